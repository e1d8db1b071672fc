namespace SunnyLane.Content;

/// <summary>The kitchen's kit as builder words.</summary>
public static class KitchenBuilders
{
    public const float GlideTime = 0.5f;

    /// <summary>Where a held knife's picture sits from the finger, and how far it leans.</summary>
    public static readonly Vec KnifeGrip = (44, 6);
    public const float KnifeLean = 9;

    private const float SmallestSlot = 180;
    private const int TrailDots = 7;
    private const float RubHintReach = 110;

    /// <summary>The fingertip rubs just below the arrow, so that the hand hides none of it.</summary>
    private const float RubHandBelow = 100;

    public static readonly ParticleStyle Steam = new()
    {
        Sprites = [Art.StoveFood.Steam],
        PerSecond = 3,
        Duration = float.PositiveInfinity,
        Area = (220, 30),
        Heading = (84, 96),
        Speed = (50, 75),
        Life = (1.4f, 1.9f),
        Size = (0.7f, 1.05f),
        SizeOverLife = Curve.Through(0.6f, 1, 1.15f),
        AlphaOverLife = Curve.Through(0, 0.9f, 0.7f, 0),
    };

    /// <summary>Has a rub move its tool through four places, or six, one at each stroke. It ends on the fourth.</summary>
    public static void StepsThrough(this Piont_Image rub, SceneObject tool, params Vec[] places)
    {
        var marks = Array.ConvertAll(places, place => tool.Parent!.Child("waypoint").At(place));
        (rub.isAnimi, rub.go) = (true, tool);
        (rub.pos0, rub.pos1, rub.pos2, rub.pos3) = (marks[0], marks[1], marks[2], marks[3]);
        (rub.pos4, rub.pos5) = (marks.ElementAtOrDefault(4), marks.ElementAtOrDefault(5));
    }

    /// <summary>Makes it a look of a food that takes the place of the look before it at a stroke.</summary>
    public static SceneObject Solid(this SceneObject look, Particles? crumbs = null) =>
        look.With(new SolidStage { crumbs = crumbs });

    /// <summary>Eases a thing to another place on the worktop, to make room for the work in hand.</summary>
    public static void Glide(this SceneObject item, Vec to, float? scale = null, float delay = 0)
    {
        item.MoveLocalTo(to, GlideTime).Eased(Ease.InOutSine).After(delay);
        if (scale is { } size)
            item.ScaleTo(size, GlideTime).Eased(Ease.InOutSine).After(delay);
    }

    extension(SceneObject parent)
    {
        /// <summary>An invisible slot over an item that has been placed already. It switches the drag picture off.</summary>
        public DragImage_1 DragSlot(string name, SceneObject item, SceneObject held)
        {
            var box = Box.Between(parent.ToLocal(item.WorldRect.At((0, 0))), parent.ToLocal(item.WorldRect.At((1, 1))));
            return parent
                .TouchArea(name, Math.Max(box.Width, SmallestSlot), Math.Max(box.Height, SmallestSlot))
                .At(box.Centre)
                .Add(new DragImage_1 { hide_go = item, go = held.Inactive() });
        }

        /// <summary>A knife to drag. Its edge is on the finger and its handle leans away, so that the track stays in sight.</summary>
        public SceneObject HeldKnife(string name) =>
            parent
                .Child(name)
                .WithBlade()
                .Also(held => held.Picture(Art.KitchenTools.Knife).At(KnifeGrip).Turned(KnifeLean));

        /// <summary>An invisible zone. It reaches one and a half times its distance, in pixels, at any scale.</summary>
        public DropImage_1 DropZone(string name, float distance = 100) =>
            parent.Child(name).Add(new DropImage_1 { distance = distance });

