/*
 * Checks the provider that answers icon paths with sprites: which paths it knows, that it paints
 * late and keeps what it made, and that the pictures can be told apart. Known paths are built from
 * the two name lists below. Likeness is measured in numbers, by MeanDifference for the badges and
 * by QuarterLight for the icons that show progress in quarters.
 */
using Engine.Rendering;
using Solitaire.Content.Ui;

namespace Solitaire.Tests.Content.Ui;

public class CareerIconsTests
{
    private static readonly string[] badgeTypes =
    {
        "PointsGained", "PlayedGames", "WonGames", "LostGames", "BestScorePerGameMode", "TotalScorePerGameMode",
        "PlayedGamesPerGameMode", "PercentOfCollectedEQ", "TotalTimeSpendInGame", "TimeSpendInSingleGame",
        "TimeSpendInSingleGamePerGameMode", "Level",
    };

    private static readonly string[] rewardIcons =
    {
        "Empty", "Table", "Music", "Faces1", "Faces2", "Faces3", "Faces4", "Backs1", "Backs2", "Backs3", "Backs4",
    };

    /// <summary>
    /// xUnit builds the class anew for each case, so no case asks a provider that another has used.
    /// </summary>
    private readonly CareerIcons provider = new();

    /// <summary>
    /// Gives 12 + 11 = 23 paths. The folder's spelling is part of the contract:
    /// "AchievementsIcons/Level" must answer nothing.
    /// </summary>
    public static TheoryData<string> Paths() =>
        new(badgeTypes.Select(t => "AchivementsIcons/" + t).Concat(rewardIcons.Select(r => "CareerIcons/" + r)));

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_path_answers_a_kept_square_picture_painted_when_first_asked_for_and_clear_at_its_corners(string path)
    {
        var sprite = Assert.IsType<Sprite>(provider.Load(path));
        var t = sprite.texture;
        // Has to come before any read of the pixels, because reading them paints the picture.
        Assert.False(t.holdsPixels, "painted before anything asked for its pixels");

        Assert.Same(sprite, provider.Load(path));
        Assert.Equal((256, 256), (t.width, t.height));
        Assert.True(t.mipmaps);
        foreach (var (x, y) in new[] { (0, 0), (255, 0), (0, 255), (255, 255), (8, 8), (247, 247) })
            Assert.Equal(0f, t.GetPixel(x, y).a);
        // Guards against a blank picture, which would pass the corner checks above.
        Assert.True(Enumerable.Range(0, t.width * t.height).Any(i => t.pixels[4 * i + 3] > 64), "nothing is painted");
    }

    [Theory]
    [InlineData("")]
    [InlineData("AchivementsIcons/")]
    [InlineData("AchivementsIcons/level")]
    [InlineData("AchievementsIcons/Level")]
    [InlineData("AchivementsIcons/Level/")]
    [InlineData("AchivementsIcons/Unknown")]
    [InlineData("CareerIcons/")]
    [InlineData("CareerIcons/Faces")]
    [InlineData("CareerIcons/Faces0")]
    [InlineData("CareerIcons/Backs5")]
    [InlineData("CareerIcons/Level")]
    [InlineData("AchivementsIcons/Table")]
    [InlineData("DeckTextures/3/Hearts/Q")]
    public void Other_paths_answer_nothing(string path) => Assert.Null(provider.Load(path));

    [Fact]
    public void The_twelve_badges_differ_from_each_other_in_their_emblems()
    {
        var badges = badgeTypes.ToDictionary(t => t, t => Texture("AchivementsIcons/" + t));

        // The ordinal comparison takes each pair once and skips a badge against itself: 12 × 11 /
        // 2 = 66 pairs.
        foreach (var a in badgeTypes)
            foreach (var b in badgeTypes.Where(b => string.CompareOrdinal(a, b) < 0))
                Assert.True(MeanDifference(badges[a], badges[b]) > 0.03f, $"{a} and {b} look alike");
    }

    [Theory]
    [InlineData("Faces")]
    [InlineData("Backs")]
    public void Each_quarter_icon_lights_its_first_quarters_clockwise_from_the_top_left_and_dims_the_others(string kind)
    {
        // The icon with all four quarters lit is the yardstick, so the test needs no absolute
        // brightness.
        var whole = QuarterLight(Texture($"CareerIcons/{kind}4"));

        for (var lit = 1; lit <= 3; lit++)
        {
            var light = QuarterLight(Texture($"CareerIcons/{kind}{lit}"));
            for (var quarter = 0; quarter < 4; quarter++)
            {
                // For Faces2, quarters 0 and 1 along the top must match the full icon closely,
                // while 2 and 3 must stay under 60 percent of it.
                if (quarter < lit) Assert.InRange(light[quarter], 0.9f * whole[quarter], 1.05f * whole[quarter]);
                else Assert.True(light[quarter] < 0.6f * whole[quarter], $"{kind}{lit}: quarter {quarter} is not dimmed");
            }
        }
    }

    private Texture2D Texture(string path) => ((Sprite)provider.Load(path)!).texture;

    /// <summary>Mean colour difference over the inside of the badges, where their emblems are.</summary>
    private static float MeanDifference(Texture2D a, Texture2D b)
    {
        // Covers the middle 160 × 160 pixels, leaving out the 48-pixel border that would dilute
        // the difference. Only colour is compared, not alpha.
        var sum = 0f;
        var count = 0;
        for (var y = 48; y < 208; y++)
            for (var x = 48; x < 208; x++, count++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                sum += (Math.Abs(p.r - q.r) + Math.Abs(p.g - q.g) + Math.Abs(p.b - q.b)) / 3;
            }
        return sum / count;
    }

    /// <summary>Mean brightness of the four quarters of the picture: top left, top right, bottom right, bottom left.</summary>
    private static float[] QuarterLight(Texture2D t)
    {
        // Light adds up over a quarter's pixels, so the values compare only between pictures of
        // the same size.
        var light = new float[4];
        for (var y = 0; y < t.height; y++)
            for (var x = 0; x < t.width; x++)
            {
                var c = t.GetPixel(x, y);
                // Numbers run clockwise: (200, 40) falls in quarter 1, (200, 200) in 2 and (40,
                // 200) in 3.
                var quarter = y < t.height / 2 ? (x < t.width / 2 ? 0 : 1) : (x < t.width / 2 ? 3 : 2);
                // Weighted by alpha, so clear pixels add nothing whatever colour they hold.
                light[quarter] += (0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b) * c.a;
            }
        return light;
    }
}
