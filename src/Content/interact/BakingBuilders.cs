/*
 * Extension methods that lay out one baking step each as children of the object they are called
 * on, and return the controller that runs it. The caller hands over its own pictures, some of
 * which are changed on the way, as when the flour becomes a drag item. Dragging and rubbing come
 * from DragBuilders, whose DropsOn, Rubs and TurnsByRubbing add the triggers. Nothing is played
 * here: the caller keeps the returned controller and starts it.
 */
namespace SunnyLane.Content;

/// <summary>Stirring, mixing, sifting, rolling and the oven. Each step is laid out round its holder's pivot, and waits to be played.</summary>
public static class BakingBuilders
{
    /// <summary>
    /// How many places a star can be given round the circle, which is separate from how many stars
    /// there are to catch.
    /// </summary>
    private const int StarPlaces = 5;
    /// <summary>
    /// At Mixing's default radius of 170 neighbouring places are about 200 apart, more than twice
    /// this reach, so the stick can't be near two at once. Below a radius of about 102 the reaches
    /// would overlap.
    /// </summary>
    private const float StarReach = 60;

    extension(SceneObject game)
    {
        /// <summary>Circling anywhere near the whisk takes it round, and fades some pictures into others.</summary>
        public JiaoBanCtrl Whisking(
            Sprite whisk,
            float radius,
            SceneObject[] shown,
            SceneObject[] hidden,
            float seconds = 3
        )
        {
            // The whisk hangs on an arm at the given radius, and it is the arm that is turned, so
            // the picture travels in a circle about the holder's pivot.
            var holder = game.Child("whisk");
            var arm = holder.Child("arm");
            var upright = arm.Picture("upright", whisk).At(radius, 0);
            // The area goes 200 past the circle on each side: a radius of 100 gives a square of
            // 600.
            var area = game.Child("touchControl").Sized(2 * radius + 400, 2 * radius + 400);
            area.Picture(Art.Hints.ArrowTurn);
            var control = area.TurnsByRubbing(arm, seconds);
            control.ItemRotateAngle = -60;
            return game.Add(
                new JiaoBanCtrl
                {
                    jiaoBanBangView = holder.Add(
                        new BlenderAnim { UnRotateSlot = upright, jiaoBanBangView = holder.View() }
                    ),
                    touchControl = control,
                    displayImgArray = shown,
                    hideImgArray = hidden,
                }
            );
        }

        /// <summary>The stick chases stars round a circle, and the batter fades in.</summary>
        public MixGame Mixing(SceneObject stick, SceneObject batter, float radius = 170, int stars = 20)
        {
            // Checked before anything is created, so that a count of zero or less throws and
            // leaves the scene object as it was.
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(stars);
            var star = game.Picture("star", Art.Controls.Star).Inactive();
            // The five places stand 72 degrees apart, at 0, -72, -144, -216 and -288. The stick's
            // drag item and trigger are added by hand because DropsOn throws when it has no
            // targets, and here the trigger is set up without any.
            return game.Add(
                new MixGame
                {
                    starPrefab = star.With(new MixStarItem { flyPos = game.Child("flyPos").At(0, radius + 300) }),
                    starPosArray =
                    [
                        .. Enumerable
                            .Range(0, StarPlaces)
                            .Select(i => game.Child("starPos").At(Vec.Towards(-360f * i / StarPlaces) * radius)),
                    ],
                    starCountMax = stars,
                    jiaoBanBang = stick.Touchable().Add(new DragItem { oneTimeOneDrag = true }),
                    starActionTrigger = stick.Add(new ItemActionTrigger { distance = StarReach }),
                    mianHuDisplay = batter.Faded().With(new SinglePicGradientDisplay()),
                }
            );
        }

