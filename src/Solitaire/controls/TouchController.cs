using System.Collections;
using System.Numerics;
using Engine.App;
using Engine.Core;
using Engine.Devices;
using Engine.Logging;
using Engine.Routines;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Controls;

/// <summary>
/// Plays the table with the primary pointer: press to pick cards up, drag, release over the pile they should go to.
/// With one click moves on, a press let go where it was pressed sends the cards to their one sure place.
/// </summary>
public sealed class TouchController : Component
{
    public const float ACCEPTED_DIST = 2.5f;
    public const string UILayerName = "UI";

    private const float PressLockout = 0.4f;
    /// <summary>How far a press may wander, as a share of the window's height, and still be a click rather than a drag.</summary>
    private const float ClickSlop = 0.015f;

    public GameManagerNew? gameManager;
    public Vector2 dragOffsetVector;
    public float lastTouchTime;
    public Vector2 lastTouchPosition;
    public bool isDragging;
    private CardNew? grabbed;
    private Vector3 grabbedAt;
    // The card the last accepted press picked up, and its pile: a second press on it while the lockout runs is a double click.
    private CardNew? clicked;
    private StackNew? clickedFrom;
    private Vector2 pressedAt;
    private bool wandered;

    public void Press(Vector2 pos)
    {
        if (isDragging)
        {
            Debug.Log("Touch error (2) .....");
            return;
        }
        if (Time.time - lastTouchTime <= PressLockout)
        {
            if (IsSecondClick(pos)) DoubleClick(pos);
            return;
        }
        clicked = null;
        if (gameManager != null && Hit(pos) is (var stack, var card, var point))
        {
            Grab(card, point);
            if (gameManager.OnTouchDown(stack, card, point)) isDragging = true;
            if (isDragging)
            {
                (clicked, clickedFrom) = (card, stack);
                (pressedAt, wandered) = (pos, false);
                dragOffsetVector = HandXY() - PointerWorld(pos);
                Drag(pos);
            }
        }
        lastTouchTime = Time.time;
        lastTouchPosition = pos;
    }

    public void Release(Vector2 pos)
    {
        if (!isDragging) return;
        if (!wandered && UserSystem.GetOneClickMoves() && clicked != null && clickedFrom != null) SendClicked(clicked, clickedFrom);
        else DropOnNearest();
        ClearDrag();
    }

    /// <summary>Ends a drag by putting the carried cards back where they came from; nothing moves onto another pile.</summary>
    public void CancelDrag()
    {
        if (!isDragging) return;
        gameManager?.BackHandStack();
        ClearDrag();
    }

    public bool IsPointerOverUIObject(Vector2 touchPosition)
    {
        foreach (var hit in EventSystem.RaycastAll(touchPosition))
            if (hit.gameObject.layer == Layers.UI) return true;
        return false;
    }

    public void RaycastHitOnDouble(Vector2 touchScreenPosition)
    {
        if (gameManager != null && Hit(touchScreenPosition) is (var stack, { } card, _)) gameManager.OnTouchDouble(stack, card);
    }

    /// <summary>A second press on the card the last press picked up, which lies in its pile again: the first one was a click.</summary>
    private bool IsSecondClick(Vector2 pos) =>
        clicked != null && clicked.CardCurrentStack == clickedFrom && Hit(pos) is (_, { } card, _) && card == clicked;

    /// <summary>Sends the clicked card to its one best place, as the cursor's double press does, and starts a new lockout.</summary>
    private void DoubleClick(Vector2 pos)
    {
        clicked = null;
        RaycastHitOnDouble(pos);
        lastTouchTime = Time.time;
        lastTouchPosition = pos;
    }

    /// <summary>
    /// One click moves: the clicked card, or the run above it, goes back and then to its one sure place, the top card
    /// as a double click sends it; with none, it shakes. The second click of a double click then sends nothing more.
    /// </summary>
    private void SendClicked(CardNew card, StackNew from)
    {
        clicked = null;
        if (gameManager is not { } manager) return;
        if (manager.handStack is { } hand && hand.GetAmountOfCardsInStack() > 1 && OnlyPlaceFor(manager, hand) is { } place)
        {
            manager.OnTouchOver(place, null);
            return;
        }
        manager.BackHandStack();
        if (from.GetTopCard() == card) manager.OnTouchDouble(from, card);
        if (card.CardCurrentStack == from) StartCoroutine(ShakeWhenSettled(card));
    }

    /// <summary>The one pile that takes the carried run, or null when none or several do.</summary>
    private static StackNew? OnlyPlaceFor(GameManagerNew manager, StackNew hand)
    {
        var places = manager.allStacks.Where(s => s != hand && manager.TakesCarried(s)).Take(2).ToList();
        return places.Count == 1 ? places[0] : null;
    }

