using Engine;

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
        var faces = DeckPaths.Face(store.GetInt(UserSystem.KEY_AVERSE, 0), 0, 0);
        var back = DeckPaths.Back(store.GetInt(UserSystem.KEY_REVERSE, 0));
        var table = BGCreator.ContentIndex(store.GetInt(UserSystem.KEY_BACKGROUND, 0));
        return Task.WhenAll(
            Task.Run(() => SolitaireGame.DeckTextures.Load(faces)),
            Task.Run(() => SolitaireGame.DeckTextures.Load(back)),
            Task.Run(() => TableLibrary.SurfaceTexture(table)));
    }
}
