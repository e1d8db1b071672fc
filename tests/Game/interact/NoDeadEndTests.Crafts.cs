/*
 * Maps the name of each craft to a function that builds it on a Workbench, ties its finish to an
 * Ear and returns the object to be played. The theory takes its cases from the names and hands
 * each build to ScribbleAndFinish, which scribbles, lets the automatic player finish and counts
 * what the Ear heard. Every round builds a new stage and bench, so nothing carries over from one
 * round to the next.
 */
namespace SunnyLane.Tests;

public sealed partial class NoDeadEndTests
{
    /// <summary>
    /// These are (0, 200), (250, 200) and (400, -200). Place 0 is left out because the tools start
    /// there. Each read makes a new array, so a craft may keep its own.
    /// </summary>
    private static Vec[] Corners => [Places[1], Places[2], Places[3]];

    /// <summary>Each builds its step, tells an ear of its finish, and gives the object to be played.</summary>
    private static Dictionary<string, Func<Workbench, SceneObject>> Crafts =>
        new()
        {
            ["reveal"] = w => w.Reports(w.Home.StepChain(Look).Paints(w.Game.Painting("picture", Art.Controls.Panel))),
            ["rub out"] = w =>
                w.Reports(
                    w.Home.StepChain(Look).Paints(w.Game.Painting("picture", Art.Controls.Panel, reveals: false))
                ),
            ["stencil"] = w =>
                w.Reports(w.Home.StepChain(Look).Paints(w.Game.Stencil("picture", Art.Controls.Panel, reveals: false))),
            ["uncover"] = w =>
                w.Reports(w.Game.Uncovering(w.Home, Look, w.Game.Stencil("picture", Art.Controls.Panel))),
            ["dots"] = w =>
                w.Reports(
                    w.Game.JoiningDots(
                        w.Tool(),
                        (w.Picture().Need<Image>(), Corners),
                        (w.Picture().Need<Image>(), [Places[3], Places[4]])
                    )
                ),
            ["draw and snip"] = w =>
                w.Reports(
                    w.Game.DrawingAndCutting<DragDrawLineManager2>(
                        w.Tool(),
                        w.Scissors(),
                        Corners,
                        [w.Picture(), w.Picture()]
                    )
                ),
            ["draw and saw"] = w =>
                w.Reports(
                    w.Game.DrawingAndCutting<DragDrawLineManager3>(
                        w.Tool(),
                        w.Scissors(),
                        Corners,
                        [w.Picture(), w.Picture()]
                    )
                ),
            ["swipe and cut"] = w =>
                w.Reports(
                    w.Game.CuttingBySwipes(w.Scissors(), TrackPath.Straight(Places[1], Places[2]), TrackPath.Round(250))
                ),
            ["dotted line"] = w => w.Reports(w.Game.CuttingDottedLine(w.Tool(), w.Scissors(), Places[1], Places[3])),
            ["cut out"] = w => w.Reports(w.Game.CuttingOut(w.Tool(), Look, Corners)),
            ["cut out a puppet"] = w =>
                w.Reports(
                    w.Game.CuttingOut(w.Tool(), w.Picture().Add(new Puppet { Clips = [new Clip("first", 1)] }), Corners)
                ),
            ["cut open"] = w => w.Reports(w.Home.StepChain(Look).CutsOpen(w.Picture(), w.Picture(), w.Picture())),
            ["liquid"] = w => w.Reports(w.Ingredient().PoursLiquid(Look, w.Picture())),
            ["powder"] = w => w.Reports(w.Ingredient().PoursPowder(Look, w.Picture())),
            ["pieces"] = w => w.Reports(w.Ingredient().PoursPieces([Look], w.Picture())),
            ["pour on a press"] = w =>
            {
                var step = w.Ingredient().PoursLiquid(Look, w.Picture());
                // With automatic play off, the pour has to wait for a press, so the player must
                // find that press after the scribbling.
                step.ItemAutoPlay = false;
                return w.Reports(step);
            },
            ["drag, then press"] = w =>
            {
                // Here two things are asked for in turn: the jar is dragged to its place first,
                // and only then does a press pour it.
                var step = w.Ingredient().PoursLiquid(Look, w.Picture());
                (step.ItemAutoPlay, step.isUseDragItem) = (false, true);
                // The drop target is the step's own standByPos, so the drag ends just where the
                // pouring expects the jar. The report is tied to the step and not to this drag,
                // which is only half of the work.
                step.mainItem.DropsOn([step.standByPos]);
                return w.Reports(step);
            },
            ["whisk"] = w => w.Reports(w.Game.Whisking(Look, 100, [w.Picture()], [w.Picture()])),
            ["mix"] = w => w.Reports(w.Game.Mixing(w.Tool().Appears(), w.Picture(), stars: 7)),
            ["sift"] = w => w.Reports(w.Game.Sifting(w.Tool(), Look, Places[1], Places[3])),
            ["roll"] = w => w.Reports(w.Game.Rolling(Look, [w.Picture(), w.Picture(), w.Picture(), w.Picture()])),
            ["knob"] = w => w.Reports(w.Game.Knob(Look, 200, 300)),
            ["screws"] = w =>
                w.Reports(
                    w.Tool().DropsOn([w.Screw<Lv2ShuGuiLuoSiAnim>(1).Owner, w.Screw<Lv2ShuGuiLuoSiAnim2>(3).Owner])
                ),
            ["four screws"] = w =>
            {
                // The screws take places 1 to 4 and leave place 0 to the tool. The two kinds
                // alternate, so both must work side by side in one row.
                var row = w.Game.FourScrews(
                    w.Screw<Lv2ShuGuiLuoSiAnim>(1),
                    w.Screw<Lv2ShuGuiLuoSiAnim2>(2),
                    w.Screw<Lv2ShuGuiLuoSiAnim>(3),
                    w.Screw<Lv2ShuGuiLuoSiAnim2>(4)
                );
                // The tool is dropped on the row as a whole, and the finish reported is that of
                // the tool's drag item, not that of a single screw.
                return w.Reports(w.Tool().DropsOn([row.Owner]));
            },
            ["foam"] = w => w.Reports(w.Game.Foaming(w.Tool(), Look, [.. Corners, Places[3]])),
            ["shower"] = w => w.Reports(w.Game.Showering(w.Home, Look, w.Picture(), [w.Picture()])),
        };

