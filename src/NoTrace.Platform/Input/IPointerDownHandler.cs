namespace NoTrace.Platform.Input;

/// <summary>
/// A component told when the pointer goes down on a raycast target of its object, or of a
/// descendant without its own handler. Only active and enabled components are called.
/// </summary>
public interface IPointerDownHandler
{
    /// <summary>The pointer went down (frame step 3, before frame hooks).</summary>
    void OnPointerDown(PointerEvent pointer);
}
