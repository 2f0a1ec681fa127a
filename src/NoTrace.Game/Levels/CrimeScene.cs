using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Game.Flow;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Random;
using NoTrace.Platform.Signals;

using NoTrace.Game.Lair.Mods;

namespace NoTrace.Game.Levels;

/// <summary>
/// One puzzle of a level: a body, its loose items, one disposal device, a camera place, a time and
/// a reward. Inactive until it becomes current; then everything in it waits switched off behind
/// the start popup until <see cref="StartGameplay"/>.
/// </summary>
public sealed class CrimeScene : Behaviour
{
    public PartOfBody[] partsInCrimeScene = [];
    public PartOfBody[] secondaries = [];
    public List<PartOfBody> undestroyedSecondaries = new();
    public int secDestroyed;
    public BoxAbstract hideBox = null!;
    public BodyRoot? mainBody;
    public Transform? cameraPosition;
    public bool ModifyBehaviourInZone;
    public int timeOnScene;
    public int moneyForScene;
    public int utilizeItemsCount;
    public readonly Signal startSceneGameplayEvent = new();
    public readonly Signal setInactiveEvent = new();
    public PartOfBody[] allPartsInScene = [];
    public List<CarryableCircle> allCarryableCircles = new();
    public List<ClickableCircle> allClickableCircles = new();
    public SceneObject[] hiddenObjects = [];

    /// <summary>Parts still to dispose of: the secondary items destroyed by boosts and upgrades do not count.</summary>
    public int UndestroyedPartsCount => partsInCrimeScene.Length - secDestroyed;

    public void Initialize()
    {
        ModifyBehaviourInZone = hideBox.ModifiesCarryBehaviourInZone;
        SetInactive();
        undestroyedSecondaries = new List<PartOfBody>(secondaries);
    }

    /// <summary>Applies the bought upgrades: the countdown scaled, the reward raised, the items to destroy at the start replaced.</summary>
    public void SetModStats(CrimeSceneStats stats)
    {
        timeOnScene = stats.ApplyToTime(timeOnScene);
        moneyForScene += stats.MoneyAdd;
        utilizeItemsCount = stats.ItemsToUtilize;
    }

    public void SetInactive()
    {
        setInactiveEvent.Raise();
        foreach (var part in allPartsInScene)
            if (part is { IsDestroyed: false }) part.Enabled = false;
        allCarryableCircles = GetComponentsInChildren<CarryableCircle>();
        foreach (var circle in allCarryableCircles)
        {
            circle.Hide();
            circle.Enabled = false;
        }
        allClickableCircles = GetComponentsInChildren<ClickableCircle>();
        foreach (var circle in allClickableCircles)
        {
            circle.Hide();
            circle.Enabled = false;
        }
        hideBox.DeactivateOnStart();
        hideBox.Enabled = false;
    }

    public void LoadHiddenObjects()
    {
        foreach (var o in hiddenObjects) o.SetActive(true);
    }

    public void StartGameplay()
    {
        if (StaticData.IsFeatureOn(GameManager.F_LAIR)) DestroySecondaries(utilizeItemsCount);
        startSceneGameplayEvent.Raise();
        allPartsInScene = [.. GetComponentsInChildren<PartOfBody>()];
        foreach (var part in allPartsInScene)
        {
            part.Enabled = true;
            part.ActivateRootOnCrimeSceneStarted();
        }
        allCarryableCircles = GetComponentsInChildren<CarryableCircle>();
        foreach (var circle in allCarryableCircles) circle.Enabled = true;
        allClickableCircles = GetComponentsInChildren<ClickableCircle>();
        foreach (var circle in allClickableCircles) circle.Enabled = true;
        hideBox.Enabled = true;
        hideBox.StartGameplay();
    }

    /// <summary>Destroys up to <paramref name="count"/> random secondary items, each with a puff.</summary>
    public void DestroySecondaries(int count)
    {
        for (int i = 0; i < count && undestroyedSecondaries.Count > 0; i++)
        {
            int pick = GameRandom.Range(0, undestroyedSecondaries.Count);
            var item = undestroyedSecondaries[pick];
            if (GeneralSettings.SecondariesDestroyParticles is { } puff)
            {
                var effect = puff.Instantiate();
                effect.Transform.Position = item.Transform.Position;
                DestroyTimer.After(effect, 1f);
            }
            item.DestroyImmidiatly();
            undestroyedSecondaries.RemoveAt(pick);
            secDestroyed++;
        }
    }

    public void DestroyCircles()
    {
        foreach (var circle in allCarryableCircles) circle.Destroy();
        foreach (var circle in allClickableCircles) circle.Destroy();
    }
}
