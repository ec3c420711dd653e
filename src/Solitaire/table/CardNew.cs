/*
 * Represents a card whose face is not stored but read from its rotation, so turning the transform
 * is what changes its state. RevealCard and CoverCard turn it, at once or as a lift, turn and
 * lower sequence, and report whether a turn was begun. The pile code moves the card and keeps
 * CardCurrentStack, LastStack and the saved position in use for moves. Setup must run first, since
 * it finds the two sides and sets rank and suit.
 */
using System.Numerics;
using Engine.Collision;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Solitaire.Profile;

namespace Solitaire.Table;

/// <summary>One playing card on the table: its identity, its two pictures, its face read from its rotation, and the bookkeeping moves and undo use. Keeps the game's data name.</summary>
public sealed class CardNew : Component
{
    public static readonly Vector3 FaceUp = Vector3.Zero;
    public static readonly Vector3 FaceDown = new(0, 180, 0);

    private const float TurnLift = 0.5f;
    private const float TurnStepTime = 0.1f;

    public GameObject? boxColliderObject;
    public BoxCollider? boxCollider;
    public GameObject? averse;
    public GameObject? reverse;
    /// <summary>
    /// The pile the card left in its latest recorded move; StackNew.ChangeStack writes it while
    /// saveLastStack is on.
    /// </summary>
    public StackNew? LastStack;
    /// <summary>
    /// Where a bulk move sends the card, instead of the next free slot, while
    /// StackNew.setLastCardPosition is on.
    /// </summary>
    public Vector3 SavedLastPosition;
    public float SavedLastOrientation;
    public bool outOfScore;

    public StackNew? CardCurrentStack { get; set; }
    public int Number { get; private set; }
    public int Suit { get; private set; }

    /// <summary>
    /// Relies on the child order: the first child is the front, the second the back. The card
    /// number counts from zero, as CardNumber does. Without a collider object, EnableCollider does
    /// nothing and IsEnableCollider returns false.
    /// </summary>
    public void Setup(int suit, int card, Texture2D? averseTexture, Texture2D? reverseTexture)
    {
        averse = transform.GetChild(0).gameObject;
        reverse = transform.GetChild(1).gameObject;
        boxCollider = boxColliderObject?.GetComponent<BoxCollider>();
        Number = card;
        Suit = suit;
        SetCardTextures(averseTexture, reverseTexture);
    }

    public void SetCardTextures(Texture2D? averseTexture, Texture2D? reverseTexture)
    {
        SetPicture(averse, averseTexture);
        SetPicture(reverse, reverseTexture);
    }

    public void EnableCollider(bool b)
    {
        if (boxCollider != null) boxCollider.enabled = b;
    }

    public bool IsEnableCollider() => boxCollider?.enabled ?? false;

    /// <summary>
    /// Y is a quaternion component, not an angle: 0 for FaceUp and about 1 for FaceDown. The limit
    /// of 0.1 is a turn of roughly 11.5 degrees, so a card being revealed counts as face down until
    /// its turn is nearly done. A shake about z leaves the answer unchanged.
    /// </summary>
    public bool IsRevealedByQuaternion() => MathF.Abs(transform.rotation.Y) < 0.1f;

    public bool IsKing() => Number == (int)CardNumber.King;
    public bool IsAce() => Number == (int)CardNumber.Ace;

    public int GetColor() => Suit is Constants.HEARTS_VALUE or Constants.DIAMONDS_VALUE ? Constants.RED_CARDS_VALUE : Constants.BLACK_CARDS_VALUE;

    /// <summary>
    /// Sets the reference alone; the piles' card lists are left as they are, unlike in
    /// StackNew.ChangeStack.
    /// </summary>
    public void ChangeStack(StackNew newStack) => CardCurrentStack = newStack;

    /// <summary>
    /// Returns false if the card already shows its face. When animated, true means the turn has
    /// started, so IsRevealedByQuaternion can still be false right after the call.
    /// </summary>
    public bool RevealCard()
    {
        if (IsRevealedByQuaternion()) return false;
        if (UserSystem.GetIsAnimationSkipped())
        {
            transform.eulerAngles = FaceUp;
            return true;
        }
        var baseZ = transform.position.Z;
        var step = CardPace.Of(TurnStepTime);
        Tweens.Sequence(transform)
            .Append(transform.TweenPositionZ(baseZ - TurnLift, step))
            .Append(transform.TweenRotation(FaceUp, step))
            .Append(transform.TweenPositionZ(baseZ, step));
        return true;
    }

    public bool CoverCard()
    {
        if (!IsRevealedByQuaternion()) return false;
        var stack = CardCurrentStack;
        var index = stack?.FindCardIndex(this) ?? 0;
        if (UserSystem.GetIsAnimationSkipped())
        {
            transform.eulerAngles = FaceDown;
            return true;
        }
        // The resting depth is computed from the card's slot, not from its present z, which may be
        // in mid-travel. The card at index 2 rests three card distances in front of its pile,
        // matching GetNextCardPosition.
        var baseZ = (stack?.transform.position.Z ?? transform.position.Z) - (stack?.GetZPositionForNewCardBasedOnCardAmountOnIndexInStack(index + 1) ?? 0);
        var step = CardPace.Of(TurnStepTime);
        Tweens.Sequence(transform)
            .Append(transform.TweenPositionZ(transform.position.Z - TurnLift, step))
            .Append(transform.TweenRotation(FaceDown, step))
            .Append(transform.TweenPositionZ(baseZ, step))
            .AppendCallback(() =>
            {
                // The exact angle is set before the re-spacing, because the pile counts face-down
                // cards by their rotation and gives them a different gap.
                transform.eulerAngles = FaceDown;
                stack?.FixCardsDistribution(StackNew.RespaceTime);
            });
        return true;
    }

    public void ShakeThisCard()
    {
        // A shake on top of a running move or turn would compete for the same transform, so a busy
        // card is left alone.
        if (transform.IsTweening()) return;
        transform.ShakeRotation(0.2f, new Vector3(0, 0, 20), vibrato: 20, randomness: 90, fadeOut: true);
    }

    private static void SetPicture(GameObject? side, Texture2D? texture)
    {
        if (side?.GetComponent<MeshRenderer>() is { } renderer) renderer.material.mainTexture = texture;
    }
}
