using Engine.Core;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Services;
using Solitaire.Solver;

namespace Solitaire.Hud;

/// <summary>The pause overlay's line that says whether the game can still be won, as the solver finds; it follows an answer that comes while it shows.</summary>
public sealed class SolverVerdictLine : Component
{
    public const string CanBeWonText = "TID_VERDICT_WINNABLE";
    public const string LostText = "TID_VERDICT_LOST";
    public const string LookingText = "TID_VERDICT_LOOKING";

    private TableSolving? solving;

    public static string TextIdOf(SolverResult result) => result switch
    {
        SolverResult.Won => CanBeWonText,
        SolverResult.Lost => LostText,
        _ => LookingText,
    };

    protected override void OnEnable()
    {
        solving = GameManagerNew.Instance?.solving;
        if (solving != null) solving.VerdictChanged += Show;
        Show();
    }

    protected override void OnDisable()
    {
        if (solving != null) solving.VerdictChanged -= Show;
        solving = null;
    }

    private void Show()
    {
        if (GetComponent<Text>() is { } label)
            label.text = LanguagePack.GetTranslatedString(TextIdOf(solving?.Result ?? SolverResult.Unknown), TranslateText.BaseId);
    }
}
