/*
 * Plays the wires scene by dragging plugs to sockets and checks the score, the win event and the
 * sounds heard. Open returns the game once its plugs can be dragged; Plug and Socket then find the
 * two ends by colour. The tests tell a refused plug, a carried plug and a joined plug apart, and a
 * sound list cleared midway shows whether the hum has stopped.
 */
namespace SunnyLane.Tests;

/// <summary>The wires game, played by dragging its plugs.</summary>
public sealed class WiresTests : GameTest
{
    private DianXianGame Open()
    {
        Game.Start();
        Game.Load(SceneNames.Wires);
        var game = Scenes.Find<DianXianGame>()!;
        // The plugs become active some time after the scene loads, and a drag made earlier would
        // not be taken.
        Game.WaitUntil(() => game.dragItems.All(end => end.isActive));
        Game.Wait(1);
        return game;
    }

    private static SceneObject Plug(string colour) => Reach.Find($"wires/{colour}/{colour}");

    private static SceneObject Socket(string colour) => Reach.Find($"sockets/{colour}");

    [Fact]
    public void A_plug_on_another_colours_socket_is_refused_and_goes_home_still_wired()
    {
        var game = Open();
        // Read before the drag, since it is the place to which the refused plug must be back
        // within half a second.
        var home = Plug("red").Position;
        var heard = Listen();

        Game.Drag(Plug("red"), Socket("blue"));
        Game.Wait(0.5f);

        Assert.Contains(Sfx.Wrong, heard);
        AssertNear(home, Plug("red").Position);
        Assert.Equal(0, game.score);
        Assert.True(game.drawLineManager.isShowing, "The line went with the refusal.");
        // The hum was rightly heard during the drag, so the list is emptied and only a hum that
        // runs on after the refusal would be found.
        heard.Clear();
        Game.Wait(1);
        Assert.DoesNotContain("电流", heard);
    }

    [Fact]
    public void The_current_hums_while_a_plug_is_carried_and_stops_when_it_is_let_go()
    {
        Open();
        var heard = Listen();
        Game.Down(Plug("gold"));
        Game.Move((0, 0), 1.2f);
        // Two hums within 1.2 seconds show that the sound repeats, and the silent 1.5 seconds
        // after the release are longer than that.
        Assert.True(heard.Count(sound => sound == "电流") >= 2, string.Join(", ", heard));

        Game.Up();
        heard.Clear();
        Game.Wait(1.5f);
        Assert.DoesNotContain("电流", heard);
    }

    [Fact]
    public void The_third_plug_in_its_socket_wins_at_once_and_lights_every_bulb()
    {
        var game = Open();
        var wins = Count(game.finEvent);
        foreach (var colour in (string[])["red", "blue"])
            Game.Drag(Plug(colour), Socket(colour));
        Assert.Equal((2, 0), (game.score, wins()));

        // Down and Move leave the finger on the plug, unlike Drag, so the win must be counted on
        // reaching the socket and not on letting go.
        Game.Down(Plug("gold"));
        Game.Move(Socket("gold"), 0.6f);

        Assert.Equal((3, 1), (game.score, wins()));
        Game.Up();
        Game.Wait(1);
        Assert.All(game.afterDianXianArray, joined => Assert.True(Reach.CanSee(joined)));
        Game.WaitUntil(() => Offers("way on/next"), patience: 4);
    }
}
