namespace SunnyLane.Game;

/// <summary>A choice on the grid dress-up screen, on the bus. Each one also carries the last type and the last item.</summary>
public readonly record struct DressUpEvent(string EventName, DressType dressType = DressType.Coat, int itemId = 0)
{
    private static DressUpEvent e = new("", DressType.Error);

    public static void Trigger(string eventName) => Publish(e with { EventName = eventName });

    public static void ChangeType(DressType type) =>
        Publish(e with { EventName = nameof(ChangeType), dressType = type });

    public static void ChangeItem(int newItemId) =>
        Publish(e with { EventName = nameof(ChangeItem), itemId = newItemId });

    private static void Publish(DressUpEvent choice) => Bus.Broadcast(e = choice);
}
