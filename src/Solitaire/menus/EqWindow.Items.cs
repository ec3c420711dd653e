/*
 * Keeps the window's four kinds of collectable items (card faces, card backs, tables, music) in
 * step with the player's stored choices and career unlocks. An item's id is its position
 * throughout: the same index finds its cell image, its lock image and its picture, and it is the
 * key in its unlock map. Awake builds the cell lists first, because pictures, locks and markers
 * are all placed through them. Each later showing refreshes the previews, unlock maps and locks,
 * while a pick passes through one shared routine that checks, stores and then shows the item.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Cards;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Menus;

public sealed partial class EqWindow
{
    public const string LockName = "Lock";

    public GameObject? averseSelector;
    public GameObject? reverseSelector;
    public GameObject? bgSelector;
    public GameObject? musicSelector;
    public Image? bgPreviewImage;
    public Image? averseRenderer;
    public Image? reverseRenderer;
    /// <summary>The menu's own table surface, which follows the table picked.</summary>
    public Image? menuBackground;
    public Transform? averseHolder;
    public Transform? reverseHolder;
    public Transform? bgHolder;
    public Transform? musicHolder;
    /// <summary>The item pictures by id, made when the window is first shown.</summary>
    public IReadOnlyList<Lazy<Sprite?>> averseTextures = Array.Empty<Lazy<Sprite?>>();
    public IReadOnlyList<Lazy<Sprite?>> reverseTextures = Array.Empty<Lazy<Sprite?>>();
    public IReadOnlyList<Lazy<Sprite?>> bgTextures = Array.Empty<Lazy<Sprite?>>();
    /// <summary>
    /// Index n holds the cell of item n and matches index n of the lock list below; both lists come
    /// from one pass over the holder's children.
    /// </summary>
    public List<Image> averseImages = new();
    public List<Image> reverseImages = new();
    public List<Image> bgImages = new();
    public List<Image> musicImages = new();
    public List<Image> averseLockImages = new();
    public List<Image> reverseLockImages = new();
    public List<Image> bgLockImages = new();
    public List<Image> musicLockImages = new();
    /// <summary>
    /// Quarters collected by item id; null until a career has been available, and an id without an
    /// entry reads as 0.
    /// </summary>
    public Dictionary<int, int>? averseUnlocks;
    public Dictionary<int, int>? reverseUnlocks;
    public Dictionary<int, int>? tablesUnlocks;
    public Dictionary<int, int>? musicUnlocks;

    /// <summary>
    /// The look the face pictures were last made for. Awake sets it before filling the cells, so
    /// the first showing does not make them a second time.
    /// </summary>
    private FaceLook picturedLook;

    /// <summary>
    /// The last argument of the tab call tells the deck tab's two lists apart: 0 for faces, 1 for
    /// backs.
    /// </summary>
    public void PickAverse(int id) => Pick(id, IsAversePickable, UserSystem.SetAverseId, UserSystem.GetAverseSetId, () =>
    {
        SetPreviewAverse(id);
        PutMarker(averseSelector, averseImages, id);
        deckTab?.SetSelectorToSelectedObject(id, 0);
    });

    public void PickReverse(int id) => Pick(id, IsReversePickable, UserSystem.SetReverseId, UserSystem.GetReverseSetId, () =>
    {
        SetPreviewReverse(id);
        PutMarker(reverseSelector, reverseImages, id);
        deckTab?.SetSelectorToSelectedObject(id, 1);
    });

    /// <summary>
    /// Besides preview and marker, this repaints the menu's own surface and scrolls the tab so that
    /// the selection follows the pick.
    /// </summary>
    public void PickBackgroud(int id) => Pick(id, IsBackgroundPickable, UserSystem.SetBGId, UserSystem.GetBGId, () =>
    {
        SetPreviewBG(id);
        if (menuBackground != null) menuBackground.sprite = ItemPictures.Table(id);
        PutMarker(bgSelector, bgImages, id);
        var tab = TabOf<TableEQTab>();
        tab?.SetSelectorToSelectedObject(id, 0);
        tab?.ScrollScrollRect();
    });

    public void PickMusic(int id) => Pick(id, IsMusicPickable, UserSystem.SetMusicID, UserSystem.GetMusicID, () =>
    {
        PutMarker(musicSelector, musicImages, id);
        TabOf<MusicEQTab>()?.SetSelectorToSelectedObject(id, 0);
    });

    /// <summary>
    /// The map is fetched on first need and then kept. Without a career it stays null, so nothing
    /// is pickable and the next call tries again.
    /// </summary>
    public bool IsAversePickable(int id) => Pickable(averseUnlocks ??= UserCareer.Instance?.GetAverseUnlocks(), id);
    public bool IsReversePickable(int id) => Pickable(reverseUnlocks ??= UserCareer.Instance?.GetReverseUnlocks(), id);
    public bool IsBackgroundPickable(int id) => Pickable(tablesUnlocks ??= UserCareer.Instance?.GetTableUnlocks(), id);
    public bool IsMusicPickable(int id) => Pickable(musicUnlocks ??= UserCareer.Instance?.GetMusicUnlocks(), id);

    public void SetPreviewAverse(int id) => SetSprite(averseRenderer, ItemPictures.SpriteAt(averseTextures, id));
    public void SetPreviewReverse(int id) => SetSprite(reverseRenderer, ItemPictures.SpriteAt(reverseTextures, id));
    public void SetPreviewBG(int id) => SetSprite(bgPreviewImage, ItemPictures.SpriteAt(bgTextures, id));

    /// <summary>The click, and for an unlocked item: stored, shown, marked and selected; any item but the first counts as a change.</summary>
    private static void Pick(int id, Func<int, bool> isPickable, Action<int> store, Func<int> stored, Action show)
    {
        // The click sounds for a locked item too; only what follows depends on the unlock.
        SoundSystem.PlayClick();
        if (!isPickable(id)) return;
        store(id);
        show();
        // Reads the id back after storing it, so this must come after the store call; item 0
        // reports nothing.
        if (stored() != 0) Career_Achivements.Instance?.CallAchivement(AchiIds.EQ_CHANGE, 1);
    }

    private void LoadUnlocks()
    {
        // Without a career the maps keep whatever they held before.
        if (UserCareer.Instance is not { } career) return;
        averseUnlocks = career.GetAverseUnlocks();
        reverseUnlocks = career.GetReverseUnlocks();
        tablesUnlocks = career.GetTableUnlocks();
        musicUnlocks = career.GetMusicUnlocks();
    }

    private void BuildCellLists()
    {
        (averseImages, averseLockImages) = Cells(averseHolder);
        (reverseImages, reverseLockImages) = Cells(reverseHolder);
        (bgImages, bgLockImages) = Cells(bgHolder);
        (musicImages, musicLockImages) = Cells(musicHolder);
    }

    // Every picture is made here, the first time the window is shown, rather than when the menu opens. A lock is
    // its picture darkened, so that it has the picture's shape.
    private void SetCellPictures()
    {
        // Music has no picture list, so its cells and locks keep the sprites they already have.
        SetPictures(averseImages, averseLockImages, averseTextures);
        SetPictures(reverseImages, reverseLockImages, reverseTextures);
        SetPictures(bgImages, bgLockImages, bgTextures);
    }

    /// <summary>The face sets' pictures painted afresh when the reading aids changed since they were made.</summary>
    private void FollowFaceLook()
    {
        var look = UserSystem.GetFaceLook();
        if (look == picturedLook) return;
        picturedLook = look;
        // Lazy entries keep their first result, so a new look needs a new list; reusing the old
        // count keeps the ids matching the cells. OnEnable refreshes the preview afterwards, which
        // then takes its sprite from this list.
        averseTextures = ItemPictures.OnDemand(averseTextures.Count, ItemPictures.Face);
        SetPictures(averseImages, averseLockImages, averseTextures);
    }

    /// <summary>The previews from the stored ids, the unlock maps afresh and the locks over them.</summary>
    private void RefreshItems()
    {
        SetPreviewAverse(UserSystem.GetAverseSetId());
        SetPreviewReverse(UserSystem.GetReverseSetId());
        SetPreviewBG(UserSystem.GetBGId());
        // The maps must be reloaded before the locks are drawn from them.
        LoadUnlocks();
        SetLockSprites();
    }

    private void SetLockSprites()
    {
        SetLocks(averseLockImages, averseUnlocks);
        SetLocks(reverseLockImages, reverseUnlocks);
        SetLocks(bgLockImages, tablesUnlocks);
        SetLocks(musicLockImages, musicUnlocks);
        // A table with exactly the full number of quarters gets a white tint, which shows its
        // picture in its own colours.
        for (var id = 0; id < bgImages.Count; id++)
            if (tablesUnlocks?.GetValueOrDefault(id) == UserCareer.ITEM_QUARTERS) bgImages[id].color = Color.white;
    }

    // The music marker shows the track in use from the start, like the others.
    private void PlaceMarkers()
    {
        PutMarker(averseSelector, averseImages, UserSystem.GetAverseSetId());
        PutMarker(reverseSelector, reverseImages, UserSystem.GetReverseSetId());
        PutMarker(bgSelector, bgImages, UserSystem.GetBGId());
        PutMarker(musicSelector, musicImages, UserSystem.GetMusicID());
    }

    /// <summary>
    /// Tabs without a component of this type yield null and are dropped, so the result is null when
    /// no tab matches.
    /// </summary>
    private T? TabOf<T>() where T : EQTab => tabs.Select(tab => tab.GetComponent<T>()).OfType<T>().FirstOrDefault();

    private static bool Pickable(Dictionary<int, int>? unlocks, int id) => unlocks != null && UserCareer.IsFullyUnlocked(unlocks.GetValueOrDefault(id));

    private static (List<Image> pictures, List<Image> locks) Cells(Transform? holder)
    {
        // Children that are not items, such as the selection frame a tab moves to the front of the
        // list, are skipped so that they don't shift the ids: a frame followed by three cells
        // still gives ids 0 to 2.
        var cells = holder == null ? new List<Transform>() : Enumerable.Range(0, holder.childCount).Select(holder.GetChild)
            .Where(cell => cell.gameObject.GetComponent<MenuBuyableElement>() != null).ToList();
        // Each item cell needs a child with the lock's name; a cell without one throws here.
        return (cells.Select(cell => cell.gameObject.GetComponent<Image>()!).ToList(),
            cells.Select(cell => cell.Find(LockName)!.gameObject.GetComponent<Image>()!).ToList());
    }

    private static void SetPictures(List<Image> pictures, List<Image> locks, IReadOnlyList<Lazy<Sprite?>> sprites)
    {
        for (var id = 0; id < pictures.Count; id++)
        {
            // Asking for the sprite makes it if this is its first use; an id past the end of the
            // picture list gives null.
            pictures[id].sprite = ItemPictures.SpriteAt(sprites, id);
            locks[id].sprite = pictures[id].sprite;
        }
    }

    private static void SetLocks(List<Image> locks, Dictionary<int, int>? unlocks)
    {
        // A missing map or entry counts as 0 quarters.
        for (var id = 0; id < locks.Count; id++) locks[id].fillAmount = UserCareer.LockFill(unlocks?.GetValueOrDefault(id) ?? 0);
    }

    /// <summary>Moves the marker of a kind onto the cell of item <paramref name="id"/>.</summary>
    private static void PutMarker(GameObject? marker, List<Image> cells, int id)
    {
        // An id outside the list leaves the marker on the cell it was on.
        if (marker == null || id < 0 || id >= cells.Count) return;
        // Passing false keeps the marker's local placement, so it sits at the same offset in
        // whichever cell it joins.
        marker.transform.SetParent(cells[id].transform, false);
        // Last among the siblings, it is drawn over the cell's lock.
        marker.transform.SetAsLastSibling();
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image != null) image.sprite = sprite;
    }
}
