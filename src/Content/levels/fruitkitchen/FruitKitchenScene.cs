/*
 * Builds the fruit kitchen level on a canvas and wires the order of play, while the jobs' own
 * rules sit in the components it adds. Build creates a Kitchen, whose builder methods each add one
 * station under the worktop and return the object or event that the wiring needs to start the job
 * or to know it has ended. The Stations list is the state they share: a job's index there is the
 * order in which its builder ran, and Chain is given stations by that index. Building is split
 * over nested Scenes.Later steps, so the wiring waits for the innermost one, when all six stations
 * exist. The cutting job is driven by the Parts table, and its last part also feeds the platter.
 */
namespace SunnyLane.Content;

/// <summary>
/// "Lv4", the fruit kitchen. Five small jobs come one after another in the middle of the worktop: the blender, the
/// grater, the sprinkles, the shrimp pan and the scissors. Then the board comes in, and fruits are cut in four parts
/// with a fade through black between them; the last part lays the pieces out on a platter.
/// </summary>
internal static class FruitKitchenScene
{
    /// <summary>
    /// Stations rest at zero on the worktop, so these offsets serve each job alike: the main object
    /// is placed around Middle, and what the child picks up starts around Side.
    /// </summary>
    private static readonly Vec Middle = (0, -170);
    private static readonly Vec Side = (560, -190);
    /// <summary>
    /// Used twice in Cutting, for the knife itself and for the marker it returns to, so that both
    /// agree.
    /// </summary>
    private static readonly Vec KnifeRest = (600, -120);

    /// <summary>Each part's fruits, by picture name, and how many cuts each takes.</summary>
    private static readonly (string Fruit, int Cuts)[][] Parts =
    [
        [("melon", 3)],
        [("orange", 2), ("banana", 2)],
        [("apple", 3)],
        [("berry", 2), ("kiwi", 2)],
    ];

    public static void Build(SceneObject canvas)
    {
        canvas.AddMusicAndEffects(LevelTunes.FruitKitchen);
        Room(canvas);
        var work = canvas.Child("work");
        var held = canvas.Child("held");
        var hints = canvas.Child("hints").With(new DragHints());
        var kitchen = new Kitchen(work, hints);

        // In parts, so that behind the loading screen the kitchen can arrive over several frames.
        Scenes.Later(() =>
        {
            // The order of these builder calls, here and in the next step, fixes the station
            // indices used by the chains: blender 0, grater 1, sprinkles 2, pan 3, scissors 4,
            // cutting 5. Moving a call means renumbering the chains. The blender must stay first,
            // because only the first station starts visible.
            var blender = kitchen.Blender();
            // The name grater here holds the tap area over the apple, not the grater picture;
            // grated is raised after the last stroke.
            var (grater, grated) = kitchen.Grater();
            var sprinkle = kitchen.Sprinkles();
            Scenes.Later(() =>
            {
                var pan = kitchen.ShrimpPan();
                var (scissors, snipped) = kitchen.Scissors();
                var cutting = kitchen.Cutting();

                // The chains need Stations[4] and Stations[5], which the step above adds. Wired
                // any earlier, those indices would be out of range.
                Scenes.Later(() =>
                {
                    // The jobs follow one another, each making way for the next.
                    Chain(blender.finEvent, kitchen.Stations[0], kitchen.Stations[1], () => grater.Active = true);
                    // The sprinkles and the scissors are plain drag items, so beginning the job
                    // means playing the item, and the sprinkles' end is the item's own finEvent,
                    // not that of the shaking animation.
                    Chain(grated, kitchen.Stations[1], kitchen.Stations[2], () => sprinkle.Play());
                    Chain(sprinkle.finEvent, kitchen.Stations[2], kitchen.Stations[3], () =>
                    {
                        // Both are started: the game that runs the cooking, and its first drag
                        // item, the plate of raw shrimp. The second drag item, the pan, is not
                        // started here and is left to the game.
                        pan.Play();
                        pan.shengPanZi.Play();
                    });
                    Chain(pan.finEvent, kitchen.Stations[3], kitchen.Stations[4], () => scissors.Play());
                    // Nothing is chained after the cutting, which is the last job.
                    Chain(snipped, kitchen.Stations[4], kitchen.Stations[5], cutting.Play);
                    _ = held;

                    // No chain leads into the blender, so the start message is addressed to its
                    // owner instead. It is added after the chains, so the first job can't finish
                    // before its successor is wired.
                    canvas.Add(new MyGameStart { delayTime = 0.5f, myMessage = new(blender.Owner) });
                    // Short enough to pass between the window and the jars on the shelf.
                    canvas.SliderBar(width: 480);
                    canvas.VictoryPanel(SceneNames.Town).nextBtn.Owner.TapHint().At(20, -20);
                    canvas.AddGuide();
                    canvas.TownButton();
                    canvas.SettingsFan(photoSubject: work);
                });
            });
        });
    }

