using Engine.Assets;
using Engine.Hosting;
using Engine.Rendering;
using Solitaire.Content.Tables;
using Solitaire.Services;

namespace Solitaire.Tests.Startup;

/// <summary>Where the game ties into its generated content: the providers it registers and the tables its background ids name.</summary>
public class ContentRegistrationTests
{
    [Fact]
    public void There_is_a_table_for_every_content_index_the_background_map_names()
    {
        Assert.Equal(15, TableLibrary.Count);
        Assert.All(BGCreator.replaces.Values, index => Assert.InRange(index, 0, TableLibrary.Count - 1));
    }

    [Fact]
    public void The_game_registers_the_icons()
    {
        _ = new HeadlessHost();
        SolitaireGame.RegisterScenes();

        Assert.NotNull(Resources.Load<Sprite>("AchivementsIcons/Level"));
        Assert.NotNull(Resources.Load<Sprite>("CareerIcons/Faces2"));
    }
}
