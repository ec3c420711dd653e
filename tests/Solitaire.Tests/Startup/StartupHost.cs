using Engine.Hosting;
using Engine.Scenes;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Tests.Startup;

/// <summary>The program's scenes in a headless host at the start-up scenes' 30 frames a second (or frames <paramref name="step"/> seconds apart), in English, started in one scene.</summary>
internal sealed class StartupHost
{
    public StartupHost(string scene, int width = 1280, double step = 1.0 / DisplaySetup.FrameRate)
    {
        Host = new HeadlessHost(width, step: step);
        SolitaireGame.RegisterScenes();
        NintendoSwitch.SetInt(UserSystem.KEY_LANGUAGE, 0);
        SceneManager.LoadScene(scene);
        Host.Step();
        Started = Host.Now;
    }

    public HeadlessHost Host { get; }

    /// <summary>Real seconds of the frame that built the first scene.</summary>
    public double Started { get; }

    public static string Scene => SceneManager.GetActiveScene().name;

    /// <summary>Runs until <paramref name="scene"/> is built; answers the real seconds since the first scene was.</summary>
    public double RunUntilScene(string scene, double timeout = 15)
    {
        Assert.True(Host.RunUntil(() => Scene == scene, timeout), $"still in {Scene}, not {scene}");
        return Host.Now - Started;
    }
}
