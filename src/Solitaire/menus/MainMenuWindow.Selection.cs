/*
 * Moves the main menu's highlight between entries, directly through SelectRow or by one step
 * through PreviousEntry and NextEntry. These set selectedBtnId at once and leave the animation of
 * the old and new entry to SelectButton; a step past either end goes through the SelectTopToDown
 * coroutine first.
 */
using System.Collections;
using System.Numerics;
using Engine.Routines;
using Engine.Tweening;
using Solitaire.Services;

namespace Solitaire.Menus;

public sealed partial class MainMenuWindow
{
    private const float SelectSeconds = 0.15f;
    private const float RippleStepSeconds = 0.025f;

    /// <summary>Highlights entry <paramref name="row"/>, as the pointer does when it comes over it.</summary>
    public void SelectRow(int row)
    {
        // A row already selected is left alone, so a pointer resting on it does not restart the
        // tweens.
        if (row == selectedBtnId || row < 0 || row >= buttons.Count) return;
        var old = selectedBtnId;
        selectedBtnId = row;
        SelectButton(old, row);
    }

    private void PreviousEntry()
    {
        SoundSystem.PlayClick();
        var old = selectedBtnId;
        // With six entries, going up from 0 makes the index -1, which is replaced by 5 for the
        // wrap.
        if (--selectedBtnId >= 0) SelectButton(old, selectedBtnId);
        else StartCoroutine(SelectTopToDown(old, selectedBtnId = buttons.Count - 1, reverse: false));
    }

    private void NextEntry()
    {
        SoundSystem.PlayClick();
        var old = selectedBtnId;
        if (++selectedBtnId <= buttons.Count - 1) SelectButton(old, selectedBtnId);
        else StartCoroutine(SelectTopToDown(old, selectedBtnId = 0, reverse: true));
    }

    private void SelectButton(int idToDeselect, int idToSelect)
    {
        var off = buttons[idToDeselect];
        off.TextMove(deselectedRightPosition, SelectSeconds);
        off.TextColorChange(deselectedTextColor, SelectSeconds);
        var on = buttons[idToSelect];
        on.TextMove(selectedRightPosition, SelectSeconds);
        on.TextColorChange(selectedTextColor, SelectSeconds);
        if (iconSelector == null) return;
        iconSelector.TweenPositionY(on.transform.position.Y, SelectSeconds);
        // A whole turn, which the shortest-way rotation tween cannot make.
        var icon = iconSelector;
        Tweens.To(icon, () => 0f, a => icon.localEulerAngles = new Vector3(0, 0, a), 360f, SelectSeconds);
    }

    /// <summary>The wrap-around: a ripple runs through the entries in between before the selection moves.</summary>
    private IEnumerator SelectTopToDown(int idToDeselect, int idToSelect, bool reverse)
    {
        // The range stops before the last entry, which is one end of a wrap anyway. With six
        // entries this leaves 1, 2, 3, 4, or 4, 3, 2, 1 in reverse, so the marker moves about 0.1
        // seconds later.
        var between = Enumerable.Range(0, buttons.Count - 1).Where(i => i != idToDeselect && i != idToSelect).ToList();
        if (reverse) between.Reverse();
        foreach (var i in between)
        {
            buttons[i].TextToRightAndBack(selectedRightPosition, SelectSeconds);
            yield return new WaitForSecondsRealtime(RippleStepSeconds);
        }
        SelectButton(idToDeselect, idToSelect);
    }
}
