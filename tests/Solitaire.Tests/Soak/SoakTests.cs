using System.Diagnostics;

namespace Solitaire.Tests.Soak;

/// <summary>
/// A few seconds of random and guided play in the normal test run. Set SOAK_SECONDS to play on for that long,
/// seed after seed: `SOAK_SECONDS=600 dotnet test --filter Soak`.
/// </summary>
public class SoakTests
{
    private const int EventsPerSeed = 1500;

    [Theory]
    [InlineData(GameKlondikeScene.Name)]
    [InlineData(Constants.SCENE_INIT)]
    public void Random_play_breaks_no_rule_throws_nothing_and_logs_no_error(string scene)
    {
        var seconds = double.TryParse(Environment.GetEnvironmentVariable("SOAK_SECONDS"), out var s) ? s : 0;
        var clock = Stopwatch.StartNew();
        var seed = 1;
        do
        {
            var failure = new Soak(seed * 7919 + scene.Length, scene).Run(EventsPerSeed);
            Assert.True(failure == null, failure);
            seed++;
        }
        while (clock.Elapsed.TotalSeconds < seconds || seed <= 2);
    }
}
