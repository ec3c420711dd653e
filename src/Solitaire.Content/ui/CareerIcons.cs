using Engine.Assets;
using Engine.Rendering;

namespace Solitaire.Content.Ui;

/// <summary>
/// Answers the career's pictures: "AchivementsIcons/" + the name of an achievement type, and "CareerIcons/" + Empty, Table,
/// Music, Faces1..Faces4 or Backs1..Backs4 for the rewards of the levels. Each is painted when it is first drawn, not when
/// the screens that may show it are built, and is painted again if it is drawn after letting its pixels go.
/// </summary>
public sealed class CareerIcons : IResourceProvider
{
    private static readonly Dictionary<string, Func<Texture2D>> painters = Painters();

    private readonly Dictionary<string, Sprite> made = new();
    private readonly object gate = new();

    public object? Load(string path)
    {
        if (!painters.TryGetValue(path, out var paint)) return null;
        lock (gate)
        {
            if (!made.TryGetValue(path, out var sprite))
                made[path] = sprite = new Sprite(Texture2D.Painted(UnlockIcons.Size, UnlockIcons.Size, () => paint().pixels, path), name: path);
            return sprite;
        }
    }

    private static Dictionary<string, Func<Texture2D>> Painters()
    {
        var all = new Dictionary<string, Func<Texture2D>>(StringComparer.Ordinal)
        {
            ["CareerIcons/Empty"] = UnlockIcons.Empty,
            ["CareerIcons/Table"] = UnlockIcons.Table,
            ["CareerIcons/Music"] = UnlockIcons.Music,
        };
        foreach (var type in AchievementBadge.Types.Keys) all["AchivementsIcons/" + type] = () => AchievementBadge.Make(type);
        for (var quarters = 1; quarters <= 4; quarters++)
        {
            var lit = quarters;
            all["CareerIcons/Faces" + lit] = () => UnlockIcons.Quarters(false, lit);
            all["CareerIcons/Backs" + lit] = () => UnlockIcons.Quarters(true, lit);
        }
        return all;
    }
}
