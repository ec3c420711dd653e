/*
 * Paints the badge texture for an achievement type in two layers on one canvas. Make looks the
 * type up in Types, lays down the medallion, then moves the origin to the middle and lets
 * EmblemPen draw the emblem there with its shadow and edge. CareerIcons builds its list of
 * achievement pictures from the keys of Types, so an entry there is what makes a badge loadable.
 */
using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Drawing;
using static Solitaire.Content.Ui.IconPalette;

namespace Solitaire.Content.Ui;

/// <summary>The achievement badges: one gold-rimmed medallion, its field coloured by the kind of achievement, its emblem by the achievement.</summary>
internal static class AchievementBadge
{
    public const int Size = 256;
    private const float Centre = Size / 2f;
    private const float RimRadius = 120;
    private const float FieldRadius = 102;
    private const int Beads = 36;

    /// <summary>The badge's emblem and field for each name of the achievement types.</summary>
    public static readonly IReadOnlyDictionary<string, ((Color light, Color dark) field, Action<EmblemPen> emblem)> Types =
        new Dictionary<string, ((Color, Color), Action<EmblemPen>)>
        {
            // The key also ends the resource path: this entry answers
            // "AchivementsIcons/PointsGained", so renaming a key moves its picture.
            ["PointsGained"] = (ScoreField, ScoreEmblems.Coins),
            ["PlayedGames"] = (GamesField, GameEmblems.CardFan),
            ["WonGames"] = (GamesField, GameEmblems.Trophy),
            ["LostGames"] = (GamesField, GameEmblems.WhiteFlag),
            ["BestScorePerGameMode"] = (ScoreField, ScoreEmblems.Medal),
            ["TotalScorePerGameMode"] = (ScoreField, ScoreEmblems.Chart),
            ["PlayedGamesPerGameMode"] = (GamesField, GameEmblems.CardAndChip),
            ["PercentOfCollectedEQ"] = (CareerField, CareerEmblems.Gem),
            ["TotalTimeSpendInGame"] = (TimeField, TimeEmblems.Hourglass),
            ["TimeSpendInSingleGame"] = (TimeField, TimeEmblems.Stopwatch),
            ["TimeSpendInSingleGamePerGameMode"] = (TimeField, TimeEmblems.CardAndStopwatch),
            ["Level"] = (CareerField, CareerEmblems.LevelStar),
        };

    public static Texture2D Make(string type)
    {
        // A type without an entry throws KeyNotFoundException.
        var (field, emblem) = Types[type];
        var canvas = new RasterCanvas(Size, Size);
        PaintMedallion(canvas, field);
        // PaintMedallion works from the canvas corner, so the origin may move only after it has
        // run.
        canvas.Translate(Centre, Centre);
        EmblemPen.Draw(canvas, emblem);
        // The callback captures just the type name and runs this whole method again, so the
        // painting must depend on nothing else.
        return canvas.ToTexture(type, () => Make(type).pixels);
    }

    private static void PaintMedallion(RasterCanvas canvas, (Color light, Color dark) field)
    {
        // Moved by (1, 4) with radius 122, the shadow ends at y = 254, still inside the 256
        // pixels.
        canvas.Fill(VectorPath.Circle(Centre + 1, Centre + 4, RimRadius + 2), Shadow);
        canvas.Fill(VectorPath.Circle(Centre, Centre, RimRadius), Paint.Linear(new Vector2(40, 24), new Vector2(216, 232),
            new GradientStop(0, GoldLight), new GradientStop(0.45f, Gold), new GradientStop(1, GoldDark)));
        canvas.Stroke(VectorPath.Circle(Centre, Centre, RimRadius - 0.75f), 1.5f, GoldDeep);
        for (var i = 0; i < Beads; i++)
        {
            var (s, c) = MathF.SinCos(i * 2 * MathF.PI / Beads);
            // Radius 111 is midway between the field's 102 and the rim's 120; 36 beads stand 10
            // degrees apart.
            canvas.Fill(VectorPath.Circle(Centre + c * 111, Centre + s * 111, 2.2f), GoldLight.WithAlpha(0.7f));
        }
        canvas.Fill(VectorPath.Circle(Centre, Centre, FieldRadius + 3), GoldDeep);
        canvas.Fill(VectorPath.Circle(Centre, Centre, FieldRadius), Paint.Radial(new Vector2(Centre, Centre - 30), FieldRadius * 1.25f, field.light, field.dark));
        canvas.Stroke(VectorPath.Circle(Centre, Centre, FieldRadius - 7), 1.5f, Gold.WithAlpha(0.45f));
    }
}
