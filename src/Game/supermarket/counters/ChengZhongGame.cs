namespace SunnyLane.Game;

/// <summary>The scale: the customer's fruit and vegetables are weighed one by one, and then there is nothing left to weigh.</summary>
public sealed class ChengZhongGame : CounterGame
{
    /// <summary>The needle, which swings with each weighing.</summary>
    public SceneObject needle = null!;
    public Text weightTxt = null!;

    private int weighed;

    /// <summary>The good whose weight shows; with it gone, the empty plate reads nought.</summary>
    private SceneObject? onThePlate;

    protected override IEnumerable<ShoppingItemInfo> Brought => Day.fruitsShoppingItems;

    protected override void Handle(SceneObject good)
    {
        weighed++;
        needle
            .TurnLocalTo((0, 0, -40 - 15 * (weighed % 3)), 0.3f)
            .Then(() => needle.OrNull()?.TurnLocalTo(Vec.Zero, 0.3f));
        weightTxt.Value = $"{weighed * 250 % 1000 + 250}g";
        onThePlate = good;
        MyPlaySound.Play(Sfx.Tick);
    }

    protected override void Gone(SceneObject good)
    {
        if (good != onThePlate)
            return;
        onThePlate = null;
        weightTxt.Value = "0g";
    }

    /// <summary>Weighed: the customer's next stop is the cash desk.</summary>
    protected override void Done() => Day.fruitsShoppingItems.Clear();
}
