/*
 * Checks ScrollRect through its normalized positions, pointer drags, inertia and the wheel. The
 * constructor builds the same viewport, content and button for each test case, and a test then
 * changes the settings it needs. Pointer input is queued on the host and takes effect as frames
 * are stepped, so each press, move and release gets its own step. The content's anchored y is 0 at
 * the top of the list and 1000 at the bottom, growing as the content moves up.
 */
using System.Numerics;
using Engine.Devices;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// A 400×300 viewport at the canvas centre (screen y 260–460 at 1280×720) over a 1300-tall content list hung from
/// its top, so the content overflows by 1000 units; a button covers the list's top 100 units.
/// </summary>
public class ScrollRectTests
{
    private readonly HeadlessHost host = new();
    private readonly ScrollRect scroll;
    private readonly RectTransform content;
    /// <summary>
    /// Filled by the button's listener, so a drag that wrongly ended as a click would show up here.
    /// </summary>
    private readonly List<string> clicks = new();

    public ScrollRectTests()
    {
        var canvas = Ui.NewCanvas();
        var viewport = Ui.Add<Image>(canvas.transform, "viewport", Vector2.Zero, new Vector2(400, 300));
        viewport.gameObject.AddComponent<RectMask2D>();
        content = Ui.NewElement(viewport.transform, "content", Vector2.Zero, new Vector2(0, 1300));
        // Anchors across the viewport's top edge make the stored width of 0 mean the full 400
        // units, and the top pivot makes y = 0 the start of the list.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1);
        var item = Ui.Add<Image>(content, "item", Vector2.Zero, new Vector2(400, 100));
        var itemRect = item.rectTransform;
        itemRect.anchorMin = itemRect.anchorMax = itemRect.pivot = new Vector2(0.5f, 1);
        item.gameObject.AddComponent<Button>().onClick.AddListener(() => clicks.Add("item"));
        scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.movementType = MovementType.Clamped;
    }

    /// <summary>
    /// The position is (1 - normalized) × 1000, so 0.25 gives 750 and 1.5 gives -500. Clamped and
    /// Elastic end at the nearest limit after the step, while Unrestricted keeps the value outside
    /// 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(MovementType.Clamped, 1f, 0f, 1f)]
    [InlineData(MovementType.Clamped, 0f, 1000f, 0f)]
    [InlineData(MovementType.Clamped, 0.25f, 750f, 0.25f)]
    [InlineData(MovementType.Clamped, 1.5f, 0f, 1f)]
    [InlineData(MovementType.Elastic, -0.5f, 1000f, 0f)]
    [InlineData(MovementType.Unrestricted, 1.5f, -500f, 1.5f)]
    [InlineData(MovementType.Unrestricted, -0.5f, 1500f, -0.5f)]
    public void Vertical_normalized_position_maps_to_the_content_position(MovementType movement, float set, float contentY, float readBack)
    {
        scroll.movementType = movement;

        scroll.verticalNormalizedPosition = set;
        host.Step();

        Assert.Equal(contentY, content.anchoredPosition.Y, 2);
        Assert.Equal(readBack, scroll.verticalNormalizedPosition, 4);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-500f, 0.5f)]
    [InlineData(-1000f, 1f)]
    [InlineData(-1250f, 1.25f)]
    public void Horizontal_normalized_position_reads_where_the_content_is(float contentX, float normalized)
    {
        content.anchorMin = Vector2.Zero;
        content.anchorMax = new Vector2(0, 1);
        content.pivot = new Vector2(0, 0.5f);
        // The content is 1400 wide in a 400-wide viewport, which leaves 1000 units of travel to
        // the left: -500 / -1000 = 0.5. No frame runs before the read, so -1250 is read where it
        // was put.
        content.sizeDelta = new Vector2(1400, 0);
        content.anchoredPosition = new Vector2(contentX, 0);

        Assert.Equal(normalized, scroll.horizontalNormalizedPosition, 4);
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer_cancels_the_click_and_stays_in_range()
    {
        scroll.inertia = false;
        // The press lands on the button, which covers screen y 260 to 327 while the list is at its
        // top.
        host.PressPointer(new Vector2(640, 300));
        host.Step();
        host.MovePointer(new Vector2(640, 280));
        host.Step();
        host.MovePointer(new Vector2(640, 220));
        host.Step();
        host.ReleasePointer();
        host.Step();

        // The first move of 20 pixels starts the drag without shifting the content; the next 60
        // pixels move it by 60 × 1.5 = 90 units.
        Assert.Equal(90, content.anchoredPosition.Y, 2);
        Assert.Empty(clicks);

        host.PressPointer(new Vector2(640, 300));
        host.Step();
        host.MovePointer(new Vector2(640, 320));
        host.Step();
        // These 380 pixels downwards ask for 570 units from a position of 90, so the content stops
        // at the top limit of 0.
        host.MovePointer(new Vector2(640, 700));
        host.Step();
        Assert.Equal(0, content.anchoredPosition.Y, 2);
        Assert.Equal(1, scroll.verticalNormalizedPosition, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_inertia_the_content_coasts_on_after_release(bool inertia)
    {
        scroll.inertia = inertia;
        host.PressPointer(new Vector2(640, 400));
        host.Step();
        host.MovePointer(new Vector2(640, 380));
        host.Step();
        host.MovePointer(new Vector2(640, 320));
        host.Step();
        host.ReleasePointer();
        host.Step();
        // Read after the frame that handles the release, so any later movement comes from inertia
        // and not from the drag. The content is then far from its limit of 1000, which leaves it
        // room to coast.
        var released = content.anchoredPosition.Y;

        host.Step(10);

        Assert.Equal(inertia, content.anchoredPosition.Y > released + 1);
    }

    [Fact]
    public void The_wheel_scrolls_by_the_sensitivity_towards_what_lies_below_when_turned_down()
    {
        var input = new InputSnapshot { pointer = new Vector2(640, 360), scrollDelta = new Vector2(0, -1) };

        // The snapshot goes straight to the engine loop, with the same screen size the layout was
        // built for.
        EngineLoop.RunFrame(input, 1280, 720);

        Assert.Equal(scroll.scrollSensitivity, content.anchoredPosition.Y, 2);
    }
}
