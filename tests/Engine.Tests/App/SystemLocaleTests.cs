/*
 * Checks how locale names become a language and a country, and which source wins when several are
 * set. Parse is tested alone first, then FromEnvironment, which tries LC_ALL, LC_MESSAGES and LANG
 * in that order before the culture. The variable lookup and the culture are passed in, so the
 * results do not depend on the machine running the tests.
 */
using System.Globalization;
using Engine.App;

namespace Engine.Tests.App;

public class SystemLocaleTests
{
    /// <summary>
    /// The encoding after the dot and the modifier after @ are dropped, case is ignored, and either
    /// - or _ separates the parts. A well-formed name with an unlisted language, such as sv_SE,
    /// gives Unknown and keeps its country.
    /// </summary>
    [Theory]
    [InlineData("pt_BR.UTF-8", SystemLanguage.Portuguese, "BR")]
    [InlineData("de_DE", SystemLanguage.German, "DE")]
    [InlineData("fr_FR@euro", SystemLanguage.French, "FR")]
    [InlineData("EN-us", SystemLanguage.English, "US")]
    [InlineData("ru", SystemLanguage.Russian, "")]
    [InlineData("sv_SE.UTF-8", SystemLanguage.Unknown, "SE")]
    public void Parse_reads_the_language_and_the_country(string value, SystemLanguage language, string country) =>
        Assert.Equal(new SystemLocale(language, country), SystemLocale.Parse(value));

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("C")]
    [InlineData("C.UTF-8")]
    [InlineData("POSIX")]
    [InlineData("_BR")]
    [InlineData("english")]
    [InlineData("12_34")]
    public void Parse_finds_no_locale_in(string? value) => Assert.Null(SystemLocale.Parse(value));

    /// <summary>
    /// A variable that Parse rejects, such as C or garbage!, counts as unset and the search goes
    /// on.
    /// </summary>
    [Theory]
    [InlineData("ja_JP.UTF-8", "de_DE", "pt_BR", "fr-FR", SystemLanguage.Japanese, "JP")]
    [InlineData("C", "de_DE.UTF-8", "pt_BR", "fr-FR", SystemLanguage.German, "DE")]
    [InlineData(null, "", "pt_BR.UTF-8", "fr-FR", SystemLanguage.Portuguese, "BR")]
    [InlineData("POSIX", "garbage!", "C.UTF-8", "fr-CA", SystemLanguage.French, "CA")]
    [InlineData(null, null, null, "zh-Hans-CN", SystemLanguage.Chinese, "CN")]
    [InlineData(null, null, null, "", SystemLanguage.Unknown, "")]
    public void FromEnvironment_takes_the_first_variable_naming_a_locale_then_the_culture(
        string? lcAll, string? lcMessages, string? lang, string culture, SystemLanguage language, string country)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };

        var locale = SystemLocale.FromEnvironment(name => env.GetValueOrDefault(name), CultureInfo.GetCultureInfo(culture));

        Assert.Equal(new SystemLocale(language, country), locale);
    }
}
