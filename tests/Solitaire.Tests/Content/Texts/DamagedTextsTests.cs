/*
 * Feeds damaged texts sources through GameTextsProvider and LanguagePack, then checks what is
 * logged and what a language shows. A case's source becomes bytes, Load registers a provider for
 * them and hands the compiled pack to LanguagePack, and Text reads the result back. LanguagePack
 * keeps static state, so the constructor resets it before a test, and Load must run before Text.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Assets;
using Engine.Hosting;
using Solitaire.Content.Texts;
using Solitaire.Services;
using Solitaire.Tests.Services;

namespace Solitaire.Tests.Content.Texts;

/// <summary>Damaged copies of the texts source, loaded the way the game loads its own: compiled by the provider, read by the pack.</summary>
public sealed partial class DamagedTextsTests : IDisposable
{
    /// <summary>
    /// Indexed by language number, in the order en, de, es, it, fr, pt, pt-br, ru. The two
    /// Portuguese texts differ by the exclamation mark, so mixing up 5 and 6 fails.
    /// </summary>
    private static readonly string[] good = { "Good", "Gut", "Bueno", "Buono", "Bon", "Bom", "Bom!", "Хорошо" };

    // Lines 1-9; TID_BAD's block opens on line 10 and gives "en = Bad" on 11, "de = Schlecht" on 12.
    private const string Good =
        "[TID_GOOD]\nen = Good\nde = Gut\nes = Bueno\nit = Buono\nfr = Bon\npt = Bom\npt-br = Bom!\nru = Хорошо\n";

    /// <summary>
    /// Has neither en nor de, so a block that adds just en before it lacks German.
    /// </summary>
    private const string BadRest = "es = Malo\nit = Cattivo\nfr = Mauvais\npt = Mau\npt-br = Ruim\nru = Плохо\n";

    private readonly HeadlessHost host = new();
    private readonly LogLines log = new();

    public DamagedTextsTests() => LanguagePack.Reset();

    public static TheoryData<string, int[], int, string> DamagedBlocks => new()
    {
        { Good + "[TID_BAD]\nen = Bad\n" + BadRest, new[] { 10 }, 1, "EMPTY: TID_BAD" },
        { Good + "[TID_BAD]\nen = Ba", new[] { 10 }, 0, "Ba" },
        { Good + "[TID_BAD]\nen = Ba", new[] { 10 }, 7, "EMPTY: TID_BAD" },
        { Good + "[TID_B<FF>AD]\nen = Bad\nde = Schlecht\n" + BadRest, new[] { 10 }, 0, "TID_BAD" },
        { Good + "[TID_BAD]\nen = Bad\nde = Schl<FF>cht\n" + BadRest, new[] { 12 }, 1, "EMPTY: TID_BAD" },
        { Good + "[TID_BAD]\nen = B\0ad\nde = Schl\0echt\n" + BadRest, new[] { 11, 12 }, 1, "Schlecht" },
        { "[TID_BAD]\nen = Bad\nde<FF> = Schlecht\n" + BadRest + Good, new[] { 3, 1 }, 0, "Bad" },
    };

    public static TheoryData<byte[]> Unreadable => new() { Array.Empty<byte>(), RandomBytes() };

    public void Dispose() => log.Dispose();

    [Theory]
    [MemberData(nameof(DamagedBlocks))]
    public void A_damaged_block_is_logged_line_by_line_and_falls_back_while_the_good_texts_load(
        string source, int[] problemLines, int language, string shown)
    {
        Load(SourceBytes.Of(source));

        // The order counts as well: the problems inside a block come before the one for its
        // missing languages.
        Assert.Equal(problemLines, log.lines.Select(LineOf));
        Assert.Equal(good, Enumerable.Range(0, 8).Select(l => Text(l, "TID_GOOD")));
        Assert.Equal(shown, Text(language, "TID_BAD"));
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_source_with_nothing_readable_loads_eight_languages_that_show_every_id(byte[] source)
    {
        Load(source);

        Assert.NotEmpty(log.lines);
        // LineOf asserts the format itself, so a log line of another shape fails here.
        Assert.All(log.lines, line => LineOf(line));
        Assert.Equal(8, LanguagePack.numLanguages);
        Assert.Equal("TID_START_GAME", Text(3, "TID_START_GAME"));
    }

    // Every byte value, newlines included, so that the source has many lines of every kind of damage.
    private static byte[] RandomBytes()
    {
        var bytes = new byte[8192];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(20261223).NextBytes(bytes);
        return bytes;
    }

    private static int LineOf(string logLine)
    {
        var match = ProblemLine().Match(logLine);
        Assert.True(match.Success, $"not a problem line: {logLine}");
        return int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Steps through the languages until the wanted one is current; a number the pack does not have
    /// would loop forever.
    /// </summary>
    private static string Text(int language, string id)
    {
        while (LanguagePack.current != language) LanguagePack.nextLanguage();
        return LanguagePack.GetTranslatedString(id, TranslateText.BaseId);
    }

    private static void Load(byte[] source)
    {
        Resources.Register(new GameTextsProvider(() => source));
        var pack = Resources.Load<TextAsset>(GameTextsProvider.ResourceName)!;
        LanguagePack.Create(new MemoryStream(pack.bytes), 0, TranslateText.BaseId);
    }

    [GeneratedRegex(@"^texts source, line (\d+): \S")]
    private static partial Regex ProblemLine();
}
