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

    /// <summary>
    /// Sweeps stop a fast part at what it must not pass; a free part passing another moving one is
    /// left to the narrow phase, unless code drives it (a part the player pulls through the others).
    /// </summary>
    [Theory]
    [InlineData("static", false, true)]
    [InlineData("kinematic", false, true)]
    [InlineData("dynamic", false, false)]
    [InlineData("dynamic", true, true)]
    public void AFastBallIsSweptAgainstMovingBodiesOnlyWhileCodeDrivesIt(string wall, bool driven, bool stopped)
    {
        using var host = PhysicsScenes.Host();
        var w = new SceneObject("Wall").At(5, 0, 0).With<BoxCollider>(c => c.Size = new Vec3(0.1f, 4, 4));
        if (wall != "static")
        {
            var body = w.AddComponent<Rigidbody>();
            body.UseGravity = false;
            body.Mass = 1000f;
            body.IsKinematic = wall == "kinematic";
        }
        var ball = new SceneObject("Ball").With<SphereCollider>(c => c.Radius = 0.1f).AddComponent<Rigidbody>();
        ball.UseGravity = false;
        ball.CollisionDetection = CollisionDetectionMode.Continuous;
        host.Steps(1);
        for (int i = 0; i < 10; i++)
        {
            if (i == 0 || driven) ball.Velocity = new Vec3(200, 0, 0);
            host.Steps(1);
        }
        Assert.Equal(stopped, ball.Transform.Position.X < w.Transform.Position.X);
    }

    /// <summary>A part touching a wall is not swept against it; once apart, it is again.</summary>
    [Fact]
    public void ABallThatTouchedAThinWallIsSweptAgainstItOnceApart()
    {
        using var host = PhysicsScenes.Host();
        new SceneObject("Wall").At(5, 0, 0).With<BoxCollider>(c => c.Size = new Vec3(0.1f, 4, 4));
        var ball = new SceneObject("Ball").At(4.87f, 0, 0).With<SphereCollider>(c => c.Radius = 0.1f).AddComponent<Rigidbody>();
        ball.UseGravity = false;
        ball.CollisionDetection = CollisionDetectionMode.Continuous;
        for (int i = 0; i < 5; i++)
        {
            ball.Velocity = new Vec3(1, 0, 0);
            host.Steps(1);
        }
        ball.Transform.Position = Vec3.Zero;
        ball.Velocity = Vec3.Zero;
        host.Steps(1);
        ball.Velocity = new Vec3(200, 0, 0);
        host.Steps(10);
        Assert.True(ball.Transform.Position.X < 5, $"the ball is at {ball.Transform.Position}");
    }

    /// <summary>Sweeping is a third of a step's cost: a continuous body sweeps only in the steps it could pass through something.</summary>
    [Theory]
    [InlineData("resting", false)]
    [InlineData("crawling, moved by code", false)]
    [InlineData("pushed hard by code", true)]
    [InlineData("spinning", true)]
    [InlineData("falling", true)]
    public void AContinuousBodySweepsOnlyWhileFast(string motion, bool sweeps)
    {
        using var host = PhysicsScenes.Host();
        PhysicsScenes.Floor();
        var box = PhysicsScenes.Box(new Vec3(0, motion == "falling" ? 30 : motion == "spinning" ? 5 : 0.5f, 0), 0.5f);
        box.CollisionDetection = CollisionDetectionMode.Continuous;
        if (motion == "spinning")
        {
            box.UseGravity = false;
            box.AngularVelocity = new Vec3(0, 7, 0);
        }
        for (int i = 0; i < 60; i++)
        {
            if (motion == "crawling, moved by code") box.Velocity = new Vec3(0.1f, 0, 0);
            // Fast as code sets it, though a wall would stop it within the step.
            if (motion == "pushed hard by code") box.Velocity = new Vec3(5f, 0, 0);
            host.Steps(1);
        }
        Assert.Equal(sweeps, box.Body!.EnableCcd);
    }
}
