using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Body;

/// <summary>Keeps its object at the world position of <see cref="target"/> (the oven's fire on a burning part).</summary>
public sealed class CopyPosition : Behaviour
{
    public Transform? target;
    Transform? _describedTarget;
    string _targetLine = "USe target ";
    string _selfLine = "";

    protected override void OnCreate() => _selfLine = "inparticles: " + SceneObject.Name;

    protected override void OnFrame()
    {
        if (target != _describedTarget)
        {
            _describedTarget = target;
            _targetLine = "USe target " + (target?.SceneObject.Name ?? "");
        }
        Log.Write(_targetLine);
        Log.Write(_selfLine);
        if (target is not null) Transform.Position = target.Position;
    }
}