    /// <summary>When one job is done, its station leaves and the next comes in and begins.</summary>
    private static void Chain(CallbackEvent done, SceneObject from, SceneObject to, Action begin) =>
        done.Wire(() =>
        {
            // Keeps its own height, so the station leaves straight to the left whatever its Y is.
            from.Glide((-1400, from.LocalPosition.Y));
            // The wait matches the glide, so the old station is hidden only once it is off the
            // worktop. The next job begins after a second wait of the same length, two GlideTimes
            // after done was raised, so that the child can't act on things still sliding in.
            MyVantrel.Run(KitchenBuilders.GlideTime, () =>
            {
                from.Active = false;
                to.Active = true;
                MyPlaySound.Play(Globe.wupinruchangSound);
                // The station is moved out to the right only now, although it was built at its
                // resting place; from there it glides back to zero, where the positions worked out
                // from Middle and Side hold.
                to.LocalPosition = (1400, 0);
                to.Glide(Vec.Zero);
                MyVantrel.Run(KitchenBuilders.GlideTime, begin);
            });
        });

    private static void Room(SceneObject canvas) => canvas.Picture(Art.FruitKitchen.Backdrop);

    /// <summary>What the builder of each job needs: the worktop, the hints, and a station for each job.</summary>
    private sealed class Kitchen(SceneObject work, SceneObject hints)
    {
        /// <summary>
        /// Filled by Station alone, in building order. Build reads it by index.
        /// </summary>
        public List<SceneObject> Stations { get; } = [];

        private DragHints Hands => hints.Need<DragHints>();

        /// <summary>
        /// Every builder calls this once, at its start, to get the parent for its objects.
        /// </summary>
        private SceneObject Station(string name)
        {
            var station = work.Child(name);
            // Count is read before the new station is added, so it is zero for the first one only.
            // The others stay inactive until Chain brings them in.
            station.Active = Stations.Count == 0;
            Stations.Add(station);
            return station;
        }

        /// <summary>A drag item with a hand that slides from it to its target while it waits.</summary>
        private DragItem Carried(SceneObject item, SceneObject target, float reach = 170)
        {
            // The item reacts only to this one target, so the component that handles the drop is
            // put on the target: the jar, the dish, the pan, the plate or the ribbon.
            var drag = item.DropsOn([target], reach);
            // The item and its hand are added as a pair, so the same index in both lists belongs
            // to the same item. Adding to one list alone would shift every later pair.
            Hands.items.Add(drag);
            Hands.hands.Add(hints.SlidingHand($"carry {item.Name}", item, target).Inactive());
            return drag;
        }

