namespace SunnyLane.Content;

internal static partial class WorkshopScene
{
    private static readonly Vec BoardAt = (-560, 300);
    private const float BoardWidth = 540;
    private const float BoardHeight = 296;

    /// <summary>The hooks along the board, left to right; the last is beyond its frame until the board is slid along.</summary>
    private static readonly float[] Hooks = [-162, 0, 162, 263];

    /// <summary>How far the board reaches past its frame on either side.</summary>
    private const float BoardSpare = 108;

    /// <summary>The tool board on the wall: a row of tools, each pulled down off it when it is wanted.</summary>
    private static SceneObject Board(SceneObject work)
    {
        var board = work.Child("tool board").At(BoardAt).Sized(BoardWidth, BoardHeight);
        var tools = board
            .Child("viewport")
            .Sized(BoardWidth, BoardHeight)
            // A finger anywhere on the board slides it, between the tools too.
            .Touchable()
            .With(new Mask())
            .Child("tools")
            .Sized(BoardWidth + 2 * BoardSpare, BoardHeight);
        board.Add(
            new ScrollView
            {
                Content = tools,
                Horizontal = true,
                Vertical = false,
            }
        );
        return tools;
    }

    /// <summary>
    /// A tool that a pull fetches from the board: it leaves its hook, the one on the bench is armed, and it hangs on
    /// the board again once its work is done. The chain waits to be played.
    /// </summary>
    private static UIInteractiveManager Fetched(
        SceneObject board,
        float hook,
        Sprite look,
        float turn,
        float scale,
        SceneObject tool,
        CallbackEvent done
    )
    {
        var entry = board.Child(tool.Name).At(hook, -33).Sized(150, 270);
        entry.Picture("picture", look).Turned(turn).Scaled(scale).Passable();
        var hint = Hint(entry, holder =>
        {
            // A glitter round the tool, and a hand that nods downwards, the way it is pulled.
            var look = holder.Child("look");
            look.Emitter("twinkles", Motes.Twinkles(8, 90), playsAtOnce: false);
            var hand = look.Child("hand");
            hand.Picture("glove", Art.Hints.Hand).Scaled(0.7f).At(-40, 30);
            hand.Add(new HandGuide { top = look.Child("top"), bottem = look.Child("bottom").At(0, -100) });
            return look;
        });

        tool.Appears();
        var bench = tool.Parent!.Child($"{tool.Name} fetching").Add(new UIInteractiveManager { AutoPlayFirst = false });
        var atWork = new UIInteractiveTriggerItem();
        bench.Tells(tool, "Show").Tells(tool).Then(atWork).Then(new ItemRelay { endItem = entry });

        var chain = entry
            .Touchable()
            .Add(new UIInteractiveManager { AutoPlayFirst = false, ShakeWhenDisable2 = false });
        chain.Owner.Add(new InteractiveGuide { displayTran = entry });
        chain
            .Tells(hint.Owner)
            .Then(new DragBtnSwitch { manager = bench, ClickMsg = new(hint.Owner, nameof(ParticleGuide.Stop)) });
        done.Wire(() =>
        {
            atWork.NextStep();
            MyKorbex.FadeWithRay(tool, 0, 0.4f);
        });
        return chain;
    }

