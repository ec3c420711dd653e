using System.Collections;
using Engine.Logging;
using Engine.Routines;
using Solitaire.Game;

namespace Solitaire.Profile;

/// <summary>The achievements: game code reports events by id; completed ones are announced one at a time in a pop-up. "Achivement" is the game's data spelling, kept.</summary>
public sealed class Career_Achivements : Singleton<Career_Achivements>
{
    /// <summary>Real seconds an announcement stays up, whatever the game's time scale.</summary>
    public const float PopupSeconds = 8f;
    private const int PlayedFlagIds = 30;

    public List<Achievement> Achievements = new();
    public List<string> achiIds = new();
    public Queue<Achievement> achiQueue = new();
    public AchivementPopup? achivementPopup;

    private bool IsPopupVisible => achivementPopup != null && achivementPopup.gameObject.activeSelf;

    /// <summary>Adds <paramref name="completeAmount"/> to the progress of achievement <paramref name="id"/>.</summary>
    public void CallAchivement(string id, int completeAmount) => Find(id)?.DoComplete(completeAmount);

    public void CallAchivement(int position, int completeAmount) => At(position)?.DoComplete(completeAmount);

    /// <summary>Sets the progress of achievement <paramref name="id"/> to <paramref name="completeAmount"/>.</summary>
    public void CallSetAchivement(string id, int completeAmount) => Find(id)?.DoSetComplete(completeAmount);

    public void AddToAchivementQueue(Achievement achievement)
    {
        achiQueue.Enqueue(achievement);
        if (!IsPopupVisible) RunAchivementQueue();
    }

    /// <summary>Starts one more closing timer, which takes one more announcement off the queue when it fires.</summary>
    public void DisableAchivementPopup() => StartCoroutine(ClosePopupLater());

    /// <summary>Clears the played flags of every item and resets every achievement.</summary>
    public void ResetAllAchi()
    {
        for (var id = 0; id < PlayedFlagIds; id++)
        {
            UserSystem.SetAversePlayed(id, 0);
            UserSystem.SetReversePlayed(id, 0);
            UserSystem.SetBackgroundPlayed(id, 0);
            UserSystem.SetMusicPlayed(id, 0);
        }
        foreach (var achievement in Achievements) achievement.ResetAchi();
    }

    protected override void Awake()
    {
        base.Awake();
        if (Instance != this) return;
        DontDestroyOnLoad(gameObject);
        achiQueue = new Queue<Achievement>();
        achiIds = AchiIds.All.ToList();
        for (var position = 0; position < Achievements.Count; position++) Achievements[position].Setup(position);
    }

    private Achievement? Find(string id)
    {
        var position = achiIds.IndexOf(id);
        if (position >= 0) return At(position);
        Debug.LogWarning($"No achievement has the id {id}.");
        return null;
    }

    private Achievement? At(int position)
    {
        if (position >= 0 && position < Achievements.Count) return Achievements[position];
        Debug.LogWarning($"No achievement at position {position}.");
        return null;
    }

    private void RunAchivementQueue()
    {
        if (achiQueue.Count == 0) return;
        achivementPopup?.Setup(achiQueue.Peek());
        achivementPopup?.gameObject.SetActive(true);
        StartCoroutine(ClosePopupLater());
    }

    // An extra timer may find the queue already empty; it then only hides the pop-up.
    private IEnumerator ClosePopupLater()
    {
        yield return new WaitForSecondsRealtime(PopupSeconds);
        achiQueue.TryDequeue(out _);
        achivementPopup?.gameObject.SetActive(false);
        RunAchivementQueue();
    }
}
