using Engine.App;

namespace Solitaire.Menus;

/// <summary>Asks whether to quit: yes ends the program, no (or back) returns to the main menu.</summary>
public sealed class ExitGameWindow : QuestionScreen
{
    public override void OnYes() => Application.Quit();
}