        /// <summary>
        /// Five fruits lie on a tray and three slots on a card show which are wanted. The method
        /// only lays these out and hands them over as parallel arrays; Lv3ShuiGuoGame does the
        /// choosing and the blending, and its finEvent ends the job.
        /// </summary>
        public Lv3ShuiGuoGame Blender()
        {
            var station = Station("blender");
            var stand = station.Child("liaoLiJi").At(Middle + (-120, -230)).Scaled(1.35f);
            stand.Picture(Art.FruitKitchen.BlenderBase);
            // The jar and all in it stand on the top of the base.
            var jar = stand.Child("jar").At(0, 100);
            // The contents and the smoothie are added before the jar's picture, so that they lie
            // behind the glass.
            var contents = jar.Child("contents").At(0, 10);
            var smoothie = jar.Picture("smoothie", Art.FruitKitchen.Smoothie).Faded();
            jar.Picture(Art.FruitKitchen.Jar);
            // Sits on the jar because the jar is the drop target of all five fruits. A dropped
            // fruit is held at the mouth and then vanishes, and its blended picture in the jar
            // takes its place.
            jar.Add(new HoldDropStep { slot = jar.Child("mouth").At(0, 300), keeping = HoldDropStep.Keeping.Vanishes });

            (string Name, Sprite Whole, Sprite Inside)[] fruits =
            [
                ("caomei", Art.Ingredients.Caomei, Art.FruitKitchen.BlendCaomei),
                ("lanmei", Art.Ingredients.Lanmei, Art.FruitKitchen.BlendLanmei),
                ("hamigua", Art.Ingredients.Hamigua, Art.FruitKitchen.BlendHamigua),
                ("chengzi", Art.Ingredients.Chengzi, Art.FruitKitchen.BlendChengzi),
                ("xiangjiao", Art.FruitCuts.Banana0, Art.FruitKitchen.BlendXiangjiao),
            ];
            var tray = station.Picture(Art.KitchenTools.WickerTray).At(Side);
            // One spot for each entry of fruits, by the same index, relative to Side. The first
            // lies at (560 - 80, -190 + 170) = (480, -20). A sixth fruit would need a sixth spot,
            // or the loop below would run past the end.
            Vec[] spots = [(-80, 170), (80, 170), (-80, 0), (80, 0), (0, -170)];
            var card = station.Panel("card", 560, 220).At(-560, 240);
            // The slots are centred on the card at x = -170, 0 and 170.
            var slots = Enumerable
                .Range(0, 3)
                .Select(i => card.Picture($"slot {i}", Art.Controls.Slot).At((i - 1) * 170, 0))
                .ToArray();
            // The ticks lie beside the slots, whose first child must be the fruit wanted there.
            var marks = slots
                .Select(slot => card.Picture("tick", Art.Controls.TickBadge).At(slot.LocalPosition.Flat + (46, -46)))
                .ToArray();
            // The fruits that are not wanted keep their card pictures out of sight.
            var unwanted = card.Child("unwanted").Faded();
            var items = new List<DragItem>();
            // Shared by the handlers of all the fruits, so it counts drops in the order they
            // happen, not the order of the table.
            var added = 0;
            // Together with items, these are filled once per fruit in the same loop, so one index
            // means the same fruit in all three.
            var (inside, pictures) = (new List<SceneObject>(), new List<SceneObject>());
            foreach (var (i, (name, whole, blended)) in fruits.Index())
            {
                // Two nested objects, both faded at first: the layer goes to the game as
                // liaoLiJiContents, and the look inside it is shown by the drop handler below. The
                // look is moved within its layer, so the layer's own position is left alone.
                var layer = contents.Child(name).Faded();
                var look = layer.Picture(blended).Faded();
                inside.Add(layer);
                var fruit = station.Picture(name, whole).At(Side + spots[i]).FittedTo(150, 140);
                var drag = Carried(fruit, jar, reach: 200);
                // Each fruit falls in on top of those before it.
                drag.finEvent.Wire(() =>
                {
                    // The count goes up after it is used, so the first fruit lands at height 0,
                    // the second at 55 and the third at 110.
                    look.LocalPosition = (0, 55 * added++);
                    MyKorbex.Fade(look, 1, 0.3f);
                });
                items.Add(drag);
                // Named as the fruit, which is how the blender knows it on the card.
                pictures.Add(unwanted.Picture(name, whole).FittedTo(110, 100));
            }
            _ = tray;
            return station.Add(
                new Lv3ShuiGuoGame
                {
                    shuiGuoDragItems = [.. items],
                    liaoLiJiContents = [.. inside],
                    displayArray = [.. pictures],
                    displaySlotArray = slots,
                    marks = marks,
                    liaoLiJi = stand,
                    liaoLiJiHide = contents,
                    liaoLiJiDisplay = smoothie,
                }
            );
        }

