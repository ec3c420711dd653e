using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.Routines;
using Engine.Scenes;
using Engine.UI;
using Solitaire.Profile;
using Solitaire.Table;

namespace Solitaire.Services;

/// <summary>
/// The screen before a game: a random tip, a card with the chosen face and back, and the game scene loaded in the
/// background after the wait, or at once on a press that cuts it short (<see cref="IntroSkip.CutsAWait"/>).
/// </summary>
public sealed class LoadingScene : Component
{
    public const int TipCount = 26;
    public const float WaitSeconds = 3f;
    public const string TipPrefix = "TID_TIP_";
    private static readonly int[] HiddenTips = { 2, 18, 20 };

    public Text? tipText;
    /// <summary>After the tip's time the game waits while this holds (a winnable deal being sought); it never holds for long.</summary>
    public Func<bool>? holdDeal;
    public MeshRenderer? averseRenderer;
    public MeshRenderer? reverseRenderer;
    /// <summary>By card-face set id; each painted when it is first shown.</summary>
    public Lazy<Texture2D?>[] averseTextures = Array.Empty<Lazy<Texture2D?>>();
    /// <summary>By card-back id; each painted when it is first shown.</summary>
    public Lazy<Texture2D?>[] reverseTextures = Array.Empty<Lazy<Texture2D?>>();

    private Coroutine? wait;

    /// <summary>A tip number from 1 to 26, drawn again while it is one of the tips that are never shown.</summary>
    public static int DrawTip(Random random)
    {
        int n;
        do n = random.Next(1, TipCount + 1);
        while (HiddenTips.Contains(n));
        return n;
    }

    protected override void Start()
    {
        if (tipText != null)
            tipText.text = LanguagePack.GetTranslatedString(TipPrefix + DrawTip(ThreadSafeRandom.ThisThreadsRandom), TranslateText.BaseId);
        Show(averseRenderer, averseTextures, UserSystem.GetAverseSetId());
        Show(reverseRenderer, reverseTextures, UserSystem.GetReverseSetId());
        wait = StartCoroutine(WaitThenLoad());
    }

    protected override void Update()
    {
        if (wait == null || wait.isDone || !IntroSkip.CutsAWait) return;
        StopCoroutine(wait);
        StartCoroutine(LoadGame());
    }

    private IEnumerator WaitThenLoad()
    {
        yield return new WaitForSeconds(WaitSeconds);
        StartCoroutine(LoadGame());
    }

    /// <summary>Loads the table, once a winnable deal being sought is found or has had its time, even after a press cut the tip short.</summary>
    private IEnumerator LoadGame()
    {
        while (holdDeal?.Invoke() == true) yield return null;
        var loading = SceneManager.LoadSceneAsync(Constants.SCENE_GAME);
        while (!loading.isDone) yield return null;
    }

    private static void Show(MeshRenderer? renderer, Lazy<Texture2D?>[] textures, int id)
    {
        if (renderer != null) renderer.material.mainTexture = textures.ElementAtOrDefault(id)?.Value;
    }
}
