/*
 * Builds ready-made scoring displays and a picture blind under a given scene object. A race holds
 * two bars, a bar carries a score counter and two medals on a movable header, and a counter holds
 * two digit reels. Objects are created from the outside in, because children need their parent
 * first, and the component that drives them is added last, when the parts it refers to exist.
 */
namespace SunnyLane.Content;

/// <summary>Builders for the venetian blind and the scoreboards.</summary>
public static class Displays
{
    /// <summary>
    /// Sets how many segments a bar owns: they sit at 0 to 8 times itemHeight and are made up
    /// front.
    /// </summary>
    private const int MostSegments = 9;

    /// <summary>
    /// Serves as the size of the opening, the size of a digit and the step between digits, so these
    /// three cannot drift apart.
    /// </summary>
    private static readonly Vec ReelWindow = (62, 76);

    extension(SceneObject parent)
    {
        /// <summary>A picture at its natural size, unseen until the blind is played.</summary>
        public BaiYeChuang Blind(string name, Texture picture, int columns, int rows, float speed = 1) =>
            parent
                .Child(name)
                .Sized(picture.Width, picture.Height)
                .With(new GridLayout())
                .Add(
                    new BaiYeChuang
                    {
                        BSize = (columns, rows),
                        speed = speed,
                        loadTex = picture,
                        needLoadStart = true,
                        pre = Templates.Make("slat", slat => slat.With(new RawImage()).With(new BYCItem())),
                    }
                );

        /// <summary>Two rolling digits in a wooden case.</summary>
        public Scoreboard ScoreCounter(string name)
        {
            // The reels become children of the case, so it must exist before the initialiser runs.
            // With centres 74 apart and windows 62 wide, a gap of 12 is left between the digits.
            var board = parent.Picture(name, Art.Rewards.ScoreCase);
            return board.Add(
                new Scoreboard
                {
                    scoreboardItem1 = Reel(board, "tens", -37),
                    scoreboardItem0 = Reel(board, "units", 37),
                }
            );
        }

        /// <summary>A stack that lifts a score counter as it grows, and wins a medal. It stands on its pivot.</summary>
        public ScoreboardHistogram ScoreBar(string name, Colour colour)
        {
            var bar = parent.Picture(name, Art.Rewards.BarFoot);
            // The spread runs the lazy Select once and stores the results, so the segments are
            // created a single time.
            SceneObject[] segments =
            [
                .. Enumerable
                    .Range(0, MostSegments)
                    .Select(i =>
                        bar.Picture(Art.Rewards.BarSegment)
                            .At(0, i * ScoreboardHistogram.itemHeight)
                            .Tinted(colour)
                            .Inactive()
                    ),
            ];
            // It must be placed before startPos is read below, or the bar would record the wrong
            // resting position.
            var header = bar.Child("header").At(0, 58);
            return bar.Add(
                new ScoreboardHistogram
                {
                    items = segments,
                    header = header,
                    startPos = header.AnchoredPosition,
                    scoreboard = header.ScoreCounter("score"),
                    rankingItems = [Medal(header, Art.Rewards.MedalGold), Medal(header, Art.Rewards.MedalSilver)],
                }
            );
        }

        /// <summary>A pink bar against a blue one.</summary>
        public ScoreboardHistogramGroup ScoreRace(string name)
        {
            var race = parent.Child(name);
            var (first, second) = (race.ScoreBar("first", Motes.Pink), race.ScoreBar("second", Motes.Blue));
            first.Owner.At(-130, 0);
            second.Owner.At(130, 0);
            return race.Add(
                new ScoreboardHistogramGroup { scoreboardHistogram1 = first, scoreboardHistogram2 = second }
            );
        }
    }

    /// <summary>
    /// Stacks the digits 0 to 9 downwards, 76 apart, with a second 0 at the end. Digit 3 lies at
    /// -228, so moving the strip up by 228 shows it. The extra 0 at -760 looks the same as the
    /// first, which lets a roll pass from 9 to 0 without reversing.
    /// </summary>
    private static ScoreboardItem Reel(SceneObject board, string name, float x)
    {
        var window = board.Child(name).At(x, 0).Sized(ReelWindow.X, ReelWindow.Y).With(new Mask());
        var strip = window.Child("strip");
        for (var place = 0; place <= 10; place++)
            strip
                .Label("digit", $"{place % 10}", 62, Ink.Brown)
                .Sized(ReelWindow.X, ReelWindow.Y)
                .At(0, -place * ReelWindow.Y);
        return window.Add(new ScoreboardItem { contentRect = strip, numHeight = ReelWindow.Y });
    }

    /// <summary>
    /// The twinkles are a child of the medal, so they appear and vanish with it.
    /// </summary>
    private static SceneObject Medal(SceneObject header, Sprite look)
    {
        var medal = header.Picture(look).At(0, 150).Inactive();
        medal.Emitter("twinkles", Motes.Twinkles(14, 110));
        return medal.With(new UIPunchRotationAnim());
    }
}
