using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Hud;

/// <summary>
/// The end of a game: the result, the points, the time and the experience counted up in real time, the level bar
/// filling through every level gained while each level's reward is shown, and the two ways on.
/// </summary>
public sealed partial class HUD_ScoreScreen : Component
{
    /// <summary>Real seconds before the console buttons work, so that a press meant for the table does not leave the screen.</summary>
    public const float ButtonLockSeconds = 2f;

    public Text? mainWinLoseText;
    public Text? pointsTextArea;
    public Text? expAmount;
    public Text? timeCompleted;
    public Text? dealText;
    /// <summary>The level the bar stands for; it follows the bar through each level gained.</summary>
    public Text? levelText;
    public Image? lastUnlockedImg;
    public Image? nextUnlockImg;
    public Image? levelFill;
    public Camera? mainCamera;
    public GameObject? loadingScreen;
    public UnlockIconSprites icons = new();
    public float timer = ButtonLockSeconds;
    public int startLevel;
    public int startExp;
    public int rewardExp;
    public int endExp;
    public int score;
    public int timeInSeconds;
    public int levelsUp;

    /// <summary>The experience a game earns: its score times a factor of its time, and on a win the span of the next level.</summary>
    public static int GetCountedExp(int score, int time, bool isWin) =>
        score * TimeFactor(time) + (isWin ? UserCareer.Instance?.GetExpTotalForNextLevel() ?? 0 : 0);

    /// <summary>Ends the game on this screen, a win or a concession, with the points and the seconds played.</summary>
    public void Show(bool isWin, int score, int timeInSeconds)
    {
        gameObject.SetActive(true);
        Setup(isWin, score, timeInSeconds);
    }

    public void Setup(bool isWin, int score, int timeInSeconds)
    {
        SetText(mainWinLoseText, Translate(isWin ? "TID_WIN" : "TID_RESULT_CONCEDED"));
        SetText(dealText, GameManagerNew.Instance is { } manager ? HUD_MainGameplayHud.DealLabel(manager) : "");
        this.score = score;
        this.timeInSeconds = timeInSeconds;
        rewardExp = GetCountedExp(score, timeInSeconds, isWin);
        var career = UserCareer.Instance;
        var atTopLevel = SetupLevelBar(career);
        if (career != null)
        {
            startLevel = career.GetCurrentLevelFromPrefs();
            startExp = career.GetTotalExp();
            levelsUp = career.AddExperianceGetLevelsUp(rewardExp);
            endExp = StoredCounter.Sum(startExp, rewardExp);
        }
        SetText(pointsTextArea, "0");
        SetText(expAmount, "0");
        SetText(timeCompleted, "0" + SecondsUnit);
        SetIcons(startLevel, fade: false);
        StartCounters(career != null && !atTopLevel ? () => StartCoroutine(AnimateLevelBar(career)) : null);
        RecordPoints(score);
    }

    public void GoMenu() => Leave(Constants.SCENE_MENU);

    public void RestartGame() => Leave(GameKlondikeScene.Name);

    // The player may have switched cameras during the game: the one in use is blurred.
    protected override void OnEnable()
    {
        mainCamera = GameManagerNew.Instance?.currentUsedCamera ?? mainCamera;
        if (mainCamera != null) mainCamera.postProcessing.depthOfField = true;
        GameManagerNew.Phase.Pause(PauseReason.ScoreScreen);
    }

    protected override void OnDisable()
    {
        UserCareer.Instance?.DequeueAllUnlocks();
        GameManagerNew.Phase.Resume();
    }

    protected override void Update()
    {
        timer = Math.Max(0f, timer - Time.unscaledDeltaTime);
        if (timer > 0f) return;
        if (MenuInput.Back) GoMenu();
        else if (MenuInput.Confirm) RestartGame();
    }

    private static int TimeFactor(int seconds) => seconds switch
    {
        <= 150 => 6,
        <= 300 => 5,
        <= 600 => 4,
        <= 1200 => 3,
        <= 2500 => 2,
        _ => 1,
    };

    private static void RecordPoints(int score)
    {
        if (UserCareer_Stats.Instance is not { } stats) return;
        stats.TotalPoints(score);
        stats.NewRecord(score);
        stats.NewAveragePoints();
    }

    private void Leave(string scene)
    {
        if (UnlockPopup.IsUnlockPopupPresented) return;
        SoundSystem.PlayClick();
        GameManagerNew.Phase.Resume();
        loadingScreen?.SetActive(true);
        SceneManager.LoadScene(scene);
    }

    private static string Translate(string id) => LanguagePack.GetTranslatedString(id, TranslateText.BaseId);

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }
}
