namespace SunnyLane.Content;

/// <summary>Drawing from point to point, and cutting along lines. Each step waits to be played.</summary>
/// <remarks>A pen or scissors is a picture at the pivot of a placed holder, which is its home.</remarks>
public static class LineBuilders
{
    private const float PointReach = 55;
    private const float DotSize = 76;
    private const float BeadSize = 36;
    private const float LineWidth = 14;

    private static readonly Colour DotColour = Colour.Hex(0xFFF3B0);

    extension(SceneObject parent)
    {
        /// <summary>Two blades that cross at its pivot: the one given, and its mirror image.</summary>
        public JianDaoCtrl Scissors(string name, Sprite blade)
        {
            var scissors = parent.Child(name);
            var (first, second) = (scissors.Child("item1"), scissors.Child("item2"));
            first.Picture(blade);
            second.Picture(blade).Mirrored();
            return scissors.Add(new JianDaoCtrl { item1 = first, item2 = second });
        }

        /// <summary>Figures of numbered dots, drawn one after another. Each one's line is a picture that fills.</summary>
        public DragDrawLineManager JoiningDots(SceneObject pen, params (Image Line, Vec[] Dots)[] figures)
        {
            foreach (var (line, dots) in figures)
            {
                var figure = parent.Child("figure").With(new DragDrawLine { lineImg = line });
                Array.ForEach(Line(dots), place => NumberedDot(figure, place));
            }
            var item = Pen(pen);
            // The ring on the next dot is the hint.
            item.Need<ItemActionTrigger>().isShowGuide = false;
            return parent.Add(new DragDrawLineManager { dragItem = item });
        }

        /// <summary>The pen draws each stretch, and the scissors cut it. A stretch's picture shows once it is cut.</summary>
        public T DrawingAndCutting<T>(SceneObject pen, JianDaoCtrl scissors, Vec[] points, SceneObject[] stretches)
            where T : DrawAndCutPath, new() => parent.DrawingAndCutting<T>(pen, scissors.Owner, points, stretches);

        /// <summary>The same with any tool that answers "AnimPlay" with a stroke, such as a saw.</summary>
        public T DrawingAndCutting<T>(SceneObject pen, SceneObject tool, Vec[] points, SceneObject[] stretches)
            where T : DrawAndCutPath, new()
        {
            if (stretches.Length != Line(points).Length - 1)
                throw new ArgumentException("Each stretch needs one picture.", nameof(stretches));
            var rubber = parent.Child("line");
            var band = rubber.Block("band", Ink.Pink).Sized(LineWidth, 0).Need<Image>();
            var path = new T
            {
                dragItem = Pen(pen),
                displayArray = stretches,
                drawLineManager = rubber.Add(
                    new DrawLineManager
                    {
                        image = band,
                        endPos = pen,
                        isShowing = true,
                    }
                ),
                pointArray = Array.ConvertAll(points, place => PathPoint(parent, place)),
                jianDaoMoveSlot = tool,
            };
            (path as DragDrawLineManager2)?.jianDaoCtrl = tool.Get<JianDaoCtrl>();
            (path as DragDrawLineManager3)?.dragItemAnimCtrl = tool;
            return parent.Add(path);
        }

        /// <summary>Each swipe sends the scissors along its path.</summary>
        public JianDaoWithArrowBtn CuttingBySwipes(JianDaoCtrl scissors, params TrackPath[] cuts)
        {
            var paths = Array.ConvertAll(cuts, cut =>
                Route(parent, [.. cut.Stops(spacing: 60, fewest: 2).Select(stop => stop.Position)])
            );
            return parent.Add(
                new JianDaoWithArrowBtn
                {
                    jianDaoTran = scissors.Owner.Appears(DisplayAnimType.Fade),
                    btns = Array.ConvertAll(cuts, cut => parent.Swipe("cut", cut).WithHand()),
                    movePaths = paths,
                }
            );
        }

        /// <summary>The tool traces a dotted line, and then the scissors cut it.</summary>
        public DrawLineAndScissorsGame CuttingDottedLine(SceneObject tool, JianDaoCtrl scissors, Vec from, Vec to)
        {
            var points = parent.Child("points");
            foreach (var stop in TrackPath.Straight(from, to).Stops(spacing: 110, fewest: 2))
            {
                var point = Bead(points, stop.Position);
                point.Add(new PaoPaoDisplayAnim { paoPao = Traced(point).View(silent: true) });
            }
            points[0].Add(new UIScaleAnim { autoStart = false });
            return parent.Add(
                new DrawLineAndScissorsGame
                {
                    pointParent = points,
                    jianDaoDragItem = Pen(tool),
                    jianDaoMoveSlot = scissors.Owner,
                    jianDaoCtrl = scissors,
                }
            );
        }

