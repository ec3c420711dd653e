using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Profile;
using Solitaire.Scenes;

namespace Solitaire.Tests.Hud;

public class HudRoomTests : IDisposable
{
    /// <summary>Wider than the UI font's letters, so that what fits here fits on screen.</summary>
    private sealed class GenerousMetrics : IFontMetrics
    {
        /// <summary>
        /// Width grows with the number of letters alone: "99/99" at size 20 measures 5 × 20 × 0.7 =
        /// 70, and its line is 24 high.
        /// </summary>
        public float MeasureWidth(string text, float fontSize) => text.Length * fontSize * 0.7f;
        public float LineHeight(float fontSize) => fontSize * 1.2f;
    }

    /// <summary>
    /// The initialiser runs before the constructor body, so this holds the metrics that were in
    /// place before the swap.
    /// </summary>
    private readonly IFontMetrics kept = FontMetrics.current;

    public HudRoomTests() => FontMetrics.current = new GenerousMetrics();

    public void Dispose() => FontMetrics.current = kept;

    /// <summary>
    /// Three sizes times eight languages give 24 cases.
    /// </summary>
    public static TheoryData<int, int, int> Cases()
    {
        var cases = new TheoryData<int, int, int>();
        foreach (var (width, height) in new[] { (800, 600), (1280, 720), (2560, 1440) })
            for (var language = 0; language < 8; language++) cases.Add(language, width, height);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_button_word_and_the_longest_hint_count_fit_their_button_without_touching(int language, int width, int height)
    {
        var host = new HeadlessHost(width, height);
        SolitaireGame.RegisterScenes();
        // The language is stored before the services start and the scene loads, so that the labels
        // are built with it.
        NintendoSwitch.SetInt(UserSystem.KEY_LANGUAGE, language);
        SolitaireGame.StartServices();
        SceneManager.LoadScene(GameKlondikeScene.Name);
        Assert.True(host.RunUntil(() => GameManagerNew.IsGameStarted, 10));
        var hud = GameObject.FindObjectOfType<HUD_MainGameplayHud>()!;
        hud.hintText!.text = "99/99";
        // The step draws the new hint count; without it Box would not find "99/99" in the list.
        host.Step();

        foreach (var button in new[] { hud.hintButton!, hud.undoButton! })
        {
            var words = button.GetComponentsInChildren<Text>().Where(t => t.text.Length > 0).Select(t => Box(t.text)).ToList();
            var panel = PanelBefore(words[0]);
            foreach (var word in words)
                Assert.True(Inside(word, panel), $"language {language} at {width}×{height}: '{word.text}' leaves its button");
            for (var i = 1; i < words.Count; i++)
                Assert.False(Overlap(words[0], words[i]), $"language {language} at {width}×{height}: '{words[0].text}' touches '{words[i].text}'");
        }
    }

    private readonly record struct Drawn(string text, Vector2 min, Vector2 max, int index);

    /// <summary>Where a line of text is drawn on screen, as the draw list says.</summary>
    private static Drawn Box(string text)
    {
        // The first text command with exactly these words is taken, and its index is kept because
        // PanelBefore searches backwards from there.
        var commands = UIDrawList.commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            if (c.kind != UIDrawKind.Text || c.text != text) continue;
            var size = new Vector2(FontMetrics.current.MeasureWidth(text, c.fontSize), FontMetrics.current.LineHeight(c.fontSize));
            return new Drawn(text, c.position, c.position + size, i);
        }
        throw new InvalidOperationException($"'{text}' is not drawn.");
    }

    /// <summary>The button's own panel: the last picture drawn before its words.</summary>
    private static (Vector2 min, Vector2 max) PanelBefore(Drawn word)
    {
        var commands = UIDrawList.commands;
        for (var i = word.index - 1; i >= 0; i--)
        {
            // Other texts are passed over until a picture turns up; the smallest and largest
            // corners of its vertices give the panel's box.
            if (commands[i].kind == UIDrawKind.Text) continue;
            var points = Enumerable.Range(commands[i].firstVertex, commands[i].vertexCount).Select(v => UIDrawList.vertices[v].position).ToList();
            return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        }
        throw new InvalidOperationException("No panel is drawn before the words.");
    }

    /// <summary>
    /// Words may touch the panel's edge here, while in Overlap two boxes that merely share an edge
    /// do not count as touching.
    /// </summary>
    private static bool Inside(Drawn word, (Vector2 min, Vector2 max) panel) =>
        word.min.X >= panel.min.X && word.max.X <= panel.max.X && word.min.Y >= panel.min.Y && word.max.Y <= panel.max.Y;

    private static bool Overlap(Drawn a, Drawn b) => a.min.X < b.max.X && b.min.X < a.max.X && a.min.Y < b.max.Y && b.min.Y < a.max.Y;
}
