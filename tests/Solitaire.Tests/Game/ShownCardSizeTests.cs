/*
 * Checks that card pictures are loaded large enough for the screen and no larger than needed. One
 * test projects a card at each pile through both cameras and compares its height with shownShare,
 * the share of the screen height given to the textures; the other checks the mip level that
 * UploadLevel picks for several window sizes.
 */
using System.Numerics;
using Engine.App;
using Engine.Rendering;
using Solitaire.Game;
using Solitaire.Scenes;
using Solitaire.Variants;

namespace Solitaire.Tests.Game;

public class ShownCardSizeTests
{
    [Theory]
    [InlineData(GameVariants.Klondike)]
    [InlineData(GameVariants.FreeCell)]
    [InlineData(GameVariants.Spider)]
    public void The_card_pictures_are_told_a_size_no_card_on_the_table_exceeds_through_either_camera(int variant)
    {
        var table = ArrangedTable.Deal(variant: variant);
        var face = table.manager.averseTextures[0][0]!;
        Assert.True(face.shownShare > 0, "the faces were not told how large the table shows them");
        Assert.Equal(face.shownShare, table.manager.reverseTexture!.shownShare);

        foreach (var camera in new[] { table.manager.angleCamera!, table.manager.topDownCamera! })
            foreach (var pile in table.manager.allStacks)
            {
                // The share is a fraction of the screen height, so it is multiplied by
                // Screen.height to compare pixels with pixels.
                var shown = ShownHeight(camera, pile.transform.position);
                Assert.True(shown <= face.shownShare * Screen.height, $"{pile.name} shows a card {shown:F0} px tall through {camera.name}, more than {face.shownShare * Screen.height:F0}");
            }
    }

    [Theory]
    [InlineData(1280, 720, 178)]
    [InlineData(1024, 768, 178)]
    [InlineData(1920, 1080, 356)]
    [InlineData(2560, 1440, 356)]
    [InlineData(800, 450, 89)]
    public void A_face_is_uploaded_at_the_smallest_mip_level_still_as_tall_as_the_table_shows_it(int width, int height, int uploadedHeight)
    {
        var table = ArrangedTable.Deal(width: width, height: height);
        var face = table.manager.averseTextures[0][0]!;

        // Each mip level halves the height, hence the shift: one level down from 356 is 178, two
        // levels down is 89.
        Assert.Equal(uploadedHeight, face.height >> face.UploadLevel(Screen.height));
    }

    /// <summary>A card's height on screen, lying flat on its pile, in pixels.</summary>
    private static float ShownHeight(Camera camera, Vector3 at)
    {
        var half = CardTemplate.Size.Y / 2;
        var top = camera.WorldToScreenPoint(at + new Vector3(0, half, 0));
        var bottom = camera.WorldToScreenPoint(at - new Vector3(0, half, 0));
        return MathF.Abs(top.Y - bottom.Y);
    }
}
