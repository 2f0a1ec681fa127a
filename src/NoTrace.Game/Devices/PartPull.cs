using NoTrace.Game.Body;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;

namespace NoTrace.Game.Devices;

/// <summary>
/// The pulls of parts into one device's mouth, shared by the devices that swallow parts whole. Each
/// part moves in a straight line to where the target stood at its start, over a time of physics
/// steps, shrinking to nothing on the way if asked, and is handed on when it arrives. A part
/// destroyed on the way is simply no longer moved. A pull that ended is used again, so a part going
/// in makes nothing; only pulls under way at once make another.
/// </summary>
public sealed class PartPull
{
    readonly Behaviour _device;
    readonly bool _shrink;
    readonly Action<PartOfBody> _arrived;
    readonly List<Pull> _pulls = new(1);

    /// <summary>Pulls run by <paramref name="device"/> (they end with it); <paramref name="arrived"/> gets each part at the end of its way.</summary>
    public PartPull(Behaviour device, bool shrink, Action<PartOfBody> arrived)
    {
        _device = device;
        _shrink = shrink;
        _arrived = arrived;
        _pulls.Add(new Pull(this));
    }

    /// <summary>Starts pulling <paramref name="part"/> to <paramref name="target"/> over <paramref name="seconds"/>.</summary>
    public void Start(PartOfBody part, Transform target, float seconds)
    {
        Pull? free = null;
        foreach (var pull in _pulls)
        {
            if (pull.IsRunning) continue;
            free = pull;
            break;
        }
        if (free is null) _pulls.Add(free = new Pull(this));
        free.Begin(part, target, seconds);
    }

    sealed class Pull
    {
        readonly PartPull _owner;
        readonly SteppedRoutine _routine;
        PartOfBody _part = null!;
        Vec3 _start, _end, _scale;
        float _seconds, _elapsed;

        public Pull(PartPull owner)
        {
            _owner = owner;
            _routine = new SteppedRoutine(owner._device, Step);
        }

        public bool IsRunning => _routine.IsRunning;

        public void Begin(PartOfBody part, Transform target, float seconds)
        {
            _part = part;
            _start = part.Transform.Position;
            _end = target.Position;
            _scale = part.Transform.LocalScale;
            _seconds = seconds;
            _elapsed = 0f;
            _routine.Start();
        }

        Wait? Step(int segment)
        {
            if (_elapsed >= _seconds)
            {
                _owner._arrived(_part);
                return null;
            }
            _elapsed += Time.PhysicsStep;
            float f = Math.Clamp(_elapsed / _seconds, 0f, 1f);
            if (!_part.IsDestroyed)
            {
                _part.Transform.Position = _start + (_end - _start) * f;
                if (_owner._shrink) _part.Transform.LocalScale = _scale * (1f - f);
            }
            return Wait.PhysicsStep;
        }
    }
}
