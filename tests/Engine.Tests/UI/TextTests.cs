/*
 * Checks line breaking, truncation, best fit, preferred size, alignment and styling of Text by
 * looking at what it would draw. NewLabel puts a 20-unit label on a canvas of its own, the test
 * adjusts it, and DrawnLines rebuilds the shared UIDrawList and returns its text commands, one per
 * line. Label settings must therefore be complete before DrawnLines is called. Expected positions
 * are screen pixels with y pointing down, and give the top-left corner of a line.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// At 1920×1080 a canvas unit is a pixel; the approximate metrics give a 20-unit font 11 units per character
/// and 24 per line.
/// </summary>
public class TextTests
{
    private readonly HeadlessHost host = new(1920, 1080);

    /// <summary>
    /// A width of 66 holds six characters of 11 units. "aa bb" takes 55 and adding " cc" would need
    /// 88, so the line breaks at the space, which is dropped; a longer word is cut after every
    /// sixth character. Overflow ignores the width and breaks at line breaks alone.
    /// </summary>
    [Theory]
    [InlineData("aa bb cc dd", 66f, HorizontalWrapMode.Wrap, "aa bb|cc dd")]
    [InlineData("abcdefghijkl", 66f, HorizontalWrapMode.Wrap, "abcdef|ghijkl")]
    [InlineData("ab cdefghijklmno", 66f, HorizontalWrapMode.Wrap, "ab|cdefgh|ijklmn|o")]
    [InlineData("one\ntwo three", 200f, HorizontalWrapMode.Wrap, "one|two three")]
    [InlineData("aa bb cc dd", 66f, HorizontalWrapMode.Overflow, "aa bb cc dd")]
    [InlineData("wide line\nx", 10f, HorizontalWrapMode.Overflow, "wide line|x")]
    public void Lines_break_at_line_breaks_and_when_wrapping_at_the_rect_width_even_inside_long_words(
        string text, float width, HorizontalWrapMode mode, string expected)
    {
        var label = NewLabel(text, new Vector2(width, 1000));
        label.horizontalOverflow = mode;

        Assert.Equal(expected, string.Join("|", DrawnLines().Select(c => c.text)));
    }

    /// <summary>
    /// A height of 50 holds two lines of 24, since a third would need 72; 20 does not hold even
    /// one, so nothing is drawn.
    /// </summary>
    [Theory]
    [InlineData(VerticalWrapMode.Truncate, 50f, "a|b")]
    [InlineData(VerticalWrapMode.Truncate, 20f, "")]
    [InlineData(VerticalWrapMode.Overflow, 50f, "a|b|c")]
    public void Truncation_drops_the_lines_that_do_not_fit_the_height(VerticalWrapMode mode, float height, string expected)
    {
        var label = NewLabel("a\nb\nc", new Vector2(200, height));
        label.verticalOverflow = mode;

        Assert.Equal(expected, string.Join("|", DrawnLines().Select(c => c.text)));
    }

    [Theory]
    [InlineData("aaaa bbbb", 55f, 60f, HorizontalWrapMode.Wrap, 25f, 2)]
    [InlineData("abcdefghij", 110f, 100f, HorizontalWrapMode.Overflow, 20f, 1)]
    [InlineData("abcdefghij", 1000f, 30f, HorizontalWrapMode.Wrap, 25f, 1)]
    public void Best_fit_picks_the_largest_size_whose_wrapped_text_fits(
        string text, float width, float height, HorizontalWrapMode mode, float size, int lines)
    {
        var label = NewLabel(text, new Vector2(width, height));
        label.horizontalOverflow = mode;
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 10;
        label.resizeTextMaxSize = 40;

        var drawn = DrawnLines();

        Assert.Equal(lines, drawn.Count);
        Assert.All(drawn, c => Assert.Equal(size, c.fontSize, 3));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void Preferred_size_is_the_widest_unwrapped_line_and_the_height_wrapped_at_the_rect_width(int width, int height)
    {
        host.Width = width;
        host.Height = height;
        host.Step();
        var label = NewLabel("abc\nabcdef", new Vector2(40, 10));

        // The longest line has six characters, 6 × 11 = 66, whatever the rect's width. For the
        // height, 40 units hold three characters, so the text wraps to "abc", "abc", "def"; the
        // rect's own height of 10 plays no part.
        Assert.Equal(66, label.preferredWidth, 3);
        Assert.Equal(3 * 24, label.preferredHeight, 3);
    }

    /// <summary>
    /// The rect spans (860, 490) to (1060, 590) and the text is 44 × 24. Centring gives 960 - 22
    /// and 540 - 12; lower right gives 1060 - 44 and 590 - 24.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 860f, 490f)]
    [InlineData(TextAnchor.MiddleCenter, 938f, 528f)]
    [InlineData(TextAnchor.LowerRight, 1016f, 566f)]
    public void Alignment_places_each_line_in_the_rect(TextAnchor anchor, float x, float y)
    {
        var label = NewLabel("abcd", new Vector2(200, 100));
        label.alignment = anchor;

        var line = Assert.Single(DrawnLines());

        Assert.Equal(new Vector2(x, y), line.position);
    }

    [Fact]
    public void Drawn_lines_carry_style_spacing_and_the_element_scale()
    {
        var label = NewLabel("a\nb", new Vector2(200, 100));
        label.lineSpacing = 1.5f;
        label.fontStyle = FontStyle.Bold;
        label.rectTransform.localScale = new Vector3(2, 2, 1);

        var lines = DrawnLines();

        // Scaling doubles the 200×100 rect about the centre, so its corner moves to (760, 440).
        // The line step is 24 × 1.5 = 36 units, doubled on screen; spacing does not shift the
        // first line.
        Assert.Equal(new[] { new Vector2(760, 440), new Vector2(760, 440 + 2 * 36) }, lines.Select(c => c.position));
        Assert.All(lines, c => Assert.Equal(40, c.fontSize, 3));
        Assert.All(lines, c => Assert.Equal(FontStyle.Bold, c.fontStyle));
    }

    [Fact]
    public void Layout_follows_changes_of_text_and_rect()
    {
        var label = NewLabel("aa bb", new Vector2(200, 100));
        // Drawing once before the changes means the later draws must replace a layout that already
        // exists, with no frame stepped in between.
        Assert.Equal(new[] { "aa bb" }, DrawnLines().Select(c => c.text));

        label.text = "cc dd";
        Assert.Equal(new[] { "cc dd" }, DrawnLines().Select(c => c.text));

        // 30 units hold two characters but not the 33 needed for three.
        label.rectTransform.sizeDelta = new Vector2(30, 100);
        Assert.Equal(new[] { "cc", "dd" }, DrawnLines().Select(c => c.text));
    }

    private static Text NewLabel(string text, Vector2 size)
    {
        var label = Ui.Add<Text>(Ui.NewCanvas().transform, "label", Vector2.Zero, size);
        label.text = text;
        label.fontSize = 20;
        return label;
    }

    private static List<UIDrawCommand> DrawnLines()
    {
        UIDrawList.Build();
        // ToList runs the filter at once; left lazy, it would read whatever the shared list held
        // after a later build.
        return UIDrawList.commands.Where(c => c.kind == UIDrawKind.Text).ToList();
    }
}
