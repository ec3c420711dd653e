/*
 * Checks which part of the window each frame marks as damaged: all of it, the rectangle round what
 * changed, or nothing. The constructor builds a scene with a camera, a card and a label and steps
 * it until it settles; a test then changes one thing, steps one frame and reads Redraw.damage. The
 * helpers work out where the card and the label are on screen and whether the damaged area covers
 * them.
 */
using System.Numerics;
using Engine.App;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.Hosting;

public class DamageTests
{
    private readonly HeadlessHost host = new();
    private readonly Camera camera;
    private readonly MeshRenderer card;
    private readonly Text label;

    public DamageTests()
    {
        // LoadScene("Other") in a test below relies on this registration.
        SceneManager.Register("Other", () => new GameObject("Other camera").AddComponent<Camera>());
        camera = new GameObject("Camera").AddComponent<Camera>();
        camera.transform.position = new Vector3(0, 0, -10);
        card = new GameObject("Card").AddComponent<MeshRenderer>();
        card.mesh = Mesh.Quad(1, 1.4f);
        var canvas = GameObject.CreateUI("Canvas").AddComponent<Canvas>();
        label = GameObject.CreateUI("Label", canvas.transform).AddComponent<Text>();
        // Both anchors at zero pin the label to a corner of the canvas, away from the card at the
        // centre, so that damage to one need not touch the other.
        label.rectTransform.anchorMin = label.rectTransform.anchorMax = Vector2.Zero;
        label.text = "12";
        // The first frames draw everything; stepping past them leaves only the test's own change
        // to be measured.
        host.Step(2);
    }

    public static TheoryData<string> WholeWindow => new() { "window resized", "scene loaded", "camera moved", "effect switched", "asked for" };

    [Theory]
    [MemberData(nameof(WholeWindow))]
    public void A_new_view_size_scene_or_request_damages_the_whole_window(string change)
    {
        // An unknown name changes nothing and so fails the assertion below, which prints the name.
        switch (change)
        {
            case "window resized": host.Width = 800; break;
            case "scene loaded": SceneManager.LoadScene("Other"); break;
            case "camera moved": camera.transform.position = new Vector3(0, 1, -10); break;
            case "effect switched": camera.postProcessing.depthOfField = true; break;
            case "asked for": Redraw.Request(); break;
        }
        host.Step();

        Assert.True(Redraw.damage.whole, change);
    }

    [Fact]
    public void A_moved_card_damages_where_it_was_and_where_it_is_and_nothing_else()
    {
        // Must be taken before the move, because it is computed from the card's current transform.
        var was = CardOnScreen();
        card.transform.position = new Vector3(3, 0, 0);
        host.Step();
        var now = CardOnScreen();

        Assert.False(Redraw.damage.whole);
        Assert.True(Covered(was) && Covered(now), $"{was} and {now} in {Areas()}");
        // This point lies outside both card positions, so it catches damage that is wider than
        // needed.
        Assert.False(Covered(new Vector2(Screen.width / 2f, 5)), $"the top edge is damaged: {Areas()}");
        Assert.False(Covered(LabelPoint()), "the label is damaged");
    }

    [Fact]
    public void A_changed_label_damages_its_line_only()
    {
        label.text = "13";
        host.Step();

        // Comes first because whole damage has a null area, which would make the negative Covered
        // check below pass for nothing.
        Assert.False(Redraw.damage.whole);
        Assert.True(Covered(LabelPoint()), Areas());
        Assert.False(Covered(CardOnScreen().center), "the card is damaged");
    }

    [Fact]
    public void A_frame_that_only_takes_input_damages_nothing()
    {
        host.MovePointer(new Vector2(10, 20));
        host.Step();

        // Input still marks the frame as needed, even though nothing on screen has changed.
        Assert.True(Redraw.needed);
        Assert.True(Redraw.damage.isEmpty, Areas());
    }

    [Fact]
    public void Damage_is_the_rectangle_round_all_that_changed_until_the_whole_window_is()
    {
        var damage = new Damage();
        damage.Add(new Rect(10, 20, 50, 50));
        damage.Add(new Rect(400, 5, 10, 10));
        // A rectangle of zero width adds nothing; if it counted, the left and top edges would drop
        // to 0.
        damage.Add(new Rect(0, 0, 0, 30));

        // The first rectangle spans 10 to 60 by 20 to 70 and the second 400 to 410 by 5 to 15, so
        // the bounds are 10, 5, 410, 70.
        Assert.Equal(Rect.MinMax(10, 5, 410, 70), damage.area);
        damage.AddWhole();
        // Once the whole window is damaged, a further rectangle must not bring an area back.
        damage.Add(new Rect(0, 0, 10, 10));
        Assert.True(damage.whole && damage.area == null);
    }

    /// <summary>
    /// Projects two opposite corners of the 1 by 1.4 quad, then sorts them with Min and Max, since
    /// the screen's axes may run against the world's.
    /// </summary>
    private Rect CardOnScreen()
    {
        var a = camera.WorldToScreenPoint(card.transform.TransformPoint(new Vector3(-0.5f, -0.7f, 0)));
        var b = camera.WorldToScreenPoint(card.transform.TransformPoint(new Vector3(0.5f, 0.7f, 0)));
        return Rect.MinMax(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    /// <summary>A point inside the label's line as drawn.</summary>
    private Vector2 LabelPoint() => UIDrawList.commands.Single(c => c.text == label.text).position + new Vector2(2, 2);

    /// <summary>
    /// The intersection equals r only when r lies wholly inside the area. A null area, for empty or
    /// whole damage, gives false.
    /// </summary>
    private static bool Covered(Rect r) => Redraw.damage.area is { } d && d.Intersect(r) == r;

    private static bool Covered(Vector2 p) => Redraw.damage.area is { } d && d.Contains(p);

    private static string Areas() => Redraw.damage.area?.ToString() ?? "nothing";
}
