/*
 * Disturbs each kind of step with random strokes of two fingers, then checks that the automatic
 * player can still finish it and that the finish is reported exactly once. Build sets up one step
 * by name and ties its end to an Ear, whose Plays is the count that ScribbleAndFinish waits for
 * and compares. The craft theory goes through the same ScribbleAndFinish with its own builder.
 */
namespace SunnyLane.Tests;

/// <summary>After any amount of scribbling, the automatic player can still finish every kind of step.</summary>
public sealed partial class NoDeadEndTests : InteractTest
{
    /// <summary>
    /// Shared by the builders and the scribble, so strokes land where the tools and targets are.
    /// The order matters: index 0 is the home of the tool, and other code picks places by number.
    /// </summary>
    private static readonly (float X, float Y)[] Places = [(-400, -200), (0, 200), (250, 200), (400, -200), (0, -400)];

    public static TheoryData<string> Kinds =>
        [
            "swipe",
            "stroke",
            "drop",
            "launch",
            "wrench",
            "knob",
            "stir",
            "snap",
            "transfer",
            "rub",
            "use",
            "become",
            "chain",
            "polish",
            "gather",
            "clear",
            "tend",
            "match",
        ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Whatever_two_fingers_did_first_the_game_can_be_finished_and_finishes_once(string kind) =>
        ScribbleAndFinish(canvas => Build(kind, canvas));

    private void ScribbleAndFinish(Func<SceneObject, Ear> build)
    {
        for (var round = 0; round < 12; round++)
        {
            var ear = Furnished(build);
            // The rounds grow from 4 strokes to 26, that is 4 + 2 * 11 in the twelfth, so both a
            // light and a heavy disturbance are tried.
            Scribble(strokes: 4 + 2 * round);
            AutoPlayUntil(() => ear.Plays > 0);
            // Scribbles over the finished step too, and then waits 2 s, so that a late or repeated
            // finish is still counted before the check.
            Scribble(strokes: 4);
            Game.Wait(2);
            Assert.Equal(1, ear.Plays);
        }
    }

    private static Ear Build(string kind, SceneObject canvas)
    {
        var (ear, game, goods) = (Ear.On(canvas), canvas.Child("game"), canvas.Child("goods"));
        SceneObject[] two = [Thing(goods, "a", 0, 200), Thing(goods, "b", 250, 200)];
        var (home, done) = (canvas.Child("home").At(Places[0]), new MyMessage(ear.Owner));
        // A function, so that only the kinds that call it get a tool. One made for every kind
        // would take the place of the chain as home[0], which is looked up at the end.
        var tool = () => Thing(home, "tool", 0, 0);
        switch (kind)
        {
            case "swipe":
                game.ResumableSwipe("track", TrackPath.Round(300)).finishMessage = done;
                break;
            case "stroke":
                game.Swipe("track", TrackPath.Straight(Places[0], Places[3])).finishMessage = done;
                break;
            case "drop":
                tool().DropsOn([two[0].With(new DragItemAnimLauncher()), two[1]]).finMsg = done;
                break;
            case "launch":
                two[0].Add(new EatAnim { slot = two[0], eatAnimFinType = EatAnim.EatAnimFinTypeEnum.FoodBakcHome });
                two[1].Add(new SaoBaAnim { saoBaRotateSlot = two[1] });
                tool().DropsOn(two).finMsg = done;
                break;
            case "wrench":
                two[0].Add(LauncherTests.Wrench(two[0], new BanShouLuoSiAnim()));
                tool().DropsOn([two[0]]).finMsg = done;
                break;
            case "knob":
                game.At(Places[0]).Sized(300, 300).TurnsByRubbing(two[0], seconds: 2).finMsg = done;
                break;
            case "stir":
                game.At(Places[0]).Sized(300, 300).Stirs(two[0]).finMsg = done;
                break;
            case "snap":
                home.StepChain(Look).Then(new DragOneTime { targetPosGO = two[0] }).Tells(ear.Owner);
                break;
            case "transfer":
                game.Transferring(
                    home,
                    Look,
                    Look,
                    [two[0].Add(new ItemInventory { itemCount = 3 })],
                    [two[1].Add(new ItemInventory { itemCountMax = 3 })]
                ).finishMessage = done;
                break;
            case "rub":
                tool().Rubs(two, seconds: 1).finMsg = done;
                break;
            case "use":
                tool().UsedOn(two[0], times: 3).Need<DragItem>().finMsg = done;
                break;
            case "become":
                tool().Becomes(two[0]).finEvent.Wire(ear.Play);
                break;
            case "chain":
                home.StepChain(Look).WaitsForTap().CarriedTo(two).RubbedOver(two).Tells(ear.Owner);
                break;
            case "polish":
                game.Polishing(home, Look, two[0], [], []).finMsg = done;
                break;
            case "gather":
                game.Gathering(home, Look, goods, Thing(canvas, "basket", 400, -200)).finMsg = done;
                break;
            case "clear":
                game.Clearing(home, Look, goods).finMsg = done;
                break;
            case "tend":
                game.Tending(home, Look, goods).finMsg = done;
                break;
            // The kind "match" has no case of its own and is built here, as is any name not
            // handled above.
            default:
                game.Matching((Look, Places[0], Places[1]), (Look, Places[4], Places[3])).finMsg = done;
                break;
        }
        // The three kinds named here get no start message. For the rest the object to play is the
        // game if it carries a component, else its track, else the first child of home. For "drop"
        // the game is bare and has no track, so the tool is played.
        if (kind is not ("gather" or "clear" or "tend"))
            canvas.Add(
                new MyGameStart { myMessage = new(game.Components.Count > 0 ? game : game.Find("track") ?? home[0]) }
            );
        return ear;
    }

    /// <summary>Quick strokes between the places that matter, while a second finger dabs at them too.</summary>
    private void Scribble(int strokes)
    {
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            // Even strokes begin at place 0, so at least half of them can seize the tool. The
            // others begin at a random place, which may be 0 as well.
            Game.Down(Places[stroke % 2 == 0 ? 0 : Dice.Range(0, Places.Length)]);
            // About one stroke in three brings a second finger. Input counts from the corner of
            // the screen and Places from its middle, hence the added half size.
            if (Dice.Range(0, 3) == 0)
                Input.FingerDown(1, Screen.Size / 2 + Dice.Pick(Places));
            // Gives 0 to 3 moves, as the upper bound is left out. With none the stroke is a plain
            // tap.
            for (var turns = Dice.Range(0, 4); turns > 0; turns--)
                Game.Move(Dice.Pick(Places), Dice.Range(0, 0.2f));
            Game.Up();
            Game.Wait(Dice.Range(0, 0.3f));
            // The second finger stays down up to 0.3 s longer than the first, so steps also meet a
            // finger that outlives the drag. The call is made even if that finger never went down.
            Input.FingerUp(1);
            Game.Step();
        }
    }
}
