using System.Collections;
using Engine.Rendering;
using Engine.Routines;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Menus;
using Solitaire.Profile;

namespace Solitaire.Hud;

public sealed partial class HUD_ScoreScreen
{
    public const float CountDelaySeconds = 3f;
    public const float TickSeconds = 0.01f;
    public const float FullBarSeconds = 4f;
    public const float IconFadeSeconds = 0.2f;
    private const string SecondsUnit = " s";
    private const int StepsPerLevel = 100;

    /// <summary>Experience on the current level when the screen opened, before this game's reward.</summary>
    private int startExpOnLevel;

    /// <summary>The counter's increment: a hundredth of a target of 100 or more, a tenth of one of 10..99, else the target.</summary>
    public static int CounterStep(int target) => target >= 100 ? target / 100 : target >= 10 ? target / 10 : target;

    // Answers whether the career is at the last level, where the bar only fills once.
    private bool SetupLevelBar(UserCareer? career)
    {
        var atTopLevel = career != null && career.GetCurrentLevelFromPrefs() >= UserCareer.MAX_LEVEL;
        if (levelFill == null) return atTopLevel;
        levelFill.KillTweens();
        if (atTopLevel)
        {
            levelFill.fillAmount = 0;
            levelFill.TweenFill(1, FullBarSeconds).SetUpdate(true);
            return true;
        }
        startExpOnLevel = career?.GetMyCurrentExpOnCurrentLevel() ?? 0;
        var span = career?.GetExpTotalForNextLevel() ?? 0;
        levelFill.fillAmount = span > 0 ? (float)startExpOnLevel / span : 0;
        return false;
    }

    private void StartCounters(Action? whenTimeCounted)
    {
        StartCoroutine(Count(timeInSeconds, timeCompleted, SecondsUnit, waitsForPopup: true, whenTimeCounted));
        StartCoroutine(Count(rewardExp, expAmount, "", waitsForPopup: false, null));
        StartCoroutine(Count(score, pointsTextArea, "", waitsForPopup: true, null));
    }

    private IEnumerator Count(int target, Text? text, string unit, bool waitsForPopup, Action? whenDone)
    {
        yield return new WaitForSecondsRealtime(CountDelaySeconds);
        var step = CounterStep(target);
        var value = 0;
        var tick = new WaitForSecondsRealtime(TickSeconds);
        while (true)
        {
            if (!(waitsForPopup && UnlockPopup.IsUnlockPopupPresented)) value += step;
            if (value >= target) break;
            SetText(text, value + unit);
            yield return tick;
        }
        SetText(text, target + unit);
        whenDone?.Invoke();
    }

    /// <summary>
    /// Fills the bar a hundredth of a level per tick up to the experience earned, starting each level gained afresh
    /// with its icons and its reward's pop-up; it waits while a pop-up is up. The level test counts whole points, so
    /// the bar changes level exactly when the career did and ends where it stands.
    /// </summary>
    private IEnumerator AnimateLevelBar(UserCareer career)
    {
        var expForLevel = career.GetExpTotalForLevel(startLevel);
        var currentFill = levelFill?.fillAmount ?? 0;
        var expOnLevel = startExpOnLevel;
        var (totalExpAdded, singleExpAdded) = (0, 0);
        var tick = new WaitForSecondsRealtime(TickSeconds);
        while (startExp + totalExpAdded < endExp && startLevel < UserCareer.MAX_LEVEL)
        {
            if (!UnlockPopup.IsUnlockPopupPresented)
            {
                // At least a point a tick, as the last level spans a single point; never past the level or the reward.
                var step = Math.Min(Math.Max(1, expForLevel / StepsPerLevel),
                    Math.Min(expForLevel - expOnLevel - singleExpAdded, endExp - startExp - totalExpAdded));
                totalExpAdded += step;
                singleExpAdded += step;
            }
            SetFill(currentFill + (float)singleExpAdded / expForLevel);
            yield return tick;
            if (expOnLevel + singleExpAdded < expForLevel) continue;
            startLevel++;
            SetIcons(startLevel, fade: true);
            expForLevel = career.GetExpTotalForLevel(startLevel);
            (currentFill, singleExpAdded, expOnLevel) = (0, 0, 0);
            SetFill(0);
            career.RunUnlockPopupSingle();
        }
        if (startLevel >= UserCareer.MAX_LEVEL) SetFill(1);
    }

    private void SetFill(float fill)
    {
        if (levelFill != null) levelFill.fillAmount = fill;
    }

    /// <summary>The reward reached last at <paramref name="level"/> and the one the next level brings.</summary>
    private void SetIcons(int level, bool fade)
    {
        var career = UserCareer.Instance;
        SetIcon(lastUnlockedImg, level == 0 ? icons.emptyUnlockSprite : icons.For(career?.GetUnlockTypeOnLevel(level - 1), lastUnlockedImg?.sprite), fade);
        SetIcon(nextUnlockImg, level >= UserCareer.MAX_LEVEL ? icons.emptyUnlockSprite : icons.For(career?.GetUnlockTypeOnLevel(level), nextUnlockImg?.sprite), fade);
        SetText(levelText, Translate("TID_CURRENT_LEVEL") + " " + level);
    }

    private static void SetIcon(Image? image, Sprite? sprite, bool fade)
    {
        if (image == null) return;
        image.KillTweens();
        if (!fade)
        {
            image.sprite = sprite;
            return;
        }
        image.TweenAlpha(0, IconFadeSeconds).SetUpdate(true).OnComplete(() =>
        {
            image.sprite = sprite;
            image.TweenAlpha(1, IconFadeSeconds).SetUpdate(true);
        });
    }
}
