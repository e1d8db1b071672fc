namespace SunnyLane.Content;

/// <summary>The progress bars and countdowns of the mini-games.</summary>
public static class Meters
{
    /// <summary>How far the fill lies inside the bar's frame.</summary>
    private const float Rim = 14;

    extension(SceneObject parent)
    {
        /// <summary>The scene's <see cref="ProgressBar.Instance"/>, at the top of the screen and hidden until shown.</summary>
        public ProgressBar SliderBar(string name = "ProgressBar", float width = 760)
        {
            var bar = Frame(parent, name, width).At(0, 450).Appears(DisplayAnimType.MoveUp);
            var track = bar.Sheet("slider").Filling(Rim);
            var slider = track.Add(new Slider { FillRect = track.Picture("fill", Art.Controls.BarFill).Filling() });
            // A fill shorter than it is high cannot keep its round ends.
            track.Add(new SliderFiller { threshold = track.Size.Y / track.Size.X });
            bar.Picture("goal", Art.Controls.Star).At(width / 2 - 10, 4);
            return bar.Add(new ProgressBar { slider = slider, IsInstance = true });
        }

        /// <summary>A bar with a head that rides on the end of its fill.</summary>
        public ProgressBar2 FillBar(string name, Sprite head, float width = 760, bool shown = false)
        {
            var bar = Frame(parent, name, width).Appears(shown: shown);
            var fill = bar.Picture("fill", Art.Controls.BarFillGold).Filling(Rim).Filled(Fill.FromLeft, 0);
            var (start, end) = (bar.Child("start").At(Rim - width / 2, 0), bar.Child("end").At(width / 2 - Rim, 0));
            var rider = bar.Picture("head", head).FittedTo(116, 116).At(start.LocalPosition);
            var display = bar.Add(new ProgressBarDisplay { fill = fill.Need<Image>() });
            return bar.Add(
                new ProgressBar2
                {
                    display = display,
                    headImg = rider,
                    headImgStartPos = start,
                    headImgEndPos = end,
                }
            );
        }

        /// <summary>Three, two, one and the starting flag, in the middle of the screen.</summary>
        public CountDown ThreeTwoOne(string name = "CountDown")
        {
            var holder = parent.Child(name).Scaled(1.5f);
            foreach (
                var picture in (Sprite[])
                    [Art.Celebration.Count3, Art.Celebration.Count2, Art.Celebration.Count1, Art.Celebration.CountGo]
            )
                holder.Picture(picture).Faded();
            return holder.Add(
                new CountDown
                {
                    itemDisplayInOrder = new()
                    {
                        displayTranParent = holder,
                        displayAnimType = DisplayAnimType.Scale,
                        displayLastItem = false,
                    },
                }
            );
        }

        /// <summary>A stopwatch with the seconds that are left.</summary>
        public CountDown2 GameClock(int seconds, string name = "clock")
        {
            var plate = parent.Picture(name, Art.Controls.Capsule);
            plate.Picture(Art.Icons.Clock).Scaled(1.4f).At(-105, 8);
            var number = plate.Label("seconds", $"{seconds}", 60, Ink.Brown).Sized(140, 76).At(26, 3);
            return plate.Add(new CountDown2 { gameTime = seconds, timeTxt = number.Need<Text>() });
        }
    }

    private static SceneObject Frame(SceneObject parent, string name, float width) =>
        parent.Picture(name, Art.Controls.BarBack).Sized(width, Art.Controls.BarBack.Size.Y);
}