    /// <summary>
    /// Made from the keys, so a craft added to the table is tested without being listed a second
    /// time.
    /// </summary>
    public static TheoryData<string> CraftKinds => [.. Crafts.Keys];

    [Theory]
    [MemberData(nameof(CraftKinds))]
    public void Whatever_two_fingers_did_first_the_craft_can_be_finished_and_finishes_once(string kind) =>
        ScribbleAndFinish(canvas =>
        {
            // Home lies at place 0, where every other stroke of the scribble begins, so the tool
            // is sure to be disturbed before the real play.
            var bench = new Workbench(canvas.Child("game"), canvas.Child("home").At(Places[0]), Ear.On(canvas));
            // The table is built anew at each read, but only the chosen function runs. What it
            // returns is the object that the start message plays, so a craft must return the owner
            // of its step and not some part of it.
            canvas.Add(new MyGameStart { myMessage = new(Crafts[kind](bench)) });
            return bench.Ear;
        });

    private sealed record Workbench(SceneObject Game, SceneObject Home, Ear Ear)
    {
        /// <summary>
        /// It lies at Home's own zero, which is (-400, -200) on the stage.
        /// </summary>
        public SceneObject Tool() => Thing(Home, "tool", 0, 0);

        /// <summary>
        /// Each call adds one more picture at the same spot, so a craft that asks for four gets
        /// four separate objects and not one shared by all.
        /// </summary>
        public SceneObject Picture() => Thing(Game, "picture", 0, 200);

        public JianDaoCtrl Scissors() => Game.Scissors("scissors", Look);

        public ItemFlyInOut Ingredient() => Game.Ingredient("jar", Look, Places[0], Places[3]);

        /// <summary>
        /// The number is an index into Places, from 0 to 4, and not a count of screws; anything
        /// else throws.
        /// </summary>
        public T Screw<T>(int place)
            where T : ScrewLauncher, new() => Game.Screw<T>(Places[place], Look, [Look, Look]);

        /// <summary>
        /// The compiler picks among the three overloads by the type of the step. A chain tells the
        /// Ear's owner, while the other two wire finEvent to Ear.Play. Wire a step in one way only,
        /// because a finish heard twice fails the test.
        /// </summary>
        public SceneObject Reports(UIInteractiveManager chain) => chain.Tells(Ear.Owner).Owner;

        public SceneObject Reports(Finishable step) => step.Owner.Also(_ => step.finEvent.Wire(Ear.Play));

        public SceneObject Reports(DragItem item) => item.Owner.Also(_ => item.finEvent.Wire(Ear.Play));
    }
}
