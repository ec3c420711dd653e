/*
 * Guards the rule that a game is added by its folder and its line in the list. One test checks
 * ids, names and the setting's range, another searches the source text under src for files that
 * name every game, and the last looks for missing texts in each language. The source search starts
 * from this file's own path, so it needs the repository on disk where the tests were compiled.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Engine.Assets;
using Engine.Hosting;
using Solitaire.Content.Texts;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

/// <summary>A game is its folder and its line in the list: nothing else in the code may name every game.</summary>
public class GameVariantsTests
{
    [Fact]
    public void Each_game_sits_at_its_id_with_a_name_of_its_own()
    {
        // An id must equal the game's position in the list, since the allowed setting runs from 0
        // to the count less one.
        Assert.Equal(Enumerable.Range(0, GameVariants.All.Count), GameVariants.All.Select(v => v.Id));
        Assert.Equal(GameVariants.All.Count, GameVariants.Names.Distinct().Count());
        Assert.Equal(new SettingRange(0, GameVariants.All.Count - 1), UserSystem.SettingRanges[UserSystem.KEY_GAME_VARIANT]);
    }

    [Fact]
    public void Only_the_list_of_games_names_every_game()
    {
        var src = Path.Combine(RepositoryRoot(), "src");
        var folders = GameVariants.All.Select(v => FolderOf(src, v)).ToList();
        var tokens = GameVariants.All.Select((v, i) => TokensOf(v, folders[i])).ToList();

        // Files inside a game's folder are left out. The separator added to the folder keeps a
        // folder whose name merely begins the same from being left out too. A remaining file is
        // reported only if it holds at least one token of each game.
        var namingAll = SourceFiles(src)
            .Where(file => !folders.Any(folder => file.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)))
            .Where(file => tokens.All(game => NamesAny(File.ReadAllText(file), game)))
            .Select(file => Path.GetRelativePath(src, file).Replace('\\', '/'));

        Assert.Equal(new[] { "Solitaire/variants/GameVariants.cs" }, namingAll);
    }

    [Fact]
    public void Every_game_has_its_name_and_rules_pages_in_every_language()
    {
        _ = new HeadlessHost();
        LanguagePack.Reset();
        Resources.Register(new GameTextsProvider());
        LanguagePack.Create(new MemoryStream(Resources.Load<TextAsset>(GameTextsProvider.ResourceName)!.bytes), 0, "default");
        var ids = GameVariants.All.SelectMany(v => v.RulesPages.Prepend(v.TitleId)).ToList();

        var missing = Enumerable.Range(0, LanguagePack.numLanguages)
            .SelectMany(language => ids.Where(id => !LanguagePack.StringTranslations["default"][language].ContainsKey(id)).Select(id => $"{language}: {id}"));

        Assert.Empty(missing);
    }

    /// <summary>The folder of the file that declares the game's table.</summary>
    private static string FolderOf(string src, GameVariant variant)
    {
        // The word boundary stops a longer class name from matching, and Single fails the test
        // when no file or more than one declares the class.
        var declaration = new Regex($@"\bclass {variant.Table().GetType().Name}\b");
        return Path.GetDirectoryName(SourceFiles(src).Single(file => declaration.IsMatch(File.ReadAllText(file))))!;
    }

    /// <summary>What names a game outside its folder: a type declared in it, its command-line name, its title text id or its id's constant.</summary>
    private static List<Regex> TokensOf(GameVariant variant, string folder)
    {
        var types = SourceFiles(folder)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"\b(?:class|record|struct|enum|interface) (\w+)").Select(m => m.Groups[1].Value));
        var constants = typeof(GameVariants).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && Equals(f.GetValue(null), variant.Id))
            .Select(f => $"{nameof(GameVariants)}.{f.Name}");
        // Lookarounds stand in for \b because the command-line name is searched with its quotes,
        // and \b beside a quote would demand a letter, digit or underscore outside it.
        return types.Concat(constants).Append(variant.TitleId).Select(Regex.Escape).Append(Regex.Escape($"\"{variant.Name}\""))
            .Distinct().Select(token => new Regex($@"(?<!\w){token}(?!\w)")).ToList();
    }

    private static bool NamesAny(string text, List<Regex> game) => game.Any(token => token.IsMatch(text));

    private static IEnumerable<string> SourceFiles(string folder) =>
        Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"))
            .Order(StringComparer.Ordinal);

    private static string RepositoryRoot([CallerFilePath] string here = "")
    {
        // Climbs until a folder holds the solution file; above the root the folder becomes null,
        // which ends the loop and throws.
        var folder = Path.GetDirectoryName(here);
        while (folder != null && !File.Exists(Path.Combine(folder, "Solitaire.slnx"))) folder = Path.GetDirectoryName(folder);
        return folder ?? throw new InvalidOperationException($"No Solitaire.slnx above {here}.");
    }
}
