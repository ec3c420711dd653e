/*
 * Checks when SceneManager swaps scenes, what survives the swap and how a background load reports
 * progress. RegisterScenes sets up two scenes: "Menu" carries a probe that writes its lifecycle
 * calls to the journal, and "Game" preloads in four steps. A load is only a request until
 * host.Step runs the next frame, so the tests check the state on both sides of a step.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;

namespace Engine.Tests.Scenes;

public class SceneTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = new();

    private sealed class Keeper : Component
    {
    }

    private void RegisterScenes()
    {
        SceneManager.Register("Menu", () => new GameObject("menu root").AddComponent(new Core.Probe { Journal = journal, Label = "menu" }));
        SceneManager.Register(new SceneDefinition("Game", () => new GameObject("game root"), Preload));
    }

    /// <summary>
    /// Yields the share done after each step, 0.25 to 1; the host's frames pull the steps one at a
    /// time, which spreads the work out.
    /// </summary>
    private IEnumerable<float> Preload()
    {
        for (var i = 1; i <= 4; i++)
        {
            journal.Add($"preload {i}");
            yield return i / 4f;
        }
    }

    [Fact]
    public void A_load_replaces_the_scene_at_the_start_of_the_next_frame_and_survivors_stay()
    {
        RegisterScenes();
        var keeper = new GameObject("keeper");
        keeper.AddComponent<Keeper>();
        GameObject.DontDestroyOnLoad(keeper);
        SceneManager.LoadScene("Menu");
        // LoadScene only queues the change, so the active scene still has its empty name here.
        Assert.Equal("", SceneManager.GetActiveScene().name);

        host.Step();
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
        Assert.NotNull(GameObject.Find("menu root"));

        SceneManager.LoadScene("Game");
        host.Step();
        Assert.Null(GameObject.Find("menu root"));
        Assert.NotNull(GameObject.Find("game root"));
        // The same object must survive both loads, not a copy with the same name.
        Assert.Same(keeper, GameObject.Find("keeper"));
        Assert.Contains("menu.OnDestroy", journal);
    }

    [Fact]
    public void A_background_load_reports_progress_over_frames_and_switches_when_done()
    {
        RegisterScenes();
        SceneManager.LoadScene("Menu");
        host.Step();

        var op = SceneManager.LoadSceneAsync("Game");
        var seen = new List<float>();
        while (!op.isDone)
        {
            host.Step();
            seen.Add(op.progress);
            // Stops a load that never completes from looping forever; the expected run takes 6
            // frames.
            Assert.True(seen.Count < 20, "the load never finished");
        }

        // Preloading fills the first 0.9 of the progress: 0.25 × 0.9 = 0.225, and so on up to 0.9
        // in frame four. Frame five still shows 0.9, and frame six activates the scene and reports
        // 1.
        Assert.Equal(new[] { 0.225f, 0.45f, 0.675f, 0.9f, 0.9f, 1f }, seen, new FloatComparer());
        Assert.Equal("Game", SceneManager.GetActiveScene().name);
        Assert.Null(GameObject.Find("menu root"));
    }

    [Fact]
    public void A_background_load_waits_at_ninety_percent_until_activation_is_allowed()
    {
        RegisterScenes();
        var op = SceneManager.LoadSceneAsync("Game");
        op.allowSceneActivation = false;
        // Ten frames are more than the six a free load takes, so only the withheld permission
        // keeps it at 0.9.
        host.Step(10);
        Assert.Equal(0.9f, op.progress, 4);
        Assert.False(op.isDone);

        op.allowSceneActivation = true;
        host.Step();
        Assert.True(op.isDone);
        Assert.NotNull(GameObject.Find("game root"));
    }

    [Fact]
    public void An_unknown_scene_is_refused_by_name()
    {
        // The name is checked in the call itself, so the caller gets the exception and not a later
        // frame.
        var e = Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Nowhere"));
        Assert.Contains("Nowhere", e.Message);
    }

    private sealed class FloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;
        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash code,
        /// which a constant guarantees.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
