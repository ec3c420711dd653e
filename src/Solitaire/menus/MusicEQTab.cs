using System.Collections;
using Engine.Core;
using Engine.Routines;
using Engine.UI;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>
/// The music tab: the gameplay tracks in a list, the first at the top. A track can be heard before it is picked;
/// the preview ends by itself after a while, and leaving the tab brings the menu music back.
/// </summary>
public sealed class MusicEQTab : EQTab
{
    public const float TrackFadeSeconds = 1f;
    public const float PreviewSeconds = 12f;
    private const string LabelIndent = "     ";

    public GameObject? YButton;
    public Text? YButtonText;
    /// <summary>The track name of each cell, in id order.</summary>
    public List<Text> trackLabels = new();

    private Coroutine? previewEnd;
    private bool previewing;

    private int Index => GetIndexOfSelectedObject(selectableObjects);

    public override void PerformPickSelected() => eqWindow?.PickMusic(Index);

    public override void PerformPreview()
    {
        SoundSystem.Instance?.ChangeMusicTrackWithFade(Index, TrackFadeSeconds);
        previewing = true;
        StopCoroutine(previewEnd);
        previewEnd = StartCoroutine(EndPreviewLater());
    }

    /// <summary>Selects track <paramref name="row"/> and plays it, as its cell's play button does.</summary>
    public void PreviewRow(int row)
    {
        SelectRow(row);
        PerformPreview();
    }

    public override void ScrollScrollRect() => CellNavigation.ScrollTo(scrollRect, Index, selectableObjects.Count, vertical: true);

    public override void CheckPickButton() => eqWindow?.EnableAButton(eqWindow.IsMusicPickable(Index));

    protected override void Start()
    {
        base.Start();
        var names = SoundSystem.Instance?.SongNames ?? Array.Empty<string>();
        for (var i = 0; i < trackLabels.Count && i < names.Length; i++) trackLabels[i].text = LabelIndent + names[i].ToUpperInvariant();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        YButton?.SetActive(false);
        SetAButtonToSelectedItem();
        CheckPickButton();
    }

    protected override void OnDisable() => BackToMenuMusic();

    private IEnumerator EndPreviewLater()
    {
        yield return new WaitForSecondsRealtime(PreviewSeconds);
        BackToMenuMusic();
    }

    // A preview still fading the menu music out has not changed the clip yet, but will.
    private void BackToMenuMusic()
    {
        if (SoundSystem.Instance is not { } sound || sound.musicPlayer == null) return;
        if (previewing || sound.musicPlayer.clip != sound.menuMusicClip) sound.ChangeMusicTrackWithFade(sound.menuMusicClip, TrackFadeSeconds);
        previewing = false;
    }
}
