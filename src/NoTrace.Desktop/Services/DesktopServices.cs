using NoTrace.Desktop.Audio;
using NoTrace.Desktop.CommandLine;
using NoTrace.Platform.Services;

namespace NoTrace.Desktop.Services;

/// <summary>The desktop's service backends, with the two the window itself draws and feeds.</summary>
public sealed class DesktopServices
{
    DesktopServices(DesktopOptions options, string dataFolder, bool window)
    {
        var remote = new FileRemoteValues(dataFolder, options.Launch.Features, options.Launch.AllFeatures);
        var analytics = new JsonLinesAnalytics(dataFolder);
        var fakes = ServiceSet.Fakes();
        Set = new ServiceSet
        {
            // Without a window nobody can watch an advert: the scripted fakes stand in.
            Ads = window ? Ads : fakes.Ads,
            RemoteValues = remote,
            Analytics = analytics,
            Haptics = window ? Rumble : fakes.Haptics,
            Links = window ? new SystemLinkOpener() : fakes.Links,
            // The headless run never opens audio.
            Sound = window ? Sound : fakes.Sound,
        };
    }

    public HouseAdNetwork Ads { get; } = new();
    public CameraRumble Rumble { get; } = new();
    public RaylibSoundEffects Sound { get; } = new();
    public ServiceSet Set { get; }

    public static DesktopServices ForWindow(DesktopOptions options, string dataFolder) => new(options, dataFolder, window: true);

    public static DesktopServices ForHeadless(DesktopOptions options, string dataFolder) => new(options, dataFolder, window: false);
}
