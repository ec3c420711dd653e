using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Routines;
using Engine.Timing;
using Engine.Tweening;
using Solitaire.Game;
using Solitaire.Table;

namespace Solitaire.Controls;

/// <summary>
/// Plays the table with the gamepad cursor: directions move the selection from pile to pile and along a fanned
/// column, one button takes cards into the hand and drops them, a second press at once sends them to their one
/// best place, another button puts them back. The game manager answers where each direction leads.
/// </summary>
public sealed partial class JoyController : Component
{
    /// <summary>The stick moves the cursor at most once in this time while it is held.</summary>
    public const float StickRepeat = 0.2f;
    /// <summary>A held key or pad direction moves again after this time, then as the stick does.</summary>
    public const float KeyRepeatDelay = 0.4f;
    /// <summary>A second take press within this time of the first is a double press.</summary>
    public const float DoublePressTime = 0.3f;
    /// <summary>After a take or a drop the cursor is placed again this much later, when the cards have moved.</summary>
    public const float ReselectAfterMove = 0.3f;
    public const float ReselectAfterCancel = 0.2f;
    public const float ReselectAfterUndo = 0.8f;
    /// <summary>The cursor fades in this long after it is first placed, once the deal is over.</summary>
    public const float ShowHandDelay = 0.8f;

    public GameManagerNew? gameManager;
    public HandObject? handObject;
    public StackNew? startStack;
    public StackNew? currentStack;
    public CardNew? currentCard;
    /// <summary>Game time of the last single take press; 0 after a double press.</summary>
    public float lastTimeKeyA;
    public float arrowsTimer;
    public float addHandPositionY = 1.1f;
    public float addHandPositionZ = 0.11f;

    private readonly TableInputGate gate = new();

    private StackNew? Hand => gameManager?.handStack;
    private bool Carrying => Hand is { } hand && !hand.IsStackEmpty();
    private StackNew? HandSource => Carrying ? Hand!.GetTopCard().LastStack : null;

    public StackNew? GetCurrentStack() => currentStack;
    public CardNew? GetCurrentCard() => currentCard;

    /// <summary>After the deal: the cursor goes to the start pile and fades in a moment later.</summary>
    public void InitHand() => StartCoroutine(InitHandEnum());

    /// <summary>After an undo the selected card may no longer be its pile's top card: the cursor goes to the top card, or to the emptied pile, once the cards are back.</summary>
    public void CheckSelectorAfterUndo(float waitTime)
    {
        if (currentStack == null) return;
        var top = TopOrNone(currentStack);
        if (currentCard == top) return;
        currentCard = top;
        StartCoroutine(WaitAndSelectStack(waitTime));
    }

    /// <summary>Points the cursor at the start pile's top card, or at the pile itself when it is empty.</summary>
    public void SelectStartStack()
    {
        if (startStack != null) SelectStack(startStack, TopOrNone(startStack));
    }

    public IEnumerator WaitAndSelectStack(float waitTime)
    {
        yield return new WaitForSeconds(waitTime);
        if (currentStack != null) SelectStack(currentStack, currentCard);
    }

    /// <summary>The press that switched the cursor on does nothing more, and a held key repeats as if it had moved.</summary>
    protected override void OnEnable()
    {
        gate.Close();
        arrowsTimer = KeyRepeatDelay;
    }

    protected override void OnDisable() => handObject?.SetTargetHandSprite();

    protected override void Update()
    {
        if (gameManager == null) return;
        if (GameManagerNew.IsGameEnded)
        {
            if (handObject is { IsShown: true }) handObject.TurnOffHand();
            return;
        }
        if (!gate.Open(TableInputGate.TableTakesInput) || currentStack == null) return;
        KeepSelectionOnTable(currentStack);
        Steer();
        if (CursorInput.CancelPressed) Cancel();
        else if (CursorInput.TakePressed) TakePressed();
        FollowCarriedCards();
    }

    private IEnumerator InitHandEnum()
    {
        SelectStartStack();
        yield return new WaitForSeconds(ShowHandDelay);
        handObject?.TurnOnHand();
    }

    /// <summary>Presses move once at once and again while held; the stick moves once every <see cref="StickRepeat"/>.</summary>
    private void Steer()
    {
        arrowsTimer -= Time.deltaTime;
        var vertical = CursorInput.VerticalPress();
        var horizontal = CursorInput.HorizontalPress();
        if (vertical != 0 || horizontal != 0)
        {
            if (vertical > 0) Up();
            else if (vertical < 0) Down();
            if (horizontal < 0) Left();
            else if (horizontal > 0) Right();
            arrowsTimer = KeyRepeatDelay;
            return;
        }
        if (arrowsTimer >= 0) return;
        var stick = CursorInput.Stick;
        const float t = CursorInput.StickThreshold;
        if (stick.X < -t) Left();
        else if (stick.X > t) Right();
        else if (stick.Y < -t) Down();
        else if (stick.Y > t) Up();
        else return;
        arrowsTimer = StickRepeat;
    }

