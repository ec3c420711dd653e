/*
 * Puts together the how-to-play window: Build makes the root, the tab row and one panel for each
 * tab, and Page fills each panel with its own kind of page component. Page hands that component
 * its text ids, two text labels, a row of markers and a list of pictures, and the buttons beside
 * the text call its ChangePage with −1 or +1. Markers follow the number of text ids, while
 * pictures have ids of their own, so the points tab has four pages but eight picture slots.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Menus;
using Solitaire.Variants;

namespace Solitaire.Scenes;

/// <summary>The how-to-play window: the rules, scoring and controls tabs, each its pages of text, markers, arrows and pictures.</summary>
public static class HowToPlayBuilder
{
    /// <summary>
    /// The captions stand in the order in which Build makes the panels: rules, points, controls.
    /// </summary>
    private static readonly string[] tabCaptions = { "TID_HTP_RULES", "TID_POINTS", "TID_CONTROLTYPE" };
    private static readonly Vector2 AreaAt = new(0, -55);
    private static readonly Vector2 AreaSize = new(1600, 650);
    private static readonly Vector2 TextAt = new(-270, 40);
    private static readonly Vector2 TextSize = new(820, 470);
    private static readonly Vector2 PictureAt = new(500, 40);
    private static readonly Vector2 PictureSize = new(500, 470);
    private static readonly Vector2 MarkerSize = new(22, 22);
    private const float MarkerGap = 18;
    private static readonly Color MarkerOff = new(1, 1, 1, 0.3f);

    public static HowToPlayWindow Build(Transform canvas)
    {
        var root = MenuScene.ScreenRoot(canvas, "HowToPlay");
        var window = root.AddComponent<HowToPlayWindow>();
        MenuScene.Title(root, "TID_HOW_TO_PLAY");
        TabRowBuilder.Build(window, root.transform, tabCaptions, window.ChangeTabTo);
        var area = TabRowBuilder.Area(root.transform, AreaAt, AreaSize);
        // The rules pages of all variants run on in one tab, in the order of GameVariants.All, so
        // a variant with more pages also lengthens the marker row. The only picture here has id 0.
        Page<HowToPlayPage>(TabRowBuilder.Tab(window, area, "Rules"), GameVariants.All.SelectMany(v => v.RulesPages).ToArray(), new Func<Transform, GameObject>?[] { HowToPlayIllustrations.Rules });
        // A picture's place in the array is its id, and the nulls hold the later ids in place: 0
        // is Rules, 3 is Standard and 7 is Vegas.
        Page<PointsTab>(TabRowBuilder.Tab(window, area, "Points"), PageIds("TID_HTP_POINTS_", 4), new Func<Transform, GameObject>?[]
        {
            HowToPlayIllustrations.Rules, null, null, HowToPlayIllustrations.Standard, null, null, null, HowToPlayIllustrations.Vegas,
        });
        Page<ControlsTab>(TabRowBuilder.Tab(window, area, "Controls"), PageIds("TID_HTP_CONTROLS_", 4), new Func<Transform, GameObject>?[]
        {
            HowToPlayIllustrations.Rules, HowToPlayIllustrations.Mouse, HowToPlayIllustrations.Pad, null, HowToPlayIllustrations.Keyboard, HowToPlayIllustrations.Cursor,
        });
        MenuScene.BackButton(window);
        return window;
    }

    /// <summary>The ids <paramref name="textIdStem"/> 1, 2, … <paramref name="count"/>.</summary>
    private static string[] PageIds(string textIdStem, int count) => Enumerable.Range(1, count).Select(n => textIdStem + n).ToArray();

    /// <summary>A tab of pages with the text ids <paramref name="textIds"/>; its pictures by illustration id.</summary>
    private static void Page<T>(GameObject panel, string[] textIds, Func<Transform, GameObject>?[] pictures) where T : HowToPlayPage, new()
    {
        var page = panel.AddComponent<T>();
        page.TIDsToPages = textIds;
        var count = textIds.Length;
        page.markerOnColor = IllustrationParts.Lit;
        page.markerOffColor = MarkerOff;
        var frame = UiBuilder.Rect("Pages", panel.transform, new Vector2(0.5f, 0.5f), TextAt, TextSize);
        var text = UiBuilder.Fill("Text", frame.transform);
        // Clips both texts to the text area, so that one sliding out is not drawn across the
        // buttons and the picture.
        text.AddComponent<RectMask2D>();
        // Two labels let one text slide away while the other comes in. Only the first starts
        // active, which agrees with Marker lighting index 0.
        page.textAreas = new[] { PageText(text.transform, "First", true), PageText(text.transform, "Second", false) };
        RowWidgets.Button(frame.transform, "Previous", "<", new Vector2(-TextSize.X - 20, 0), () => page.ChangePage(-1));
        RowWidgets.Button(frame.transform, "Next", ">", new Vector2(84, 0), () => page.ChangePage(1));
        for (var i = 0; i < count; i++) page.markers.Add(Marker(panel.transform, i, count));
        var picture = UiBuilder.Rect("Picture", panel.transform, new Vector2(0.5f, 0.5f), PictureAt, PictureSize);
        UiBuilder.Panel(picture, new Color(0.02f, 0.08f, 0.05f, 0.7f), UiSprites.Panel).raycastTarget = false;
        // ToList runs the makers once, during the build. A null maker leaves a null entry, because
        // leaving it out would shift the ids behind it.
        page.allAnimations = pictures.Select(make => make?.Invoke(picture.transform)).ToList();
    }

    // Each text has a holder of its own, which the scoring tab hides with the text that has slid away.
    private static Text PageText(Transform area, string name, bool shown)
    {
        var holder = UiBuilder.Fill(name, area);
        holder.SetActive(shown);
        var label = UiBuilder.Fitted(UiBuilder.Label(UiBuilder.Fill("Label", holder.transform), 36, TextAnchor.UpperLeft, RowWidgets.TextColour), 22);
        label.lineSpacing = 1.15f;
        return label;
    }

    private static Image Marker(Transform panel, int index, int count)
    {
        // The row is centred under the text. Four markers take 4 × 22 + 3 × 18 = 142, so the first
        // lies at x = −270 − 71 + 11 = −330 and the last at −210, evenly about −270.
        var width = count * MarkerSize.X + (count - 1) * MarkerGap;
        var at = new Vector2(TextAt.X - width / 2 + MarkerSize.X / 2 + index * (MarkerSize.X + MarkerGap), TextAt.Y - TextSize.Y / 2 - 40);
        var go = UiBuilder.Rect("Marker" + index, panel, new Vector2(0.5f, 0.5f), at, MarkerSize);
        var image = go.AddComponent<Image>();
        image.sprite = UiSprites.SwitchKnobs[1];
        image.color = index == 0 ? IllustrationParts.Lit : MarkerOff;
        image.raycastTarget = false;
        return image;
    }
}
