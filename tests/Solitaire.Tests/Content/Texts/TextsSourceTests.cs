/*
 * Pins down the grammar of the texts source by giving TextsSource.Parse short strings. Well-formed
 * blocks must give their texts in language order, and a mistake must raise a TextsSourceException
 * that carries the line number and names the problem.
 */
namespace Solitaire.Tests.Content.Texts;

public class TextsSourceTests
{
    /// <summary>
    /// The seven languages besides English, one per line; with an id line and an en line it
    /// completes a block of nine lines.
    /// </summary>
    private const string Others = "de = b\nes = c\nit = d\nfr = e\npt = f\npt-br = g\nru = h\n";

    [Fact]
    public void Blocks_give_their_texts_in_language_order()
    {
        // Puts ru first and mixes in a carriage return, outer spaces, comments and escapes, none
        // of which may show in the result.
        var source = "# a comment\n\n[TID_ONE]\r\n  ru = Я  \nen =  Two\\nlines, a \\\\ and = sign \n" +
                     "de = b\nes = c\nit = d\nfr = e\npt = f\npt-br = g\n# between\n[TID_TWO]\nen = z\n" + Others;

        var entries = TextsSource.Parse(source);

        Assert.Equal(new[] { "TID_ONE", "TID_TWO" }, entries.Select(e => e.id));
        Assert.Equal(new[] { "Two\nlines, a \\ and = sign", "b", "c", "d", "e", "f", "g", "Я" }, entries[0].texts);
    }

    [Theory]
    [InlineData("en = a\n", 1, "before the first")]
    [InlineData("[TID_lower]\n", 1, "not a text id line")]
    [InlineData("[TID_A] trailing\n", 1, "not a text id line")]
    [InlineData("[TID_A]\nen a\n", 2, "expected 'code = text'")]
    [InlineData("[TID_A]\nxx = a\n", 2, "unknown language 'xx'")]
    [InlineData("[TID_A]\nen = a\nen = b\n", 3, "second 'en'")]
    [InlineData("[TID_A]\nen =   \n", 2, "empty")]
    [InlineData("[TID_A]\nen = tab\\there\n", 2, "'\\t'")]
    [InlineData("[TID_A]\nen = ends\\\n", 2, "lone")]
    [InlineData("\n[TID_A]\nen = a\n[TID_B]\n", 2, "TID_A has no text for de, es, it, fr, pt, pt-br, ru")]
    public void Every_mistake_names_its_line(string source, int line, string problem)
    {
        var error = Assert.Throws<TextsSourceException>(() => TextsSource.Parse(source));

        Assert.Equal(line, error.line);
        Assert.Contains($"line {line}:", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void A_repeated_id_names_its_second_line()
    {
        var source = "[TID_A]\nen = a\n" + Others + "[TID_A]\nen = a\n" + Others;

        var error = Assert.Throws<TextsSourceException>(() => TextsSource.Parse(source));

        Assert.Equal(10, error.line);
        Assert.Contains("TID_A appears a second time", error.Message);
    }
}
