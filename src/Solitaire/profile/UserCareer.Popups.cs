using System.Collections;
using Engine.Routines;

namespace Solitaire.Profile;

public sealed partial class UserCareer
{
    /// <summary>Real seconds an unlock pop-up stays up, whatever the game's time scale.</summary>
    public const float UnlockPopupSeconds = 10f;

    private Coroutine? unlockPopupTimer;

    private bool IsUnlockPopupVisible => unlockPopup != null && unlockPopup.gameObject.activeSelf;

    /// <summary>Queues a reward for the pop-up, first noting how many quarters its item holds now.</summary>
    public void AddUnlockItemToQueue(UnlockItem item)
    {
        ReloadUnlocks();
        if (UnlocksOf(item.unlockType) is { } table) item.actualPart = table.GetValueOrDefault(item.itemId);
        unlockQueue.Enqueue(item);
    }

    /// <summary>Queues the reward of the level reached last and shows it unless a pop-up is up.</summary>
    public void AddNextUnlockItemToQueue()
    {
        if (GetUnlockTypeOnLastLevel() is not { } reward) return;
        AddUnlockItemToQueue(reward);
        if (!IsUnlockPopupVisible) RunUnlockPopupQueue();
    }

    /// <summary>Shows the next queued reward; each one hides after 10 real seconds and hands over to the next.</summary>
    public void RunUnlockPopupQueue() => ShowNextUnlock(chain: true);

    /// <summary>Shows the next queued reward only; it hides after 10 real seconds.</summary>
    public void RunUnlockPopupSingle() => ShowNextUnlock(chain: false);

    public void DequeueAllUnlocks() => unlockQueue.Clear();

    private void ShowNextUnlock(bool chain)
    {
        if (unlockQueue.Count == 0) return;
        unlockPopup?.gameObject.SetActive(true);
        unlockPopup?.Setup(unlockQueue.Peek());
        unlockQueue.Dequeue();
        StopCoroutine(unlockPopupTimer);
        unlockPopupTimer = StartCoroutine(HideUnlockPopupLater(chain));
    }

    private IEnumerator HideUnlockPopupLater(bool chain)
    {
        yield return new WaitForSecondsRealtime(UnlockPopupSeconds);
        unlockPopupTimer = null;
        unlockPopup?.gameObject.SetActive(false);
        if (chain) RunUnlockPopupQueue();
    }
}
