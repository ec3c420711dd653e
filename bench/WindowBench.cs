/*
 * Builds one scene, a table of cards under a canvas of images and labels, and times the host's
 * frames over it in four runs that differ in what changes before a frame. Run opens the host,
 * builds the scene, then hands Measure the cards to move and, for the last run, a callback that
 * rewrites a label. The runs share the host and the scene, so a setting changed for one carries
 * into the next unless it is put back.
 */
using System.Numerics;
using Engine.App;
using Engine.Core;
using Engine.Raylib;
using Engine.Rendering;
using Engine.UI;

namespace Bench;

/// <summary>
/// Frame cost in the real window: a full table of two-sided textured cards under a busy UI, with every card
/// moving (nothing can be kept in the cached layer), with one card moving over the others at rest (a drag), with
/// nothing moving but the frame drawn all the same (what a UI change costs), and paused: the blurred table under a
/// label that changes every frame.
/// </summary>
public static class WindowBench
{
    private const int Cards = 110;
    private const int Images = 40;
    private const int Labels = 30;
    private const int WarmupFrames = 120;
    private const int MeasuredFrames = 300;

    public static void Run()
    {
        if (!RaylibHost.DisplayAvailable(out var reason))
        {
            Console.WriteLine($"window: skipped, {reason}");
            return;
        }
        using var host = new RaylibHost(new RaylibHostOptions { title = "Window bench" });
        host.Open();
        // Set before the runs because the third moves nothing, and its frames must still be drawn
        // to have a cost to time.
        host.drawStillFrames = true;
        var cards = BuildTable();
        BuildUI();
        Console.WriteLine($"window: {Cards} two-sided cards, a table, {Images} images, {Labels} labels at {Screen.width}×{Screen.height}, {MeasuredFrames} frames each");

        Measure(host, "every card moving", cards);
        // BuildTable puts later cards at a smaller z, and the camera stands at z -16, so the last
        // card is the nearest: z -1.1 against -0.01 for the first.
        Measure(host, "the nearest card moving over the rest (a drag)", cards.TakeLast(1).ToList());
        Measure(host, "nothing moving, drawn anyway", new List<MeshRenderer>());
        // Paused: the table behind the overlay is blurred once and reused while the overlay's labels change.
        var camera = Camera.main!;
        camera.postProcessing.depthOfField = true;
        // Relies on the name BuildUI gives its first label; renaming the labels there makes this
        // lookup throw.
        var label = GameObject.Find("Label 0")!.GetComponent<Text>()!;
        // Neighbouring frames get different texts, as 99 is followed by 0, so the label never
        // repeats from one frame to the next.
        Measure(host, "paused: the blurred table under a changing label", new List<MeshRenderer>(), frame => label.text = $"Volume {frame % 100}%");
        camera.postProcessing.depthOfField = false;
    }

    private static void Measure(RaylibHost host, string what, List<MeshRenderer> moving, Action<int>? change = null)
    {
        // Captured by Step, so the count runs on from the warm-up into the timed frames.
        var frame = 0;
        void Step()
        {
            frame++;
            // Odd frames step left and even ones right, so a card is back in place after two
            // frames, but for rounding, and the layout does not drift however long the run.
            foreach (var card in moving) card.transform.localPosition += new Vector3(frame % 2 == 0 ? 0.01f : -0.01f, 0, 0);
            change?.Invoke(frame);
            host.Step();
        }
        for (var i = 0; i < WarmupFrames; i++) Step();
        Console.WriteLine($"  {what}");
        Figures.PrintMedianAndP95("ms", Figures.TimeFrames(Step, n => n < MeasuredFrames));
    }

    private static List<MeshRenderer> BuildTable()
    {
        var camera = new GameObject("Camera") { tag = "MainCamera" };
        camera.transform.position = new Vector3(0, -2, -16);
        camera.transform.eulerAngles = new Vector3(-8, 0, 0);
        camera.AddComponent<Camera>();
        var table = new GameObject("Table").AddComponent<MeshRenderer>();
        table.mesh = Mesh.Quad(26, 15);
        table.material = new Material(Texture2D.Solid(new Color(0.1f, 0.4f, 0.2f), 512));
        var mesh = Mesh.Quad(1.6f, 2.24f);
        var back = CardTexture(new Color(0.2f, 0.25f, 0.7f));
        var faces = Enumerable.Range(0, 52).Select(i => CardTexture(Color.Lerp(Color.white, Color.red, i / 52f))).ToArray();
        var cards = new List<MeshRenderer>();
        for (var i = 0; i < Cards; i++)
        {
            var card = new GameObject($"Card {i}").AddComponent<MeshRenderer>();
            // Eleven columns by ten rows: card 12 is in column 1, row 1, at x -7.2, y 3.6, z
            // -0.13. Columns 1.8 apart leave gaps between cards 1.6 wide, while rows 0.9 apart
            // overlap cards 2.24 high; the z step keeps overlapping cards off the same plane.
            card.transform.position = new Vector3(-9 + i % 11 * 1.8f, 4.5f - i / 11 * 0.9f, -0.01f * (i + 1));
            card.transform.eulerAngles = new Vector3(0, i % 3 == 0 ? 180 : 0, 0);
            card.mesh = mesh;
            // Cards past the 52nd reuse the face textures, so card 52 has face 0 again, though in
            // a material of its own.
            card.material = new Material(faces[i % faces.Length]);
            card.backMaterial = new Material(back);
            cards.Add(card);
        }
        return cards;
    }

    private static void BuildUI()
    {
        var canvas = GameObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        var sprite = new Sprite(Texture2D.Solid(new Color(1, 1, 1, 0.8f), 64));
        for (var i = 0; i < Images; i++)
        {
            var image = Element($"Image {i}", canvas, new Vector2(-900 + i % 20 * 95, 480 - i / 20 * 90), new Vector2(80, 80)).AddComponent<Image>();
            image.sprite = sprite;
            image.color = new Color(0.9f, 0.8f, 0.3f);
        }
        for (var i = 0; i < Labels; i++)
        {
            // Three columns and ten rows: label 4 lands at x 0, y -232.
            var label = Element($"Label {i}", canvas, new Vector2(-700 + i % 3 * 700, -200 - i / 3 * 32), new Vector2(600, 30)).AddComponent<Text>();
            label.text = $"Счёт {i * 137} · Score {i * 137} · Zeit 0:{i:00}";
            label.fontSize = 24;
        }
    }

    private static GameObject Element(string name, GameObject canvas, Vector2 at, Vector2 size)
    {
        var go = GameObject.CreateUI(name, canvas.transform);
        go.rectTransform.anchoredPosition = at;
        go.rectTransform.sizeDelta = size;
        return go;
    }

    /// <summary>A card-sized texture with clear rounded corners, as the game's faces have.</summary>
    private static Texture2D CardTexture(Color fill)
    {
        const int w = 256, h = 356, r = 20;
        var texture = new Texture2D(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                // The offset from the nearest point of the rectangle inset by r, zero inside it.
                // Alpha is r less that distance, held to 0..1: pixel (0, 0) is 28.3 away and
                // clear, (6, 6) is 19.8 away and gets about 0.2, which softens the curve.
                var dx = x - Math.Clamp(x, r, w - 1 - r);
                var dy = y - Math.Clamp(y, r, h - 1 - r);
                texture.SetPixel(x, y, fill.WithAlpha(Math.Clamp(r - MathF.Sqrt(dx * dx + dy * dy), 0, 1)));
            }
        return texture;
    }
}