        /// <summary>The tool is pulled from corner to corner, and after each stretch the scissors run along it.</summary>
        public HuaXianCaiJianCtrl2 CuttingOut(SceneObject tool, Sprite scissors, Vec[] corners)
        {
            var stretches = Stretches(parent, corners);
            var routes = corners.Zip(corners.Skip(1), (from, to) => Route(parent, [from, to])).ToArray();
            // Each blade lies along its stretch, its point the way that it cuts; the picture's point is up.
            foreach (var (route, (from, to)) in routes.Zip(corners.Zip(corners.Skip(1))))
                route.moveTran = route.Owner.Picture(scissors).Turned((to - from).Heading - 90);
            return parent.Add(
                new HuaXianCaiJianCtrl2
                {
                    dragItem = Pen(tool),
                    huaXianCaiJianAnims = stretches,
                    uIMovePaths = routes,
                }
            );
        }

        /// <summary>The same with a puppet, whose clips are played in turn, one for each stretch.</summary>
        public HuaXianCaiJianCtrl CuttingOut(SceneObject tool, Puppet figure, Vec[] corners) =>
            parent
                .Faded()
                .Passable()
                .Add(
                    new HuaXianCaiJianCtrl
                    {
                        dragItem = Pen(tool),
                        huaXianCaiJianAnims = Stretches(parent, corners),
                        anim = figure,
                        animNameArray = [.. figure.Clips.Select(clip => clip.Name)],
                    }
                );
    }

    /// <summary>The chain's picture is a blade: one touch opens the package, and the chain goes on when it has.</summary>
    public static UIInteractiveManager CutsOpen(
        this UIInteractiveManager chain,
        SceneObject package,
        SceneObject left,
        SceneObject right
    )
    {
        var (cut, opening) = (StepBuilders.Rubber([package]), new UIInteractiveTriggerItem());
        chain.Then(cut).Then(new UIPosReset()).Then(opening);
        package.Need<TriggerActivation>().OnTrigger.Wire((_, _) => cut.NextStep());
        package.Add(
            new CutOpen
            {
                left = left,
                right = right,
                finishMessage = new(opening.Owner, nameof(opening.NextStep)),
            }
        );
        return chain;
    }

    private static Vec[] Line(Vec[] points) =>
        points.Length >= 2 ? points : throw new ArgumentException("A line needs two points.", nameof(points));

    /// <summary>It takes its targets in order. The step hands them over.</summary>
    private static DragItem Pen(SceneObject item) =>
        item.Touchable()
            .With(new ItemActionTrigger { IsTriggerInOrder = true, distance = PointReach })
            .Add(new DragItem { oneTimeOneDrag = true });

    private static void NumberedDot(SceneObject figure, Vec place)
    {
        var dot = figure.Child("dot").At(place);
        var frame = dot.Child("frame").Also(holder => holder.PulsingRing(size: 2 * DotSize));
        dot.Picture(Art.Controls.RoundWhite).Sized(DotSize, DotSize).Tinted(DotColour);
        var number = dot.Label("number", "", 44, Ink.Brown).Sized(DotSize, DotSize).Need<Text>();
        dot.Appears(silent: true).Add(new DrawPointAnim { frameGO = frame, numTxt = number });
    }

    private static SceneObject Bead(SceneObject parent, Vec place) =>
        parent.Child("point").At(place).Also(point => point.Picture(Art.Controls.RoundWhite).Sized(BeadSize, BeadSize));

    private static SceneObject Traced(SceneObject bead) =>
        bead.Picture(Art.Controls.RoundGreen).Sized(BeadSize, BeadSize);

    private static SceneObject PathPoint(SceneObject parent, Vec place) =>
        Bead(parent, place).Also(point => point.Add(new DragDrawLineItemAnim { imgNew = Traced(point).Inactive() }));

    private static UIMovePath Route(SceneObject parent, Vec[] places)
    {
        var route = parent.Child("route");
        return route.Add(
            new UIMovePath { posArray = [.. places.Select(place => route.Child("stop").At(place))], timeArray = [1] }
        );
    }

    private static HuaXianCaiJianAnim[] Stretches(SceneObject parent, Vec[] corners) =>
        [.. Line(corners).Zip(corners.Skip(1), (from, to) => Stretch(parent, from, to))];

    private static HuaXianCaiJianAnim Stretch(SceneObject parent, Vec from, Vec to)
    {
        var (line, cut) = (Strip("line", Colour.White), Strip("cut", Ink.Brown));
        var handle = parent.Child("handle").At(from).Passable();
        handle.UsedOn(Bead(parent, to)).IsHideWhenFinish = true;
        var pull = handle.Need<DragItem>();
        // It is picked up while the scissors count as held, and waits where it is while the finger slips.
        pull.oneTimeOneDrag = pull.AutoBackWhenCancel = false;
        return Bead(parent, from)
            .Add(
                new HuaXianCaiJianAnim
                {
                    slot = handle.Child("slot"),
                    dragItem2 = pull,
                    line = line,
                    displayImg = cut,
                }
            );

        SceneObject Strip(string name, Colour colour) =>
            parent
                .Block(name, colour)
                .Sized(from.DistanceTo(to), LineWidth)
                .At((from + to) / 2)
                .Turned((to - from).Heading);
    }
}
