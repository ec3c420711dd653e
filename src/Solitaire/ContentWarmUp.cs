using Engine.Prefs;
using Solitaire.Content.Tables;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire;

/// <summary>
/// Makes the pictures the first table shows (its face set, its back, its surface) on worker threads while the
/// window is still opening, so that the first frame does not wait for them. What fails here is simply made
/// again when the table asks for it.
/// </summary>
public static class ContentWarmUp
{
    public static Task Start(IPreferenceStore store)
    {
        var faces = DeckPaths.Face(UserSystem.GetStored(store, UserSystem.KEY_AVERSE), 0, 0, UserSystem.GetStoredFaceLook(store));
        var back = DeckPaths.Back(UserSystem.GetStored(store, UserSystem.KEY_REVERSE));
        var table = BGCreator.ContentIndex(UserSystem.GetStored(store, UserSystem.KEY_BACKGROUND));
        return Task.WhenAll(
            Task.Run(() => SolitaireGame.DeckTextures.Load(faces)),
            Task.Run(() => SolitaireGame.DeckTextures.Load(back)),
            Task.Run(() => TableLibrary.SurfaceTexture(table)));
    }
}
