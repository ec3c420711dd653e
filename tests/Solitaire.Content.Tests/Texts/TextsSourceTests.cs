/*
 * Checks the parser of the texts source, a line format of "[TID_…]" blocks with one "code = text"
 * line per language. Sources are built from small strings, turned into bytes by SourceBytes and
 * parsed; the tests then look at the entries and at the problems, which carry line numbers.
 * Mistakes are reported, not thrown, so a damaged source still gives its sound blocks.
 */
using Solitaire.Content.Texts;

namespace Solitaire.Tests.Content.Texts;

public class TextsSourceTests
{
    /// <summary>
    /// The seven languages other than en, in the order in which an entry holds its texts, so en is
    /// at index 0 and de at 1.
    /// </summary>
    private const string Others = "de = b\nes = c\nit = d\nfr = e\npt = f\npt-br = g\nru = h\n";
    private const string Good = "[TID_GOOD]\nen = a\n" + Others;

    [Fact]
    public void Blocks_give_their_texts_in_language_order()
    {
        // Mixes what the parser must accept: a byte order mark, comments, blank lines, both line
        // endings, spaces around codes and texts, escapes and a second equals sign. Russian comes
        // first here but must end up last.
        var source = "\uFEFF# a comment\n\n[TID_ONE]\r\n  ru = Я  \nen =  Two\\nlines, a \\\\ and = sign \n" +
                     "de = b\nes = c\nit = d\nfr = e\npt = f\npt-br = g\n# between\n[TID_TWO]\nen = z\n" + Others;

        var texts = TextsSource.Parse(SourceBytes.Of(source));

        Assert.Empty(texts.problems);
        Assert.Equal(new[] { "TID_ONE", "TID_TWO" }, texts.entries.Select(e => e.id));
        Assert.Equal(new[] { "Two\nlines, a \\ and = sign", "b", "c", "d", "e", "f", "g", "Я" }, texts.entries[0].texts);
    }

    // Each source holds one mistake, after which the parse goes on: the block after it still gives its texts.
    [Theory]
    [InlineData("en = a\n", 1, "before the first")]
    [InlineData("[TID_lower]\nen = a\n", 1, "not a text id line")]
    [InlineData("[TID_A] trailing\nen = a\n", 1, "not a text id line")]
    [InlineData("[TID_A<FF>]\nen = a\n" + Others, 1, "text id line that is not valid UTF-8")]
    [InlineData("[TID_A]\nen = a\nen a\n" + Others, 3, "expected 'code = text'")]
    [InlineData("[TID_A]\nen = a\nxx = a\n" + Others, 3, "unknown language 'xx'")]
    [InlineData("[TID_A]\nen = a\nen = b\n" + Others, 3, "second 'en'")]
    [InlineData("[TID_A]\nen =   \n" + Others, 2, "the 'en' text of TID_A is empty")]
    [InlineData("[TID_A]\nen = tab\\there\n" + Others, 2, "'\\t'")]
    [InlineData("[TID_A]\nen = ends\\\n" + Others, 2, "lone")]
    [InlineData("[TID_A]\nen = caf<FF>\n" + Others, 2, "a line of TID_A is not valid UTF-8")]
    [InlineData("[TID_A]\nen = a\0b\tc\n" + Others, 2, "the 'en' text of TID_A holds control characters")]
    [InlineData("\n[TID_A]\nen = a\n", 2, "TID_A has no text for de, es, it, fr, pt, pt-br, ru")]
    public void Every_mistake_is_one_problem_that_names_its_line(string mistake, int line, string reason)
    {
        // The mistake goes in front, so its lines count from 1. Lines under a refused id line must
        // add no problem of their own, and missing languages are reported at the block's id line.
        var texts = TextsSource.Parse(SourceBytes.Of(mistake + Good));

        var problem = Assert.Single(texts.problems);
        Assert.Equal(line, problem.line);
        Assert.Contains(reason, problem.reason);
        Assert.StartsWith($"texts source, line {line}: ", problem.ToString());
        Assert.Equal("a", texts.entries.Single(e => e.id == "TID_GOOD").texts[0]);
    }

    [Theory]
    [InlineData("[TID_A]\nen = a\0b\tc\n" + Others, "abc")]
    [InlineData("[TID_A]\nen = caf<FF>\n" + Others, "")]
    [InlineData("[TID_A]\nen = tab\\there\n" + Others, "")]
    [InlineData("[TID_A]\nde = b\n", "")]
    public void A_damaged_text_is_cleaned_or_left_empty(string source, string english)
    {
        // The entry is kept in spite of its problem: control characters are dropped from a text,
        // while bad UTF-8, an unknown escape or a missing line leaves it empty. The German text
        // must survive either way.
        var entry = Assert.Single(TextsSource.Parse(SourceBytes.Of(source)).entries);

        Assert.Equal(english, entry.texts[0]);
        Assert.Equal("b", entry.texts[1]);
    }

    [Fact]
    public void A_repeated_id_names_its_second_line_and_keeps_the_first_block()
    {
        var source = "[TID_A]\nen = a\n" + Others + "[TID_A]\nen = again\n" + Others;

        var texts = TextsSource.Parse(SourceBytes.Of(source));

        var problem = Assert.Single(texts.problems);
        Assert.Equal(10, problem.line);
        Assert.Contains("TID_A appears a second time", problem.reason);
        Assert.Equal("a", Assert.Single(texts.entries).texts[0]);
    }

    [Fact]
    public void A_source_without_any_id_is_a_problem()
    {
        var texts = TextsSource.Parse(SourceBytes.Of("# only a comment\n"));

        Assert.Empty(texts.entries);
        Assert.Equal(1, Assert.Single(texts.problems).line);
    }
}