        /// <summary>An apple over a bowl, and a tap on it grates: three taps fill the bowl.</summary>
        public (SceneObject Button, CallbackEvent Done) Grater()
        {
            var station = Station("grater");
            var bowlAt = Middle + (0, -200);
            // The back of the bowl, the heaps and the front are added in that order, so that the
            // heaps lie between the two halves. Each heap is 26 higher and a quarter smaller in
            // scale than the last: y offsets -30, -4 and 22, scales 1.2, 0.95 and 0.7.
            station.Picture(Art.KitchenTools.BowlBack).At(bowlAt).Scaled(1.2f);
            // The heaps rise over the rim one after another.
            var heaps = Enumerable
                .Range(0, 3)
                .Select(i =>
                    station
                        .Picture($"heap {i + 1}", Art.FruitKitchen.Heap)
                        .At(bowlAt + (0, -30 + i * 26))
                        .Scaled(1.2f - i * 0.25f)
                )
                .ToArray();
            station.Picture(Art.KitchenTools.BowlFront).At(bowlAt).Scaled(1.2f);
            var apple = station.Picture("apple", Art.FruitCuts.Apple0).At(Middle + (0, 210)).Scaled(1.3f);
            var face = apple.Picture("grated", Art.FruitKitchen.Heap).At(0, -64).Scaled(0.55f);
            var grater = station.Picture("grater", Art.SideCutting.Grater).Scaled(0.6f);
            // The two ends of the grater's stroke, 300 apart and at the same tilt, so that it
            // slides level across the apple.
            var from = station.Child("pos1").At(Middle + (-150, 140)).Turned(-70);
            var to = station.Child("pos2").At(Middle + (150, 140)).Turned(-70);
            var falls = station.Child("shreds from").At(Middle + (0, 90));
            var shred = Templates.Make("shred", root => root.Picture(Art.FruitKitchen.Shred).Scaled(1.4f));
            var grating = station.Add(
                new Lv3PaoSiAnim
                {
                    moveItem = grater,
                    pos1 = from,
                    pos2 = to,
                    siPrefab = shred,
                    siStartPos = falls,
                    shuiGuo = face,
                    shuiGuoSiInWanArray = heaps,
                }
            );
            // Inactive until the chain into this station turns it on, so a tap while the station
            // slides in does nothing.
            var button = station.TouchArea("paosi", 420, 420).At(Middle + (0, 200)).Inactive();
            button.TapHint().At(0, 0);
            var done = new CallbackEvent();
            button.OnClick(() =>
            {
                // Turned off before the stroke starts, so a second tap can't start another stroke
                // on top of it.
                button.Active = false;
                grating.Play();
            });
            grating.finEvent.Wire(() =>
            {
                // The score is read as each stroke ends. With one point a stroke, 1 and 2 give the
                // button back, and 3 leaves it off and raises done. The limit goes with the three
                // heaps above, one for each stroke.
                if (grating.score < 3)
                    button.Active = true;
                else
                    done.Raise();
            });
            return (button, done);
        }

        /// <summary>The fruit salad in a bowl, and a shaker of sprinkles to shake over it.</summary>
        public DragItem Sprinkles()
        {
            var station = Station("sprinkles");
            var bowlAt = Middle + (-80, -150);
            var dish = station.Child("dish").At(bowlAt).Sized(420, 300);
            dish.Picture(Art.KitchenTools.BowlBack);
            dish.Picture(Art.FruitKitchen.Salad).At(0, -10).Scaled(1.1f);
            var topping = dish.Picture("topping", Art.FruitKitchen.Topping).At(0, 0).Scaled(1.1f).Faded();
            // Holds the falling sprinkles. It is added after the salad and before the front of the
            // bowl, so that they land on the fruit but behind the rim.
            var pieces = dish.Child("pieces");
            dish.Picture(Art.KitchenTools.BowlFront);
            Sprite[] sprinkles =
            [
                Art.FruitKitchen.SprinklePink,
                Art.FruitKitchen.SprinkleGold,
                Art.FruitKitchen.SprinkleBlue,
            ];
            var sprinkle = dish.Add(
                new SaGuoLiAnim
                {
                    prefabs =
                    [
                        .. sprinkles.Select(look => Templates.Make(look.Name, root => root.Picture(look).Scaled(1.5f))),
                    ],
                    entityParent = pieces,
                    centerPos = dish.Child("centre").At(0, 10),
                    outPos = dish.Child("edge").At(0, 50),
                }
            );
            // Sits on the dish, the drop target of the shaker. The slot is the tilted place above
            // the bowl where the shaker is held, and the sprinkle animation made above is passed
            // in for it to use.
            dish.Add(
                new Lv3SaXiaRenAnim
                {
                    saGuoLiAnim = sprinkle,
                    slot = dish.Child("over").At(60, 230).Turned(150),
                    displayItem = topping,
                }
            );
            var shaker = station.Picture("shaker", Art.FruitKitchen.Shaker).At(Side);
            return Carried(shaker, dish, reach: 220);
        }

