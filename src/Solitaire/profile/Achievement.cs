using Engine.Assets;
using Engine.Rendering;

namespace Solitaire.Profile;

/// <summary>One achievement: progress towards its requirement, then done (once, announced), then claimed (once, for experience).</summary>
public sealed class Achievement
{
    public const string IconFolder = "AchivementsIcons/";
    private const string CurrentSuffix = "_current";
    private const string DoneSuffix = "_isDone";
    private const string ClaimedSuffix = "_isClaimed";

    public string Id = "";
    public string Name = "";
    public string Description = "";
    public Sprite? Icon;
    public AchievementType achiType = AchievementType.Level;
    public int CompleteRequiment = 1;
    public int ExpReward;
    public int CurrentStatus;
    public bool IsDone;
    public bool IsClaimed;

    public Achievement(AchievementType achiType, int completeRequiment, int expReward)
    {
        this.achiType = achiType;
        CompleteRequiment = completeRequiment;
        ExpReward = expReward;
    }

    /// <summary>The icon's resource path; a type outside the enumeration shows the level icon.</summary>
    public static string IconPath(AchievementType type) =>
        IconFolder + (Enum.IsDefined(type) ? type : AchievementType.Level);

    /// <summary>Takes the id and text ids of list position <paramref name="position"/> (from 0) and loads the stored state.</summary>
    public void Setup(int position)
    {
        Id = AchiIds.All[position];
        Name = "TID_ACHIVEMENT_" + (position + 1);
        Description = "TID_ACHIVEMENT_DESC_" + (position + 1);
        Icon = Resources.Load<Sprite>(IconPath(achiType));
        IsDone = GetIsDone();
        IsClaimed = GetIsClaimed();
        CurrentStatus = StoredCounter.Get(Id + CurrentSuffix);
    }

    public void DoComplete(int amount) => Progress(StoredCounter.Sum(CurrentStatus, amount));

    public void DoSetComplete(int amount) => Progress(amount);

    /// <summary>Grants the reward once, with the unlock pop-ups, if the achievement is done and not yet claimed.</summary>
    public void DoClaim()
    {
        if (GetIsClaimed() || !IsDone || UserCareer.Instance is not { } career) return;
        career.AddExperiance(ExpReward, true);
        IsClaimed = true;
        NintendoSwitch.SetInt(Id + ClaimedSuffix, 1);
    }

    public void ResetAchi()
    {
        IsDone = false;
        IsClaimed = false;
        CurrentStatus = 0;
        NintendoSwitch.SetInt(Id + DoneSuffix, 0);
        NintendoSwitch.SetInt(Id + ClaimedSuffix, 0);
        NintendoSwitch.SetInt(Id + CurrentSuffix, 0);
    }

    public bool GetIsDone() => NintendoSwitch.GetInt(Id + DoneSuffix, 0) != 0;

    public bool GetIsClaimed() => NintendoSwitch.GetInt(Id + ClaimedSuffix, 0) != 0;

    public string GetCompleteInString() => CurrentStatus + "/" + CompleteRequiment;

    private void Progress(int progress)
    {
        if (!IsDone)
        {
            CurrentStatus = progress;
            if (CurrentStatus >= CompleteRequiment)
            {
                CurrentStatus = CompleteRequiment;
                NintendoSwitch.SetInt(Id + DoneSuffix, 1);
                IsDone = true;
                Career_Achivements.Instance?.AddToAchivementQueue(this);
            }
        }
        NintendoSwitch.SetInt(Id + CurrentSuffix, CurrentStatus);
    }
}
