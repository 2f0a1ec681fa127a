/*
 * Checks how a body part meets water and ice, using small worlds built in code in place of a full
 * level. The water is a trigger box that a part passes through, and the ice is a solid sheet with
 * picture, cracks and shards as children. Each test lets the part move under physics and then
 * reads the log or the sheet's state.
 */
using NoTrace.Content.Building;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;
using NoTrace.Tests.Body;

namespace NoTrace.Tests.Devices;

public class WaterAndIceTests
{
    /// <summary>
    /// Splashes are counted by log lines that start with this text, so changing the engine's
    /// wording would make the counts come out as zero.
    /// </summary>
    const string SplashLine = "Instantiate particles for ";

    [Fact]
    public void APartThrownUpThroughTheWaterMakesNoSplashAndSplashesOnceWhenItFallsBack()
    {
        // The box is 0.3 high and centred at 1, so the water reaches from 0.85 to 1.15. The part
        // starts below it at 0.3.
        using var scene = new BodyScene(world => world.Child("Water").At(0f, 1f, 0f)
            .With<BoxCollider>(c => { c.Size = new Vec3(4f, 0.3f, 4f); c.IsTrigger = true; })
            .With<WaterSurface>(w => w._splash = new Template("Splash", o => o.With<ParticleEffect>())));
        var part = scene.Add("Items/Box", new Vec3(0f, 0.3f, 0f)).GetComponent<PartOfBody>()!;
        scene.Host.Frames(2);
        part.Rigidbody!.Velocity = new Vec3(0f, 7f, 0f);
        // 1.6 is well above the top at 1.15, so the whole upward pass is over before the first
        // count.
        scene.Host.RunUntil(() => part.Transform.Position.Y > 1.6f, 2f, "the part rises through the surface");
        Assert.Equal(0, scene.Host.Engine.Log.Lines.Count(l => l.StartsWith(SplashLine)));
        Assert.False(part.IsAboutToDestroy);

        scene.Host.RunUntil(() => part.Transform.Position.Y < 0.5f, 3f, "the part falls back through it");
        // The extra half second would let a second splash show itself before the count is taken.
        scene.Host.RunSeconds(0.5f);
        Assert.Equal(1, scene.Host.Engine.Log.Lines.Count(l => l.StartsWith(SplashLine)));
        Assert.True(part.IsAboutToDestroy, "a part that fell into the water is given up");
        var splash = scene.Host.Find("Splash")!;
        // The splash belongs on the water's top face, 1 + 0.3 / 2, not where the part happened to
        // be.
        Assert.Equal(1.15f, splash.Transform.Position.Y, 3);
    }

    [Fact]
    public void IceBreaksAtTheFirstKnockAndComesBackOnlyAsAPicture()
    {
        // The builder assigns this through the out argument while the scene is being made, so it
        // is set before the first use below.
        Ice ice = null!;
        using var scene = new BodyScene(world =>
        {
            // This box is not a trigger, so the part can get below 0.5 only once the sheet's
            // collider has been switched off.
            var sheet = world.Child("Ice").At(0f, 0.8f, 0f).With<BoxCollider>(c => c.Size = new Vec3(3f, 0.1f, 3f));
            var picture = sheet.Child("Picture").With<MeshRenderer>(m => m.Color = Color.White);
            var cracks = sheet.Child("Cracks").With<MeshRenderer>();
            var shards = sheet.Child("Shards").Inactive().With<ParticleEffect>();
            sheet.With(out ice, i =>
            {
                i._ice = picture.GetComponent<MeshRenderer>()!;
                i._iceCrack = cracks.GetComponent<MeshRenderer>()!;
                i.breakParticles = shards.GetComponent<ParticleEffect>()!;
            });
        });
        var part = scene.Add("Items/Box", new Vec3(0f, 1.5f, 0f)).GetComponent<PartOfBody>()!;
        scene.Host.RunUntil(() => part.Transform.Position.Y < 0.5f, 3f, "the part breaks the ice and falls through");
        Assert.True(ice.breakParticles.SceneObject.ActiveSelf);
        Assert.False(ice._iceCrack.Enabled);
        Assert.False(ice.meshCollider!.Enabled);
        Assert.Equal(0f, ice._ice.Color.A);

        ice.RespawnIce();
        // The picture fades in over time; 1.1 seconds is enough for its alpha to go from 0 to 1.
        scene.Host.RunSeconds(1.1f);
        Assert.Equal(1f, ice._ice.Color.A, 3);
        Assert.False(ice.meshCollider.Enabled, "the picture comes back, the sheet does not");
    }
}
