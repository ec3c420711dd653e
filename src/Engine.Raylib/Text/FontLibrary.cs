using Engine.Logging;

namespace Engine.Raylib;

/// <summary>
/// The UI font in regular and bold at a ladder of base sizes, each loaded on first use. Text draws from the
/// smallest base size at or above the requested one, so it is only ever scaled down a little and stays sharp.
/// Without a TrueType file everything uses raylib's built-in font, which has no Cyrillic.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    private static readonly int[] baseSizes = { 16, 24, 36, 54, 80 };
    private static readonly int[] codepoints = Codepoints();
    private readonly FontFiles files;
    private readonly FontFace?[] regular = new FontFace?[baseSizes.Length];
    private readonly FontFace?[] bold = new FontFace?[baseSizes.Length];
    private FontFace? builtIn;

    public FontLibrary(FontFiles files)
    {
        this.files = files;
        if (files.regular == null)
            Debug.LogWarning("No TrueType font found in the usual font folders (DejaVu Sans, Noto Sans, Liberation Sans, Arial, Segoe UI): UI text uses raylib's built-in font, which has no Cyrillic letters.");
        else
            Debug.Log($"UI font: {files.regular}; bold: {files.bold ?? files.regular}");
    }

    public FontFace Face(float size, bool isBold)
    {
        var path = isBold ? files.bold ?? files.regular : files.regular;
        if (path == null) return builtIn ??= new FontFace(RL.GetFontDefault(), owned: false, spacingPerPixel: 0.1f);
        var tier = Tier(size);
        var faces = isBold ? bold : regular;
        return faces[tier] ??= Load(path, baseSizes[tier]);
    }

    public void Dispose()
    {
        foreach (var face in regular.Concat(bold)) face?.Dispose();
        Array.Clear(regular);
        Array.Clear(bold);
    }

    private static int Tier(float size)
    {
        for (var i = 0; i < baseSizes.Length; i++)
            if (baseSizes[i] >= size) return i;
        return baseSizes.Length - 1;
    }

    private FontFace Load(string path, int size)
    {
        var font = RL.LoadFontEx(path, size, codepoints, codepoints.Length);
        if (font.Texture.Id == RL.GetFontDefault().Texture.Id)
        {
            Debug.LogWarning($"Could not load the font '{path}'; UI text at {size} px uses raylib's built-in font.");
            return new FontFace(font, owned: false, spacingPerPixel: 0.1f);
        }
        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new FontFace(font, owned: true, spacingPerPixel: 0);
    }

    /// <summary>ASCII, Latin-1, basic Cyrillic, the four suits and the punctuation our texts use.</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++) list.Add(c);
        for (var c = 0x400; c <= 0x45F; c++) list.Add(c);
        list.AddRange("♠♥♦♣…“”‘’–—•€№✓".Select(ch => (int)ch));
        return list.ToArray();
    }
}
