/*
 * Plays one won and one lost crime scene and reads the list of sounds that the host's fake sound
 * service recorded. The list keeps the order of playing, so the tests check both which sounds came
 * and which came first.
 */
using NoTrace.Game.Services;
using NoTrace.Game.Flow;
using NoTrace.Platform.Services;

namespace NoTrace.Tests.WholeGame;

/// <summary>The game sounds its events: the real game and content, played by the autoplayer.</summary>
public class SoundEventTests
{
    [Fact]
    public void AWonLockerClicksThudsFanfaresAndClinksItsCoins()
    {
        using var game = new AutoplayGame(AutoplayGame.NewFolder(), AutoplayGame.StartAt("Locker"));
        var played = ((FakeSoundEffects)game.Host.Engine.Services.Sound).Played;
        game.WaitForTap();
        int scene = StaticData.CurrentScene;
        game.PlayUntil(() => StaticData.CurrentScene != scene, 120f, "the locker is won and its coins claimed");

        // Except leaves the expected sounds that were not played, so a failure names them. With
        // none missing, the index comparison below cannot meet a -1.
        Assert.Equal([], new[] { Sounds.Click, Sounds.Thud, Sounds.Win, Sounds.Star, Sounds.Coin }.Except(played));
        Assert.True(played.IndexOf(Sounds.Thud) < played.IndexOf(Sounds.Win), "the door shuts before the fanfare");
        Assert.DoesNotContain(Sounds.Lose, played);
    }

    [Fact]
    public void ALostCrimeSceneWailsASirenForItsLastStarThenTheSting()
    {
        using var game = new AutoplayGame(AutoplayGame.NewFolder(), new LaunchOptions { Level = 0, Scene = 1, Reset = true });
        var played = ((FakeSoundEffects)game.Host.Engine.Services.Sound).Played;
        game.WaitForTap();
        // Only the start button is tapped and the autoplayer never steps, so the countdown runs
        // out. The ten seconds beyond the scene's time leave room for what surrounds it.
        game.Host.TapUi(AutoplayGame.Manager._uiController!._startPopup._tapToPlayButton.SceneObject);
        game.Host.RunUntil(() => played.Contains(Sounds.Lose), AutoplayGame.Manager.currentCrimeScene!.timeOnScene + 10f, "the countdown runs out");

        Assert.Equal(1, played.Count(s => s == Sounds.Siren));
        Assert.True(played.IndexOf(Sounds.Siren) < played.IndexOf(Sounds.Lose));
        Assert.DoesNotContain(Sounds.Win, played);
    }
}
