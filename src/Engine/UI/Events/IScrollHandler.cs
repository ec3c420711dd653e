/*
 * Receives wheel movement from EventSystem, only on frames where scrollDelta is nonzero.
 */
namespace Engine;

public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
