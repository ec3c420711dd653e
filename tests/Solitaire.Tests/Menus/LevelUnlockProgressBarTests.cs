/*
 * Checks the bar that shows the way from the last unlocked reward to the next, at level 0, between
 * levels and at the top level. Shown sets the career's experience first and then builds a bare bar
 * with its images and labels, so each test only picks a total and reads the sprites, fill and
 * texts.
 */
using Engine.Rendering;
using Engine.UI;
using Solitaire.Menus;
using Solitaire.Scenes;
using Solitaire.Tests.Profile;

namespace Solitaire.Tests.Menus;

public class LevelUnlockProgressBarTests
{
    private readonly CareerRun run = new();

    private LevelUnlockProgressBarInEq Shown(int totalExp)
    {
        run.Career.SetExperiance(totalExp);
        var go = UiBuilder.Canvas("Bar", 0);
        // The object stays inactive while the fields are filled in, so the component starts up
        // with its icons, images and labels in place.
        go.SetActive(false);
        var bar = go.AddComponent<LevelUnlockProgressBarInEq>();
        bar.icons = UnlockIconSprites.Load();
        bar.fillImage = UiBuilder.Fill("Fill", go.transform).AddComponent<Image>();
        bar.lastUnlockItemImage = UiBuilder.Fill("Last", go.transform).AddComponent<Image>();
        bar.nextUnlockItemImage = UiBuilder.Fill("Next", go.transform).AddComponent<Image>();
        bar.nextUnlockText = UiBuilder.Label(UiBuilder.Fill("Level", go.transform), 20, TextAnchor.MiddleCenter, Color.white);
        bar.levelProgressText = UiBuilder.Label(UiBuilder.Fill("Progress", go.transform), 20, TextAnchor.MiddleCenter, Color.white);
        go.SetActive(true);
        return bar;
    }

    [Fact]
    public void At_level_0_the_last_reward_is_empty_and_the_bar_shows_the_way_to_level_1()
    {
        var bar = Shown(175);

        Assert.Same(bar.icons.emptyUnlockSprite, bar.lastUnlockItemImage!.sprite);
        Assert.Same(bar.icons.tableIconUnlockSprite, bar.nextUnlockItemImage!.sprite);
        // 175 of 700 is exactly 0.25, which a float holds without rounding, so a plain comparison
        // works.
        Assert.Equal(0.25f, bar.fillImage!.fillAmount);
        Assert.Equal(("Level 0", "175/700"), (bar.nextUnlockText!.text, bar.levelProgressText!.text));
    }

    [Fact]
    public void Between_levels_both_icons_show_quarters_of_the_rewards()
    {
        // Level 2 gave half of card back 2; level 3 brings music track 2.
        var bar = Shown(run.TotalAt(2));

        Assert.Same(bar.icons.reverseQuarterIconUnlockSprite[1], bar.lastUnlockItemImage!.sprite);
        Assert.Same(bar.icons.musicIconUnlockSprite, bar.nextUnlockItemImage!.sprite);
        // The total is just enough for level 2, so progress towards level 3 starts from 0 of 3850.
        Assert.Equal("0/3850", bar.levelProgressText!.text);
    }

    [Fact]
    public void At_level_100_the_bar_is_full_the_next_reward_empty_and_the_experience_hidden()
    {
        // The extra 1000 points show that experience beyond the last level doesn't spill into the
        // bar or its label.
        var bar = Shown(run.TotalAt(100) + 1000);

        Assert.Equal(1f, bar.fillImage!.fillAmount);
        Assert.Same(bar.icons.emptyUnlockSprite, bar.nextUnlockItemImage!.sprite);
        Assert.Equal("Level 100", bar.nextUnlockText!.text);
        Assert.Equal("1/1", bar.levelProgressText!.text);
        // The label still gets the text 1/1, but its object is switched off, so both are checked.
        Assert.False(bar.levelProgressText.gameObject.activeSelf);
    }
}