        /// <summary>The flour is dropped on the sieve, which moves over the bowl and is shaken there.</summary>
        public FlourSieveGame Sifting(SceneObject flour, Sprite sieve, Vec sieveAt, Vec bowl, float seconds = 2)
        {
            // There are two drags in turn: the flour is dropped on the holder, then the sieve's
            // picture inside that holder is rubbed over the bowl. The holder is therefore a target
            // and the picture the thing dragged.
            var panel = game.Child("panel");
            var holder = panel.Child("sieve").At(sieveAt).With(new DragItemAnimLauncher());
            // Rubs takes half the diagonal of its target as its reach, if that is over 90. As this
            // area is twice the sieve's size, the reach equals the sieve's own diagonal: 500 for a
            // sieve of 300 by 400.
            var over = game.Child("over").At(bowl).Sized(sieve.Size.X * 2, sieve.Size.Y * 2);
            var hint = game.Child("hint").At(bowl).Appears(DisplayAnimType.Fade, silent: true);
            var sway = new UIMovePath
            {
                posArray = [hint.Child("left").At(-120, 0), hint.Child("right").At(120, 0)],
                timeArray = [1.2f],
                isEndWithStartPos = true,
                loopRound = -1,
            };
            return game.Add(
                new FlourSieveGame
                {
                    mianFenShaiView = panel.View(DisplayAnimType.Fade),
                    mianFenPanDragItem = flour.Appears().DropsOn([holder]),
                    mianFenShai = holder,
                    mianFenShaiPos2 = over,
                    mianFenShaiDragItem = holder.Picture("item", sieve).Rubs([over], seconds),
                    mianFenHuaDongTiShi = hint.Add(
                        new SliderGuideCtrl { movePath = hint.Picture(Art.Hints.Hand).Add(sway) }
                    ),
                }
            );
        }

        /// <summary>The pin is swiped down and up, once for each stage of the dough after the first.</summary>
        public GanMianCtrl Rolling(Sprite pin, SceneObject[] stages, float travel = 400)
        {
            // The travel is split evenly about the pivot: 400 runs from 200 down to -200.
            Vec top = (0, travel / 2),
                bottom = -top;
            // The two swipes run the same line in opposite directions and are left inactive, as
            // the patterns that the controller is given.
            return game.Add(
                new GanMianCtrl
                {
                    ganMianZhang = game.Picture("pin", pin).Appears(DisplayAnimType.Fade, shown: true),
                    IsGanMianZhangHideWhenFinish = true,
                    displayArray = stages,
                    UpPos = game.Child("UpPos").At(top),
                    BottomPos = game.Child("BottomPos").At(bottom),
                    ToBottomBtnPrefab = game.Swipe("down", TrackPath.Straight(top, bottom)).WithHand().Owner.Inactive(),
                    ToUpBtnPrefab = game.Swipe("up", TrackPath.Straight(bottom, top)).WithHand().Owner.Inactive(),
                }
            );
        }

        /// <summary>An oven whose door is its own button. A hand taps whichever button is offered.</summary>
        public KaoXiangCtrl Oven(SceneObject shutDoor, SceneObject openDoor, Vec switchAt, SceneObject? light = null)
        {
            // The doors' places and sizes are read once, here and for the buttons below, so the
            // doors must be laid out before this call. The places are local, so they fit only if
            // the doors share this object's space.
            var steam = game.Emitter("steam", Motes.Smoke(200), playsAtOnce: false).At(shutDoor.LocalPosition);
            return game.Add(
                new KaoXiangCtrl
                {
                    menClose = shutDoor,
                    menOpen = openDoor,
                    guang = light,
                    effectWhenOpen = steam.Need<Particles>(),
                    openBtn = HintedButton("openBtn", shutDoor.LocalPosition, shutDoor.Size),
                    closeBtn = HintedButton("closeBtn", openDoor.LocalPosition, openDoor.Size),
                    startBtn = HintedButton("startBtn", switchAt, (200, 200)),
                }
            );

            // The buttons are children of the oven and not of the doors, so hiding a door does not
            // hide its button with it.
            Button HintedButton(string name, Vec place, Vec size) =>
                game.TouchArea(name, size.X, size.Y).At(place).Also(area => area.TapHint()).Add<Button>();
        }

        /// <summary>A dial, drawn pointing up, that is to be turned to between two angles: anticlockwise, within 0 to 360.</summary>
        public OvenKnobCtrl Knob(Sprite dial, float least, float most)
        {
            // A range across the top, such as 330 to 30, is refused too, since its end is not
            // above its start.
            if (least < 0 || most >= 360 || most <= least)
                throw new ArgumentException("The range must lie within one turn.", nameof(most));
            var marks = game.Child("marks");
            // The greater angle is the start: a dial turned clockwise from upright counts down
            // from 360, so for 30 to 90 it meets 90 first and 30 last.
            return game.Add(
                new OvenKnobCtrl
                {
                    rotateSlot = game.Picture("dial", dial),
                    biaoShiPack = marks,
                    startPos = Mark(most),
                    endPos = Mark(least),
                }
            );

            // The mark itself stays at the middle and is turned, which carries its dot round the
            // rim: for a dial 300 high the dot stands 150 + 30 = 180 out.
            SceneObject Mark(float angle) =>
                marks
                    .Child("mark")
                    .Turned(angle)
                    .Also(mark => mark.Picture(Art.Controls.DotOn).At(0, dial.Size.Y / 2 + 30));
        }
    }
}
