/*
 * Receives the pointer's arrival over this object or a descendant.
 */
namespace Engine.UI.Events;

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
