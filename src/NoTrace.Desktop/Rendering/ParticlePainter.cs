/*
 * Draws the live particles of all registered effects as textured billboards tinted by one shared
 * white disc. Each Draw sorts the non-empty effects into a reused list, then paints them with
 * depth writes off, so particles are still hidden by the scene but do not cut holes in each other.
 */
using NoTrace.Platform.Effects;
using NoTrace.Platform.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// Particles as camera-facing discs in their colours: soft-edged, drawn after the opaque scene
/// without writing depth, effects in ascending sorting order, additive ones glowing.
/// </summary>
public sealed class ParticlePainter : IDisposable
{
    readonly Texture2D _disc;
    readonly List<ParticleEffect> _sorted = new();

    public ParticlePainter()
    {
        // Solid to 0.7 of the radius, then fading out; the transparent edge stays white so
        // filtering does not darken it.
        var image = GenImageGradientRadial(64, 64, 0.7f, Raylib_cs.Color.White, new Raylib_cs.Color(255, 255, 255, 0));
        _disc = LoadTextureFromImage(image);
        UnloadImage(image);
        GenTextureMipmaps(ref _disc);
        SetTextureFilter(_disc, TextureFilter.Trilinear);
    }

    public void Draw(RenderRegistry rendering, Camera3D view)
    {
        _sorted.Clear();
        var effects = rendering.Particles;
        for (int i = 0; i < effects.Count; i++)
        {
            var effect = effects[i];
            if (effect.ParticleCount == 0) continue;
            // Insertion from the back keeps effects of equal order in registry order.
            int at = _sorted.Count;
            while (at > 0 && _sorted[at - 1].SortingOrder > effect.SortingOrder) at--;
            _sorted.Insert(at, effect);
        }
        if (_sorted.Count == 0) return;
        // Flushes shapes already batched while their depth writes are still on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var effect in _sorted)
        {
            if (effect.Additive) BeginBlendMode(BlendMode.Additive);
            foreach (ref readonly var p in effect.Particles)
            {
                float size = effect.SizeOf(p);
                var color = effect.ColorOf(p);
                if (size > 0 && color.A > 0)
                    DrawBillboard(view, _disc, RaylibConvert.ToRaylib(p.Position), size, RaylibConvert.ToRaylib(color));
            }
            if (effect.Additive) EndBlendMode();
        }
        // The batched billboards must be drawn before depth writes return.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        _sorted.Clear();
    }

    public void Dispose() => UnloadTexture(_disc);
}
