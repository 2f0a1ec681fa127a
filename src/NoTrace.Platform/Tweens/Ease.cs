namespace NoTrace.Platform.Tweens;

/// <summary>How a tween's progress maps to its value's progress.</summary>
public enum Ease
{
    /// <summary>The default ease of the running engine (<see cref="Tweens.DefaultEase"/>), decided when the tween is made.</summary>
    Default,
#pragma warning disable CS1591 // the standard easing curves, named as everywhere
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InSine, OutSine, InOutSine,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
#pragma warning restore CS1591
}
