/*
 * Checks sound as data in separate tests. The recipes that the game content registers are rendered
 * to sample arrays, so length, loudness and timing become number ranges. Wave file bytes are read
 * back at their header offsets, and the mute switch runs against a preference store in a new
 * folder.
 */
using System.Reflection;
using NoTrace.Content;
using NoTrace.Desktop.Audio;
using NoTrace.Game.Services;
using NoTrace.Platform.Audio;
using NoTrace.Platform.Storage;

namespace NoTrace.Tests.Audio;

/// <summary>The procedural sound effects: made by code for every name the game plays, and the M switch.</summary>
public class SoundTests
{
    /// <summary>
    /// Reflection keeps only the constants (IsLiteral), so a sound name added to Sounds as a const
    /// string is tested without editing a list here.
    /// </summary>
    static readonly string[] GameSounds = [.. typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!)];

    [Fact]
    public void EverySoundTheGamePlaysIsRegisteredAndRendersAudibleDeterministicSamples()
    {
        var engine = new Platform.Frame.Engine(1);
        GameContent.Register(engine);
        var recipes = engine.Sounds.All.ToDictionary(r => r.Name);
        Assert.Contains("Click", recipes.Keys); // the buttons' own click
        foreach (var name in GameSounds)
        {
            Assert.True(recipes.TryGetValue(name, out var recipe), $"{name} has a recipe");
            var samples = recipe!.Render(22050);
            // At 22050 samples a second this allows 441 to 44100 samples, which is 20 ms to 2 s.
            Assert.InRange(samples.Length, 22050 / 50, 22050 * 2);
            // Widened to int first because Math.Abs throws on the lowest short, -32768.
            int peak = samples.Max(s => Math.Abs((int)s));
            Assert.True(peak > short.MaxValue / 10, $"{name} is audible (peak {peak})");
            Assert.Equal(samples, recipe.Render(22050));
        }
    }

    [Fact]
    public void ALayerStartsWhereItIsPlacedAndFadesToSilence()
    {
        // Rendered at 10000 samples a second, the 0.1 s start is sample 1000 and the end at 0.2 s
        // is sample 2000.
        var recipe = new SoundRecipe { Name = "Beep", Layers = [new SoundLayer { Wave = Waveform.Square, FromHz = 1000f, Start = 0.1f, Seconds = 0.1f, Volume = 1f }] };
        var samples = recipe.Render(10000);
        Assert.Equal(2000, samples.Length);
        Assert.All(samples[..1000], s => Assert.Equal(0, s));
        Assert.True(samples[1000..1100].Max(s => Math.Abs((int)s)) > 10000);
        Assert.True(samples[1990..].Max(s => Math.Abs((int)s)) < 1000);
    }

    [Fact]
    public void AWaveFileHeaderDescribesItsSamples()
    {
        var bytes = WaveFile.Pcm16Mono([1, -2, 3], 44100);
        Assert.Equal(44 + 6, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out its own first 8 bytes: 50 - 8 = 42.
        Assert.Equal(44 + 6 - 8, BitConverter.ToInt32(bytes, 4));
        Assert.Equal(44100, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(6, BitConverter.ToInt32(bytes, 40));
        // Samples begin at byte 44 with 2 bytes each, so the second one is at 46.
        Assert.Equal(-2, BitConverter.ToInt16(bytes, 46));
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(0, true, true)]
    public void MuteStartsFromThePreferenceOrTheCommandLineAndTheKeyKeepsTheChoice(int stored, bool forced, bool muted)
    {
        var prefs = new PreferenceStore(TestFolders.New("mute-"));
        prefs.SetInt(MuteSwitch.MutedKey, stored);
        using var sound = new RaylibSoundEffects();
        var mute = new MuteSwitch(sound, prefs);
        mute.Start(forced);
        Assert.Equal(muted, sound.IsMuted);
        mute.Toggle();
        Assert.Equal(!muted, sound.IsMuted);
        // The key stores the state after the toggle: a start forced to muted over a stored 0 ends
        // unmuted and stores 0.
        Assert.Equal(muted ? 0 : 1, prefs.GetInt(MuteSwitch.MutedKey));
    }
}
