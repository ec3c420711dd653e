/*
 * Draws the pregame window's state: the pictures of the chosen face, back and table, the places of
 * the rows, and the glow on the selection. Opening the window runs ShowGameTypeRow and then
 * RefreshPreview; turning the game carousel runs ShowGameTypeRow again, after the change, because
 * it reads the stored game. FitSelector also runs on each selection that SelectRow accepts.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Profile;
using Solitaire.Variants;

namespace Solitaire.Menus;

public sealed partial class PregameWindow
{
    private const float SelectorSeconds = 0.1f;
    private const float EquipmentRowScale = 2f;

    /// <summary>How far the rows below the draw count move up while it is hidden.</summary>
    public float rowStep;

    /// <summary>
    /// Each row's local Y as first seen, before any shift. Places are computed from it, so repeated
    /// calls don't add up: with a rowStep of 60, a row at 100 goes to 160 while the draw count is
    /// hidden and back to 100 after.
    /// </summary>
    private readonly Dictionary<int, float> layoutY = new();

    public void SetPreviewAverse(int id) => SetSprite(averseRenderer, ItemPictures.Face(id));

    public void SetPreviewReverse(int id) => SetSprite(reverseRenderer, ItemPictures.Back(id));

    public void SetPreviewBG(int id) => SetSprite(bgPreviewImage, ItemPictures.Table(id));

    private void RefreshPreview()
    {
        SetPreviewAverse(UserSystem.GetAverseSetId());
        SetPreviewReverse(UserSystem.GetReverseSetId());
        SetPreviewBG(UserSystem.GetBGId());
    }

    /// <summary>Only some games have a draw count: for the others its row leaves the list and the rows below close up.</summary>
    private void ShowGameTypeRow()
    {
        if (selectableItems.Count <= EquipmentRow) return;
        var shown = GameVariants.Stored.HasDrawCount;
        selectableItems[GameTypeRow].SetActive(shown);
        for (var row = GameTypeRow + 1; row <= EquipmentRow; row++)
        {
            var t = selectableItems[row].transform;
            if (!layoutY.ContainsKey(row)) layoutY[row] = t.localPosition.Y;
            t.localPosition = t.localPosition with { Y = layoutY[row] + (shown ? 0 : rowStep) };
        }
        // A hidden row can't stay selected, so the selection falls back to the game row.
        if (!RowShown(selectedBtnId)) selectedBtnId = GameRow;
        FitSelector(selectedBtnId, at: true);
    }

    /// <summary>The glow on the selected row, or behind the start button.</summary>
    private void FitSelector(int selected, bool at = false)
    {
        startMark?.SetActive(selected == StartRow);
        selector?.SetActive(selected != StartRow);
        if (selector == null || selected == StartRow) return;
        var row = selectableItems[selected];
        var t = selector.transform;
        // A glide still running towards an earlier row would otherwise pull against the new place.
        t.KillTweens();
        var tall = selected == EquipmentRow;
        var scale = new Vector3(t.localScale.X, tall ? EquipmentRowScale : 1, t.localScale.Z);
        if (at)
        {
            t.position = t.position with { Y = row.transform.position.Y };
            t.localScale = scale;
            return;
        }
        t.TweenPositionY(row.transform.position.Y, SelectorSeconds);
        // A shrink cut short by KillTweens, say at 1.4, is taken up again here; at normal height
        // there is nothing to scale.
        if (tall || t.localScale.Y > 1.01f) t.TweenScale(scale, SelectorSeconds);
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image != null) image.sprite = sprite;
    }
}
