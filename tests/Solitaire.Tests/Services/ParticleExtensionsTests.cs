/*
 * Checks DoFade, which lowers a particle system's start alpha over time, by stepping a headless
 * host and reading the alpha after the frames. xUnit builds a new instance for each test, so every
 * test begins with its own host. The effects are made only once that host exists, and a fade moves
 * on only when the host steps. The last test follows the helper object that carries the fades
 * across a scene change.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using Solitaire.Services;

namespace Solitaire.Tests.Services;

public class ParticleExtensionsTests
{
    /// <summary>
    /// A tenth of a second per frame makes the alpha steps easy to work out by hand.
    /// </summary>
    private readonly HeadlessHost host = new(step: 0.1);

    private static ParticleSystem Effect() =>
        new GameObject("Particles").AddComponent(new ParticleSystem { startColor = new Color(0.2f, 0.4f, 0.6f, 1f) });

    [Fact]
    public void The_start_alpha_steps_towards_the_end_value_each_frame_and_stops_one_step_short()
    {
        var effect = Effect();
        // Each frame takes off 0.1 / 0.25 = 0.4, so the alpha goes 1, 0.6, 0.2. A third step would
        // give -0.2, below the target, so it is not taken and the alpha rests at 0.2 rather than
        // 0.
        var fade = effect.DoFade(0, 0.25f);
        var alphas = new List<float> { effect.startColor.a };
        for (var i = 0; i < 4; i++)
        {
            host.Step();
            alphas.Add(effect.startColor.a);
        }

        Assert.Equal(new[] { 1f, 0.6f, 0.2f, 0.2f, 0.2f }, alphas.Select(a => MathF.Round(a, 4)));
        Assert.True(fade.isDone);
        Assert.Equal((0.2f, 0.4f, 0.6f), (effect.startColor.r, effect.startColor.g, effect.startColor.b));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_fade_of_no_time_sets_the_start_alpha_once_and_ends(float duration)
    {
        var effect = Effect();
        var fade = effect.DoFade(0, duration);
        host.Step(2);

        Assert.True(fade.isDone);
        // The alpha is still 1 although the target was 0: without time to run, the fade ends at
        // its starting value.
        Assert.Equal(1f, effect.startColor.a);
    }

    [Fact]
    public void Fades_run_on_one_helper_object_which_a_scene_change_takes_away_and_the_next_fade_makes_again()
    {
        SceneManager.Register("Empty", () => { });
        // Five seconds outlast the single step below, so both fades are still running when the
        // helpers are counted.
        Effect().DoFade(0, 5);
        Effect().DoFade(0, 5);
        host.Step();
        var helper = Assert.Single(GameObject.FindObjectsOfType<ExtensionMethodHelper>());
        Assert.Equal("ExtensionMethodHelper", helper.name);

        SceneManager.LoadScene("Empty");
        host.Step();
        Assert.Empty(GameObject.FindObjectsOfType<ExtensionMethodHelper>());
        var effect = Effect();
        effect.DoFade(0, 1);
        host.Step();

        Assert.NotSame(helper, Assert.Single(GameObject.FindObjectsOfType<ExtensionMethodHelper>()));
        // One frame of a one-second fade takes off 0.1, which shows that the new helper really
        // runs the fade.
        Assert.Equal(0.9f, effect.startColor.a, 4);
    }
}
