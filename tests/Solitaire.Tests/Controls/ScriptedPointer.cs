using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Timing;
using Solitaire.Controls;
using Solitaire.Table;
using Solitaire.Tests.Game;

namespace Solitaire.Tests.Controls;

/// <summary>Plays an arranged table with the host's scripted pointer, aiming through the table's current camera.</summary>
internal sealed class ScriptedPointer
{
    private const float Lockout = 0.4f;
    private const float HalfCard = 1.27f;

    private readonly ArrangedTable table;

    public ScriptedPointer(ArrangedTable table) => this.table = table;

    private HeadlessHost host => table.host;
    private Camera camera => table.manager.currentUsedCamera!;
    private TouchController touch => table.manager.touchController!;

    public Vector2 ScreenOf(Vector3 world) => ScreenOf(camera, world);

    public static Vector2 ScreenOf(Camera camera, Vector3 world)
    {
        var s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>A pixel on the part of the card that shows: its middle for a top card, else the strip above the next card.</summary>
    public Vector2 ScreenOf(CardNew card)
    {
        var p = card.transform.position;
        var cards = card.CardCurrentStack!.GetCards();
        var i = cards.IndexOf(card);
        if (i == cards.Count - 1) return ScreenOf(p);
        var step = p.Y - cards[i + 1].transform.position.Y;
        return ScreenOf(p with { Y = p.Y + HalfCard - step / 2 });
    }

    /// <summary>Where cards dropped on the pile should be carried: the top card of a fan, else the pile itself.</summary>
    public static Vector2 DropPoint(StackNew pile)
    {
        var p = pile.IsStackEmpty() || pile.yCardDistance == 0 ? pile.transform.position : pile.GetTopCard().transform.position;
        return new Vector2(p.X, p.Y);
    }

    public void Press(Vector2 at)
    {
        host.PressPointer(at);
        host.Step();
    }

    public void Release()
    {
        host.ReleasePointer();
        host.Step();
    }

    public void WaitOutLockout() => host.RunUntil(() => Time.time - touch.lastTouchTime > Lockout);

    /// <summary>Moves the held pointer, correcting its aim, until the bottom carried card lies over <paramref name="world"/>.</summary>
    public void CarryTo(Vector2 world)
    {
        var aim = world;
        for (var i = 0; i < 5; i++)
        {
            host.MovePointer(ScreenOf(new Vector3(aim, table.Hand.transform.position.Z)));
            host.Step();
            var p = table.Hand.GetBottomCard().transform.position;
            var miss = world - new Vector2(p.X, p.Y);
            if (miss.Length() < 0.001f) return;
            aim += miss;
        }
    }

    /// <summary>Waits out the press lock-out, presses on the card, carries it and the cards above it, and lets go.</summary>
    public void Drag(CardNew card, Vector2 to)
    {
        WaitOutLockout();
        Press(ScreenOf(card));
        Assert.Equal(card, table.Hand.IsStackEmpty() ? null : table.Hand.GetBottomCard());
        CarryTo(to);
        Release();
    }

    public void Drag(CardNew card, StackNew onto) => Drag(card, DropPoint(onto));

    public void Click(Vector2 at)
    {
        WaitOutLockout();
        Press(at);
        Release();
    }
}
