namespace NoTrace.Desktop.Rendering;

/// <summary>One front end of <see cref="LitShader"/> in a variant for each number of point lights, each built when first asked for.</summary>
public sealed class LitShaderSet(bool instanced) : IDisposable
{
    readonly LitShader?[] _variants = new LitShader?[LitShader.MaxPointLights + 1];

    /// <summary>The variant that adds <paramref name="points"/> point lights (0 to <see cref="LitShader.MaxPointLights"/>).</summary>
    public LitShader For(int points) =>
        _variants[points] ??= instanced ? LitShader.ForInstances(points) : LitShader.ForBatch(points);

    public void Dispose()
    {
        foreach (var variant in _variants) variant?.Dispose();
    }
}
