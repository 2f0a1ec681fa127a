/*
 * Records pointer events in a list that a test may replace with its own, so that several elements
 * write to one journal and the order of events between them can be compared.
 */
using NoTrace.Platform.Input;
using NoTrace.Platform.Objects;

namespace NoTrace.Tests.UI;

/// <summary>Writes every pointer event it receives as "name.down", "name.up" or "name.click".</summary>
internal sealed class PointerJournal : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<string> Journal = new();

    public void OnPointerDown(PointerEvent pointer) => Journal.Add(SceneObject.Name + ".down");
    public void OnPointerUp(PointerEvent pointer) => Journal.Add(SceneObject.Name + ".up");
    public void OnPointerClick(PointerEvent pointer) => Journal.Add(SceneObject.Name + ".click");
}
