namespace SunnyLane.Content;

/// <summary>
/// Whole small games, each wired from its first press to its finish. A tool or a hand is given as its home: a placed
/// holder, which it returns to whenever it is let go.
/// </summary>
public static class StepGameBuilders
{
    extension(SceneObject game)
    {
        /// <summary>Rubbing a tool over an area fades some pictures in and others out. It waits to be played.</summary>
        public DragWithFloatValue2 Polishing(
            SceneObject toolHome,
            Sprite tool,
            SceneObject area,
            SceneObject[] shown,
            SceneObject[] hidden,
            float seconds = 2
        )
        {
            var rub = StepBuilders.Rubber([area], seconds);
            rub.InTriggerMessage = new(game, nameof(ValueDrag.FloatValueAdd));
            // The game moves the chain on twice: out of the rubbing, and past the last step once the tool is home.
            var chain = toolHome.StepChain(tool).Then(rub).Then(new UIPosReset()).Then(new UIInteractiveTriggerItem());
            Array.ForEach(shown, picture => picture.Faded());
            return game.With(new DragFloatGuide())
                .Add(
                    new DragWithFloatValue2
                    {
                        UI = chain.Owner,
                        DragItem = chain.Owner,
                        triggerActivation = area,
                        displayItems = shown,
                        hideItems = hidden,
                        finMsgDelayTime = 0.5f,
                    }
                );
        }

        /// <summary>A hand carries each child of a holder to a basket, which shows while something is in the hand.</summary>
        public ItemDrag2Inventory Gathering(SceneObject handHome, Sprite hand, SceneObject goods, SceneObject basket)
        {
            var carry = new ItemCarry
            {
                InventoryGO = basket,
                myTriggerCheck2 = new() { targetTriggers = [basket] },
            };
            var (start, chain) = Sweep(handHome, hand, carry, goods);
            basket.With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade });
            basket.Add(
                new ItemEntersInventory
                {
                    Entranc = basket.Child("Entranc").At(0, basket.Rect.Top),
                    Inner = basket.Child("Inner"),
                }
            );
            return game.Add(
                new ItemDrag2Inventory
                {
                    StartBtn = start,
                    Hand = chain.Owner,
                    GoodsParent = goods,
                    Inventory = basket,
                }
            );
        }

        /// <summary>Each child of a holder vanishes under the hand.</summary>
        public ItemDrag2Nothing Clearing(SceneObject handHome, Sprite hand, SceneObject goods)
        {
            var (start, chain) = Sweep(handHome, hand, new ItemCarry(), goods);
            chain.Tells(game, nameof(ItemDrag2Nothing.FinishCheck));
            return game.Add(
                new ItemDrag2Nothing
                {
                    StartBtn = start,
                    Hand = chain.Owner,
                    GoodsParent = goods,
                }
            );
        }

        /// <summary>Each child of a holder is sent "AnimPlay" when the hand has touched it.</summary>
        public ItemDrag2Trigger Tending(SceneObject handHome, Sprite hand, SceneObject goods)
        {
            var touch = new ItemTrigger { finishCheckMsg = new(game, nameof(ItemDrag2Trigger.FinishCheck)) };
            var (start, chain) = Sweep(handHome, hand, touch, goods);
            return game.Add(
                new ItemDrag2Trigger
                {
                    StartBtn = start,
                    Hand = chain.Owner,
                    GoodsArray = [.. goods.Children],
                }
            );
        }

        /// <summary>Each picture is dragged from its start onto its own faint likeness. It waits to be played.</summary>
        public RepeatedlyDragItemToChange_withGuide Matching(params (Sprite Picture, Vec From, Vec To)[] pairs) =>
            game.Matching<RepeatedlyDragItemToChange_withGuide>(pairs);

        /// <summary>The same, with a game of one's choosing: the plain one arms every picture at once.</summary>
        public T Matching<T>(params (Sprite Picture, Vec From, Vec To)[] pairs)
            where T : RepeatedlyDragItemToChange, new()
        {
            var (places, items) = (game.Child("targets"), game.Child("items"));
            foreach (var (picture, from, to) in pairs)
            {
                var place = places.Picture(picture).At(to).Faded(0.35f);
                var home = items.Child(picture.Name).At(from);
                var chain = home.StepChain(picture).Then(StepBuilders.Rubber([place]));
                place
                    .Add<ItemFinish>()
                    .TriggerEvent.Wire(() =>
                    {
                        chain.Finish();
                        home.Faded().Passable();
                        place.Group.Alpha = 1;
                    });
            }
            return game.With(new StepFinish())
                .Add(
                    new T
                    {
                        DragItemParent = items,
                        TargetParent = places,
                        GuideWhen = true,
                    }
                );
        }

        /// <summary>A hand moves items, one to a trip, from full containers into empty ones.</summary>
        /// <param name="holding">The hand closed, shown instead of the open hand while it carries; the item shows in it.</param>
        public ItemDrag2InventoryType2 Transferring(
            SceneObject handHome,
            Sprite hand,
            Sprite item,
            ItemInventory[] sources,
            ItemInventory[] targets,
            Sprite? holding = null
        )
        {
            if (sources.Sum(source => source.itemCount) < targets.Sum(target => target.itemCountMax - target.itemCount))
                throw new ArgumentException("The sources hold too little to fill the targets.", nameof(sources));
            SceneObject carrier;
            if (holding is null)
            {
                carrier = handHome.Picture("hand", hand).Touchable();
                carrier.Add(new ItemCarryHand { DisplayGoods = carrier.Picture("goods", item) });
            }
            else
            {
                carrier = handHome.Child("hand").Sized(hand.Size.X, hand.Size.Y).Touchable();
                carrier.Add(
                    new ItemCarryHand2
                    {
                        cancelDisplay = carrier.Picture("open", hand),
                        touchDisplay = carrier.Picture("holding", holding),
                    }
                );
                // Both hear the carrying: the hand closes at once, and the item fades in within it.
                carrier.Add(new ItemCarryHand { DisplayGoods = carrier.Picture("goods", item).Turned(12) });
            }
            var transfer = game.Add(
                new ItemDrag2InventoryType2
                {
                    Hand = carrier,
                    StartInvs = DragBuilders.Some([.. sources.Select(source => source.Owner)]),
                    EndInvs = DragBuilders.Some([.. targets.Select(target => target.Owner)]),
                }
            );
            transfer.EditorInit();
            return transfer;
        }
    }

    /// <summary>A press at the hand's home starts the hand's chain, as often as it takes.</summary>
    private static (SceneObject Start, UIInteractiveManager Chain) Sweep(
        SceneObject home,
        Sprite hand,
        SweepStep step,
        SceneObject goods
    )
    {
        var chain = home.StepChain(hand).Then(step).Then(new UIPosReset());
        chain.ShakeWhenDisable2 = chain.Need<Image>().TakesHits = false;
        (step.Hand, step.myTriggerCheck.targetTriggers) = (chain.Owner, [.. DragBuilders.Some([.. goods.Children])]);

        var start = home.TouchArea("StartBtn", hand.Size.X, hand.Size.Y).Pivoted(hand.Pivot.X, hand.Pivot.Y);
        var press = new ClickOneTime
        {
            IsPointerDown = true,
            oneTimeFinish = false,
            clickEvent = new(chain.Owner),
        };
        press.guideInfo = new() { guideType = GuideType.Click, clickTran = start };
        start.Add(new UIInteractiveManager { ShakeWhenDisable2 = false }).Then(press);
        return (start, chain);
    }
}
