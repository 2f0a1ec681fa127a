namespace NoTrace.Platform.Input;

/// <summary>A component told when the pointer went down on its object and came up over it again.</summary>
public interface IPointerClickHandler
{
    /// <summary>The pointer clicked (frame step 3, after the up).</summary>
    void OnPointerClick(PointerEvent pointer);
}
