namespace NoTrace.Platform.Animation;

/// <summary>A call a clip makes when its playback passes <see cref="Time"/> seconds (going forwards).</summary>
/// <param name="Time">Seconds into the clip, 0..duration.</param>
/// <param name="Call">What to do, given the animator that plays the clip.</param>
public readonly record struct ClipEvent(float Time, Action<Animator> Call);
