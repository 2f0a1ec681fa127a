using NoTrace.Content.Building;
using NoTrace.Desktop.Rendering;
using NoTrace.Desktop.Window;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Tests.Physics;
using Color = NoTrace.Platform.Rendering.Color;
using Ray = NoTrace.Platform.Physics.Ray;

namespace NoTrace.Tests.Desktop;

/// <summary>The two places our space meets another: raylib's (drawing) and Jitter2's (physics).</summary>
public class ConversionTests
{
    [Fact]
    public void OurLeftHandedSpaceReachesRaylibWithZFlipped()
    {
        Assert.Equal(new Vector3(1, 2, -3), RaylibConvert.ToRaylib(new Vec3(1, 2, 3)));
        // An object yawed a quarter turn and moved: raylib's matrix (column vectors, transposed)
        // must put a local point where our world matrix puts it, Z flipped.
        var world = Matrix4x4.CreateScale(2f) * Matrix4x4.CreateFromYawPitchRoll(MathF.PI / 2, 0.3f, 0.1f) * Matrix4x4.CreateTranslation(4, 1, 7);
        var raylib = RaylibConvert.ToRaylib(world);
        foreach (var local in new[] { Vec3.Zero, Vec3.UnitZ, new Vec3(0.5f, -1, 2) })
        {
            var expected = RaylibConvert.ToRaylib(Vec3.Transform(local, world));
            var drawn = Vector3.Transform(local, Matrix4x4.Transpose(raylib));
            Assert.True(Vec3.Distance(expected, drawn) < 1e-4f, $"{local}: {drawn} instead of {expected}");
        }
    }

    [Theory]
    [InlineData(0f, 0.5f, 1f, 1f, 0, 128, 255, 255)]
    [InlineData(-0.2f, 1.3f, 0.2f, 0.5f, 0, 255, 51, 128)]
    public void ColoursReachRaylibRoundedAndClamped(float r, float g, float b, float a, int rr, int rg, int rb, int ra)
    {
        var c = RaylibConvert.ToRaylib(new Color(r, g, b, a));
        Assert.Equal((rr, rg, rb, ra), (c.R, c.G, c.B, c.A));
        Assert.Equal(64, RaylibConvert.ToRaylib(new Color(1, 1, 1, 1), 0.25f).A);
    }

    [Fact]
    public void JitterTakesOurVectorsAndRotationsComponentForComponent()
    {
        var v = new Vec3(1, -2, 3);
        Assert.Equal(v, v.ToJ().ToV());
        var q = Quaternion.Normalize(new Quaternion(0.1f, 0.7f, -0.2f, 0.6f));
        Assert.Equal(q, q.ToJ().ToQ());
        var m = q.ToJMatrix();
        var turned = Jitter2.LinearMath.JVector.Transform(v.ToJ(), m).ToV();
        Assert.True(Vec3.Distance(Vec3.Transform(v, q), turned) < 1e-5f);
    }

    [Fact]
    public void ARotatedColliderStandsInJitterAsItStandsInOurSpace()
    {
        using var host = PhysicsScenes.Host();
        // A plank 6 long on X, yawed a quarter turn: it now lies along Z.
        var plank = new SceneObject("Plank").At(0, 0, 0).With<BoxCollider>(c => c.Size = new Vec3(6, 0.5f, 0.5f));
        plank.Transform.LocalEulerAngles = new Vec3(0, 90, 0);
        host.Steps(1);
        bool Hits(float x, float z) => Platform.Physics.Physics.Raycast(new Ray(new Vec3(x, 5, z), -Vec3.UnitY), 10, -1, out _);
        Assert.True(Hits(0, 2.5f));
        Assert.False(Hits(2.5f, 0));
    }

    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(600, 900, 47, 0, 506, 900)]
    [InlineData(1080, 1000, 259, 0, 562, 1000)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    public void TheGameAreaKeepsItsAspectCentredAndPointsMapBothWays(int width, int height, int x, int y, int w, int h)
    {
        var box = Letterbox.Fit(width, height);
        Assert.Equal(new Letterbox(x, y, w, h), box);
        // Window pixels have y down from the top; our screen has y up from the area's bottom.
        Assert.Equal(Vector2.Zero, box.ToScreen(new Vector2(x, y + h)));
        Assert.Equal(new Vector2(w, h), box.ToScreen(new Vector2(x + w, y)));
        var p = new Vector2(123, 456);
        Assert.Equal(p, box.ToWindow(box.ToScreen(p)));
    }
}