        /// <summary>
        /// The rub area "piont_image" and its hint "jiantou", both switched off. The hint hides during the rub. Its hand
        /// rubs below the arrow or, where something to watch lies below, turned over above it.
        /// </summary>
        public Piont_Image RubArea(
            float width,
            float height,
            string suffix = "",
            Vec hintAt = default,
            bool handAbove = false
        )
        {
            var area = parent.TouchArea("piont_image" + suffix, width, height).Inactive();
            var hint = parent.Child("jiantou" + suffix).At(hintAt).Inactive();
            hint.Picture(Art.Hints.ArrowBoth);
            hint.Child("sway")
                .With(new HintSway { travel = (RubHintReach, 0) })
                .Picture(Art.Hints.HandPressed)
                .At(0, handAbove ? RubHandBelow : -RubHandBelow)
                .Scaled(1, handAbove ? -1 : 1);
            return area.Add(new Piont_Image { hide_can = hint });
        }

        /// <summary>A rub's bar, whose child 1 is its fill. Give it a view with Appears if a level shows and hides it.</summary>
        public SceneObject RubBar(string name, float width = 460)
        {
            var bar = parent.Child(name);
            bar.Picture("back", Art.Controls.BarBack).Sized(width, 72);
            bar.Picture("fill", Art.Controls.BarFill).Sized(width - 28, 44).Filled(Fill.FromLeft, 0);
            bar.Picture("goal", Art.Controls.Star).FittedTo(104, 104).At(width / 2 - 8, 4);
            return bar;
        }

        /// <summary>A rub's bar that climbs to its star, for work that leaves no room above or below.</summary>
        public SceneObject UprightRubBar(string name)
        {
            var bar = parent.RubBar(name);
            bar["back"].Turned(90);
            bar["fill"].Turned(90);
            bar["goal"].At(0, bar["goal"].LocalPosition.X);
            return bar;
        }

        /// <summary>Bits of food that hop up and fall back each time that they are played.</summary>
        public Particles Crumbs(Sprite bit, int count = 9)
        {
            var style = new ParticleStyle
            {
                Sprites = [bit],
                Burst = count,
                Area = (220, 60),
                Heading = (50, 130),
                Speed = (420, 640),
                Gravity = 1900,
                Life = (0.55f, 0.7f),
                Angle = (0, 360),
                Spin = (-400, 400),
                SizeOverLife = Curve.Through(0.7f, 1, 1, 1, 0),
                AlphaOverLife = Curve.Through(1),
            };
            return parent.Child("crumbs").Add(new Particles { Style = style, PlaysWhenEnabled = false });
        }

        /// <summary>A hand that slides from one thing to another, along a dotted line.</summary>
        public SceneObject CarryHint(string name, SceneObject from, SceneObject to)
        {
            var hint = parent.SlidingHand(name, from, to);
            var hand = hint[0].Need<HintHand>();
            hand.trail = [.. Enumerable.Range(0, TrailDots).Select(_ => hint.Picture(Art.Hints.TrailDot))];
            hand.Owner.BringToFront();
            return hint;
        }

        /// <summary>Its first children are hands for things on offer. The guide picks the ordered one; otherwise they take turns.</summary>
        public void OneHandAtATime(int offered)
        {
            var hands = parent.Children.Take(offered).Select(hand => hand.Faded().Group).ToList();
            if (!KitchenLevel.IsGuided)
                parent.Add(
                    new HintTurns
                    {
                        hints = hands,
                        period = offered * parent.GetBelow<HintHand>(includeInactive: true)!.period,
                    }
                );
        }

        /// <summary>A ring and a nodding arrow where a thing is now.</summary>
        public SceneObject TargetMark(string name, SceneObject target)
        {
            var mark = parent.Child(name).At(parent.ToLocal(target.Position));
            mark.Picture(Art.Hints.RingDashed).With(new HintSway { swell = 0.05f });
            mark.Picture(Art.Hints.ArrowDown).At(0, 150).With(new HintSway { travel = (0, 20) });
            return mark;
        }
    }
}
