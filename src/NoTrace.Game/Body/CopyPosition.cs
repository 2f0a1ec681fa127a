using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Body;

/// <summary>Keeps its object at the world position of <see cref="target"/> (the oven's fire on a burning part).</summary>
public sealed class CopyPosition : Behaviour
{
    Transform? _target;
    string _targetLine = "USe target ";
    string _selfLine = "";

    /// <summary>What the object follows. The line naming it is made when it is set, in the frame of the event that sets it, rather than in the next frame.</summary>
    public Transform? target
    {
        get => _target;
        set
        {
            if (value == _target) return;
            _target = value;
            _targetLine = "USe target " + (value?.SceneObject.Name ?? "");
        }
    }

    protected override void OnCreate() => _selfLine = "inparticles: " + SceneObject.Name;

    protected override void OnFrame()
    {
        Log.Write(_targetLine);
        Log.Write(_selfLine);
        if (_target is not null) Transform.Position = _target.Position;
    }
}