    /// <summary>
    /// The hammer, pulled off the board and brought to the hubcap, knocks it home. The chain waits to be played, and
    /// then for the hammer.
    /// </summary>
    private static UIInteractiveManager Knocking(SceneObject board, SceneObject back, MapCtrl knocked)
    {
        var entry = board.Child("hammer").At(Hooks[1], -74).Sized(150, 270);
        entry.Picture("picture", Art.Workshop.Hammer).Turned(-80).Scaled(1).Passable();
        // What comes off the board under the finger: a bigger hammer, as if nearer.
        var pulled = entry.Picture("pulled", Art.Workshop.Hammer).Turned(-80).Scaled(1.15f).With(new DragBtn());
        entry.Touchable().Add(new DragBtnCreater { prafeb = pulled.Inactive() });

        var knocking = back.Child("knocking").At(150, 70);
        var hammer = knocking
            .Picture("hammer", Art.Workshop.Hammer)
            .Turned(-20)
            .Appears(DisplayAnimType.Fade, silent: true);
        var knocks = knocking.Add(
            new ChuiZiAnim
            {
                rotateSlot = hammer,
                startV3 = (0, 0, -20),
                endV3 = (0, 0, 15),
            }
        );
        // Rings spread from the hubcap while it waits for the hammer.
        var ring = Templates.Make("ring", ring => ring.Picture(Art.Hints.Ring));
        var ringing = Hint(back, holder => holder.Child("rings").With(new GuideParticleRound { prefab = ring }));

        var hub = back.Child("hammer here").Sized(220, 220);
        TriggerActivation.Prepare(hub);
        var waiting = new UIInteractiveTriggerItem { triggerGO = hub };
        hub.Need<TriggerActivation>()
            .OnTrigger.Add(
                (_, _) =>
                {
                    ItemSelectEffectBG.instance?.End();
                    waiting.NextStep();
                }
            );
        // Once the hubcap is on, the hammer stays on the board; the chain would take presses again as it ends.
        knocked.finEvent.Wire(() => MyVantrel.Run(0.1f, () => entry.Group.Blocks = false));

        var chain = entry.Add(new UIInteractiveManager { AutoPlayFirst = false, ShakeWhenDisable2 = false });
        entry.Add<InteractiveGuide2>();
        chain
            .Tells(ringing.Owner)
            .Then(waiting)
            .Tells(ringing.Owner, nameof(ParticleGuide.Stop))
            .Tells(hammer, "Show")
            .Then(
                new UIItemScale
                {
                    InteractiveItem = hammer,
                    ScaleOld = (0.6f, 0.6f),
                    ScaleNew = (1, 1),
                    Time = 0.3f,
                }
            )
            .Then(new SendEventOneTime { triggerGO = knocks.Owner, eventName = nameof(ChuiZiAnim.AnimPlay) })
            .Waits(1.6f)
            .Tells(hammer, "Hide")
            .Tells(knocked.Owner, nameof(MapCtrl.Finish));
        return chain;
    }

    /// <summary>
    /// A tool at the far end of the board, which a slide along the board brings into its frame, and a pull down takes
    /// off it to where it is used; it becomes the tool waiting there. Until it is wanted, it is no more than a picture.
    /// </summary>
    private static (DragItemTrigger1Time_Display Use, MapCtrl Wanted) OffTheEnd(
        SceneObject board,
        float hook,
        Sprite look,
        float scale,
        SceneObject tool
    )
    {
        var entry = board.Child(tool.Name).At(hook, -60).Sized(150, 216);
        entry.Picture("picture", look).Scaled(scale).Passable();
        var hint = Hint(entry, holder =>
        {
            var look = holder.Child("look");
            look.Emitter("twinkles", Motes.Twinkles(8, 90), playsAtOnce: false);
            return look;
        });
        var use = entry.Touchable().Becomes(tool);
        var item = entry.Need<DragItem>();
        // Over the tool, a stand-in that slides the board along, and hands the finger to the tool on a pull across it.
        var proxy = entry.Child("slide").Touchable().With(new DragItem { AutoPlay = true }).Inactive();
        proxy.Add(new DragItemWithScrollRect { activationDragItem = item, isPlayWhenHorizontal = false }).EditorInit();
        item.ChildActionStartEvent.Wire(() => hint.Stop());
        var wanted = entry.Child("wanted").Add<MapCtrl>();
        wanted.finEvent.Wire(() =>
        {
            proxy.Active = true;
            hint.Play();
        });
        return (use, wanted);
    }

    /// <summary>A hint that shows while it plays, kept apart from the chain that plays it.</summary>
    private static ParticleGuide Hint(SceneObject parent, Func<SceneObject, SceneObject> shown)
    {
        var holder = parent.Child("hint");
        return holder.Add(new ParticleGuide { liZi = shown(holder).Inactive() });
    }
}
