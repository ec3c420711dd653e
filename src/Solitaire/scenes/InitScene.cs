using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Startup;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Scenes;

/// <summary>
/// The first scene: a deck of the chosen back left of the middle, dealt card by card onto a pile right of it, whose top
/// card, the chosen set's ace of spades, comes up to the viewer; a white cover fades in over it all.
/// </summary>
public static class InitScene
{
    /// <summary>World units per unit of the animation, in which the deck is one unit per card deep.</summary>
    private const float AnimationScale = 0.025f;
    private const float CardScale = 1.25f / AnimationScale;
    private static readonly Vector3 InitPoint = new(-170, 0, 0);
    private static readonly Vector3 HoldPoint = new(110, 0, 0);
    private static readonly Vector3 CameraAt = new(0, 0, -10);
    private static readonly Color Felt = Color.FromHex("#0E4D2C");
    private const float Vignette = 0.45f;

    public static void Build()
    {
        StartupArt.PaintAhead();
        StartupCamera.Build(CameraAt, Felt, Vignette);
        var animation = BuildAnimation(WhiteFade());
        var start = new GameObject("InitSplash");
        start.AddComponent<InitSplash>().initAnimation = animation;
        start.AddComponent<IntroSkip>().nextScene = Constants.SCENE_SPLASH;
    }

    private static Image WhiteFade()
    {
        var canvas = UiBuilder.Canvas("Canvas", 0);
        var fade = UiBuilder.Fill("WhiteFade", canvas.transform).AddComponent<Image>();
        fade.color = Color.white.WithAlpha(0);
        fade.raycastTarget = false;
        return fade;
    }

    private static InitAnimation BuildAnimation(Image whiteFade)
    {
        var go = new GameObject("InitAnimation");
        go.transform.localScale = new Vector3(AnimationScale);
        var animation = go.AddComponent<InitAnimation>();
        var face = Resources.Load<Texture2D>(DeckPaths.Face(UserSystem.GetAverseSetId(), Constants.SPADES_VALUE, (int)CardNumber.Ace));
        var back = Resources.Load<Texture2D>(DeckPaths.Back(UserSystem.GetReverseSetId()));
        animation.cardTemplate = CardTemplate.Pictures(CardScale, face, back);
        animation.initPoint = Point("InitPoint", go.transform, InitPoint);
        animation.holdPoint = Point("HoldPoint", go.transform, HoldPoint);
        animation.whiteFade = whiteFade;
        return animation;
    }

    private static Transform Point(string name, Transform parent, Vector3 at)
    {
        var point = new GameObject(name, parent);
        point.transform.localPosition = at;
        return point.transform;
    }
}
