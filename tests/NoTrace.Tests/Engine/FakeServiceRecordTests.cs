using NoTrace.Platform.Services;

namespace NoTrace.Tests.Engine;

public class FakeServiceRecordTests
{
    // A long headless run plays far more than a test reads: the record keeps the newest calls, in order, in bounded room.
    [Fact]
    public void TheFakeSoundsAndHapticsKeepTheirNewestCallsInOrderWithoutGrowingForEver()
    {
        var sound = new FakeSoundEffects();
        var haptics = new FakeHaptics();
        const int plays = 20_000;
        for (int i = 0; i < plays; i++)
        {
            sound.Play(i.ToString());
            haptics.Play((HapticKind)(i % 3));
        }

        foreach (var (count, capacity) in new[] { (sound.Played.Count, sound.Played.Capacity), (haptics.Played.Count, haptics.Played.Capacity) })
        {
            Assert.InRange(count, 2048, 4096);
            Assert.True(capacity <= 4096, $"capacity {capacity}");
        }
        Assert.Equal((plays - 1).ToString(), sound.Played[^1]);
        Assert.Equal(Enumerable.Range(plays - sound.Played.Count, sound.Played.Count).Select(i => i.ToString()), sound.Played);
        Assert.Equal((HapticKind)((plays - 1) % 3), haptics.Played[^1]);
    }
}
