using Engine.Devices;
using Engine.Rendering;
using Solitaire.Services;

namespace Solitaire.Menus;

public sealed partial class PregameWindow
{
    /// <summary>The deal's value while the row takes the keyboard's digits.</summary>
    private static readonly Color TypingColour = new(0.94f, 0.67f, 0.24f, 1);
    private Color? dealRestColour;

    private bool TakesDigits => selectedBtnId == DealRow && IsCurrentAndStill && !starting && !UnlockPopup.IsUnlockPopupPresented;

    /// <summary>Types this frame's digits into the deal row and deletes one on Backspace; answers whether Backspace was taken.</summary>
    private bool TypeDeal()
    {
        if (!TakesDigits) return false;
        var before = deal.Number;
        deal.Type(Input.inputString);
        var deleting = Input.GetKeyDown(KeyCode.Backspace);
        if (deleting) deal.Delete();
        if (deal.Number != before)
        {
            SoundSystem.PlayClick();
            ShowDeal();
        }
        return deleting;
    }

    private void StepDeal(int step)
    {
        deal.Step(step);
        ShowDeal();
    }

    private void ShowDeal()
    {
        if (dealText == null) return;
        dealRestColour ??= dealText.color;
        dealText.text = deal.Text(LanguagePack.GetTranslatedString("TID_DEAL_RANDOM", TranslateText.BaseId));
        dealText.color = selectedBtnId == DealRow ? TypingColour : dealRestColour.Value;
    }
}
