namespace SunnyLane.Content;

/// <summary>
/// What every kitchen has: backdrop, music, progress bar, restart, next button and its layers.
/// The controls keep above y = 350, but for the next button in the bottom right corner.
/// </summary>
public sealed class KitchenFrame
{
    /// <summary>Above the tracks.</summary>
    private const int HeldOrder = 90;
    private const float CardRightEdge = 945;
    private const float BlinkPeriod = 3.6f;

    private readonly SceneObject room;

    public KitchenFrame(SceneObject canvas, Sprite backdrop, bool withOrderCard)
    {
        room = canvas.Picture("backdrop", backdrop);
        canvas.AddMusicAndEffects(Tunes.Kitchen);
        Root = canvas.Sheet("kitchen").With(new SceneChangeCtrl());
        Stage = Root.Sheet("GameObject");
        if (withOrderCard)
        {
            var card = Stage.OrderCard();
            card.At(CardRightEdge - card.Size.X / 2, 448);
        }
        Next = Root.RoundButton("xiayibu", Art.Controls.RoundGreen, Art.Icons.Next, 224)
            .At(822, -402)
            .Pulsing(atOnce: false)
            .Appears()
            .IsNextStep()
            .Need<Button>();
        PopUps = Root.Sheet("pop-ups");
        Hints = Root.Sheet("hints");
        Held = Root.Sheet("held").Ordered(HeldOrder);
        KitchenProgress.Build(canvas);
        canvas.AddGuide();
    }

    /// <summary>The object for the level's controller.</summary>
    public SceneObject Root { get; }

    /// <summary>The worktop: the controller's child "GameObject", which holds the order card "dingdan".</summary>
    public SceneObject Stage { get; }

    /// <summary>Hidden until its view is shown.</summary>
    public Button Next { get; }

    public SceneObject PopUps { get; }
    public SceneObject Hints { get; }

    /// <summary>For drag pictures, which pass over everything else.</summary>
    public SceneObject Held { get; }

    /// <summary>Lays the cookbook on the backdrop, below everything else.</summary>
    public void CookbookAt(Vec place, float degrees, float scale) =>
        room.Cookbook().At(place).Turned(degrees).Scaled(scale);

    /// <summary>Lets the backdrop's kitten blink. Its place is on the window sill.</summary>
    public void KittenAt(Vec place) =>
        room.Picture("eyes", Art.KitchenRoom.ClosedEyes)
            .At(place)
            .Faded()
            .Looping(BlinkPeriod, clip => clip.Show("eyes", from: 0.95f));

    /// <summary>A hand that slides from one thing to another. It starts switched off.</summary>
    public SceneObject DragHint(SceneObject from, SceneObject to) =>
        Hints.CarryHint($"shou {from.Name}", from, to).Inactive();

    /// <summary>The hint of a knife: a hand takes it from where it rests and draws it along the cut that waits for it.</summary>
    public SceneObject KnifeHint(DragImage_1 knife, SceneObject resting)
    {
        var hint = Hints.Child($"shou {knife.Owner.Name}").Inactive();
        // A picture only: a blade would cut.
        var carried = hint.Child("knife");
        carried.Picture(Art.KitchenTools.Knife).At(KitchenBuilders.KnifeGrip).Turned(KitchenBuilders.KnifeLean);
        var slide = hint.CarryHint("hand", resting, resting);
        var hand = slide.GetBelow<HintHand>(includeInactive: true)!;
        hand.carried = carried;
        hint.Add(new KnifeHint { knife = knife, hand = hand });
        return hint;
    }

    /// <summary>A ring and a nodding arrow where a thing is now. It starts switched off.</summary>
    public SceneObject TargetHint(SceneObject target) => Hints.TargetMark($"at {target.Name}", target).Inactive();

    /// <summary>Gives a slot both of its hints: a hand while it waits, and a mark on the zone while it is dragged.</summary>
    public DragImage_1 Hinted(DragImage_1 slot, DropZone zone)
    {
        (slot.shou_hide, slot.shou_show) = (DragHint(slot.Owner, zone.Owner), TargetHint(zone.Owner));
        return slot;
    }
}
