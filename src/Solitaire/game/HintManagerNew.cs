/*
 * Stores hints and shows one at a time as arrows from a card to each of its target piles. Show
 * draws the current hint, starts a countdown and steps the cycle on; Update takes the arrows down
 * when the time is up and raises HintsCounted. For each arrow, BuildArrow fills the shared
 * positions buffer, KeepInFrontOfCards adjusts its depth and HintLine.Prepare copies it, so these
 * three must run in that order before the next arrow.
 */
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Solitaire.Content.Cards;
using Solitaire.Profile;
using Solitaire.Table;

namespace Solitaire.Game;

/// <summary>The hint store, the cycle through it, and the arrows that show one hint for two seconds.</summary>
public sealed class HintManagerNew : Component
{
    public const float ePositionZ = 19.72f;
    public const float eCardWidth = TableCard.Width;
    public const float eCardHeight = TableCard.Height;

    private const float ShowSeconds = 2f;
    private const float ShortArrowDepth = 19.92f;
    /// <summary>
    /// Equal to the length of HintLine's arrow head, so a path that stops this far short puts the
    /// head's tip level with the target point.
    /// </summary>
    private const float TipGap = 0.25f;
    /// <summary>How far in front of the nearest card an arrow lies when a tall pile reaches past its usual depth.</summary>
    private const float ClearOfCards = 0.02f;

    public HintLine[] hintLines = Array.Empty<HintLine>();
    public readonly List<HintData> hintsList = new();
    /// <summary>
    /// Scratch points of the arrow being built. Only the first positionsCount entries count; those
    /// after it may be left from a longer arrow.
    /// </summary>
    public readonly Vector3[] positions = new Vector3[8];
    public int positionsCount;
    public int currentHintData;
    public float showTimer;

    /// <summary>Whether a hint has shown since the hints were last gathered.</summary>
    public bool AnyShown { get; private set; }

    public void Clear()
    {
        // Touches only the store: arrows on show and their countdown go on until Hide or Update
        // ends them.
        hintsList.Clear();
        currentHintData = 0;
        AnyShown = false;
    }

    /// <summary>Puts <paramref name="hint"/> before the others, which follow as they were; a hint of the same card gives way to it.</summary>
    public void PutFirst(HintData hint)
    {
        hintsList.RemoveAll(h => h.card == hint.card);
        hintsList.Insert(0, hint);
    }

    public void AddHintData(CardNew card, List<StackNew> stacksList, bool bForceHorizFirstElement, bool shortArrowToTargetStack)
    {
        var hint = new HintData();
        hint.Set(card, stacksList, bForceHorizFirstElement, shortArrowToTargetStack);
        hintsList.Add(hint);
    }

    public int GetHintDataCount() => hintsList.Count;
    public int GetCurrentHintData() => currentHintData;

    public void Show()
    {
        if (hintsList.Count == 0) return;
        AnyShown = true;
        Career_Achivements.Instance?.CallAchivement(AchiIds.USE_HINT, 1);
        HideArrows();
        // The remainder keeps the index in range when the counter was set from outside, as a
        // restored snapshot does, or the list has shrunk since. With 3 hints and a counter of 2,
        // the third shows and the counter wraps to 0.
        Draw(hintsList[currentHintData % hintsList.Count]);
        showTimer = ShowSeconds;
        currentHintData = (currentHintData + 1) % hintsList.Count;
    }

    public void Hide()
    {
        HideArrows();
        // Stopping the countdown also keeps Update from raising HintsCounted for this hint.
        showTimer = 0;
    }

    protected override void Start()
    {
        for (var i = 0; i < positions.Length; i++) positions[i].Z = ePositionZ;
        foreach (var line in hintLines)
        {
            line.SetWidth(0.08f);
            line.SetEnable(false);
        }
    }

    protected override void Update()
    {
        if (showTimer <= 0) return;
        showTimer -= Time.deltaTime;
        if (showTimer > 0) return;
        // Zero makes the next frames return at once, so the event is raised once for each
        // countdown that runs out.
        showTimer = 0;
        HideArrows();
        GameManagerNew.Instance?.events.RaiseHintsCounted();
    }

    private void HideArrows()
    {
        foreach (var line in hintLines) line.SetEnable(false);
    }

