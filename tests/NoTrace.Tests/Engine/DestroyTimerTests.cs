/*
 * Checks that DestroyTimer counts game time: the puff outlives 0.9 seconds and a paused second,
 * then goes within 0.2 more, as 0.9 + 0.2 passes the delay of one.
 */
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;

namespace NoTrace.Tests.Engine;

public class DestroyTimerTests
{
    [Fact]
    public void TheObjectGoesAfterItsDelayOfGameTime()
    {
        SceneObject puff = null!;
        using var host = TestScenes.Host(_ => puff = new SceneObject("Puff"));
        DestroyTimer.After(puff, 1f);
        host.RunSeconds(0.9f);
        Assert.False(puff.IsDestroyed);
        Time.Scale = 0f;
        host.RunSeconds(1f);
        Assert.False(puff.IsDestroyed);
        Time.Scale = 1f;
        host.RunSeconds(0.2f);
        Assert.True(puff.IsDestroyed);
    }
}
