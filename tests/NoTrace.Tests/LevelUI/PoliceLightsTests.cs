/*
 * Checks the police mood on a headless host with scenes built in code. The beacon controller dims
 * the light tagged as key light, and the game screen's glows blink along; switching the mood off
 * must restore the light and hide the glows. The second test leaves the key light out and expects
 * a log entry in place of a failure.
 */
using NoTrace.Content.Building;
using NoTrace.Content.UI;
using NoTrace.Game.UI;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.UI;

namespace NoTrace.Tests.LevelUI;

public class PoliceLightsTests
{
    [Fact]
    public void ThePoliceMoodDimsTheKeyLightAndShowsBeaconsAndBlinkingScreenGlows()
    {
        Light? sun = null;
        PoliceLightsController? lights = null;
        GameUiScreen? screen = null;
        using var host = new HeadlessHost(e => e.Scenes.Register("Police", 0, _ =>
        {
            screen = PoliceLightsContent.BuildGameScreen(new SceneObject("GameScreen"), 5);
            new SceneObject("Sun").Tagged(PoliceLightsController.DirLightTag).With<Light>(out sun);
            lights = PoliceLightsContent.BuildBeacons(new SceneObject("Police"));
        }), "Police");
        host.Frames(10);

        Assert.True(lights!.IsLightsOn);
        Assert.Equal(lights.dirLightOff, sun!.Color);
        Assert.All(lights.polLight, b => Assert.True(b.ActiveSelf));
        var glow = screen!.polLoghts[0].GetComponent<Image>()!;
        // Rounding to two decimals keeps tiny float differences from counting as blinking; a
        // steady glow would leave a single entry.
        var alphas = new HashSet<float>();
        for (int i = 0; i < 20; i++)
        {
            host.Frame();
            alphas.Add(MathF.Round(glow.Color.A, 2));
        }
        Assert.True(alphas.Count > 5, "the glow blinks");

        lights.TurnLightsOff();
        Assert.Equal(lights.dirLightOn, sun.Color);
        Assert.All(screen.polLoghts, g => Assert.False(g.ActiveSelf));
    }

    [Fact]
    public void ASceneWithoutAKeyLightLogsItInsteadOfFailing()
    {
        // The scene holds nothing but the beacons, so the lookup by tag has to come back empty.
        using var host = new HeadlessHost(e => e.Scenes.Register("Police", 0, _ => PoliceLightsContent.BuildBeacons(new SceneObject("Police"))), "Police");
        host.Frames(2);
        Assert.True(host.Engine.Log.Contains("No object tagged \"DirLight\""));
    }
}
