using System.Numerics;
using Engine.App;
using Engine.Core;
using Engine.Devices;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Solitaire.Controls;
using Solitaire.Menus;
using Solitaire.Scenes;
using Solitaire.Tests.Profile;

namespace Solitaire.Tests.Menus;

/// <summary>The menu scene opened with the program's services, driven by the scripted keyboard and pointer.</summary>
internal sealed class MenuRun
{
    private readonly CareerRun? career;

    public MenuRun(string? screen = null)
        : this(new CareerRun(), screen)
    {
    }

    public MenuRun(CareerRun career, string? screen)
        : this(career.Host, screen) => this.career = career;

    /// <summary>The menu opened on a host whose services already run, as after a game.</summary>
    public MenuRun(HeadlessHost host, string? screen)
    {
        Host = host;
        Reopen(screen);
    }

    public CareerRun Career => career ?? throw new InvalidOperationException("This run has no career fixture.");
    public HeadlessHost Host { get; }
    public MenuNavigator Navigator => MenuNavigator.Instance!;
    public BaseScreen? Current => MenuNavigator.CurrentScreen;

    /// <summary>A key pressed for one frame and released, then time for the screen's cool-down.</summary>
    public void Tap(KeyCode key, double settle = 0.25)
    {
        Host.PressKey(key);
        Host.Step();
        Host.ReleaseKey(key);
        Host.RunFor(settle);
    }

    /// <summary>A gamepad button pressed for one frame and released, then time for the screen's cool-down.</summary>
    public void Tap(GamepadButton button, double settle)
    {
        Host.PressButton(button);
        Host.Step();
        Host.ReleaseButton(button);
        Host.RunFor(settle);
    }

    /// <summary>A key tapped and the slide it starts run to its end.</summary>
    public void Go(KeyCode key) => Tap(key, 1.2);

    /// <summary>The menu scene opened again, on <paramref name="screen"/>.</summary>
    public void Reopen(string? screen)
    {
        MenuScene.OpenOn = screen;
        SceneManager.LoadScene(MenuScene.Name);
        Host.Step(2);
        Host.RunFor(0.5);
    }

    /// <summary>The middle of <paramref name="element"/> in screen pixels.</summary>
    public static Vector2 ScreenPoint(GameObject element)
    {
        var corners = new Vector3[4];
        element.rectTransform.GetWorldCorners(corners);
        var scale = element.GetComponentInParent<Canvas>()!.scaleFactor;
        return new Vector2((corners[0].X + corners[2].X) / 2 * scale, Screen.height - (corners[0].Y + corners[2].Y) / 2 * scale);
    }

    /// <summary>Where <paramref name="element"/> lies on screen, in pixels from the top-left.</summary>
    public static Rect ScreenRect(GameObject element)
    {
        var corners = new Vector3[4];
        element.rectTransform.GetWorldCorners(corners);
        var scale = element.GetComponentInParent<Canvas>()!.scaleFactor;
        return Rect.MinMax(corners[0].X * scale, Screen.height - corners[2].Y * scale, corners[2].X * scale, Screen.height - corners[0].Y * scale);
    }

    public static bool Overlap(Rect a, Rect b) => a.Intersect(b).size != Vector2.Zero;

    /// <summary>The pointer brought over <paramref name="element"/> from elsewhere, as a hand would.</summary>
    public void Hover(GameObject element)
    {
        Host.MovePointer(ScreenPoint(element) + new Vector2(3, 3));
        Host.Step();
        Host.MovePointer(ScreenPoint(element));
        Host.Step(2);
    }

    public void Click(GameObject element)
    {
        Hover(element);
        Host.PressPointer(ScreenPoint(element));
        Host.Step();
        Host.ReleasePointer();
        Host.RunFor(0.3);
    }
}
