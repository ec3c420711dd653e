/*
 * Times the first compile of the game's text source and then the loading of the pack it yields, so
 * the second figure depends on the first step's bytes.
 */
using System.Diagnostics;
using Engine.Assets;
using Engine.Hosting;
using Solitaire.Content.Texts;
using Solitaire.Services;

namespace Bench;

/// <summary>Start-up costs of the game's services: compiling and loading the language pack.</summary>
public static class ServicesBench
{
    public static void RunTexts()
    {
        // Built before the watch starts, so that the host's own set-up stays out of the compile
        // figure.
        _ = new HeadlessHost();
        var watch = Stopwatch.StartNew();
        var pack = new GameTextsProvider().Load("gameTexts") as TextAsset;
        var compiled = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        using (var stream = new MemoryStream(pack!.bytes)) LanguagePack.Create(stream, 0, TranslateText.BaseId);
        var loaded = watch.Elapsed.TotalMilliseconds;
        Console.WriteLine($"texts: language pack of {pack.bytes.Length / 1024} KiB, {LanguagePack.numLanguages} languages");
        Figures.Print("  compile the texts source (first use)", compiled, "ms");
        Figures.Print("  load the pack", loaded, "ms");
    }
}
