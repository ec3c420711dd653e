namespace Engine.Rendering;

/// <summary>
/// How much of a mipmapped texture a picture needs: the mip levels above the one that still has a texel for every
/// pixel it covers on screen are never sampled, so they need not be uploaded.
/// </summary>
public static class TextureDetail
{
    /// <summary>
    /// The first mip level worth uploading for a texture <paramref name="height"/> texels tall shown at most
    /// <paramref name="shownPixels"/> pixels tall: the smallest level still at least that tall (0 when nothing smaller is).
    /// </summary>
    public static int Level(int height, float shownPixels)
    {
        var level = 0;
        while (height >> (level + 1) >= Math.Max(1f, shownPixels)) level++;
        return level;
    }
}
