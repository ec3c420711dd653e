/*
 * Checks how ScrollText treats a label that fits its panel and one that does not. Build makes the
 * canvas, panel and label, adds the ScrollText last and steps the host once, so the tests see the
 * label as set up. They then read the label's text, alignment and size, and run the host on to
 * follow the scroll position. Text that is too large is doubled, so that the second copy can take
 * the place of the first and the jump back to the start does not show.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Scenes;
using Solitaire.Services;

namespace Solitaire.Tests.Services;

/// <summary>A 440 × 60 panel whose label is set at size 20: without a font, 11 units a character and 24 a line.</summary>
public class ScrollTextTests
{
    private const string TenSpaces = "          ";
    private static readonly Vector2 Panel = new(440, 60);

    private readonly HeadlessHost host = new();

    /// <summary>
    /// The overflow modes choose the kind of scrolling: a line that may run past the panel's width
    /// scrolls sideways, wrapped text that may run past its height scrolls upwards.
    /// </summary>
    private (ScrollText scroll, Text label) Build(string text, bool oneLine, GameObject? parent = null)
    {
        var canvas = UiBuilder.Canvas("Canvas", 0);
        var panel = UiBuilder.Rect("Panel", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, Panel);
        var label = UiBuilder.Label(UiBuilder.Rect("Label", panel.transform, new Vector2(0, 1), Vector2.Zero, Panel), 20, TextAnchor.MiddleCenter, Color.white, text);
        label.horizontalOverflow = oneLine ? HorizontalWrapMode.Overflow : HorizontalWrapMode.Wrap;
        label.verticalOverflow = oneLine ? VerticalWrapMode.Truncate : VerticalWrapMode.Overflow;
        // The label must already be under the panel with its text and overflow modes, since the
        // step below is when ScrollText sets it up.
        var scroll = panel.AddComponent<ScrollText>();
        host.Step();
        return (scroll, label);
    }

    /// <summary>
    /// 42 characters are 462 units wide, 22 more than the panel's 440, and stay put. 48 characters
    /// are 528 wide, 88 more, and scroll. The threshold therefore lies between 22 and 88 units.
    /// </summary>
    [Theory]
    [InlineData(42, false)]
    [InlineData(48, true)]
    public void A_line_scrolls_only_when_wider_than_the_panel_by_more_than_the_threshold(int characters, bool scrolls)
    {
        var text = new string('x', characters);
        var (scroll, label) = Build(text, oneLine: true);

        // Doubling is the sign of scrolling: a label that stays put keeps its text and is shrunk
        // by best fit instead, between half its set size and the full 20.
        Assert.Equal(scrolls, label.text.Length > characters);
        Assert.Equal(!scrolls, label.resizeTextForBestFit);
        Assert.Equal((10, 20), (label.resizeTextMinSize, label.resizeTextMaxSize));
        Assert.True(scroll.horizontal);
        if (scrolls) return;
        Assert.Equal(Panel, label.rectTransform.rect.size);
    }

    [Fact]
    public void A_scrolling_line_is_doubled_set_left_and_scrolls_after_a_pause_until_the_copy_stands_where_it_began()
    {
        var text = new string('x', 48);
        var (scroll, label) = Build(text, oneLine: true);
        scroll.speed = 400;
        var view = scroll.scrollRect!;

        Assert.Equal(text + TenSpaces + text + TenSpaces, label.text);
        Assert.Equal(TextAnchor.MiddleLeft, label.alignment);
        Assert.Equal(label.preferredWidth, label.rectTransform.rect.width, 2);
        // Stops a tenth of a second before the pause is over, when the line must not have moved
        // yet.
        host.RunFor(ScrollText.PassPauseSeconds - 0.1);
        Assert.Equal(0f, view.horizontalNormalizedPosition, 4);

        host.RunFor(0.5);
        // The wait below ends at position 0, so it would end at once if the line had not left the
        // start by now.
        Assert.True(view.horizontalNormalizedPosition > 0);
        // A normalized position is the distance scrolled divided by content width less panel
        // width. The doubled text has 116 characters, 1276 units, and one copy with its spaces is
        // half of that: 638 / (1276 - 440) is about 0.763.
        var passEnd = 0.5f * label.rectTransform.rect.width / (label.rectTransform.rect.width - Panel.X);
        var highest = 0f;
        Assert.True(host.RunUntil(() =>
        {
            // The position falls back to 0 when the pass ends, so the highest value seen on the
            // way tells where it turned.
            highest = Math.Max(highest, view.horizontalNormalizedPosition);
            return view.horizontalNormalizedPosition == 0;
        }, 10), "the pass did not end");
        Assert.InRange(highest, passEnd - 0.02f, passEnd + 0.02f);
    }

    [Fact]
    public void Lines_taller_than_the_panel_are_doubled_set_at_the_top_and_scroll_up_from_the_top()
    {
        // Three lines of 24 units are 72 high, more than the panel's 60.
        var (scroll, label) = Build("one\ntwo\nthree", oneLine: false);
        var view = scroll.scrollRect!;

        Assert.True(scroll.vertical);
        Assert.Equal("one\ntwo\nthree\n\none\ntwo\nthree\n", label.text);
        Assert.Equal(TextAnchor.UpperCenter, label.alignment);
        Assert.Equal((Panel.X, label.preferredHeight), (label.rectTransform.rect.width, label.rectTransform.rect.height));
        // Vertically 1 is the top and 0 the bottom, so scrolling on lowers the value.
        Assert.Equal(1f, view.verticalNormalizedPosition, 4);
        host.RunFor(ScrollText.PassPauseSeconds + 0.5);
        Assert.True(view.verticalNormalizedPosition < 1);
    }

    [Fact]
    public void Disabling_and_enabling_a_scrolling_label_rebuilds_it_from_its_doubled_text()
    {
        var text = new string('x', 48);
        var (scroll, label) = Build(text, oneLine: true);
        var once = label.text;

        scroll.enabled = false;
        host.Step();
        scroll.enabled = true;
        host.Step();

        // The label's text is taken as it stands: 116 characters become (116 + 10) * 2 = 252, four
        // copies of the line.
        Assert.Equal(once + TenSpaces + once + TenSpaces, label.text);
        Assert.Equal(0f, scroll.scrollRect!.horizontalNormalizedPosition, 4);
    }

    [Fact]
    public void Without_a_label_nothing_is_set_up()
    {
        var canvas = UiBuilder.Canvas("Canvas", 0);
        var scroll = UiBuilder.Rect("Panel", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, Panel).AddComponent<ScrollText>();

        host.Step(3);

        Assert.False(scroll.isStarted);
        // The scroll rect itself exists even here; only its content stays unset.
        Assert.Null(scroll.scrollRect!.content);
    }
}
