using NoTrace.Game.Devices;
using NoTrace.Game.Flow;
using NoTrace.Game.UI;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Autoplay;

/// <summary>
/// Plays the whole game through the pointer, as a person would: taps the start popup (and the
/// tutorial, and declines the boost), solves the current crime scene's device from its
/// <see cref="Walkthrough"/>, takes the plain claim on the win popup (the multiplied one where no
/// plain claim is offered) and tries again after a loss.
/// The host calls <see cref="FeedPointer"/> before every frame in place of a real pointer.
/// </summary>
public sealed class Autoplayer
{
    /// <summary>Host seconds before a button that was tapped and still shows is tapped again (a tap the game was not ready for).</summary>
    public const float RetapSeconds = 2f;

    /// <summary>Host seconds the multiplied claim shows without a plain claim beside it before the autoplayer takes it (a plain claim that never comes).</summary>
    public const float PlainClaimPatienceSeconds = 3f;

    readonly Finger _finger = new();
    readonly DeviceSolver _solver;
    readonly IEnumerator<PointerFrame> _script;
    SceneObject? _lastTapped;
    double _lastTapTime;
    double? _multiClaimSince;
    GameManager? _played;
    double _playStart;
    bool _reported;

    /// <summary>An autoplayer with its finger up.</summary>
    public Autoplayer()
    {
        _solver = new DeviceSolver(_finger);
        _script = Play().GetEnumerator();
    }

    /// <summary>Raised once per played crime scene, in the frame its win or loss shows.</summary>
    public event Action<CrimeSceneResult>? CrimeSceneEnded;

    /// <summary>The finger, for a host that shows where it is.</summary>
    public Finger Finger => _finger;

    /// <summary>Decides the pointer of the coming frame and feeds it to <paramref name="engine"/>; call before each frame.</summary>
    public void FeedPointer(Engine engine)
    {
        engine.MakeCurrent();
        WatchOutcome();
        _script.MoveNext();
        var frame = _script.Current;
        engine.Pointer.Feed(frame.Position, frame.Held);
    }

    /// <summary>Plays one frame of <paramref name="host"/> with the finger as its pointer.</summary>
    public void Step(HeadlessHost host)
    {
        FeedPointer(host.Engine);
        host.Frame(host.FrameSeconds);
    }

    IEnumerable<PointerFrame> Play()
    {
        while (true)
        {
            var move = ButtonToTap() is { } button ? TapButton(button)
                : PlayedWalkthrough() is { } walkthrough ? _solver.NextMove(walkthrough)
                : null;
            if (move is null) yield return _finger.Frame;
            else foreach (var frame in move) yield return frame;
        }
    }

    IEnumerable<PointerFrame> TapButton(SceneObject button)
    {
        _lastTapped = button;
        _lastTapTime = Time.RealTime;
        return _finger.Tap(Centre(button));
    }

    /// <summary>The button a player would tap now, in the order the screens stack: tutorial, boost, start, win, lose.</summary>
    SceneObject? ButtonToTap()
    {
        if (GameManager.Instance is not { _uiController: { } ui } manager) return null;
        return Tappable(manager.tutorial?.SceneObject.GetComponentInChildren<Button>()?.SceneObject)
            ?? Tappable(manager._preGameBoost?._noThanksButton.SceneObject)
            ?? (manager.IsWaitingForTap ? Tappable(ui._startPopup._tapToPlayButton.SceneObject) : null)
            ?? Claim(ui._winPopup)
            ?? Tappable(ui._losePopup._tryAgainButton.SceneObject);
    }

    /// <summary>The plain claim; the multiplied one only when it has waited alone for a while (the plain claim is not offered).</summary>
    SceneObject? Claim(WinPopup popup)
    {
        if (Tappable(popup._claimDefaultButton.SceneObject) is { } plain) return plain;
        if (Tappable(popup._claimMultiButton.SceneObject) is not { } multi)
        {
            _multiClaimSince = null;
            return null;
        }
        _multiClaimSince ??= Time.RealTime;
        return Time.RealTime - _multiClaimSince >= PlainClaimPatienceSeconds ? multi : null;
    }

    /// <summary>The button when it shows and a press at its centre reaches it, unless it was just tapped.</summary>
    SceneObject? Tappable(SceneObject? button)
    {
        if (button is null || button.IsDestroyed || !button.ActiveInHierarchy) return null;
        if (button == _lastTapped && Time.RealTime - _lastTapTime < RetapSeconds) return null;
        return Engine.Require().Ui.Reaches(button, Centre(button)) ? button : null;
    }

    static Vector2 Centre(SceneObject button)
    {
        var centre = button.GetComponent<RectTransform>()?.WorldCenter ?? button.Transform.Position;
        return new Vector2(centre.X, centre.Y);
    }

    /// <summary>The device being played now, when its crime scene is in play.</summary>
    static Walkthrough? PlayedWalkthrough() =>
        GameManager.Instance is { } manager && IsInPlay(manager) ? manager.currentCrimeScene!.hideBox.GetComponent<Walkthrough>() : null;

    static bool IsInPlay(GameManager manager) =>
        !manager.IsDestroyed && !manager.IsWon && manager.currentCrimeScene is { hideBox.Enabled: true }
        && manager.gameScreen is { } screen && screen.SceneObject.ActiveInHierarchy;

    /// <summary>Notes when a crime scene comes into play and reports how it ends: won, or out of play without a win.</summary>
    void WatchOutcome()
    {
        var manager = GameManager.Instance;
        if (manager is null || manager.IsDestroyed) return;
        if (manager != _played)
        {
            if (!IsInPlay(manager)) return;
            _played = manager;
            _playStart = Time.GameTime;
            _reported = false;
            return;
        }
        if (_reported || IsInPlay(manager)) return;
        _reported = true;
        var crimeScene = manager.currentCrimeScene!;
        CrimeSceneEnded?.Invoke(new CrimeSceneResult(StaticData.CurrentLevel, StaticData.CurrentScene,
            crimeScene.hideBox.SceneObject.Name, manager.IsWon, (float)(Time.GameTime - _playStart), crimeScene.timeOnScene));
    }
}
