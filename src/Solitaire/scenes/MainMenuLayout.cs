using System.Numerics;
using Engine.UI;

namespace Solitaire.Scenes;

/// <summary>
/// Where the main menu's column of entries, its logo and its level panel go in a canvas of a given shape. Wide
/// enough, the column stands at the left and the logo at the right, with the level panel at the bottom left or,
/// when the column leaves it no room there, under the logo. Narrower, the logo goes on top, the column under it and
/// the panel at the foot. Each part shrinks, never grows, to keep clear of the others.
/// </summary>
public sealed record MainMenuLayout(RectTransform column, RectTransform logo, RectTransform level)
{
    public const float ColumnWidth = 860;
    public static readonly Vector2 LogoSize = new(760, 420);
    public static readonly Vector2 LevelSize = new(520, 120);

    private const float Side = 120;
    private const float Gap = 40;
    private const float LevelX = 60;
    private const float LevelY = 50;
    private const float LogoTop = 80;
    /// <summary>The logo's rise above the middle of a wide window.</summary>
    private const float LogoRise = 120;
    /// <summary>Narrower than this, the logo would shrink below this share of its size beside the column, and goes on top.</summary>
    private const float SmallestLogo = 0.6f;

    private float ColumnHeight => column.sizeDelta.Y;

    public void Arrange(Vector2 canvas)
    {
        if (canvas.X >= Side + ColumnWidth + Gap + LogoSize.X * SmallestLogo + Side) Wide(canvas);
        else Tall(canvas);
    }

    private void Wide(Vector2 canvas)
    {
        var columnScale = MathF.Min(1, (canvas.Y - 2 * Gap) / ColumnHeight);
        var columnBottom = (canvas.Y - ColumnHeight * columnScale) / 2;
        Place(column, new Vector2(Side, columnBottom), columnScale);
        var logoScale = MathF.Min(1, (canvas.X - Side - ColumnWidth * columnScale - Gap - Side) / LogoSize.X);
        var logoSize = LogoSize * logoScale;
        var logoX = canvas.X - Side - logoSize.X;
        if (columnBottom >= LevelY + LevelSize.Y + Gap / 2)
        {
            Place(level, new Vector2(LevelX, LevelY), 1);
            Size(logo, new Vector2(logoX, canvas.Y / 2 + LogoRise - logoSize.Y / 2), logoSize);
            return;
        }
        logoScale = MathF.Min(logoScale, (canvas.Y - 2 * Gap - Gap - LevelSize.Y) / LogoSize.Y);
        logoSize = LogoSize * logoScale;
        logoX = canvas.X - Side - logoSize.X;
        var groupBottom = (canvas.Y - (logoSize.Y + Gap + LevelSize.Y)) / 2;
        Place(level, new Vector2(logoX + (logoSize.X - LevelSize.X) / 2, groupBottom), 1);
        Size(logo, new Vector2(logoX, groupBottom + LevelSize.Y + Gap), logoSize);
    }

    private void Tall(Vector2 canvas)
    {
        var footTop = LevelY + LevelSize.Y + Gap;
        var logoScale = MathF.Min(1, MathF.Min((canvas.X - 2 * LevelX) / LogoSize.X, (canvas.Y - LogoTop - Gap - ColumnHeight - footTop) / LogoSize.Y));
        var logoSize = LogoSize * logoScale;
        var logoBottom = canvas.Y - LogoTop - logoSize.Y;
        Size(logo, new Vector2((canvas.X - logoSize.X) / 2, logoBottom), logoSize);
        Place(level, new Vector2((canvas.X - LevelSize.X) / 2, LevelY), 1);
        var band = logoBottom - Gap - footTop;
        var columnScale = MathF.Min(1, MathF.Min(band / ColumnHeight, canvas.X / ColumnWidth));
        var columnSize = new Vector2(ColumnWidth, ColumnHeight) * columnScale;
        Place(column, new Vector2((canvas.X - columnSize.X) / 2, footTop + (band - columnSize.Y) / 2), columnScale);
    }

    /// <summary>Puts <paramref name="part"/>'s lower-left corner at <paramref name="at"/> of the canvas, scaled by <paramref name="scale"/>.</summary>
    private static void Place(RectTransform part, Vector2 at, float scale)
    {
        part.anchoredPosition = at;
        part.localScale = new Vector3(scale, scale, 1);
    }

    private static void Size(RectTransform part, Vector2 at, Vector2 size)
    {
        part.anchoredPosition = at;
        part.sizeDelta = size;
    }
}
