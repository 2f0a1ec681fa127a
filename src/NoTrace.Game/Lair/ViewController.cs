/*
 * Moves the lair camera between viewpoints with tweens. OnCreate registers the instance and snaps
 * the camera to the start view; the static GoMain and GoGangSkins then reach that instance and
 * give GoToView its target.
 */
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Tweens;

namespace NoTrace.Game.Lair;

/// <summary>Flies the lair camera between its fixed viewpoints.</summary>
public sealed class ViewController : Behaviour
{
    static readonly EngineLocal<ViewController?> _instance = new();

    public Transform _camera = null!;
    public float _moveDuration = 1f;
    public Transform _startView = null!;
    public Transform _mainView = null!;
    public Transform _gangSkinsView = null!;

    protected override void OnCreate()
    {
        _instance.Value = this;
        _camera.Position = _startView.Position;
        _camera.Rotation = _startView.Rotation;
    }

    /// <summary>
    /// Does nothing while no controller is registered.
    /// </summary>
    public static void GoMain() => _instance.Value?.GoToView(_instance.Value._mainView);

    public static void GoGangSkins() => _instance.Value?.GoToView(_instance.Value._gangSkinsView);

    void GoToView(Transform view)
    {
        // A new flight replaces one under way instead of fighting it.
        Tweens.Kill(_camera.SceneObject);
        // Move and turn share one duration, so both finish together.
        _camera.TweenMove(view.Position, _moveDuration);
        _camera.TweenRotate(view.Rotation, _moveDuration);
    }
}