        /// <summary>Raw shrimp go into the pan and cook; then the pan tips them onto a plate.</summary>
        public Lv3XiaRenGame1 ShrimpPan()
        {
            var station = Station("pan");
            var plate = station
                .Picture("plate", Art.KitchenTools.Plate)
                .At(Side + (0, -40))
                .Appears(DisplayAnimType.Scale);
            // Cooked shrimp already lie on the plate but are faded; the drop of the pan reveals
            // them.
            var plated = plate.Child("shu").Faded();
            Shrimps(plated, Art.FruitKitchen.ShrimpCooked);
            var panAt = Middle + (-200, -120);
            var pan = station.Picture("guo", Art.FryingThings.Pan).At(panAt).Scaled(0.62f);
            // The raw and the cooked shrimp share this parent, so one movement tosses whichever is
            // showing. AutoStart is off because the pan is empty at first; the game gets the
            // animation as moveAnim.
            var toss = pan.Child("food")
                .At(-40, 40)
                .With(
                    new UIMoveAnim
                    {
                        AutoStart = false,
                        OffsetY = 22,
                        timeMin = 0.25f,
                        timeMax = 0.35f,
                    }
                );
            var raw = toss.Child("sheng").Faded();
            Shrimps(raw, Art.FruitKitchen.ShrimpRaw, size: 1.7f);
            var cooked = toss.Child("shu").Faded();
            Shrimps(cooked, Art.FruitKitchen.ShrimpCooked, size: 1.7f);
            // First drop: the raw plate is held above the pan, the raw shrimp appear in the pan,
            // and the plate vanishes. The change from raw to cooked is not made here; the game is
            // given both.
            pan.Add(
                new HoldDropStep
                {
                    slot = pan.Child("above").At(60, 260),
                    keeping = HoldDropStep.Keeping.Vanishes,
                    reveal = raw,
                }
            );
            var rawPlate = station.Picture("shengPanZi", Art.KitchenTools.Plate).At(Side + (0, 200)).Scaled(0.8f);
            Shrimps(rawPlate, Art.FruitKitchen.ShrimpRaw);
            var carried = Carried(rawPlate, pan, reach: 260);
            // Second drop: the pan is held above the plate, and the shrimp seem to move because
            // the cooked ones in the pan are concealed while those on the plate are revealed. The
            // pan then goes home instead of vanishing.
            plate.Add(
                new HoldDropStep
                {
                    slot = plate.Child("above").At(-40, 160),
                    keeping = HoldDropStep.Keeping.GoesHome,
                    reveal = plated,
                    conceal = cooked,
                }
            );
            // The pan is a drop target first and a dragged item afterwards, so it carries both a
            // drop step and a drag item.
            var panDrag = Carried(pan, plate, reach: 240);
            return station.Add(
                new Lv3XiaRenGame1
                {
                    shengPanZi = carried,
                    sheng = raw,
                    shu = cooked,
                    moveAnim = toss.Need<UIMoveAnim>(),
                    shuPanZi = plate.Need<ViewItemDisplay>(),
                    guo = panDrag,
                }
            );
        }

        /// <summary>
        /// Lays three shrimp in a loose row. The size scales the offsets as well as the pictures,
        /// so the spacing stays in proportion: at 1.7 the first goes from (-70, 10) to (-119, 17).
        /// In the pan, itself scaled by 0.62, that comes to about 1.05, close to the size of those
        /// on the serving plate.
        /// </summary>
        private static void Shrimps(SceneObject holder, Sprite shrimp, float size = 1)
        {
            foreach (var (x, y, angle) in new (float, float, float)[] { (-70, 10, 20), (0, 30, -10), (70, 5, 30) })
                holder.Picture(shrimp).At(x * size, y * size).Turned(angle).Scaled(size);
        }

