namespace NoTrace.Platform.Animation;

/// <summary>
/// A move to <see cref="To"/> when every condition holds: the trigger (if any) is set, the bool
/// flags have their values, and (if <see cref="AtEnd"/>) the current clip has played through.
/// </summary>
internal sealed record AnimatorTransition(AnimatorState To, string? Trigger, string? WhenTrue, string? WhenFalse, bool AtEnd);