    private void Left() => Sideways(gameManager!.OnJoyLeft);

    private void Right() => Sideways(gameManager!.OnJoyRight);

    private void Sideways(Func<StackNew, StackNew?> step)
    {
        if (NextStop(step) is { } next) SelectStack(next, TopOrNone(next));
    }

    /// <summary>
    /// The next pile the game names in that direction. While cards are carried the hand goes on past the piles that
    /// cannot take them, to one that can or to their own pile; when it comes round without finding one it stays.
    /// </summary>
    private StackNew? NextStop(Func<StackNew, StackNew?> step)
    {
        var next = step(currentStack!);
        for (var passed = 0; Carrying && next != null && next != currentStack && passed < gameManager!.allStacks.Count; passed++)
        {
            if (next == HandSource || gameManager.TakesCarried(next)) return next;
            next = step(next);
        }
        return next == currentStack || Carrying ? null : next;
    }

    /// <summary>To the pile the game names, else towards the column's first card, from the first face-up card round to the top card.</summary>
    private void Up()
    {
        var next = gameManager!.OnJoyUp(currentStack!);
        if (next != null && next != currentStack) SelectStack(next, TopOrNone(next));
        else if (AlongTheFan() is { } stack) Select(stack, stack.GetBottomRevealedCardAfter(currentCard!));
    }

    /// <summary>To the pile the game names, else towards the column's top card, from the top card round to the first face-up card.</summary>
    private void Down()
    {
        var next = gameManager!.OnJoyDown(currentStack!);
        if (next != null && next != currentStack) SelectStack(next, TopOrNone(next));
        else if (AlongTheFan() is { } stack) Select(stack, stack.GetTopRevealedCardAfter(currentCard!));
    }

    /// <summary>The selected pile when the cursor may move along it: nothing carried, a fanned pile, a card selected.</summary>
    private StackNew? AlongTheFan() =>
        !Carrying && currentStack is { yCardDistance: not 0 } stack && !stack.IsStackEmpty() && currentCard != null ? stack : null;

    private void Select(StackNew stack, CardNew? card)
    {
        if (card != null && card != currentCard) SelectStack(stack, card);
    }

    private void TakePressed()
    {
        if (Time.time - lastTimeKeyA <= DoublePressTime)
        {
            DoublePress();
            lastTimeKeyA = 0;
            return;
        }
        TakeOrDrop();
        lastTimeKeyA = Time.time;
    }

    private void TakeOrDrop()
    {
        var target = currentCard?.CardCurrentStack ?? currentStack!;
        if (!Carrying)
        {
            var picked = gameManager!.OnTouchDown(target, currentCard, Vector3.Zero);
            currentStack = target;
            if (picked)
            {
                currentCard = TopOrNone(target);
                // The cursor follows the cards from now; a glide still running towards the old aim would pull it away.
                handObject?.transform.CompleteTweens();
                return;
            }
            if (target.IsStackEmpty()) currentCard = null;
            else if (currentCard == null || currentCard.CardCurrentStack != currentStack) currentCard = target.GetTopCard();
            StartCoroutine(WaitAndSelectStack(ReselectAfterMove));
            return;
        }
        var source = HandSource;
        var accepted = gameManager!.OnTouchOver(target, currentCard);
        ReturnTo(accepted ? target : source, ReselectAfterMove);
    }

    /// <summary>A second press soon after the first sends the carried cards to the one place the game finds for them.</summary>
    private void DoublePress()
    {
        if (!Carrying || gameManager!.FindBestStackForHandStack() is not { } best) return;
        gameManager.OnTouchOver(best, null);
        SelectStack(currentStack!, TopOrNone(currentStack!));
    }

    private void Cancel()
    {
        if (!Carrying) return;
        var source = HandSource;
        gameManager!.OnTouchOver(null, null);
        ReturnTo(source, ReselectAfterCancel);
    }

    /// <summary>The carried cards have landed: the selection is the pile they lie on, the cursor points there after <paramref name="wait"/>.</summary>
    private void ReturnTo(StackNew? stack, float wait)
    {
        if (stack != null)
        {
            currentStack = stack;
            if (!stack.IsStackEmpty()) currentCard = stack.GetTopCard();
        }
        handObject?.SetTargetHandSprite();
        StartCoroutine(WaitAndSelectStack(wait));
    }

    private static CardNew? TopOrNone(StackNew stack) => stack.IsStackEmpty() ? null : stack.GetTopCard();
}
