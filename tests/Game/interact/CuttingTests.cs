/*
 * Draws along three dots in a row and cuts the two stretches between them, checking the line, the
 * snips and the way the tool goes home. The tool starts in a holder at Home, is picked up there
 * and carried from dot to dot, mostly under one finger that stays down. Tests about interrupted
 * cuts share BeginCutting, which leaves the finger pressed part of the way along the first
 * stretch.
 */
namespace SunnyLane.Tests;

/// <summary>Drawing from point to point, and cutting along lines.</summary>
public sealed class CuttingTests : InteractTest
{
    private static readonly (float X, float Y) Home = (-700, -300);
    private static readonly (float X, float Y)[] Dots = [(-300, 0), (0, 0), (300, 0)];

    /// <summary>
    /// Converted anew at each reading, so no two games share an array.
    /// </summary>
    private static Vec[] Points => Array.ConvertAll(Dots, dot => (Vec)dot);

    [Fact]
    public void Dots_count_in_order_and_the_pen_is_put_away_under_a_finger_that_stays_down()
    {
        var manager = Furnished(canvas =>
            canvas.Child("game").JoiningDots(Tool(canvas), (Thing(canvas, "line", 0, 300).Need<Image>(), Points))
        );
        var (figure, finished) = (manager.dragDrawLines[0], Count(manager.finEvent));
        manager.Play();
        Game.Wait(1);

        // The last dot is out of turn and must not count. The pause afterwards lets the pen
        // return, since the next press expects it at Home.
        Game.Drag(Home, Dots[2]);
        Assert.Equal(0, figure.count);
        Game.Wait(0.5f);

        Game.Down(Home);
        foreach (var (index, dot) in Dots.Index())
        {
            Assert.Equal([figure.drawPointAnims[index]], figure.drawPointAnims.Where(point => point.frameGO!.Active));
            Game.Move(dot);
            Game.Wait(0.6f);
            // Three dots have two gaps, so the line is filled to 0, 0.5 and 1 in turn.
            Assert.Equal(index / 2f, figure.lineImg.FillAmount);
        }
        Assert.Equal(1, finished());
        AssertAtHome(manager.dragItem);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 4)]
    public void Each_stretch_is_cut_once_it_is_drawn(bool quick, int snips)
    {
        var path = Furnished<DrawAndCutPath>(canvas =>
        {
            SceneObject[] stretches = [Thing(canvas, "a", -150, 200), Thing(canvas, "b", 150, 200)];
            var (game, scissors) = (canvas.Child("game"), canvas.Scissors("scissors", Look));
            return quick
                ? game.DrawingAndCutting<DragDrawLineManager2>(Tool(canvas), scissors, Points, stretches)
                : game.DrawingAndCutting<DragDrawLineManager3>(Tool(canvas), scissors, Points, stretches);
        });
        var (heard, finished) = (Listen(), Count(path.finEvent));
        path.Play();

        Game.Down(Home);
        Game.Move(Dots[0]);
        // The finger goes 400 units straight up from the first dot, so the band must reach from
        // the dot at (-3, 0) to the finger at (-3, 4) in world units.
        Game.Move((-300, 400));
        var band = path.drawLineManager.image.Owner;
        AssertNear((-3, 4), band.ToWorld((0, band.Rect.Top)));
        AssertNear((-3, 0), band.ToWorld((0, band.Rect.Bottom)));

        Game.Move(Dots[1]);
        Game.Wait(3);
        // Counted after the first stretch only: two snips with DragDrawLineManager2, four with
        // DragDrawLineManager3.
        Assert.Equal(snips, heard.Count(sound => sound == "剪子"));
        Assert.Equal([1, 0], path.displayArray.Select(picture => picture.Group.Alpha));

        Game.Move(Dots[2]);
        Game.Wait(3);
        Assert.Equal(1, finished());
        AssertAtHome(path.dragItem);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.3f, false)]
    public void A_cut_survives_a_slip_of_the_finger_but_not_a_lift(float lift, bool survives)
    {
        var panel = BeginCutting();
        var stretch = panel.huaXianCaiJianAnims[0];

        Game.Up();
        Game.Wait(lift);
        // The second press is where the finger was lifted. After 0.2 seconds the cut goes on from
        // there; after 0.3 it is lost and the first stretch stays the target.
        Game.Drag((-200, 0), Dots[1]);
        Game.Wait(2);

        Assert.Equal(survives ? 1 : 0, stretch.displayImg!.Group.Alpha);
        Assert.Equal(survives, panel.dragItem.targetTrans[0] != stretch.Owner);
        AssertAtHome(panel.dragItem);
    }

    [Fact]
    public void Lifting_at_the_very_end_of_a_stretch_still_cuts_it()
    {
        var panel = BeginCutting();

        // With no time for the move, the lift follows directly on the arrival, and the stretch
        // must count all the same.
        Game.Move(Dots[1], seconds: 0);
        Game.Up();
        Game.Wait(2);

        Assert.Equal([panel.huaXianCaiJianAnims[1].Owner], panel.dragItem.targetTrans);
    }

    [Fact]
    public void A_snip_shuts_opens_and_rests()
    {
        var scissors = Stage(canvas => canvas.Scissors("scissors", Look));
        scissors.time = 1;
        scissors.AnimPlay();

        // The waits add up to the one second of the snip: the blades are read at 0.25, 0.75 and 1
        // second, and the second blade mirrors the first.
        foreach (var (seconds, angle) in new[] { (0.25f, 14), (0.5f, -6), (0.25f, 0) })
        {
            Game.Wait(seconds);
            Assert.Equal(angle, Maths.TurnBetween(0, scissors.item1.LocalAngle), 0.5f);
            Assert.Equal(-angle, Maths.TurnBetween(0, scissors.item2.LocalAngle), 0.5f);
        }
    }

    /// <summary>
    /// The holder stands at Home and the tool at its origin.
    /// </summary>
    private static SceneObject Tool(SceneObject canvas) => Thing(canvas.Child("home").At(Home), "tool", 0, 0);

    private static void AssertAtHome(DragItem tool)
    {
        Assert.True(Reach.CanSee(tool.Owner));
        AssertNear(((Spot)Home).Position, tool.Owner.Position);
    }

    /// <summary>
    /// Returns with the finger still down at (-200, 0), 100 of the 300 units into the first
    /// stretch. The caller decides whether to lift or to go on.
    /// </summary>
    private HuaXianCaiJianCtrl2 BeginCutting()
    {
        var panel = Furnished(canvas => canvas.Child("game").CuttingOut(Tool(canvas), Look, Points));
        panel.Play();
        Game.Down(Home);
        Game.Move(Dots[0]);
        Game.Move((-200, 0));
        return panel;
    }
}
