using Engine;
using Solitaire.Tests.Career;

namespace Solitaire.Tests.Menus;

/// <summary>The menu scene opened with the program's services, driven by the scripted keyboard.</summary>
internal sealed class MenuRun
{
    public MenuRun()
    {
        Career = new CareerRun();
        SceneManager.LoadScene(MenuScene.Name);
        Host.Step(2);
        Host.RunFor(0.5);
    }

    public CareerRun Career { get; }
    public HeadlessHost Host => Career.Host;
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

    /// <summary>A key tapped and the slide it starts run to its end.</summary>
    public void Go(KeyCode key) => Tap(key, 1.2);
}
