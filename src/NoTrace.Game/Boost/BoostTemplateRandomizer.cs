using NoTrace.Platform.Objects;
using NoTrace.Platform.Random;

namespace NoTrace.Game.Boost;

/// <summary>
/// The pool the reel draws from: a boost the reel stopped on is not offered again until every other
/// one was taken or a selection refilled the pool.
/// </summary>
public sealed class BoostTemplateRandomizer : Behaviour
{
    internal List<BoostTemplate> _allBoostTemplatesSet = [];
    List<BoostTemplate> _boostTemplatesSet = [];

    protected override void OnCreate() => RefreshTemplateSet();

    public BoostTemplate GetRandomTemplate() => _boostTemplatesSet[GameRandom.Range(0, _boostTemplatesSet.Count)];

    public void RemoveTemplateFromPool(BoostTemplate template)
    {
        _boostTemplatesSet.Remove(template);
        if (_boostTemplatesSet.Count == 0) RefreshTemplateSet();
    }

    public void RefreshTemplateSet() => _boostTemplatesSet = new List<BoostTemplate>(_allBoostTemplatesSet);
}
