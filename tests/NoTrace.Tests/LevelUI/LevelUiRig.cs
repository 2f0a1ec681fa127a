/*
 * Hosts the level interface for the tests in this folder and records the signals it raises. Start
 * is the only way in: it builds the scene, sets the shared StaticData and the flow, initialises
 * the interface, subscribes the recorder and runs one frame. Tests then tap by path, let the host
 * run, and ask Count how often a signal came. StaticData is static and outlives a rig, so Start
 * sets the values it needs anew.
 */
using NoTrace.Content.Services;
using NoTrace.Content.UI;
using NoTrace.Game.Flow;
using NoTrace.Game.UI;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Services;
using NoTrace.Platform.Signals;

namespace NoTrace.Tests.LevelUI;

/// <summary>The real level interface, built by its content on a headless host, with a fake game flow.</summary>
internal sealed class LevelUiRig : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly UIController Ui;
    public readonly FakeFlow Flow = new();
    /// <summary>
    /// Names are kept in the order raised, repeats included, so a signal raised twice counts as 2.
    /// </summary>
    public readonly List<string> Raised = new();

    LevelUiRig(HeadlessHost host, UIController ui)
    {
        Host = host;
        Ui = ui;
    }

    public FakeAdMediation Ads => (FakeAdMediation)Host.Engine.Services.Ads;

    public FakeHaptics Haptics => (FakeHaptics)Host.Engine.Services.Haptics;

    /// <summary>A host whose scene holds the interface, initialised with the features given as on.</summary>
    public static LevelUiRig Start(params string[] featuresOn)
    {
        // Set by the scene builder, which runs inside the host's constructor; that is why it can
        // be used right after.
        UIController? ui = null;
        var host = new HeadlessHost(e => e.Scenes.Register("LevelUi", 0, _ =>
        {
            AdsContent.Build(banner: false, cooldownSeconds: 0f);
            ui = LevelUiContent.Build(new SceneObject("Root"));
        }), "LevelUi");
        var rig = new LevelUiRig(host, ui!);
        // The features must be in place before Initialize; one that is not listed has no entry at
        // all, not a false one.
        StaticData.currentConfigValues = featuresOn.ToDictionary(f => f, _ => true);
        StaticData.CurrentTotalScene = 3;
        rig.Ui.Flow = rig.Flow;
        rig.Ui.Initialize();
        // Subscribing comes after Initialize, so a signal raised during set-up would not be
        // counted. A signal missing from this list always counts as zero, so a new one must be
        // added before a test relies on it.
        rig.Record(rig.Ui.goToNextLeveEvent, nameof(UIController.goToNextLeveEvent));
        rig.Record(rig.Ui.tryAgainButtonClickedEvent, nameof(UIController.tryAgainButtonClickedEvent));
        rig.Record(rig.Ui.timeOutEvent, nameof(UIController.timeOutEvent));
        rig.Record(rig.Ui.gameOverlayDisappearedEvent, nameof(UIController.gameOverlayDisappearedEvent));
        rig.Record(rig.Ui.distractionClickedEvent, nameof(UIController.distractionClickedEvent));
        rig.Record(rig.Ui.replayEvent, nameof(UIController.replayEvent));
        rig.Record(rig.Ui.startScreenButtonTappedEvent, nameof(UIController.startScreenButtonTappedEvent));
        rig.Record(rig.Ui.startScreenRoomButtonTappedEvent, nameof(UIController.startScreenRoomButtonTappedEvent));
        host.Frame();
        return rig;
    }

    void Record(Signal signal, string name) => signal.Subscribe(() => Raised.Add(name));

    /// <summary>
    /// Pass the name with nameof, as Start does; a misspelt string gives 0 and would let a check
    /// for no signal pass.
    /// </summary>
    public int Count(string signal) => Raised.Count(s => s == signal);

    /// <summary>
    /// Throws with the path on a miss, so a renamed object is named in the failure.
    /// </summary>
    public SceneObject Find(string path) => Host.Find("Root/UI/" + path) ?? throw new InvalidOperationException("No " + path);

    public void Tap(string path) => Host.TapUi(Find(path));

    public void Dispose() => Host.Dispose();
}
