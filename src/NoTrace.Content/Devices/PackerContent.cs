using NoTrace.Content.Building;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;

namespace NoTrace.Content.Devices;

/// <summary>
/// The packer: a brown wrapping bed under a paper roll. With every handled part on the bed a button
/// comes up; its tap wraps the body in paper, rolls it up into a tied parcel and sends it off.
/// </summary>
internal static class PackerContent
{
    static readonly Color Brown = Color.FromHex("#A0522D");
    static readonly Color Paper = Color.FromHex("#F5DEB3");
    static readonly Vec3 Inner = new(2.6f, 0.4f, 1.6f);

    public static Template Packer() => Build("Packer", rollOnTop: true);

    /// <summary>The same bed with its roll on a frame at the side.</summary>
    public static Template PackerSide() => Build("PackerSide", rollOnTop: false);

    static Template Build(string name, bool rollOnTop) => new(name, root =>
    {
        root.At(0f, 0f, 2.2f);
        var (zone, rampFoot) = root.Bay(Inner, Brown, Paper);
        var roll = root.Child("Roll").At(rollOnTop ? new Vec3(0f, 1.6f, Inner.Z * 0.5f + 0.3f) : new Vec3(Inner.X * 0.5f + 0.5f, 0.9f, 0f));
        roll.Shape("Paper", Vec3.Zero, rollOnTop ? new Vec3(0.5f, Inner.X * 0.5f, 0.5f) : new Vec3(0.5f, Inner.Z * 0.5f, 0.5f), Paper, PrimitiveMesh.Cylinder)
            .Rotated(rollOnTop ? 0f : 90f, 0f, rollOnTop ? 90f : 0f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var at = rollOnTop ? new Vec3(side * (Inner.X * 0.5f + 0.2f), -0.8f, 0f) : new Vec3(0f, -0.45f, side * (Inner.Z * 0.5f + 0.1f));
            roll.Block("Post" + (side > 0 ? "R" : "L"), at, rollOnTop ? new Vec3(0.15f, 1.6f, 0.15f) : new Vec3(0.15f, 0.9f, 0.15f), Brown.Shade(0.7f));
        }

        // The wrap grows over the body, then rolls up into a parcel that slides off behind.
        var wrap = root.Child("Wrap").At(0f, Inner.Y + 0.3f, 0f).Scaled(0.01f, 0.01f, 0.01f);
        wrap.Shape("Sheet", Vec3.Zero, new Vec3(Inner.X, 0.6f, Inner.Z), Paper);
        wrap.Shape("String", new Vec3(0f, 0f, 0f), new Vec3(0.08f, 0.62f, Inner.Z + 0.02f), Brown.Shade(0.6f));
        wrap.Shape("StringAcross", Vec3.Zero, new Vec3(Inner.X + 0.02f, 0.62f, 0.08f), Brown.Shade(0.6f));
        var up = new Vec3(0f, Inner.Y + 0.3f, 0f);
        var packing = root.Playback(AnimationClip.Build("Pack", 2.4f)
            .Scale("Wrap", Ease.InOutQuad, (0f, new Vec3(0.01f)), (0.8f, Vec3.One), (1f, Vec3.One), (1.6f, new Vec3(0.35f, 0.9f, 0.4f)))
            .Event<Packer>(0.8f, p => p.OnSwitchedToRoll())
            .Move("Wrap", Ease.InQuad, (1.6f, up), (2.4f, up + new Vec3(0f, 0.2f, 3.5f)))
            .AtEnd<Packer>(p => p.OnPacked())
            .Done());
        var circle = root.Button("Button", new Vec3(-(Inner.X * 0.5f + 0.55f), 0.9f, -Inner.Z * 0.5f), Paper);
        root.With(out Packer packer, p =>
        {
            p.circle = circle;
            p.zone = zone;
            p.completeLevelDelay = 2.4f;
        });
        root.FillThenTap(new Vec3(0f, 0.2f, 0.1f), rampFoot, Inner.X, zone, circle, () => packer.AreAllPArtsInside, () => packer.IsStartedPacking,
            "PUT IT ALL ON THE PACKER!", "TAP THE BUTTON TO WRAP IT UP!");
    });
}