        /// <summary>A bag of nuts tied with a ribbon, and the scissors that snip it open.</summary>
        public (DragItem Scissors, CallbackEvent Done) Scissors()
        {
            var station = Station("scissors");
            var bag = station.Picture("bag", Art.FruitKitchen.Bag).At(Middle + (-80, -190)).Scaled(2.2f);
            var nuts = station.Picture("nuts", Art.FruitKitchen.Nuts).At(Middle + (-80, -240)).Scaled(2.2f).Faded();
            // A child of the bag, so its offset is scaled too: 110 becomes 242 above the bag's own
            // position. The ribbon, not the bag, is the drop target.
            var ribbon = bag.Picture("ribbon", Art.FruitKitchen.RibbonTie).At(0, 110);
            var snip = ribbon.Add(new Lv3_1JiandaoAnim());
            // The same event is returned as the job's end, so the nuts appear while the station is
            // already starting to leave.
            snip.finEvent.Wire(() =>
            {
                MyKorbex.Fade(nuts, 1, 0.4f);
                ParticleManager.SmallSuccess(nuts);
            });
            var scissors = station.Picture("jiandao", Art.FruitKitchen.Scissors).At(Side).Turned(-30).Scaled(1.4f);
            return (Carried(scissors, ribbon, reach: 160), snip.finEvent);
        }

        /// <summary>The board, the knife, the fruits of the four parts and the platter of the last.</summary>
        public UniversalGameManager Cutting()
        {
            var station = Station("cutting");
            station.Picture(Art.KitchenTools.CuttingBoard).At(Middle + (0, -20)).Scaled(1.15f);
            // One knife serves all the parts: each fruit's strokes move this same object.
            var knife = station.Picture("dao", Art.KitchenTools.Knife).At(KnifeRest).Turned(90);
            // A separate marker is needed because the knife moves away, so its own position can't
            // tell where it belongs.
            var rest = station.Child("knife rest").At(KnifeRest);
            // The manager below takes exactly four parts by index. With fewer rows in Parts the
            // indexing would fail, and a fifth would be built but never handed over.
            var parts = Parts
                .Select((fruits, p) => Part(station.Child($"part {p + 1}"), fruits, knife, rest))
                .ToArray();
            Platter(parts[3]);
            var chain = station.Add(
                new UniversalGameManager
                {
                    part1Ctrl = parts[0],
                    part2Ctrl = parts[1],
                    part3Ctrl = parts[2],
                    part4Ctrl = parts[3],
                }
            );
            return chain;
        }

        /// <summary>
        /// The controllers keep the order of the row in Parts. All of the part's fruits are placed
        /// at the same spot, so they are meant to be shown in turn, not together.
        /// </summary>
        private static Lv2QieShuiGuoCtrl Part(
            SceneObject part,
            (string Fruit, int Cuts)[] fruits,
            SceneObject knife,
            SceneObject rest
        ) =>
            part.Add(
                new Lv2QieShuiGuoCtrl
                {
                    itemCtrls = [.. fruits.Select(fruit => Fruit(part, fruit.Fruit, fruit.Cuts, knife, rest))],
                }
            );

