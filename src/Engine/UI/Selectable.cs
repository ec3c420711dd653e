using Engine.Core;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI.Events;

namespace Engine.UI;

/// <summary>
/// A widget the pointer can work: it tints <see cref="targetGraphic"/> by state (normal, highlighted while the
/// pointer is over it, pressed while held over it, disabled when not interactable), cross-fading in real time.
/// </summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Color fadeFrom = Color.white;
    private Color fadeTo = Color.white;
    private float fadeElapsed;
    private bool snapNext = true;

    public bool interactable { get; set; } = true;
    /// <summary>The graphic that shows the state; the object's own graphic unless set.</summary>
    public Graphic? targetGraphic { get; set; }
    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;
    public bool isPointerInside { get; private set; }
    public bool isPointerDown { get; private set; }

    /// <summary>Interactable itself and not switched off by an enclosing canvas group.</summary>
    public bool IsInteractable() => interactable && CanvasGroup.AllowsInteraction(gameObject);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) isPointerDown = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => isPointerDown = false;

    public virtual void OnPointerEnter(PointerEventData eventData) => isPointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => isPointerInside = false;

    protected override void Awake() => targetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable()
    {
        snapNext = true;
        ApplyTint();
    }

    protected override void OnDisable()
    {
        isPointerInside = false;
        isPointerDown = false;
        if (targetGraphic != null) targetGraphic.tint = Color.white;
    }

    protected internal override void Update() => ApplyTint();

    private void ApplyTint()
    {
        if (targetGraphic == null) return;
        var goal = StateColor();
        if (goal != fadeTo || snapNext)
        {
            fadeFrom = snapNext ? goal : targetGraphic.tint;
            fadeTo = goal;
            fadeElapsed = 0;
            snapNext = false;
        }
        fadeElapsed += Time.unscaledDeltaTime;
        var t = colors.fadeDuration > 0 ? fadeElapsed / colors.fadeDuration : 1f;
        targetGraphic.tint = Color.Lerp(fadeFrom, fadeTo, t);
    }

    private Color StateColor()
    {
        var c = colors;
        var state = !IsInteractable() ? c.disabledColor
            : isPointerDown && isPointerInside ? c.pressedColor
            : isPointerInside ? c.highlightedColor
            : c.normalColor;
        return new Color(state.r * c.colorMultiplier, state.g * c.colorMultiplier, state.b * c.colorMultiplier, state.a * c.colorMultiplier);
    }
}
