/*
 * Checks the shipped texts as the game would see them. The constructor compiles the source through
 * GameTextsProvider and loads the pack into LanguagePack under the id "default", so a test starts
 * with a loaded pack and English current. Select then steps the shared current language, and Text
 * reads an id in whichever language is current, which makes the order of the two calls matter.
 */
using Engine.Assets;
using Engine.Hosting;
using Solitaire.Content.Texts;
using Solitaire.Services;
using Solitaire.Tests.Services;

namespace Solitaire.Tests.Content.Texts;

/// <summary>The texts the game ships, read the way the game reads them: compiled by the provider, loaded by the pack reader.</summary>
public sealed class ShippedTextsTests : IDisposable
{
    // The ids the game's code asks for by name.
    private static readonly string[] namedIds =
    {
        "TID_ACHI_COMPLETED", "TID_ALERT_RESTART", "TID_AMBIENT", "TID_CAMERA_DEFAULT", "TID_CAMERA_TOPDOWN",
        "TID_CHANGE", "TID_CONTROLTYPE_CURSOR", "TID_CONTROLTYPE_DEFAULT", "TID_COUNTINGTYPE_DEFAULT",
        "TID_COUNTINGTYPE_VEGAS", "TID_CURRENT_LEVEL", "TID_GAMETYPE_1CARD", "TID_GAMETYPE_3CARD", "TID_GO_EQUIPMENT",
        "TID_ITEM_PROGRESS", "TID_MUSIC", "TID_NEW_ITEM_UNLOCKED", "TID_PREVIEW", "TID_RESULT_CONCEDED", "TID_SELECT",
        "TID_SOUNDS", "TID_START_GAME", "TID_STATS_AVERAGEPOINTS", "TID_STATS_BESTSCORE", "TID_STATS_EQUNLOCKED",
        "TID_STATS_FAV_AVERSE", "TID_STATS_FAV_BG", "TID_STATS_FAV_MUSIC", "TID_STATS_FAV_REVERSE", "TID_STATS_GAMES",
        "TID_STATS_GAMESLOST", "TID_STATS_GAMESWON", "TID_STATS_GENERAL", "TID_STATS_LEVEL", "TID_STATS_TOTALPOINTS",
        "TID_STATS_WINRATE", "TID_STATS_BESTTIME",
        "TID_TIME", "TID_WIN", "TID_POINTS", "TID_EXPERIENCE", "TID_LAST_UNLOCK", "TID_NEXT_UNLOCK", "TID_MAIN_MENU",
        "TID_NEW_GAME", "TID_LOADING",
    };

    // Texts long enough that a translation equal to English means it was never translated.
    private static readonly string[] sampleIds =
    {
        "TID_START_GAME", "TID_ALERT_RESTART", "TID_NEW_ITEM_UNLOCKED", "TID_TIP_1", "TID_TIP_13", "TID_TIP_26",
        "TID_ACHIVEMENT_DESC_5", "TID_ACHIVEMENT_DESC_19", "TID_HTP_RULES_2", "TID_HTP_POINTS_1", "TID_HTP_CONTROLS_3",
        "TID_CONCEDE_TEXT", "TID_AUTOFILL_TEXT", "TID_CREDITS_TEXT",
    };

    // Where Brazil and Portugal say it differently: screen, mouse, gamepad and the forms of address.
    private static readonly string[] portugueseIds =
    {
        "TID_CONTROLTYPE_DEFAULT", "TID_CONTROLTYPE_CURSOR", "TID_HTP_CONTROLS_2", "TID_TIP_1", "TID_TIP_24",
        "TID_ACHIVEMENT_DESC_3", "TID_EXIT_TEXT", "TID_LOADING",
    };

    // The characters our UI font is loaded with.
    private static readonly Func<char, bool> drawable = c =>
        c is '\n' or >= ' ' and <= '~' or >= '\u00A0' and <= '\u00FF' or >= '\u0400' and <= '\u045F'
        || "♠♥♦♣…“”‘’–—•€№".Contains(c);

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this already listens while the pack
    /// is loaded and the test for a clean load can rely on it.
    /// </summary>
    private readonly LogLines log = new();

