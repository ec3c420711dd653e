namespace Solitaire.Menus;

/// <summary>Asks, before a new game, whether to give up the kept one: yes counts it as lost; no (or back) returns to the main menu.</summary>
public sealed class GiveUpGameWindow : QuestionScreen
{
    /// <summary>Gives the kept game up and goes on to the new game's choices.</summary>
    public Action? giveUp;

    public override void OnYes() => giveUp?.Invoke();
}
