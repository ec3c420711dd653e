/*
 * Loads language packs from memory and checks lookups, language steps and the handling of damaged
 * packs. The packs are written by PackBytes, and most come from EightLanguages, which gives each
 * language a greeting and an empty text. LanguagePack keeps its state in static members, so the
 * constructor resets it before each case; otherwise a base loaded by one test would be refused in
 * the next. LogLines collects what is logged during the case and is detached in Dispose.
 */
using Engine.Hosting;
using Solitaire.Services;

namespace Solitaire.Tests.Services;

public sealed class LanguagePackTests : IDisposable
{
    /// <summary>
    /// The second key has an empty text in each language of EightLanguages, to tell an empty text
    /// from a missing one.
    /// </summary>
    private static readonly string[] keys = { "TID_GREETING", "TID_EMPTY" };

    // One greeting per language, with accents, Cyrillic and a character outside the basic plane.
    private static readonly string[] greetings =
    {
        "Hello", "Grüß dich", "¡Hola!", "Ciao", "Ça va ?", "Olá", "Oi, você", "Привет 🂡",
    };

    private readonly HeadlessHost host = new();
    private readonly LogLines log = new();

    public LanguagePackTests() => LanguagePack.Reset();

    public void Dispose() => log.Dispose();

    [Fact]
    public void Before_a_pack_is_loaded_every_lookup_answers_the_id()
    {
        Assert.Equal(-1, LanguagePack.current);
        Assert.Equal(0, LanguagePack.numLanguages);
        Assert.Equal("TID_START_GAME", LanguagePack.GetTranslatedString("TID_START_GAME", "default"));
    }

    /// <summary>
    /// The empty log shows that the noise PackBytes puts between the fields was skipped without a
    /// complaint.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void Eight_languages_are_read_in_id_order(int language)
    {
        LanguagePack.Create(new MemoryStream(EightLanguages()), language, "default");

        Assert.Equal(8, LanguagePack.numLanguages);
        Assert.Equal(language, LanguagePack.current);
        Assert.Equal(greetings[language], LanguagePack.GetTranslatedString("TID_GREETING", "default"));
        Assert.Empty(log.lines);
    }

    /// <summary>
    /// An empty text is marked with "EMPTY: " only when the language exists. With language 9, or
    /// with an unknown key or base, the lookup answers the bare id.
    /// </summary>
    [Theory]
    [InlineData(2, "TID_GREETING", "default", "¡Hola!")]
    [InlineData(2, "TID_EMPTY", "default", "EMPTY: TID_EMPTY")]
    [InlineData(2, "TID_MISSING", "default", "TID_MISSING")]
    [InlineData(2, "TID_GREETING", "menu", "TID_GREETING")]
    [InlineData(-1, "TID_GREETING", "default", "TID_GREETING")]
    [InlineData(9, "TID_GREETING", "default", "TID_GREETING")]
    [InlineData(9, "TID_EMPTY", "default", "TID_EMPTY")]
    public void Lookups_fall_back_to_the_id_or_mark_an_empty_text(int language, string id, string baseID, string expected)
    {
        LanguagePack.Create(new MemoryStream(EightLanguages()), language, "default");

        Assert.Equal(expected, LanguagePack.GetTranslatedString(id, baseID));
    }

    /// <summary>
    /// Steps wrap modulo 8, even from a language outside the pack: 9 + 1 = 10 gives 2, and 9 - 1 =
    /// 8 gives 0. One step back from 0 gives 7.
    /// </summary>
    [Theory]
    [InlineData(7, true, 0)]
    [InlineData(0, false, 7)]
    [InlineData(3, true, 4)]
    [InlineData(9, true, 2)]
    [InlineData(9, false, 0)]
    public void Language_steps_wrap_over_the_languages_of_the_pack(int stored, bool next, int expected)
    {
        LanguagePack.Create(new MemoryStream(EightLanguages()), stored, "default");

        Step(next);

        Assert.Equal(expected, LanguagePack.current);
        Assert.Equal(greetings[expected], LanguagePack.GetTranslatedString("TID_GREETING", "default"));
    }

