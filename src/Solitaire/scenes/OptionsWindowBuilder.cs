using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Menus;
using Solitaire.Profile;

namespace Solitaire.Scenes;

/// <summary>
/// The options window: the three volumes, the language with its flag, the credits, the camera, the animation speed,
/// the full-screen switch, the switches of stored flags (large print, four colours, one click moves, undo of every move)
/// and the scale. Each row acts by itself, so there is no corner button: only Back, at the bottom left. The list grows
/// with the rows; the screen scales it to fit.
/// </summary>
public static class OptionsWindowBuilder
{
    private const float RowStep = 86;
    private const float FirstRowY = (MenuOptionsWindow.RowCount - 1) * RowStep / 2;
    private static readonly Vector2 RowSize = new(1040, 80);
    private static readonly string?[] captions =
    {
        null, null, null, "TID_LANGUAGE", "TID_CREDITS", "TID_CAMERA", "TID_ANIMATIONS", "TID_FULL_SCREEN", "TID_LARGE_PRINT", "TID_FOUR_COLOURS",
        "TID_ONE_CLICK", "TID_UNDO_EVERY_MOVE", "TID_UI_SCALE",
    };

    public static MenuOptionsWindow Build(Transform canvas)
    {
        var root = MenuScene.ScreenRoot(canvas, "Options");
        var window = root.AddComponent<MenuOptionsWindow>();
        MenuScene.Title(root, "TID_OPTIONS");
        var list = UiBuilder.Rect("Rows", root.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1100, MenuOptionsWindow.RowCount * RowStep + 12));
        window.selector = RowWidgets.Selector(list.transform, FirstRowY, RowSize);
        var labels = new List<Text>();
        for (var id = 0; id < MenuOptionsWindow.RowCount; id++)
        {
            var row = RowWidgets.Row(window, list.transform, id, FirstRowY - id * RowStep, RowSize);
            labels.Add(RowWidgets.Caption(row, captions[id]));
            window.selectableItems.Add(row);
        }
        var rows = window.selectableItems;
        (window.ambientFillImg, window.ambientNameValueText, window.ambientVol) = Volume(window, labels, MenuOptionsWindow.AmbientRow);
        (window.musicFillImg, window.musicNameValueText, window.musicVol) = Volume(window, labels, MenuOptionsWindow.MusicRow);
        (window.soundFillImg, window.soundNameValueText, window.soundsVol) = Volume(window, labels, MenuOptionsWindow.SoundsRow);
        Language(window, rows[MenuOptionsWindow.LanguageRow]);
        // The arrow shows that the row leads on, as the other rows show their values.
        RowWidgets.Button(RowWidgets.Controls(rows[MenuOptionsWindow.CreditsRow]).transform, "Open", ">", new Vector2(-36, 0), window.CreditsBtnClick);
        window.settedCameraText = CameraName(window, rows[MenuOptionsWindow.CameraRow]);
        window.animationSpeedText = RowWidgets.Stepper(rows[MenuOptionsWindow.AnimationsRow], () => window.AnimationSpeedStep(-1), () => window.AnimationSpeedStep(1));
        window.animationsOnOffBG = UiSprites.SwitchTracks.Cast<Sprite?>().ToList();
        window.offOnSliderImg = UiSprites.SwitchKnobs.Cast<Sprite?>().ToList();
        (window.fullScreenBgImg, window.fullScreenSliderImg) = RowWidgets.Switch(rows[MenuOptionsWindow.FullScreenRow]);
        Switch(window, new(MenuOptionsWindow.LargePrintRow, UserSystem.GetLargePrint, UserSystem.SetLargePrint));
        Switch(window, new(MenuOptionsWindow.FourColoursRow, UserSystem.GetFourColours, UserSystem.SetFourColours));
        Switch(window, new(MenuOptionsWindow.OneClickRow, UserSystem.GetOneClickMoves, UserSystem.SetOneClickMoves));
        Switch(window, new(MenuOptionsWindow.UndoDepthRow, UserSystem.GetUndoEveryMove, UserSystem.SetUndoEveryMove));
        window.uiScaleText = RowWidgets.Stepper(rows[MenuOptionsWindow.UiScaleRow], () => window.UiScaleStep(-1), () => window.UiScaleStep(1));
        MenuScene.BackButton(window);
        MenuScene.FitBody(root, list);
        return window;
    }

    private static void Switch(MenuOptionsWindow window, OptionSwitch option)
    {
        (option.track, option.knob) = RowWidgets.Switch(window.selectableItems[option.row]);
        window.switches.Add(option);
    }

    private static (Image, Text, List<MenuVolumeOptionsButtonPressed>) Volume(MenuOptionsWindow window, List<Text> labels, int id) =>
        RowWidgets.HeldVolume<MenuVolumeOptionsButtonPressed>(window.selectableItems[id], labels[id], held => held.menuOptions = window);

    /// <summary>The flag and the language's own name between the arrows, the name kept clear of the right arrow.</summary>
    private static void Language(MenuOptionsWindow window, GameObject row)
    {
        var area = RowWidgets.StepperWindow(row, () => window.ChangeLanguage(-1), () => window.ChangeLanguage(1));
        var flag = UiBuilder.Rect("Flag", area.transform, new Vector2(0, 0.5f), new Vector2(4, 0), new Vector2(72, 48)).AddComponent<Image>();
        flag.raycastTarget = false;
        window.languageImage = flag;
        window.languageSprites = LanguageFlags.All;
        var name = UiBuilder.Rect("Name", area.transform, new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(168, 80));
        UiBuilder.Fitted(UiBuilder.Translated(name, "TID_LANGUAGE_NAME", 30, TextAnchor.MiddleCenter, RowWidgets.TextColour, FontStyle.Bold), 14);
    }

    /// <summary>The camera's name between the arrows; either arrow, a click on the row, Enter or left and right switch it.</summary>
    private static Text CameraName(MenuOptionsWindow window, GameObject row)
    {
        var name = RowWidgets.Stepper(row, window.CameraBtnClick, window.CameraBtnClick);
        window.scrollCameraText = name.gameObject;
        return name;
    }
}
