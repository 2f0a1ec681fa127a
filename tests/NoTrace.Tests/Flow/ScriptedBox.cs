using NoTrace.Game.Devices;

namespace NoTrace.Tests.Flow;

/// <summary>A device whose victory rule the test decides.</summary>
internal sealed class ScriptedBox : BoxAbstract
{
    public bool Solved;
    public int Starts;
    public override bool IsVictoryAchieved() => Solved;
    public override void StartGameplay() => Starts++;
    public override void DeactivateOnStart() { }
}
