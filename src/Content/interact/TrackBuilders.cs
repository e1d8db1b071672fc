namespace SunnyLane.Content;

/// <summary>
/// Arrow tracks, hidden until played: <c>board.Swipe("lid", TrackPath.Straight((0, -150), (0, 150)))</c>.
/// Each gives its component; move the whole track through its owner.
/// </summary>
public static class TrackBuilders
{
    private const int FewestSegments = 4;
    private const float HandSecondsPerSegment = 0.2f;

    /// <summary>Half an arrow's breadth and a little more: the finger presses by the arrows, not on them.</summary>
    private const float HandBeside = 72;

    // A finger may stray far from the line. A tool has a body of its own, and cuts lie close together.
    private static readonly TrackLook FingerLook = new(Spacing: 66, Width: 260, Scale: 1);
    private static readonly TrackLook ToolLook = new(Spacing: 52, Width: 150, Scale: 0.75f);

    public static void DefineTemplates()
    {
        Templates.Define(ArrowTrack.StraightTemplate, o =>
            Lay<ArrowOrbitBtn>(o, TrackPath.Straight((-230, 0), (230, 0)))
        );
        Templates.Define(ArrowTrack.RoundTemplate, o => Lay<ArrowOrbitBtn>(o, TrackPath.Round(200)));
    }

    /// <summary>Adds a hand that slides along the track, for as long as that shows.</summary>
    public static T WithHand<T>(this T track)
        where T : FingerTrack
    {
        SceneObject[] segments = [.. track.btnParent.Children];
        var hand = track.Owner.SlidingHand("hand", segments[0], segments[^1])[0].Need<HintHand>();
        hand.via = segments[1..^1];
        hand.beside = HandBeside;
        hand.period = Math.Max(hand.period, segments.Length * HandSecondsPerSegment);
        return track;
    }

    extension(SceneObject parent)
    {
        /// <summary>For the finger, in one stroke. A reusable one stays after its finish, to be played again.</summary>
        public ArrowOrbitBtn Swipe(string name, TrackPath path, bool reusable = false)
        {
            var track = Lay<ArrowOrbitBtn>(parent.Child(name), path);
            track.destoryWhenFinish = !reusable;
            return track;
        }

        /// <summary>For the finger, bit by bit.</summary>
        public ArrowOrbitBtn_Hide ResumableSwipe(string name, TrackPath path) =>
            Lay<ArrowOrbitBtn_Hide>(parent.Child(name), path);

        /// <summary>For a tool with a blade, in one stroke.</summary>
        public ArrowBtn_Collider Cut(string name, TrackPath path) => Lay<ArrowBtn_Collider>(parent.Child(name), path);

        /// <summary>For a tool with a blade, bit by bit.</summary>
        public ArrowOrbitBtn_Hide_Collider ResumableCut(string name, TrackPath path) =>
            Lay<ArrowOrbitBtn_Hide_Collider>(parent.Child(name), path);

        /// <summary>Gives a dragged picture the shape that passes cuts. The offset is from its pivot.</summary>
        public SceneObject WithBlade(float width = 80, float height = 80, Vec offset = default) =>
            parent.With(new Body()).With(new BoxTrigger { Size = (width, height), Offset = offset });
    }

    private static T Lay<T>(SceneObject owner, TrackPath path)
        where T : ArrowTrack, new()
    {
        var track = new T();
        var look = track is ToolTrack ? ToolLook : FingerLook;
        var stops = path.Stops(look.Spacing, FewestSegments);
        var gap = stops[0].Position.DistanceTo(stops[1].Position);
        var trail = owner.Child("trail");
        track.btnParent = owner.Child("btns");
        foreach (var (index, stop) in stops.Index())
        {
            // Segments overlap, and the first reaches well back and ahead, since few fingers land on the very start.
            var segment = track.btnParent.Child($"{index}").At(stop.Position).Turned(stop.Heading);
            segment.Sized(gap * (index == 0 ? 3 : 1.5f), look.Width);
            if (track is FingerTrack)
                segment.Touchable();

            var waiting = (track.Resumes ? segment : trail).Picture("arrow", Art.Hints.TrackArrow).Scaled(look.Scale);
            var lit = segment.Picture("lit", Art.Hints.TrackArrowDone).Scaled(look.Scale);
            if (track.Resumes)
                lit.Inactive();
            else
            {
                waiting.At(stop.Position).Turned(stop.Heading);
                segment.Faded();
            }
        }
        return owner.Faded().Passable().Add(track);
    }

    private sealed record TrackLook(float Spacing, float Width, float Scale);
}