    /// <summary>Shakes the card once it is back and its pile has spread again, which would cut a shake short.</summary>
    private static IEnumerator ShakeWhenSettled(CardNew card)
    {
        yield return new WaitForSeconds(CardPace.Of(TableWaits.RespaceReturned));
        yield return new WaitWhile(card.transform.IsTweening);
        card.ShakeThisCard();
        if (SoundSystem.Instance is { } sound) sound.PlaySingle(sound.shakeCardsSound);
    }

    /// <summary>Switched off in the middle of a drag (the cursor took over): the drag is over; the manager has put the cards back.</summary>
    protected override void OnDisable() => ClearDrag();

    protected override void Update()
    {
        if (!TableInputGate.TableTakesInput) return;
        var pos = Input.mousePosition;
        if (isDragging && Input.GetMouseButton(0))
        {
            wandered |= Vector2.Distance(pos, pressedAt) > ClickSlop * Screen.height;
            Drag(pos);
        }
        if (Input.GetMouseButtonDown(0) && !IsPointerOverUIObject(pos)) Press(pos);
        if (Input.GetMouseButtonUp(0)) Release(pos);
    }

    /// <summary>Notes the point of the card under the pointer, in the card's own space, to keep it there while it is carried.</summary>
    private void Grab(CardNew? card, Vector3 point)
    {
        grabbed = card;
        if (card != null) grabbedAt = card.transform.InverseTransformPoint(point);
    }

    /// <summary>
    /// Moves the hand so that the point where the card was grabbed lies on the pointer's ray: wherever the carried
    /// cards lie in depth, under either camera, that point stays under the pointer.
    /// </summary>
    private void Drag(Vector2 pos)
    {
        if (gameManager?.handStack is not { } hand) return;
        hand.CheckTweening();
        if (grabbed != null && grabbed.CardCurrentStack == hand)
        {
            var held = grabbed.transform.TransformPoint(grabbedAt);
            var under = PointerWorld(pos, held.Z);
            hand.transform.position += new Vector3(under.X - held.X, under.Y - held.Y, 0);
            return;
        }
        var w = PointerWorld(pos) + dragOffsetVector;
        hand.transform.position = new Vector3(w.X, w.Y, hand.transform.position.Z);
    }

    private void ClearDrag()
    {
        isDragging = false;
        dragOffsetVector = Vector2.Zero;
        grabbed = null;
    }

    private void DropOnNearest()
    {
        if (gameManager?.handStack is not { } hand) return;
        if (hand.IsStackEmpty())
        {
            gameManager.OnTouchOver(null, null);
            return;
        }
        var p = hand.GetBottomCard().transform.position;
        var dc = gameManager.FindNearestCard(p.X, p.Y, out var card);
        var ds = gameManager.FindNearestStack(p.X, p.Y, out var stack);
        const float limit = ACCEPTED_DIST * ACCEPTED_DIST;
        if (card != null && dc <= ds && dc < limit) gameManager.OnTouchOver(card.CardCurrentStack, card);
        else if (stack != null && ds < dc && ds < limit) gameManager.OnTouchOver(stack, null);
        else gameManager.OnTouchOver(null, null);
    }

    /// <summary>The pile, card and hit point under a screen point, or null when the ray meets no card or pile.</summary>
    private (StackNew stack, CardNew? card, Vector3 point)? Hit(Vector2 pos)
    {
        if (gameManager?.currentUsedCamera is not { } camera) return null;
        if (!Engine.Collision.Physics.Raycast(camera.ScreenPointToRay(pos), out var hit)) return null;
        var owner = hit.transform.parent?.gameObject;
        if (hit.gameObject.CompareTag(Constants.TAG_CARDS))
            return owner?.GetComponent<CardNew>() is { CardCurrentStack: { } s } c ? (s, c, hit.point) : null;
        if (hit.gameObject.CompareTag(Constants.TAG_STACKS))
            return owner?.GetComponent<StackNew>() is { } pile ? (pile, null, Vector3.Zero) : null;
        return null;
    }

    /// <summary>
    /// The point of the hand's plane under the pointer. The cameras sit further than 20 units from the table so that
    /// the whole layout fits their view; meeting the ray with the table plane keeps carried cards under the pointer.
    /// </summary>
    private Vector2 PointerWorld(Vector2 pos) => PointerWorld(pos, gameManager?.handStack?.transform.position.Z ?? 0);

    /// <summary>Where the pointer's ray meets the plane at depth <paramref name="z"/>.</summary>
    private Vector2 PointerWorld(Vector2 pos, float z)
    {
        if (gameManager?.currentUsedCamera is not { } camera) return Vector2.Zero;
        var ray = camera.ScreenPointToRay(pos);
        if (MathF.Abs(ray.direction.Z) < 1e-6f) return new Vector2(ray.origin.X, ray.origin.Y);
        var w = ray.GetPoint((z - ray.origin.Z) / ray.direction.Z);
        return new Vector2(w.X, w.Y);
    }

    private Vector2 HandXY()
    {
        var p = gameManager?.handStack?.transform.position ?? Vector3.Zero;
        return new Vector2(p.X, p.Y);
    }
}
