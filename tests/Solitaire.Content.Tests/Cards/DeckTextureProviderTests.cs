/*
 * Checks how DeckTextureProvider turns a resource path into a card texture, and what it keeps
 * between loads. A face path names a set, optional reading aids, a suit and a rank; a back path
 * names a number under Reverses. Anything else must give null. Repeated loads return the same
 * texture, while moving to another look releases the pixels of the previous one.
 */
using Engine.Rendering;
using Solitaire.Content.Cards;

namespace Solitaire.Tests.Content.Cards;

public class DeckTextureProviderTests
{
    /// <summary>
    /// xUnit builds a new test class instance for each case, so no case sees textures loaded by
    /// another.
    /// </summary>
    private readonly DeckTextureProvider provider = new();

    [Theory]
    [InlineData("DeckTextures/3/Hearts/Q")]
    [InlineData("DeckTextures/0/Spades/A")]
    [InlineData("DeckTextures/10/Clubs/10")]
    [InlineData("DeckTextures/1/Diamonds/7")]
    [InlineData("DeckTextures/Reverses/0")]
    [InlineData("DeckTextures/Reverses/13")]
    [InlineData("DeckTextures/3+large/Hearts/Q")]
    [InlineData("DeckTextures/0+four/Clubs/7")]
    [InlineData("DeckTextures/10+large+four/Diamonds/10")]
    public void Known_paths_give_a_card_sized_mipmapped_texture(string path)
    {
        var texture = Assert.IsType<Texture2D>(provider.Load(path));

        Assert.Equal((CardFaceGenerator.Width, CardFaceGenerator.Height), (texture.width, texture.height));
        Assert.True(texture.mipmaps);
    }

    /// <summary>
    /// Matching is strict: sets run from 0 to 10 and backs from 0 to 13, without padding, signs or
    /// spaces, and a number too big for an int is refused, not thrown on. Suits and ranks are
    /// case-sensitive, the ace is A and not 1, and the aids come as +large before +four.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("DeckTextures/")]
    [InlineData("DeckTextures/11/Hearts/Q")]
    [InlineData("DeckTextures/-1/Hearts/Q")]
    [InlineData("DeckTextures/03/Hearts/Q")]
    [InlineData("DeckTextures/ 3/Hearts/Q")]
    [InlineData("DeckTextures/x/Hearts/Q")]
    [InlineData("DeckTextures/99999999999/Hearts/Q")]
    [InlineData("DeckTextures/3/hearts/Q")]
    [InlineData("DeckTextures/3/Hearts/1")]
    [InlineData("DeckTextures/3/Hearts/q")]
    [InlineData("DeckTextures/3/Hearts")]
    [InlineData("DeckTextures/3/Hearts/Q/")]
    [InlineData("DeckTextures/3//Hearts/Q")]
    [InlineData("Textures/3/Hearts/Q")]
    [InlineData("DeckTextures/Reverses/14")]
    [InlineData("DeckTextures/Reverses/")]
    [InlineData("DeckTextures/Reverses/1x")]
    [InlineData("DeckTextures/Reverses/1/2")]
    [InlineData("gameTexts")]
    [InlineData("DeckTextures/3+four+large/Hearts/Q")]
    [InlineData("DeckTextures/3+/Hearts/Q")]
    [InlineData("DeckTextures/3+large+/Hearts/Q")]
    [InlineData("DeckTextures/3+big/Hearts/Q")]
    [InlineData("DeckTextures/+four/Hearts/Q")]
    [InlineData("DeckTextures/11+four/Hearts/Q")]
    [InlineData("DeckTextures/3 +four/Hearts/Q")]
    public void Other_paths_give_nothing(string path) => Assert.Null(provider.Load(path));

    [Fact]
    public void Faces_and_backs_are_kept_and_match_their_card()
    {
        var queen = provider.Load("DeckTextures/3/Hearts/Q");

        Assert.Same(queen, provider.Load("DeckTextures/3/Hearts/Q"));
        Assert.Same(provider.Load("DeckTextures/Reverses/5"), provider.Load("DeckTextures/Reverses/5"));
        // Q is rank 11 and A rank 0, while Hearts is suit 0 and Spades 3, so a slip in either
        // mapping shows up as different pixels.
        Assert.Equal(CardFaceGenerator.MakeFace(3, 0, 11).pixels, ((Texture2D)queen!).pixels);
        Assert.Equal(CardFaceGenerator.MakeFace(3, 3, 0).pixels, ((Texture2D)provider.Load("DeckTextures/3/Spades/A")!).pixels);
    }

    [Theory]
    [InlineData("DeckTextures/4/Clubs/K", "DeckTextures/4/Hearts/2", "DeckTextures/4+four/Clubs/K", "DeckTextures/4+large/Clubs/K")]
    [InlineData("DeckTextures/8+large+four/Diamonds/3", "DeckTextures/8+large+four/Spades/A", "DeckTextures/8+large/Diamonds/3", "DeckTextures/8+four/Diamonds/3")]
    public void Each_look_has_faces_of_its_own_and_a_new_look_lets_the_last_one_s_pixels_go(string path, string sibling, string toggled, string other)
    {
        var face = (Texture2D)provider.Load(path)!;
        var sameLook = (Texture2D)provider.Load(sibling)!;

        // Loading a face of another look is what makes the provider let go of the pixels of the
        // first, so this must follow the two loads above.
        var changed = (Texture2D)provider.Load(toggled)!;
        Assert.True(CardPixels.DifferingPixels(face, changed, CardPixels.RankBox) > 300);
        Assert.Same(changed, provider.Load(toggled));
        // The sibling is checked because nothing here has read its pixels, whereas the comparison
        // above has just read those of face.
        Assert.False(sameLook.holdsPixels);
        // A released texture stays usable: its pixels must still equal those from a fresh
        // provider.
        Assert.Equal(((Texture2D)new DeckTextureProvider().Load(path)!).pixels, face.pixels);
        Assert.NotEqual(changed.pixels, ((Texture2D)provider.Load(other)!).pixels);
    }
}