    private void Draw(HintData hint)
    {
        if (hint.card == null) return;
        // Target piles beyond the number of hint lines get no arrow.
        for (var k = 0; k < hint.stacksList.Count && k < hintLines.Length; k++)
        {
            var arrowDir = BuildArrow(hint, TargetPoint(hint.stacksList[k]));
            KeepInFrontOfCards();
            hintLines[k].Prepare(positionsCount, positions, arrowDir);
            hintLines[k].SetEnable(true);
        }
    }

    /// <summary>
    /// A pile spread vertically is aimed at by its top card, which may lie far from the pile's
    /// origin; an empty or unspread pile by its own position.
    /// </summary>
    private static Vector3 TargetPoint(StackNew stack) =>
        !stack.IsStackEmpty() && stack.yCardDistance != 0 ? stack.GetTopCard().transform.position : stack.transform.position;

    /// <summary>Fills <see cref="positions"/> with an arrow of horizontal and vertical legs from the hint's card to <paramref name="t"/>; answers its direction.</summary>
    private int BuildArrow(HintData hint, Vector3 t)
    {
        var card = hint.card!;
        var f = card.transform.position;
        // A short arrow starts 0.4 of a card height below the target, at the target's X, so it
        // fails the first test below and takes the second, vertical case. Others start 0.3 of a
        // card height above the card's centre.
        var p0 = hint.shortArrowToTargetStack
            ? new Vector3(t.X, t.Y - 0.4f * eCardHeight, ShortArrowDepth)
            : new Vector3(f.X, f.Y + 0.3f * eCardHeight, ePositionZ);
        var right = t.X > f.X;
        var side = right ? 1f : -1f;
        var tipX = t.X - side * TipGap;
        int dir;
        // Measured from the raised start: a normal arrow runs straight sideways when the target
        // lies 0.1 to 0.5 of a card height above the card's centre.
        if (MathF.Abs(t.Y - p0.Y) <= 0.2f * eCardHeight)
        {
            p0.X += side * 0.3f * eCardWidth;
            SetPoints(p0, new Vector3(tipX, p0.Y, p0.Z));
            dir = right ? HintLine.DirRight : HintLine.DirLeft;
        }
        else if (MathF.Abs(t.X - p0.X) <= 0.2f * eCardWidth)
        {
            var up = t.Y > f.Y;
            p0.Y += up ? 0.15f : -0.15f;
            SetPoints(p0, new Vector3(p0.X, t.Y + (up ? -TipGap : TipGap), p0.Z));
            dir = up ? HintLine.DirUp : HintLine.DirDown;
        }
        else if (!hint.bForceHorizFirstElement && IsTopCard(card) && t.Y < f.Y)
        {
            // Goes down first, then across. Only a top card gets this path, as the leg runs down
            // over the place where cards further up its pile would lie.
            p0.Y -= 0.25f;
            SetPoints(p0, new Vector3(f.X, t.Y, p0.Z), new Vector3(tipX, t.Y, ePositionZ));
            dir = right ? HintLine.DirRight : HintLine.DirLeft;
        }
        else
        {
            p0.X += side * 0.3f * eCardWidth;
            // Goes across at the start's height, then up or down to the target, so the direction
            // is judged from the corner and not from the card.
            var p1 = new Vector3(t.X, p0.Y, p0.Z);
            var up = t.Y > p1.Y;
            SetPoints(p0, p1, new Vector3(t.X, t.Y + (up ? -TipGap : TipGap), ePositionZ));
            dir = up ? HintLine.DirUp : HintLine.DirDown;
        }
        return dir;
    }

    /// <summary>A full stock or a long waste lies nearer than the arrows' usual depth; the arrow comes forward past it.</summary>
    private void KeepInFrontOfCards()
    {
        var nearest = float.MaxValue;
        foreach (var card in GameObject.FindObjectsOfType<CardNew>()) nearest = MathF.Min(nearest, card.transform.position.Z);
        // Points only ever come nearer: with the nearest card at 19.70 they move to 19.68, with it
        // at 20 they keep 19.72. Without cards nothing changes.
        for (var i = 0; i < positionsCount; i++) positions[i].Z = MathF.Min(positions[i].Z, nearest - ClearOfCards);
    }

    private static bool IsTopCard(CardNew card) => card.CardCurrentStack is { } s && !s.IsStackEmpty() && s.GetTopCard() == card;

    private void SetPoints(params Vector3[] points)
    {
        for (var i = 0; i < points.Length; i++) positions[i] = points[i];
        positionsCount = points.Length;
    }
}
