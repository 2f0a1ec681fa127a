namespace NoTrace.Game.Devices;

/// <summary>
/// Balloon bundles offered one grip at a time: each grip the player sticks on the body (or lets go
/// of) offers the next. Won once every part of the crime scene floats at height 4 or more.
/// </summary>
public sealed class Baloons : BoxAbstract
{
    /// <summary>The height every part must reach.</summary>
    public const float VictoryHeight = 4f;

    public BaloonGrip[] baloons = [];
    public int currentBaloonIndex;

    public override bool IsVictoryAchieved()
    {
        if (Flow.GameManager.Instance?.currentCrimeScene is not { } scene) return false;
        foreach (var part in scene.partsInCrimeScene)
            if (part is { IsDestroyed: false } && part.Transform.Position.Y < VictoryHeight) return false;
        return true;
    }

    public override void StartGameplay()
    {
        foreach (var grip in baloons) grip.releasedItFirstTimeEvent.Subscribe(IterateActiveBaloon);
        IterateActiveBaloon();
    }

    public override void DeactivateOnStart()
    {
    }

    /// <summary>Offers the next grip, while any is left.</summary>
    public void IterateActiveBaloon()
    {
        if (currentBaloonIndex == baloons.Length) return;
        currentBaloonIndex++;
        baloons[currentBaloonIndex - 1].Activate();
    }
}
