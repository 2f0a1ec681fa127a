using NoTrace.Game.Flow;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Tweens;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>Fills towards the load percentage; the game manager hides the loading screen when a fill completes.</summary>
public sealed class LoadingBar : Behaviour
{
    internal Image _image = null!;
    Tween? tween;

    public void SetPercentage(float loadPercent)
    {
        // Only the latest fill may end the loading screen. It fills in real seconds: the first
        // crime scene is prepared at ten times speed behind it, which would end it unseen.
        tween?.Kill();
        tween = Tweens.To(() => _image.FillAmount, v => _image.FillAmount = v, loadPercent, 0.75f).SetRealTime().OnComplete(OnComplete);
    }

    public void OnComplete() => GameManager.Instance?.loadingScreenDisappearedEvent.Raise();
}
