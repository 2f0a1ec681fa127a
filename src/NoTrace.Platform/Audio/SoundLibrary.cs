namespace NoTrace.Platform.Audio;

/// <summary>The sound effects by name, one library per engine; content registers them, a sound backend renders them.</summary>
public sealed class SoundLibrary
{
    readonly Dictionary<string, SoundRecipe> _byName = new(StringComparer.Ordinal);

    /// <summary>Every registered recipe.</summary>
    public IReadOnlyCollection<SoundRecipe> All => _byName.Values;

    /// <summary>Adds <paramref name="recipe"/>, replacing one of the same name.</summary>
    public void Register(SoundRecipe recipe) => _byName[recipe.Name] = recipe;
}
