/*
 * Builds the loading screen from plain objects and hands the parts that change to one LoadingScene
 * component. Build is the entry point: it sets up the camera and backdrop, takes the card from
 * TurningCard and the tip label from TipPanel, and wires them into the component with the deck
 * textures and the held deal. The card's turning runs as a looping tween sequence of its own, so
 * the component is given its two renderers and not its transform.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Content.Startup;
using Solitaire.Content.Ui;
using Solitaire.Services;

namespace Solitaire.Scenes;

/// <summary>The loading screen: a card on felt at the left that shows its face and its back in turn, the tip on a panel at the right, "Loading…" below it.</summary>
public static class LoadingSceneBuilder
{
    private const float CardScale = 1.8f;
    private const float RestSeconds = 1.6f;
    private const float TurnSeconds = 0.9f;
    private const float RestAngle = -24f;
    private const float CardTilt = -6f;
    private static readonly Vector3 CardAt = new(-4.6f, 0.3f, 0);
    /// <summary>
    /// Twelve units behind the card's plane and 22 from the camera, so the card turns in front of
    /// it; 48 by 27 is a 16:9 shape.
    /// </summary>
    private static readonly Vector3 BackdropAt = new(0, 0, 12);
    private static readonly Vector2 BackdropSize = new(48, 27);
    private static readonly Vector3 CameraAt = new(0, 0, -10);
    private const float Vignette = 0.35f;

    private static readonly Vector2 PanelAt = new(330, 40);
    private static readonly Vector2 PanelSize = new(980, 460);
    private static readonly Color PanelColour = new(0.03f, 0.1f, 0.07f, 0.82f);
    private static readonly Color HeadlineColour = Color.FromHex("#F0C060");
    private static readonly Color TextColour = Color.FromHex("#F7F1DE");

    public static void Build()
    {
        StartupCamera.Build(CameraAt, StartupArt.LoadingEdge, Vignette);
        Backdrop();
        var card = TurningCard();

        var go = new GameObject("LoadingScene");
        // Inactive until the textures, tip label and deal are all assigned; the last line of Build
        // activates it, so a new field belongs before that.
        go.SetActive(false);
        var loading = go.AddComponent<LoadingScene>();
        // Relies on the template's child order: child 0 carries the face, child 1 the back.
        loading.averseRenderer = card.GetChild(0).gameObject.GetComponent<MeshRenderer>();
        loading.reverseRenderer = card.GetChild(1).gameObject.GetComponent<MeshRenderer>();
        loading.averseTextures = DeckPreviews.Faces();
        loading.reverseTextures = DeckPreviews.Backs();
        var canvas = UiBuilder.Canvas("Canvas", 0).transform;
        loading.tipText = TipPanel(canvas);
        WinnableDealSteps.Prepare();
        loading.holdDeal = WinnableDealSteps.Hold();
        UiBuilder.Translated(UiBuilder.Rect("Caption", canvas, new Vector2(1, 0), new Vector2(-80, 60), new Vector2(600, 80)),
            "TID_LOADING", 48, TextAnchor.MiddleRight, TextColour);
        go.SetActive(true);
    }

    private static void Backdrop()
    {
        var go = new GameObject("Backdrop");
        go.transform.position = BackdropAt;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Quad(BackdropSize.X, BackdropSize.Y, "Backdrop");
        renderer.material = new Material(StartupArt.LoadingBackdrop);
    }

    /// <summary>The card rests on its face, turns over to its back, rests, and turns on round to its face, over and over.</summary>
    private static Transform TurningCard()
    {
        var card = CardTemplate.Pictures(CardScale).Instantiate().transform;
        card.position = CardAt;
        // Show writes this angle and both tweens read it, which avoids reading it back from the
        // card, where -24 and 336 are the same pose.
        var turn = RestAngle;
        void Show(float angle)
        {
            turn = angle;
            card.localEulerAngles = new Vector3(CardTilt, angle, 0);
        }
        Show(RestAngle);
        // The angle goes from -24 to 156, then on to 336. That is -24 plus a full turn, so the
        // loop restarts without a jump; ending on -24 instead would swing the card backwards. One
        // round takes 1.6 + 0.9 + 1.6 + 0.9 = 5 seconds.
        Tweens.Sequence(card)
            .AppendInterval(RestSeconds)
            .Append(Tweens.To(card, () => turn, Show, RestAngle + 180, TurnSeconds).SetEase(Ease.InOutSine))
            .AppendInterval(RestSeconds)
            .Append(Tweens.To(card, () => turn, Show, RestAngle + 360, TurnSeconds).SetEase(Ease.InOutSine))
            .SetLoops(-1).SetUpdate(true);
        return card;
    }

    private static Text TipPanel(Transform canvas)
    {
        // The parts fill the panel's height exactly: 34 above the header, 70 of header, 320 of tip
        // and 36 below make 460, so a change to one needs a change to another.
        var panel = UiBuilder.Rect("TipPanel", canvas, new Vector2(0.5f, 0.5f), PanelAt, PanelSize);
        UiBuilder.Panel(panel, PanelColour, UiSprites.Panel).raycastTarget = false;
        UiBuilder.Translated(UiBuilder.Rect("Header", panel.transform, new Vector2(0.5f, 1), new Vector2(0, -34), new Vector2(880, 70)),
            "TID_TIP", 52, TextAnchor.MiddleCenter, HeadlineColour, FontStyle.Bold);
        var tip = UiBuilder.Label(UiBuilder.Rect("Tip", panel.transform, new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(860, 320)),
            48, TextAnchor.MiddleCenter, TextColour);
        return UiBuilder.Fitted(tip, 28);
    }
}
