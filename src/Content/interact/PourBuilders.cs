namespace SunnyLane.Content;

/// <summary>
/// Ingredients that fly in, are carried over a bowl and poured:
/// <c>table.Ingredient("milk", bottle, waitsAt: (600, 0), landsAt: (0, -100)).PoursLiquid(stream, puddle)</c>.
/// </summary>
public static class PourBuilders
{
    private const float DropHeight = 200;
    private const float Tilt = 105;
    private const float OffScreen = 1300;
    private const float ReachPastBowl = 60;

    /// <summary>A container with its mouth at the top, which tips to the left. It waits to be played.</summary>
    public static ItemFlyInOut Ingredient(
        this SceneObject parent,
        string name,
        Sprite container,
        Vec waitsAt,
        Vec landsAt
    )
    {
        var step = parent.Child(name);
        var mouth = step.Child("mouth").At(landsAt + (0, DropHeight)).LocalPosition;
        step.Child("landing").At(landsAt);
        var above = mouth - Vec.Towards(90 + Tilt) * container.Size.Y * (1 - container.Pivot.Y);

        // Its width is the reach, and a child aims at the bowl itself.
        var standBy = step.Child("standByPos").At(above).Sized(above.DistanceTo(landsAt) + ReachPastBowl, 0);
        var offStage = step.Child("outPos").At(OffScreen, waitsAt.Y);
        var slot = step.Child("slot");
        return step.Add(
            new ItemFlyInOut
            {
                mainItemSlot = slot,
                mainItem = slot.Picture("item", container).Touchable().With(new Canvas()),
                startPos = offStage,
                inPos = step.Child("inPos").At(waitsAt),
                standByPos = standBy,
                usePos = step.Child("usePos").At(above).Turned(Tilt),
                outPos = offStage,
            }
        );
    }

    /// <summary>An egg that cracks itself over a bowl when played. Its halves are drawn as they lie when it is whole.</summary>
    public static DaJiDan Egg(this SceneObject parent, Sprite half1, Sprite half2, Sprite yolk, Vec rim, Vec bowl)
    {
        var egg = parent.Child("egg").At(rim + (DropHeight, DropHeight));
        var crack = egg.Add(
            new DaJiDan
            {
                point0 = parent.Child("point0").At(rim + (0, DropHeight)),
                point1 = parent.Child("point1").At(rim),
                point2 = parent.Child("point2").At(bowl + (0, DropHeight)),
                danye = egg.Picture("danye", yolk),
                danke1 = egg.Child("danke1"),
                danke2 = egg.Child("danke2"),
            }
        );
        crack.Shut();
        crack.danke1.Picture(half1).Turned(-crack.danke1.LocalAngle);
        crack.danke2.Picture(half2).Turned(-crack.danke2.LocalAngle);
        return crack;
    }

    extension(ItemFlyInOut step)
    {
        /// <param name="poured">What lies in the bowl afterwards. It is hidden until then.</param>
        public ItemFlyInOut PoursLiquid(Sprite stream, SceneObject poured)
        {
            var flow = step.Owner["mouth"].Picture("stream", stream).Sized(stream.Size.X, DropHeight).Pivoted(0.5f, 1);
            return step.With(new DaoYeTi { waterOutsideImage = flow.Need<Image>() }, poured);
        }

        public ItemFlyInOut PoursPowder(Sprite grain, SceneObject poured)
        {
            var trickle = step.Owner["mouth"].Emitter("powder", Motes.Pour(grain), playsAtOnce: false);
            return step.With(new DaoLiZi { OutsideParticle = trickle.Need<Particles>() }, poured);
        }

        public ItemFlyInOut PoursPieces(Sprite[] kinds, SceneObject poured)
        {
            if (kinds.Length == 0)
                throw new ArgumentException("At least one kind of piece is needed.", nameof(kinds));
            var templates = step.Owner.Child("pieces");
            Array.ForEach(kinds, kind => templates.Picture(kind));
            return step.With(
                new DaoGuTi
                {
                    prefsbParent = templates,
                    export = step.Owner["mouth"],
                    movePos = step.Owner["landing"],
                },
                poured
            );
        }

        /// <summary>The children of a holder in the container move over into the bowl, and stay there.</summary>
        public ItemFlyInOut TipsOut(SceneObject pieces, SceneObject bowl) =>
            step.With(
                new DaoGuTi2
                {
                    moveItemParent = pieces,
                    moveTargetParent = bowl,
                    PlayingTime = 1,
                },
                null
            );

        private ItemFlyInOut With(Pouring pouring, SceneObject? poured)
        {
            step.mainItem.Add(pouring).showItem = poured?.Faded();
            return step;
        }
    }
}
