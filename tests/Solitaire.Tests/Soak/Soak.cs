using System.Numerics;
using Engine.Devices;
using Engine.Hosting;
using Engine.Logging;
using Engine.Scenes;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Variants;

namespace Solitaire.Tests.Soak;

/// <summary>
/// Random and guided input through the headless host over a scene: presses, drags and releases (often aimed at a
/// card or a pile), keys, gamepad buttons, focus loss and lag between frames. After every event the table's rules
/// are checked and any error logged fails the run, with the seed and the events that led there. Disposing it stops
/// its listening to the log, which would otherwise keep the whole run alive.
/// </summary>
internal sealed class Soak : IDisposable
{
    private static readonly KeyCode[] Keys =
    {
        KeyCode.H, KeyCode.U, KeyCode.C, KeyCode.Escape, KeyCode.Space, KeyCode.Return, KeyCode.Alpha6,
        KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.Backspace, KeyCode.W, KeyCode.D,
    };
    private static readonly GamepadButton[] Buttons = Enum.GetValues<GamepadButton>();

    private readonly Random random;
    private readonly HeadlessHost host;
    private readonly List<string> events = new();
    private readonly List<string> errors = new();

    public Soak(int seed, string scene)
    {
        this.seed = seed;
        random = new Random(seed);
        host = new HeadlessHost();
        SolitaireGame.RegisterScenes();
        SolitaireGame.StartServices();
        UserSystem.SetGameType(random.Next(2));
        UserSystem.SetCountingMethod(random.Next(2));
        UserSystem.SetAnimationSkipped(random.Next(3) == 0);
        UserSystem.SetControlMethod(random.Next(2));
        UserSystem.SetGameVariant(random.Next(GameVariants.All.Count));
        SceneManager.LoadScene(scene);
        Debug.LineLogged += Listen;
    }

    public int seed { get; }

    /// <summary>The events played so far.</summary>
    public int Events => events.Count;

    public void Dispose() => Debug.LineLogged -= Listen;

    /// <summary>Plays <paramref name="count"/> events; answers what went wrong, with the way to see it again, or null.</summary>
    public string? Run(int count)
    {
        for (var i = 0; i < count; i++)
        {
            try
            {
                Next();
            }
            catch (Exception e)
            {
                return Report($"threw {e}");
            }
            if (errors.Count > 0) return Report($"logged an error: {errors[0]}");
            if (GameManagerNew.Instance is { } manager && TableRules.Broken(manager) is { } broken) return Report(broken);
        }
        return null;
    }

    private void Listen(LogLevel level, string message)
    {
        if (level == LogLevel.Error) errors.Add(message);
    }

    private string Report(string what) =>
        $"soak seed {seed}: {what}\nafter {events.Count} events:\n{string.Join("\n", events.TakeLast(60))}";

    private void Next()
    {
        var roll = random.Next(100);
        if (roll < 35) Press();
        else if (roll < 60) Move();
        else if (roll < 75) Release();
        else if (roll < 83) Tap();
        else if (roll < 90) Button();
        else if (roll < 93) Focus();
        else Wait();
    }

    private void Press()
    {
        var at = Aim();
        host.PressPointer(at);
        Step($"press at {at}", 1);
    }

    private void Move()
    {
        var at = Aim();
        host.MovePointer(at);
        Step($"move to {at}", 1 + random.Next(3));
    }

    private void Release()
    {
        host.ReleasePointer();
        Step("release", 1);
    }

    private void Tap()
    {
        var key = Keys[random.Next(Keys.Length)];
        host.PressKey(key);
        Step($"key {key} down", 1);
        host.ReleaseKey(key);
        Step($"key {key} up", 1);
    }

    private void Button()
    {
        var button = Buttons[random.Next(Buttons.Length)];
        host.PressButton(button);
        Step($"button {button} down", 1 + random.Next(2));
        host.ReleaseButton(button);
        Step($"button {button} up", 1);
    }

    private void Focus()
    {
        host.SetFocus(false);
        Step("focus lost", 1 + random.Next(5));
        host.SetFocus(true);
        Step("focus back", 1);
    }

    /// <summary>Time passing, sometimes in one long frame, as when the machine stalls.</summary>
    private void Wait()
    {
        var lag = random.Next(4) == 0;
        host.StepSeconds = lag ? 0.1 + random.NextDouble() * 0.4 : 1.0 / 60;
        Step(lag ? $"a frame of {host.StepSeconds:F2} s" : "a quiet moment", lag ? 1 : 10 + random.Next(60));
        host.StepSeconds = 1.0 / 60;
    }

    private void Step(string what, int frames)
    {
        events.Add($"{host.Now:F3} s: {what}");
        host.Step(frames);
    }

    /// <summary>Mostly a card or a pile of the table, through its current camera; now and then anywhere.</summary>
    private Vector2 Aim()
    {
        if (GameManagerNew.Instance is not { currentUsedCamera: { } camera } manager || random.Next(5) == 0)
            return new Vector2(random.Next(host.Width), random.Next(host.Height));
        var targets = manager.allCards.Select(c => c.transform.position).Concat(manager.allStacks.Select(s => s.transform.position)).ToList();
        var target = targets[random.Next(targets.Count)] + new Vector3((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f, 0);
        var screen = camera.WorldToScreenPoint(target);
        return new Vector2(screen.X, screen.Y);
    }
}
