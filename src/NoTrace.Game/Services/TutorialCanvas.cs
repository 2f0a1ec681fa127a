using NoTrace.Game.Flow;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Services;

/// <summary>The screen that shows how to play before the very first crime scene; its tap button calls <see cref="GameManager.OnTutorialTapped"/>.</summary>
public sealed class TutorialCanvas : Behaviour
{
    public SceneObject[] _objectsToActivate = [];
    public Transform _videoHolder = null!;
    public TutorialVideoPlayer _videoPlayer = null!;

    public void PrepareVideo() => _videoPlayer.PrepareVideo();

    public void ActivateTutorial()
    {
        foreach (var o in _objectsToActivate) o.SetActive(true);
        _videoPlayer.Transform.SetParent(_videoHolder, keepWorld: false);
        _videoPlayer.Play();
    }
}
