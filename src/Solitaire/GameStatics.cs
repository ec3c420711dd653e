using System.Runtime.CompilerServices;
using Engine.Hosting;
using Solitaire.Controls;
using Solitaire.Game;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire;

/// <summary>
/// The game's process-wide state, cleared whenever a host starts, so that every run and every test starts fresh.
/// A test writes every static field of the game and fails on any that a start leaves, apart from the few it lists with the reason.
/// </summary>
internal static class GameStatics
{
#pragma warning disable CA2255 // The game assembly is the host's only client; this is its one start-up hook.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => EngineLoop.AddResetHook(Reset);

    private static void Reset()
    {
        // The host's start drops the last table without destroying it; its search must not run on beside the next.
        GameManagerNew.instance?.solving?.Stop();
        WinnableDeals.instance?.Stop();
        NintendoSwitch.ResetCaches();
        UserSystem.ResetReports();
        StoredCounter.ResetReports();
        LanguagePack.Reset();
        StackNew.ResetSwitches();
        GameManagerNew.ClearFlags();
        UnlockPopup.IsUnlockPopupPresented = false;
        MenuNavigator.Forget();
        MenuScene.OpenOn = null;
    }
}
