using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Solitaire.Controls;

/// <summary>The gamepad cursor on the table: a hand that points at a pile or a card, or holds the cards it carries.</summary>
public sealed class HandObject : Component
{
    public const float FadeTime = 0.25f;
    private const float StartFadeTime = 0.01f;

    public Sprite? targetHand;
    public Sprite? draggedHand;
    private SpriteRenderer? spriteRenderer;

    /// <summary>Whether the hand was last asked to show; it may still be fading.</summary>
    public bool IsShown { get; private set; }

    public SpriteRenderer? Renderer => spriteRenderer ??= GetComponent<SpriteRenderer>();

    public void TurnOnHand() => Fade(1, FadeTime);

    public void TurnOffHand() => Fade(0, FadeTime);

    public void SetTargetHandSprite() => SetSprite(targetHand);

    public void SetDraggedHandSprite() => SetSprite(draggedHand);

    public void ChangeHandByIsDragged(bool isDragged)
    {
        if (isDragged) SetDraggedHandSprite();
        else SetTargetHandSprite();
    }

    protected override void Start() => Fade(0, StartFadeTime);

    /// <summary>A new fade replaces one still running, so that the last one asked for is the one that ends.</summary>
    private void Fade(float alpha, float duration)
    {
        IsShown = alpha > 0;
        if (Renderer is not { } renderer) return;
        renderer.KillTweens();
        renderer.TweenAlpha(alpha, duration);
    }

    private void SetSprite(Sprite? sprite)
    {
        if (Renderer is { } renderer && sprite != null) renderer.sprite = sprite;
    }
}