    /// <summary>
    /// With no languages there is nothing to wrap over, so the number moves freely: from -1 two
    /// steps up give 1, and three down give -2.
    /// </summary>
    [Fact]
    public void Without_a_pack_the_steps_only_count()
    {
        LanguagePack.nextLanguage();
        LanguagePack.nextLanguage();
        Assert.Equal(1, LanguagePack.current);

        LanguagePack.previousLanguage();
        LanguagePack.previousLanguage();
        LanguagePack.previousLanguage();
        Assert.Equal(-2, LanguagePack.current);
    }

    [Fact]
    public void Creating_without_a_language_keeps_the_current_one()
    {
        // Two steps from the initial -1 select language 1, which the overload without a language
        // argument must leave alone.
        LanguagePack.nextLanguage();
        LanguagePack.nextLanguage();

        LanguagePack.Create(new MemoryStream(EightLanguages()), "default");

        Assert.Equal(1, LanguagePack.current);
        Assert.Equal("Grüß dich", LanguagePack.GetTranslatedString("TID_GREETING", "default"));
    }

    [Fact]
    public void A_second_pack_under_the_same_base_is_refused_but_its_language_is_taken()
    {
        LanguagePack.Create(new MemoryStream(EightLanguages()), 0, "default");
        // All eight languages share the same row, so any "Other" in a lookup would mean that the
        // second pack had replaced the first.
        var other = PackBytes.Of(keys, Enumerable.Repeat(new[] { "Other", "Other" }, 8).ToArray());

        LanguagePack.Create(new MemoryStream(other), 3, "default");

        Assert.Equal(new[] { "Base already created: default" }, log.lines);
        Assert.Equal(3, LanguagePack.current);
        Assert.Equal("Ciao", LanguagePack.GetTranslatedString("TID_GREETING", "default"));
    }

    [Fact]
    public void A_pack_cut_short_keeps_every_text_read_before_the_cut()
    {
        var whole = EightLanguages();
        // After the last greeting come 15 bytes: 4 for the empty text's length and 11 for the
        // extra record. Cutting 20 therefore removes the final 5 bytes of the greeting's 18, and
        // language 6 stays whole.
        var cut = whole.AsSpan(0, whole.Length - 20).ToArray(); // inside the last language's first text

        LanguagePack.Create(new MemoryStream(cut), 6, "default");

        AssertLoadFailureLogged();
        Assert.Equal(8, LanguagePack.numLanguages);
        Assert.Equal("Oi, você", LanguagePack.GetTranslatedString("TID_GREETING", "default"));
        Assert.Equal("EMPTY: TID_EMPTY", LanguagePack.GetTranslatedString("TID_EMPTY", "default"));
        // Moves to language 7, whose greeting was cut. No partial text is kept, so the id comes
        // back.
        LanguagePack.nextLanguage();
        Assert.Equal("TID_GREETING", LanguagePack.GetTranslatedString("TID_GREETING", "default"));
    }

    [Fact]
    public void A_repeated_key_fails_the_load_after_the_texts_before_it()
    {
        // The third key repeats the first, so reading fails at "again" in the first language. "a"
        // and "b" are kept, and "a" is not overwritten.
        var pack = PackBytes.Of(new[] { "TID_A", "TID_B", "TID_A" }, new[] { "a", "b", "again" }, new[] { "x", "y", "z" });

        LanguagePack.Create(new MemoryStream(pack), 0, "default");

        AssertLoadFailureLogged();
        Assert.Equal("a", LanguagePack.GetTranslatedString("TID_A", "default"));
        Assert.Equal("b", LanguagePack.GetTranslatedString("TID_B", "default"));
        // The load ended within the first language, so the second has no texts, although stepping
        // to it still works.
        LanguagePack.nextLanguage();
        Assert.Equal("TID_A", LanguagePack.GetTranslatedString("TID_A", "default"));
    }

    /// <summary>
    /// Each greeting becomes one row with an empty text behind it, matching the order of keys.
    /// </summary>
    private static byte[] EightLanguages() => PackBytes.Of(keys, greetings.Select(g => new[] { g, "" }).ToArray());

    private static void Step(bool next)
    {
        if (next) LanguagePack.nextLanguage();
        else LanguagePack.previousLanguage();
    }

    /// <summary>
    /// A failed load logs exactly two lines: the fixed message, then one with details that names
    /// LanguagePack.
    /// </summary>
    private void AssertLoadFailureLogged()
    {
        Assert.Equal(2, log.lines.Count);
        Assert.Equal("Error when loading lang pack!", log.lines[0]);
        Assert.Contains("LanguagePack", log.lines[1]);
    }
}
