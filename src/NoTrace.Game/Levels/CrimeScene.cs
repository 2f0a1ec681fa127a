using NoTrace.Platform;

namespace NoTrace.Game;

/// <summary>One puzzle of a level: a body, its loose items, one disposal device, a camera place, a time and a reward.</summary>
public sealed class CrimeScene : Behaviour
{
    public int secDestroyed;
    public Transform? cameraPosition;
    public bool ModifyBehaviourInZone;
    public int timeOnScene;
    public int moneyForScene;
    public int utilizeItemsCount;
    public readonly Signal startSceneGameplayEvent = new();
    public readonly Signal setInactiveEvent = new();
    public SceneObject[] hiddenObjects = [];

    public void LoadHiddenObjects()
    {
        foreach (var o in hiddenObjects) o.SetActive(true);
    }
}
