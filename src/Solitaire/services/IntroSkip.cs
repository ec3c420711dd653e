using Engine.Core;
using Engine.Devices;
using Engine.Scenes;
using Solitaire.Menus;
using Solitaire.Profile;

namespace Solitaire.Services;

/// <summary>A click, Enter, Space, Escape, or the console's A or B cuts an opening scene short: the next one loads at once.</summary>
public sealed class IntroSkip : Component
{
    /// <summary>A click, Enter, Space, Escape or the console's A went down this frame: what cuts short a wait the player did not ask for.</summary>
    public static bool CutsAWait => MenuInput.Confirm || Input.GetMouseButtonDown(0) || Input.GetKeyDown(KeyCode.Escape);

    public string nextScene = "";

    private bool skipped;

    protected override void Update()
    {
        if (skipped || !Pressed) return;
        skipped = true;
        SceneManager.LoadScene(nextScene);
    }

    private static bool Pressed => CutsAWait || NintendoSwitch.GetButtonDown(NpadButton.B, 1);
}
