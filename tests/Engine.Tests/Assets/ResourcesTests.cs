/*
 * Checks how Resources finds, caches and types what its providers make. Each test registers its
 * own recording providers and then compares both the loaded objects and the paths that were asked
 * for, which shows whether an answer came from a provider or from the cache.
 */
using Engine.Assets;
using Engine.Hosting;

namespace Engine.Tests.Assets;

public class ResourcesTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void The_first_provider_that_knows_a_path_makes_it()
    {
        var first = new Provider("first", "Deck/Q");
        var second = new Provider("second", "Deck/Q", "Deck/K");
        Resources.Register(first);
        Resources.Register(second);

        Assert.Equal("first", Resources.Load<Made>("Deck/Q")?.maker);
        Assert.Equal("second", Resources.Load<Made>("Deck/K")?.maker);
        Assert.Null(Resources.Load<Made>("Deck/Joker"));
        // The search ends at the first provider with an answer, so the second is asked only for
        // the paths the first does not know.
        Assert.DoesNotContain("Deck/Q", second.asked);
    }

    [Fact]
    public void A_path_is_made_once_until_unused_assets_are_unloaded()
    {
        var provider = new Provider("icons", "Icons/Level");
        Resources.Register(provider);

        var loaded = Resources.Load<Made>("Icons/Level");
        Assert.Same(loaded, Resources.Load<Made>("Icons/Level"));
        // Unloading drops the cached object even though the test still holds it, so three loads
        // ask the provider twice.
        Resources.UnloadUnusedAssets();
        Assert.NotSame(loaded, Resources.Load<Made>("Icons/Level"));

        Assert.Equal(["Icons/Level", "Icons/Level"], provider.asked);
    }

    [Fact]
    public void Loading_as_another_type_answers_null_and_keeps_the_resource()
    {
        var provider = new Provider("texts", "gameTexts");
        Resources.Register(provider);

        // The wrong type gives null, but the object made for it stays cached: the load as Made
        // succeeds without asking again.
        Assert.Null(Resources.Load<string>("gameTexts"));
        Assert.NotNull(Resources.Load<Made>("gameTexts"));
        Assert.Single(provider.asked);
    }

    /// <summary>
    /// Records compare by value, so two Made("icons") are equal; only Same and NotSame can tell a
    /// cached object from a new one.
    /// </summary>
    private sealed record Made(string maker);

    /// <summary>Makes a new resource for each path it knows on every load, and records the paths asked for.</summary>
    private sealed class Provider(string name, params string[] paths) : IResourceProvider
    {
        public readonly List<string> asked = new();

        public object? Load(string path)
        {
            asked.Add(path);
            return paths.Contains(path) ? new Made(name) : null;
        }
    }
}
