using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Routines;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Table;

namespace Solitaire.Services;

/// <summary>
/// The opening card animation, all in real time: a deck of 52 cards is dealt one by one onto the hold point, its last
/// card lifts towards the viewer and turns face up, and the screen fades to white before the splash.
/// </summary>
public sealed class InitAnimation : Component
{
    public const int CardCount = 52;
    public const float MoveSeconds = 0.25f;
    public const float LiftDepth = 180f;
    public const float FadeSeconds = 0.5f;
    public const float BeforeDealingSeconds = 2f;
    public const float BetweenCardsSeconds = 0.01f;
    public const float BeforeLiftSeconds = 0.5f;
    public const float AfterLiftSeconds = 1f;
    public static readonly Vector3 ShownAngles = new(0, 0, -90);

    public Prefab? cardTemplate;
    public Transform? initPoint;
    public Transform? holdPoint;
    public Image? whiteFade;
    public List<GameObject> cards = new();

    public void Play() => StartCoroutine(Animate());

    private IEnumerator Animate()
    {
        Time.timeScale = 1;
        CreateCards();
        yield return new WaitForSecondsRealtime(BeforeDealingSeconds);
        // Each card's start is set on the clock at once: one card a frame, a slow machine would stretch the deal many times over.
        for (var i = 0; i < cards.Count; i++)
            cards[i].transform.TweenLocalPosition(holdPoint!.localPosition, MoveSeconds).SetDelay(i * BetweenCardsSeconds).SetUpdate(true);
        yield return new WaitForSecondsRealtime(cards.Count * BetweenCardsSeconds + BeforeLiftSeconds);
        Lift(cards[^1].transform);
        yield return new WaitForSecondsRealtime(AfterLiftSeconds);
        whiteFade!.TweenAlpha(1, FadeSeconds).SetUpdate(true).OnComplete(() => SceneManager.LoadScene(Constants.SCENE_SPLASH));
    }

    private void CreateCards()
    {
        for (var i = 0; i < CardCount; i++)
        {
            var card = cardTemplate!.Instantiate(transform);
            card.transform.localPosition = initPoint!.localPosition - Vector3.UnitZ * (1 + i);
            card.transform.localEulerAngles = CardNew.FaceDown;
            cards.Add(card);
        }
    }

    private static void Lift(Transform card) =>
        card.TweenLocalPositionZ(card.localPosition.Z - LiftDepth, MoveSeconds).SetUpdate(true)
            .OnComplete(() => card.TweenRotation(ShownAngles, MoveSeconds).SetUpdate(true));
}
