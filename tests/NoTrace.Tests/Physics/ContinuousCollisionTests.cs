using NoTrace.Content.Building;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Tests.Physics;

public class ContinuousCollisionTests
{
    [Theory]
    [InlineData(CollisionDetectionMode.Continuous, true)]
    [InlineData(CollisionDetectionMode.Discrete, false)]
    public void AFastSmallBallIsStoppedByAThinWallOnlyWhenContinuous(CollisionDetectionMode mode, bool stopped)
    {
        using var host = PhysicsScenes.Host();
        new SceneObject("Wall").At(5, 0, 0).With<BoxCollider>(c => c.Size = new Vec3(0.1f, 4, 4));
        var ball = new SceneObject("Ball").With<SphereCollider>(c => c.Radius = 0.1f).AddComponent<Rigidbody>();
        ball.UseGravity = false;
        ball.CollisionDetection = mode;
        host.Steps(1);
        ball.Velocity = new Vec3(200, 0, 0);
        host.Steps(10);
        Assert.Equal(stopped, ball.Transform.Position.X < 5);
    }
}
