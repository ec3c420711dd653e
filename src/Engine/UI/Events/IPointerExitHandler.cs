/*
 * Receives the pointer's departure from this object and its descendants.
 */
namespace Engine.UI.Events;

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