    /// <summary>
    /// The provider must be registered before Resources can load the pack by name, and the reset
    /// comes first because LanguagePack's static state outlives a single test.
    /// </summary>
    public ShippedTextsTests()
    {
        LanguagePack.Reset();
        Resources.Register(new GameTextsProvider());
        var pack = Resources.Load<TextAsset>(GameTextsProvider.ResourceName)!;
        LanguagePack.Create(new MemoryStream(pack.bytes), 0, "default");
    }

    public static TheoryData<int> Languages => new(Enumerable.Range(0, 8));
    /// <summary>
    /// Starts at 1 because language 0 is English, the text the others are compared with.
    /// </summary>
    public static TheoryData<int> Translations => new(Enumerable.Range(1, 7));

    public void Dispose() => log.Dispose();

    [Fact]
    public void The_source_compiles_without_a_problem_into_a_pack_of_eight_languages_that_loads_cleanly()
    {
        var texts = TextsSource.Parse(GameTextsProvider.ReadSource());

        // Comparing the problems as strings makes a failure print them.
        Assert.Empty(texts.problems.Select(p => p.ToString()));
        Assert.Empty(log.lines);
        Assert.Equal(8, LanguagePack.numLanguages);
        // Compares the order as well as the ids, so the pack must list them as the source does.
        Assert.Equal(texts.entries.Select(e => e.id), LanguagePack.StringTranslations["default"][0].Keys);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_required_id_has_a_text(int language)
    {
        Select(language);

        // An unknown id comes back as itself, and a known id without a text in this language comes
        // back as "EMPTY: " and the id; both count as missing.
        var missing = RequiredIds().Where(id => Text(id) == id || Text(id).StartsWith("EMPTY: ", StringComparison.Ordinal)).ToList();

        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_can_be_drawn_with_the_ui_font(int language)
    {
        var texts = LanguagePack.StringTranslations["default"][language];

        // A text fails on its first character outside the drawable set: a tab is outside it, while
        // a line break and 'Я' (U+042F) are inside. The failure lists the id with its text.
        var undrawable = texts.Where(t => !t.Value.All(drawable)).Select(t => $"{t.Key}: {t.Value}").ToList();

        Assert.Empty(undrawable);
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_translation_is_no_copy_of_the_english_text(int language)
    {
        // Reads English before Select changes the current language. ToDictionary runs at once; a
        // lazy query would read the texts after the switch and compare the translation with
        // itself.
        var english = sampleIds.ToDictionary(id => id, Text);
        Select(language);

        var untranslated = sampleIds.Where(id => Text(id) == english[id]).ToList();

        Assert.Empty(untranslated);
    }

    [Fact]
    public void Brazilian_portuguese_is_no_copy_of_european_portuguese()
    {
        // Language 5 is pt and 6 is pt-br, so the European texts have to be collected before the
        // second Select.
        Select(5);
        var european = portugueseIds.ToDictionary(id => id, Text);
        Select(6);

        var copied = portugueseIds.Where(id => Text(id) == european[id]).ToList();

        Assert.Empty(copied);
    }

    /// <summary>
    /// Joins the named ids with 26 tips and with a title and a description for 21 achievements, 42
    /// ids. The numbered ids are built from their prefix, so its spelling must match the source
    /// exactly.
    /// </summary>
    private static IEnumerable<string> RequiredIds() =>
        namedIds
            .Concat(Enumerable.Range(1, 26).Select(n => "TID_TIP_" + n))
            .Concat(Enumerable.Range(1, 21).SelectMany(n => new[] { "TID_ACHIVEMENT_" + n, "TID_ACHIVEMENT_DESC_" + n }));

    private static string Text(string id) => LanguagePack.GetTranslatedString(id, "default");

    /// <summary>
    /// Goes forward through the languages and wraps round, so a lower number can be reached too; a
    /// number outside 0 to 7 would never end the loop.
    /// </summary>
    private static void Select(int language)
    {
        while (LanguagePack.current != language) LanguagePack.nextLanguage();
    }
}
