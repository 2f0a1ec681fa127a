using NoTrace.Game.Body;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Levels;

/// <summary>The root of an instantiated level: its opening cutscene, its crime scenes in play order and, for generated levels, the pools.</summary>
public sealed class Level : Behaviour
{
    static readonly EngineLocal<Level?> _current = new();

    /// <summary>The level in play; set by the game manager right after it instantiates or generates the level.</summary>
    public static Level? Current { get => _current.Value; set => _current.Value = value; }

    public Signal cutsceneEndedEvent { get; } = new();
    public Signal cutsceneReachedBlackScreenEvent { get; } = new();
    /// <summary>The opening cutscene; it plays as the template sets it up.</summary>
    public Animator? startCutceneDirector;
    public SceneObject? cutsceneObjects;
    public MainCamera? MainCamera;
    public CrimeScene[] crimeScenesInLevel = [];
    public ListOfBoxes[] boxes = [];

    /// <summary>Body templates of a generated level.</summary>
    public Template[] availableBodies = [];

    /// <summary>Secondary-item templates of a generated level.</summary>
    public Template[] availableSecondaries = [];

    /// <summary>Called by the cutscene's end marker.</summary>
    public void OnCutsceneEnded() => cutsceneEndedEvent.Raise();

    /// <summary>Called by the cutscene's black-frame marker.</summary>
    public void OnCutsceneReachedBlackScreen() => cutsceneReachedBlackScreenEvent.Raise();
}
