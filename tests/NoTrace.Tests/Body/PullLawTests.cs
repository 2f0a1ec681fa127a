/*
 * Checks CarryBodyBehaviour.PullVelocity as a pure function of positions, offset and gain, with no
 * scene or physics.
 */
using NoTrace.Game.Body;

namespace NoTrace.Tests.Body;

public class PullLawTests
{
    [Theory]
    [InlineData(0.5f, 1f)]   // d has length 1: v = d
    [InlineData(0.25f, 0.125f)]
    [InlineData(2f, 15f)]    // 64 units/s before the cap
    public void SpeedGrowsWithTheCubeOfTheDistanceUpToTheCap(float distance, float speed)
    {
        var target = new Vec3(3f, 1f, -2f);
        var position = target - Vec3.Normalize(new Vec3(1f, 0f, 1f)) * distance;

        var v = CarryBodyBehaviour.PullVelocity(target, position, Vec3.Zero, gain: 2f);

        // Speed is the cube of gain times distance: 0.25 * 2 = 0.5, and 0.5 cubed is 0.125.
        Assert.Equal(speed, v.Length(), 4);
        Assert.True(Vec3.Dot(Vec3.Normalize(v), Vec3.Normalize(target - position)) > 0.9999f, "pulled straight at the target");
    }

    [Fact]
    public void TheOffsetIsSubtractedFromTheTarget()
    {
        var v = CarryBodyBehaviour.PullVelocity(new Vec3(1f, 0f, 0f), Vec3.Zero, new Vec3(0.5f, 0f, 0f), gain: 2f);
        // The offset halves the distance to 0.5, which gain 2 turns back into length 1, whose cube
        // is 1.
        Assert.Equal(new Vec3(1f, 0f, 0f), v);
    }
}
