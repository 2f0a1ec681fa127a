namespace NoTrace.Platform.Input;

/// <summary>A component told when the pointer that went down on its object comes up, wherever it is released.</summary>
public interface IPointerUpHandler
{
    /// <summary>The pointer came up (frame step 3, before the click).</summary>
    void OnPointerUp(PointerEvent pointer);
}
