using Engine.Hosting;
using Engine.Prefs;
using Solitaire.Menus;
using Solitaire.Profile;

namespace Solitaire.Tests.Profile;

/// <summary>A run of the program with its services started as at start-up, in English, over the given store.</summary>
internal sealed class CareerRun
{
    public CareerRun(IPreferenceStore? store = null)
    {
        Host = new HeadlessHost(preferences: store);
        SolitaireGame.RegisterScenes();
        NintendoSwitch.SetInt(UserSystem.KEY_LANGUAGE, 0);
        SolitaireGame.StartServices();
    }

    public HeadlessHost Host { get; }
    public UserCareer Career => UserCareer.Instance!;
    public UserCareer_Stats Stats => UserCareer_Stats.Instance!;
    public Career_Achivements Achievements => Career_Achivements.Instance!;
    public UnlockPopup UnlockPopup => Career.unlockPopup!;
    public AchivementPopup AchivementPopup => Achievements.achivementPopup!;

    /// <summary>The total experience at the start of <paramref name="level"/>.</summary>
    public int TotalAt(int level) => Career.LevelExp.Take(level + 1).Sum();

    public static Achievement Achievement(string id) => Career_Achivements.Instance!.Achievements[AchiIds.All.ToList().IndexOf(id)];
}
