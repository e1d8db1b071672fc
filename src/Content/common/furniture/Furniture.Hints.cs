namespace SunnyLane.Content;

public static partial class Furniture
{
    private const float SlidePeriod = 2;

    extension(SceneObject parent)
    {
        /// <summary>A ripple that marks a spot. Like the other hints it loops while it is active, and takes no touches.</summary>
        public SceneObject PulsingRing(string name = ObjectNames.TipRing, float size = 200) =>
            parent.Picture(name, Art.Hints.Ring).Sized(size, size).With(new HintRing());

        /// <summary>A hand that taps the place where this object is put.</summary>
        public SceneObject TappingHand(string name = "hand") => parent.Child(name).Also(spot => AddHand(spot));

        /// <summary>A ring "tishiquan" with a tapping "hand" on it.</summary>
        public SceneObject TapHint(string name = "hint") =>
            parent.Child(name).Also(hint => hint.PulsingRing()).Also(hint => hint.TappingHand());

        /// <summary>A hand that presses on one object and slides to another, wherever they are by then.</summary>
        public SceneObject SlidingHand(string name, SceneObject from, SceneObject to)
        {
            var holder = parent.Child(name);
            var hand = AddHand(holder);
            (hand.from, hand.to, hand.period) = (from, to, SlidePeriod);
            return holder;
        }
    }

    extension(SceneObject control)
    {
        /// <summary>Marks it as what to do next whenever it can be touched, for the guide's idle hint.</summary>
        public SceneObject IsNextStep() => control.With(new NextStep());
    }

    private static HintHand AddHand(SceneObject holder) =>
        holder
            .Picture("glove", Art.Hints.Hand)
            .Add(new HintHand { lifted = Art.Hints.Hand, pressed = Art.Hints.HandPressed });
}
