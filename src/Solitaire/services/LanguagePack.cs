/*
 * Keeps translated texts in static state and answers lookups from it. Create reads a pack through
 * LanguagePackReader and files its languages under a base id; GetTranslatedString then goes from
 * base to current language to text id. The current language is one index shared by all bases, and
 * it may lie outside a base's list, so each lookup checks it.
 */
using Engine.Logging;

namespace Solitaire.Services;

/// <summary>The texts of every language, read once from a pack; a lookup of a missing text answers the id itself.</summary>
public static class LanguagePack
{
    /// <summary>Base id → texts by language id → text id → text.</summary>
    public static Dictionary<string, List<Dictionary<string, string>>> StringTranslations { get; } = new();

    /// <summary>Languages in the last pack read; 0 before any.</summary>
    public static int numLanguages { get; private set; }

    /// <summary>−1 until a pack is created.</summary>
    public static int currentLanguageID { get; private set; } = -1;

    public static int current => currentLanguageID;

    public static void Create(Stream stream, int selectedLanguage, string baseID)
    {
        // Set even when the base already exists, so a repeated call still switches the language.
        // The index is not checked here.
        currentLanguageID = selectedLanguage;
        Create(stream, baseID);
    }

    public static void Create(Stream stream, string baseID)
    {
        if (StringTranslations.ContainsKey(baseID))
        {
            Debug.Log("Base already created: " + baseID);
            return;
        }
        // Disposing the reader closes the caller's stream as well.
        using var reader = new LanguagePackReader(stream);
        try
        {
            Read(reader, baseID);
        }
        catch (Exception e)
        {
            Debug.LogError("Error when loading lang pack!");
            Debug.LogError(e.StackTrace);
        }
    }

    public static string GetTranslatedString(string stringID, string baseID)
    {
        if (!StringTranslations.TryGetValue(baseID, out var languages)) return stringID;
        // Tests the list itself, because numLanguages belongs to the last pack read and can exceed
        // what a damaged pack delivered.
        if (currentLanguageID < 0 || currentLanguageID >= languages.Count) return stringID;
        if (!languages[currentLanguageID].TryGetValue(stringID, out var text)) return stringID;
        return text.Length == 0 ? "EMPTY: " + stringID : text;
    }

#pragma warning disable IDE1006 // The language pack's interface names these two in camelCase; callers rely on the names.
    /// <summary>
    /// With 3 languages, 2 steps to 0, and so does the initial −1. While the count is 0 the index
    /// moves without wrapping.
    /// </summary>
    public static void nextLanguage() =>
        currentLanguageID = numLanguages == 0 ? currentLanguageID + 1 : (currentLanguageID + 1) % numLanguages;

    /// <summary>
    /// Adding the count first avoids a negative remainder: with 3 languages, index 0 gives (3 + 0 −
    /// 1) % 3 = 2.
    /// </summary>
    public static void previousLanguage() =>
        currentLanguageID = numLanguages == 0 ? currentLanguageID - 1 : (numLanguages + currentLanguageID - 1) % numLanguages;
#pragma warning restore IDE1006

    internal static void Reset()
    {
        StringTranslations.Clear();
        numLanguages = 0;
        currentLanguageID = -1;
    }

    // Each text is stored the moment it is read, so a damaged pack keeps everything before the damage.
    private static void Read(LanguagePackReader reader, string baseID)
    {
        var keys = ReadKeys(reader);
        numLanguages = reader.ReadInt32();
        var languages = new List<Dictionary<string, string>>();
        // Damage before this point leaves the base free for another Create; after it, the base
        // stays registered and further calls are ignored.
        StringTranslations.Add(baseID, languages);
        for (var language = 0; language < numLanguages; language++)
        {
            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            languages.Add(texts);
            // A count of 2^30 would double to a negative length; checked throws instead, and
            // Create logs it.
            reader.Skip(checked(2 * reader.ReadInt32()));
            // Texts carry no ids and are matched to keys purely by order.
            foreach (var key in keys) texts.Add(key, reader.ReadUtf16(reader.ReadInt32()));
            SkipExtras(reader);
        }
    }

    private static List<string> ReadKeys(LanguagePackReader reader)
    {
        var keyCount = reader.ReadInt32();
        var keys = new List<string>();
        for (var i = 0; i < keyCount; i++)
        {
            // This field and the one after the key are read only to keep the stream aligned.
            reader.ReadInt32();
            keys.Add(reader.ReadUtf8(reader.ReadInt32()));
            reader.ReadInt32();
        }
        return keys;
    }

    private static void SkipExtras(LanguagePackReader reader)
    {
        var extraCount = reader.ReadInt32();
        for (var i = 0; i < extraCount; i++) reader.Skip(reader.ReadInt32());
    }
}
