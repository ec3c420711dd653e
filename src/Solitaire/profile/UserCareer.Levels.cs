namespace Solitaire.Profile;

public sealed partial class UserCareer
{
    private static readonly string[] LevelAchievements = { AchiIds.LEVEL_10, AchiIds.LEVEL_30, AchiIds.LEVEL_50, AchiIds.LEVEL_99 };

    /// <summary>The level of the stored total, 0..100; read afresh on every call.</summary>
    public int GetCurrentLevelFromPrefs()
    {
        var rest = GetTotalExp();
        var level = 0;
        for (var i = 1; i <= MAX_LEVEL; i++)
        {
            if (rest < LevelExp[i]) break;
            rest -= LevelExp[i];
            level = i;
        }
        return Math.Min(level, MAX_LEVEL);
    }

    public int GetTotalExp() => StoredCounter.Get(KEY_TOTAL_EXP);

    /// <summary>The size of the current level: points from its start to the next level; 0 at level 100.</summary>
    public int GetExpTotalForNextLevel() => GetExpTotalForLevel(GetCurrentLevelFromPrefs());

    /// <summary>Points earned since the current level began.</summary>
    public int GetMyCurrentExpOnCurrentLevel()
    {
        var level = GetCurrentLevelFromPrefs();
        return GetTotalExp() - LevelExp.Take(level + 1).Sum();
    }

    /// <summary>The size of <paramref name="level"/>: points from its start to the next level; 0 from level 100 on.</summary>
    public int GetExpTotalForLevel(int level) => level >= 0 && level < MAX_LEVEL ? LevelExp[level + 1] : 0;

    /// <summary>The part of the current level earned, for a level bar: 1 at level 100.</summary>
    public float GetLevelFill()
    {
        if (GetCurrentLevelFromPrefs() >= MAX_LEVEL) return 1;
        var span = GetExpTotalForNextLevel();
        return span > 0 ? (float)GetMyCurrentExpOnCurrentLevel() / span : 0;
    }

    public int GetExpLeftForNextLevel() => GetExpTotalForNextLevel() - GetMyCurrentExpOnCurrentLevel();

    /// <summary>Adds points level by level, queuing each level's reward; with <paramref name="withPopup"/> the queued rewards are shown.</summary>
    public void AddExperiance(int expToAdd, bool withPopup)
    {
        AddLevelByLevel(expToAdd);
        if (withPopup) RunUnlockPopupQueue();
        UpdateLevelAchievements();
        UpdatePerctenageEQ();
    }

    /// <summary>Adds points level by level, queuing each level's reward without showing it; answers the levels gained.</summary>
    public int AddExperianceGetLevelsUp(int expToAdd)
    {
        var levelsGained = AddLevelByLevel(expToAdd);
        UpdateLevelAchievements();
        return levelsGained;
    }

    public void SetExperiance(int exp) => NintendoSwitch.SetInt(KEY_TOTAL_EXP, exp);

    public void ResetTotalPlayerExp() => SetExperiance(0);

    // Level 100 ends the loop but not the call: its levels count and the follow-up steps still run, so the last reward is shown.
    private int AddLevelByLevel(int expToAdd)
    {
        var levelsGained = 0;
        while (expToAdd > 0)
        {
            if (GetCurrentLevelFromPrefs() >= MAX_LEVEL) break;
            var need = GetExpTotalForNextLevel();
            var have = GetMyCurrentExpOnCurrentLevel();
            if (expToAdd < need - have)
            {
                SetExperiance(StoredCounter.Sum(GetTotalExp(), expToAdd));
                ReloadUnlocks();
                break;
            }
            SetExperiance(StoredCounter.Sum(GetTotalExp(), need - have));
            if (GetUnlockTypeOnLastLevel() is { } reward) AddUnlockItemToQueue(reward);
            ReloadUnlocks();
            levelsGained++;
            expToAdd -= need - have;
        }
        return levelsGained;
    }

    private void UpdateLevelAchievements()
    {
        var level = GetCurrentLevelFromPrefs();
        foreach (var id in LevelAchievements) Career_Achivements.Instance?.CallSetAchivement(id, level);
    }
}
