/*
 * Checks a button's pointer events and the tint it gives its graphic. The constructor builds one
 * canvas with one button whose listeners write to a shared journal, and the tests then feed
 * pointer input through the host. Input is followed by a step, since the button reacts while a
 * frame runs. Tints are read from the built draw list, so they are the colours that get drawn.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>The button covers screen pixels (540, 310)–(740, 410) at 1280×720.</summary>
public class ButtonTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = new();
    private readonly Button button;

    public ButtonTests()
    {
        var canvas = Ui.NewCanvas();
        // The canvas scales by 2/3 at this screen size, so 300×150 units become 200×100 pixels.
        button = Ui.Add<Image>(canvas.transform, "button", Vector2.Zero, new Vector2(300, 150)).gameObject.AddComponent<Button>();
        button.onPointerDown.AddListener(() => journal.Add("down"));
        button.onPointerUp.AddListener(() => journal.Add("up"));
        button.onClick.AddListener(() => journal.Add("click"));
    }

    [Theory]
    [InlineData(true, true, 640f, 640f, "down up click")]
    [InlineData(true, true, 640f, 900f, "down up")]
    [InlineData(true, true, 900f, 640f, "")]
    [InlineData(false, true, 640f, 640f, "")]
    [InlineData(true, false, 640f, 640f, "")]
    public void A_click_is_a_press_and_release_on_an_interactable_button(
        bool interactable, bool groupInteractable, float pressX, float releaseX, string expected)
    {
        button.interactable = interactable;
        // The group sits on the canvas, so it reaches the button as an ancestor.
        button.transform.parent!.gameObject.AddComponent<CanvasGroup>().interactable = groupInteractable;

        host.PressPointer(new Vector2(pressX, 360));
        host.Step();
        host.MovePointer(new Vector2(releaseX, 360));
        host.Step();
        host.ReleasePointer();
        host.Step();

        Assert.Equal(expected, string.Join(" ", journal));
    }

    [Fact]
    public void The_target_graphic_cross_fades_to_the_state_tint_in_real_time()
    {
        Time.timeScale = 0;
        host.PressPointer(new Vector2(640, 360));
        host.Step(3);
        // Three frames in, the red must lie strictly between its start and the pressed 0.78, which
        // rules out an instant change.
        Assert.InRange(DrawnColor().r, 0.79f, 0.99f);

        host.RunFor(0.2);
        Assert.Equal(0.78f, DrawnColor().r, 3);
        host.ReleasePointer();
        host.RunFor(0.2);
        // The pointer still rests on the button after the release, and the tint settles at 0.96.
        Assert.Equal(0.96f, DrawnColor().r, 3);
        button.interactable = false;
        host.RunFor(0.2);
        Assert.Equal(new Color(0.78f, 0.78f, 0.78f, 0.5f), DrawnColor());
    }

    private static Color DrawnColor()
    {
        UIDrawList.Build();
        // The button's image is the only graphic, so the first vertex is its own.
        return UIDrawList.vertices[0].color;
    }
}
