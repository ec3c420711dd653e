using Engine.Core;
using Engine.Devices;
using Engine.Hosting;
using Engine.Scenes;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Profile;
using Solitaire.Scenes;

namespace Solitaire.Tests.Scenes;

public class StillTableTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void A_dealt_table_left_alone_needs_drawing_only_when_its_clock_ticks(int controlType, bool carrying)
    {
        var host = new HeadlessHost();
        SolitaireGame.RegisterScenes();
        UserSystem.SetControlMethod(controlType);
        SceneManager.LoadScene(GameKlondikeScene.Name);
        Assert.True(host.RunUntil(() => GameManagerNew.IsGameStarted, 10));
        // The music's fade-in and the first hints settle within a couple of seconds of the deal, and the pop-up of
        // the achievement the game's start earned closes 8 s after the scene began.
        host.RunFor(5);
        if (carrying)
        {
            // The cursor holds the first column's card: it and the hand stay still too.
            host.PressKey(KeyCode.Return);
            host.Step();
            host.ReleaseKey(KeyCode.Return);
            host.RunFor(1);
            Assert.False(GameManagerNew.Instance!.handStack!.IsStackEmpty());
        }
        var clock = GameObject.FindObjectOfType<HUD_MainGameplayHud>()!.timeText!;

        var drawn = new List<string>();
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            var shown = clock.text;
            host.Step();
            if (Redraw.needed) drawn.Add(shown == clock.text ? $"frame {frame} with the clock at {shown}" : "a tick");
        }

        Assert.All(drawn, reason => Assert.Equal("a tick", reason));
        Assert.InRange(drawn.Count, 4, 6);
    }
}
