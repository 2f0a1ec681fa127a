using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Effects;

/// <summary>
/// The effects made from one template for something that plays one at each event: an effect whose
/// particles are all gone is switched off and on again, so it starts as if just made, instead of
/// another being made. Effects still showing particles are left to play out.
/// </summary>
public sealed class EffectPool
{
    readonly Template _template;
    readonly Transform? _parent;
    readonly List<Entry> _entries = new(1);

    /// <summary>Effects from <paramref name="template"/>, made under <paramref name="parent"/> (a root when null).</summary>
    public EffectPool(Template template, Transform? parent)
    {
        _template = template;
        _parent = parent;
    }

    /// <summary>The object of an effect started anew: a spent one restarted, or a new one.</summary>
    public SceneObject Play()
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (entry.Root.IsDestroyed)
            {
                _entries.RemoveAt(i);
                continue;
            }
            if (!entry.IsSpent) continue;
            entry.Root.SetActive(false);
            entry.Root.SetActive(true);
            return entry.Root;
        }
        var made = new Entry(_template.Instantiate(_parent));
        _entries.Add(made);
        return made.Root;
    }

    sealed class Entry(SceneObject root)
    {
        public readonly SceneObject Root = root;
        readonly List<ParticleEffect> _effects = root.GetComponentsInChildren<ParticleEffect>(includeInactive: true);

        public bool IsSpent
        {
            get
            {
                foreach (var effect in _effects)
                    if (effect.IsAlive) return false;
                return true;
            }
        }
    }
}
