namespace Engine;

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
