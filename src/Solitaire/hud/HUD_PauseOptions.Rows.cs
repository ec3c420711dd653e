using Engine.Core;
using Engine.Tweening;
using Solitaire.Controls;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Hud;

public sealed partial class HUD_PauseOptions
{
    private const float ControlTypeRepeatSeconds = 0.3f;
    private const float TrackChangeLockSeconds = 1f;
    private const float SelectorSeconds = 0.1f;

    /// <summary>Confirms the selected row, as the on-screen confirm hint does.</summary>
    public void AButtonAction()
    {
        if (!closeFlag) ConfirmRow(selectedBtnId);
    }

    /// <summary>Confirms row <paramref name="row"/>: resume, toggle the HUD, or open the restart (of a new deal or the same), concede or main menu question.</summary>
    public void ConfirmRow(int row)
    {
        switch (row)
        {
            case ResumeRow: ResumeOptions(); break;
            case HudRow: ChangeHUDEnable(); break;
            case RestartRow: ShowRestartYesNoWindow(); break;
            case ReplayRow: ShowReplayYesNoWindow(); break;
            case ConcedeRow: ShowConcedeYesNoWindow(); break;
            case MainMenuRow: ShowMainMenuYesNoWindow(); break;
        }
    }

    /// <summary>The row's action for a step left (−1) or right (+1).</summary>
    public void Side(int row, int step)
    {
        switch (row)
        {
            case MusicTrackRow: ChangeMusicTrack(step); break;
            case ControlTypeRow: ChangeControlType(); break;
            case SoundsRow: ChangeVolume(Options.ChangeSoundsVolume, step); break;
            case AmbientRow: ChangeVolume(Options.ChangeAmbientVolume, step, evenWhileClosing: true); break;
            case MusicRow: ChangeVolume(Options.ChangeMusicVolume, step); break;
        }
    }

    /// <summary>Selects row <paramref name="row"/> and moves the selector there.</summary>
    public void SelectRow(int row)
    {
        selectedBtnId = (row % RowCount + RowCount) % RowCount;
        if (selectedBtnId < selectableObjects.Count) SelectorMove(selectableObjects[selectedBtnId]);
        SetupAButton(selectedBtnId);
    }

    /// <summary>Moves the selector to <paramref name="target"/>, the row itself or any element inside it, and selects that row.</summary>
    public void SelectorMove(GameObject target)
    {
        var row = selectableObjects.FindIndex(r => target.transform.IsChildOf(r.transform));
        if (row < 0 || selector == null) return;
        selectedBtnId = row;
        selector.transform.KillTweens();
        selector.transform.TweenLocalPositionY(selectableObjects[row].transform.localPosition.Y, SelectorSeconds).SetUpdate(true);
    }

    public void SetupAButton(int selected)
    {
        if (closeFlag || AButton == null || selected is < 0 or >= RowCount) return;
        var label = selected switch
        {
            ResumeRow or RestartRow or ReplayRow or ConcedeRow or MainMenuRow => "TID_SELECT",
            HudRow => "TID_CHANGE",
            _ => null,
        };
        AButton.SetActive(label != null);
        if (label != null && AButtonText != null) AButtonText.text = LanguagePack.GetTranslatedString(label, TranslateText.BaseId);
    }

    public void ChangeControlType()
    {
        if (closeFlag) return;
        UserSystem.SetControlMethod((UserSystem.GetControlMethod() + 1) % UserSystem.CONTROL_TYPE_NAMES.Length);
        RefreshControlType();
        SelectRow(ControlTypeRow);
    }

    public void ChangeHUDEnable()
    {
        if (closeFlag) return;
        SoundSystem.PlayClick();
        Options.ChangeHideHUD();
        mainHud?.ChangeHUDEnable();
        RefreshHudSwitch(animate: true);
    }

    public void ShowRestartYesNoWindow() => ShowDialog(() => yesNoRestart?.ShowWindow(sameDeal: false));

    public void ShowReplayYesNoWindow() => ShowDialog(() => yesNoRestart?.ShowWindow(sameDeal: true));

    public void ShowConcedeYesNoWindow() => ShowDialog(() => yesNoConcede?.ShowWindow());

    public void ShowMainMenuYesNoWindow() => ShowDialog(() => yesNoMainMenu?.ShowWindow());

    /// <summary>Steps from the playing track by <paramref name="v"/> to the next fully unlocked one; after one pass without any the track stays.</summary>
    public void ChangeMusicTrack(int v)
    {
        if (closeFlag) return;
        SoundSystem.PlayClick();
        var count = UserCareer.MUSIC_COUNT;
        var id = UserSystem.GetMusicID();
        for (var tried = 0; tried < count; tried++)
        {
            id = ((id + v) % count + count) % count;
            if (!UserCareer.IsFullyUnlocked(musicUnlocks.GetValueOrDefault(id))) continue;
            timer = TrackChangeLockSeconds;
            Options.PlayMusicTrack(id);
            RefreshTrackName();
            Manager?.AddAchiForMusic(id);
            return;
        }
    }

    /// <summary>The sounds and music volumes stand still while the overlay closes; the ambience follows every press.</summary>
    private void ChangeVolume(Action<int> step, int change, bool evenWhileClosing = false)
    {
        if (closeFlag && !evenWhileClosing) return;
        step(change);
        RefreshVolumes();
    }

    private void ShowDialog(Action show)
    {
        if (closeFlag) return;
        SoundSystem.PlayClick();
        HideOptions();
        show();
    }

    private void Navigate(Direction step)
    {
        switch (step)
        {
            case Direction.Up: StepRow(-1); break;
            case Direction.Down: StepRow(1); break;
            case Direction.Left: Side(selectedBtnId, -1); break;
            case Direction.Right: Side(selectedBtnId, 1); break;
        }
    }

    // Left or right held on a volume runs it at the pace of its held button; the control type flips more slowly.
    private float RepeatSeconds()
    {
        if (MenuInput.Held is not (Direction.Left or Direction.Right)) return JoyController.StickRepeat;
        return selectedBtnId switch
        {
            SoundsRow or AmbientRow or MusicRow => HeldVolumeButton.RepeatSeconds,
            ControlTypeRow => ControlTypeRepeatSeconds,
            _ => JoyController.StickRepeat,
        };
    }

    private void StepRow(int step)
    {
        SoundSystem.PlayClick();
        SelectRow(selectedBtnId + step);
    }

    private void HeldVolumeButtons()
    {
        var sounds = HeldVolumeButton.Repeat(soundsVol, ref volTimer);
        if (sounds != 0) ChangeVolume(Options.ChangeSoundsVolume, sounds);
        var music = HeldVolumeButton.Repeat(musicVol, ref volTimer);
        if (music != 0) ChangeVolume(Options.ChangeMusicVolume, music);
        var ambient = HeldVolumeButton.Repeat(ambientVol, ref volTimer);
        if (ambient != 0) ChangeVolume(Options.ChangeAmbientVolume, ambient, evenWhileClosing: true);
    }
}
