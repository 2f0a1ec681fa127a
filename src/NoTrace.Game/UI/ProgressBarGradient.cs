using NoTrace.Platform.Objects;

namespace NoTrace.Game.UI;

/// <summary>A glow that rides along with another element (the countdown bar's car): it copies the target's world position each frame.</summary>
public sealed class ProgressBarGradient : Behaviour
{
    public Transform? _followTarget;

    protected override void OnFrame()
    {
        if (_followTarget is not null) Transform.Position = _followTarget.Position;
    }
}