        /// <summary>
        /// Builds one fruit from its name and number of cuts. The arrays of swipes and strokes have
        /// one entry per cut, and the index ties a swipe to the knife movement for that cut.
        /// </summary>
        private static Lv2QieShuiGuoItemCtrl Fruit(
            SceneObject part,
            string name,
            int cuts,
            SceneObject knife,
            SceneObject rest
        )
        {
            var fruit = part.Child(name).At(Middle + (0, 10)).Sized(460, 320);
            fruit.View(DisplayAnimType.Scale);
            // One picture more than there are cuts: the uncut fruit, then one for the state after
            // each cut. Melon with 3 cuts needs melon-0 to melon-3, so raising a number in Parts
            // also needs a further picture.
            var looks = Enumerable
                .Range(0, cuts + 1)
                .Select(k => fruit.Picture(Art.FruitCuts[$"{name}-{k}"]).Scaled(1.25f))
                .ToArray();
            var swipes = new ArrowOrbitBtn[cuts];
            var strokes = new UIMovePath[cuts];
            for (var k = 0; k < cuts; k++)
            {
                // Spreads the cuts evenly about the centre, 110 apart: three give -110, 0 and 110,
                // two give -55 and 55. The division must be by 2f, since whole-number division
                // would turn 1 / 2 into 0 and push two cuts off to 0 and 110.
                var x = (k - (cuts - 1) / 2f) * 110;
                swipes[k] = fruit.Swipe($"swipe {k + 1}", TrackPath.Straight((x, 190), (x, -170))).WithHand();
                var stroke = fruit.Child($"stroke {k + 1}");
                // The children become the path in the order they are added: above the fruit, down
                // into it, then below. There must be as many as there are times in timeArray.
                foreach (var (i, y) in new[] { 230f, -60, -180 }.Index())
                    stroke.Child($"{i}").At(x + 150, y);
                strokes[k] = stroke.Add(
                    new UIMovePath
                    {
                        moveTran = knife,
                        posArray = [.. stroke.Children],
                        timeArray = [0.3f, 0.5f, 0.4f],
                        UniformSpeed = false,
                    }
                );
            }
            // The animTime of 1.2 equals the sum of the stroke's times, 0.3 + 0.5 + 0.4. Change
            // them together, or the fruit's timing and the knife's will drift apart.
            return fruit.Add(
                new Lv2QieShuiGuoItemCtrl
                {
                    BtnArray = swipes,
                    movePathArray = strokes,
                    DisplayArray = looks,
                    dao = knife,
                    defPos = rest,
                    animTime = 1.2f,
                }
            );
        }

        /// <summary>The last part lays the pieces of the earlier fruits out on a platter, a batch after each fruit.</summary>
        private static void Platter(Lv2QieShuiGuoCtrl last)
        {
            var part = last.Owner;
            var platter = part.Picture("platter", Art.FruitKitchen.Platter).At(-560, -330).Scaled(0.8f);
            Sprite[] pieces =
            [
                Art.FruitCuts.PieceMelon,
                Art.FruitCuts.PieceOrange,
                Art.FruitCuts.PieceBanana,
                Art.FruitCuts.PieceMelon,
                Art.FruitCuts.PieceOrange,
                Art.FruitCuts.PieceBanana,
                Art.FruitCuts.PieceBerry,
                Art.FruitCuts.PieceKiwi,
            ];
            var bowl = part.Child("pieces").At(-560, 60);
            bowl.Picture(Art.KitchenTools.BowlBack).Scaled(0.8f);
            // Two rows of four, by remainder and whole-number division. Piece 6 has i = 5, so
            // column 1 and row 1, at (-30, 60).
            var items = pieces
                .Select((piece, i) => bowl.Picture($"piece {i + 1}", piece).At(-90 + (i % 4) * 60, 30 + (i / 4) * 30))
                .ToArray();
            bowl.Picture(Art.KitchenTools.BowlFront).Scaled(0.8f);
            // One place for each piece, by the same index, so the two arrays always match in
            // length. The turn varies without being random: i * 23 % 40 - 20 stays between -20 and
            // 19, and i = 5 gives 115 % 40 - 20 = 15.
            var places = items
                .Select(
                    (_, i) =>
                        platter
                            .Child($"place {i + 1}")
                            .At(-150 + (i % 4) * 100, (i / 4) * 40 - 10)
                            .Turned(i * 23 % 40 - 20)
                )
                .ToArray();
            // The clickTime is the number of fruits in the last part, which is also how often
            // PlayOneTime is wired below, once for each fruit. Taking it from itemCtrls keeps the
            // two equal if the last row of Parts changes.
            var placing = part.Add(
                new Lv2QiaoKeLiFangRuAnim
                {
                    items = items,
                    posArray = places,
                    clickTime = last.itemCtrls.Length,
                }
            );
            foreach (var fruit in last.itemCtrls)
                fruit.finEvent.Wire(placing.PlayOneTime);
        }
    }
}
