using Engine.Rendering;
using Engine.Timing;
using Solitaire.Game;

namespace Solitaire.Hud;

/// <summary>The offer to play the rest of the game automatically; made once per game, answered after a second.</summary>
public sealed class YesNoAutoFill : YesNoGenericGameMenu
{
    public const float AnswerLockSeconds = 1f;
    public const float ArriveSeconds = 0.5f;

    public GameManagerNew? gameManager;
    public Camera? mainCamera;

    public override void YesButtonClick()
    {
        if (timer > 0) return;
        GameManagerNew.Phase.Resume();
        HideWindow();
        gameManager?.DoAutoFill();
    }

    public override void NoButtonClick()
    {
        if (timer > 0) return;
        GameManagerNew.Phase.Resume();
        HideWindow();
    }

    // Finishing loses nothing, so yes is offered first.
    protected override int DefaultAnswer => YesAnswer;

    // The camera in use when the offer comes: the player may have switched since the game began.
    protected override void OnEnable()
    {
        base.OnEnable();
        timer = AnswerLockSeconds;
        mainCamera = gameManager?.currentUsedCamera ?? mainCamera;
        SetBlur(true);
        GameManagerNew.Phase.AutoFillOffered = true;
        GameManagerNew.Phase.Pause(PauseReason.AutoFillOffer);
        Time.timeScale = 0;
        SlideIn(ArriveSeconds);
    }

    protected override void OnDisable()
    {
        SetBlur(false);
        GameManagerNew.Phase.Resume();
        Time.timeScale = 1;
    }

    private void SetBlur(bool on)
    {
        if (mainCamera != null) mainCamera.postProcessing.depthOfField = on;
    }
}
