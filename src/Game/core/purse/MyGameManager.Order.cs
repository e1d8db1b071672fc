namespace SunnyLane.Game;

// The customer at the counter and what they ordered. It lives in memory only.
public sealed partial class MyGameManager
{
    private const int MouldShapes = 3;
    private const int Customers = 3;

    /// <summary>Meat, vegetable, side dish, sauce and drink, without those of which nothing is unlocked yet.</summary>
    public List<string> currentXuQiu = [];

    // The two mould shapes.
    public int current_muju1;
    public int current_muju2;

    /// <summary>The customer.</summary>
    public int current_guke;

    /// <summary>Draws a new order from what the restaurant has unlocked. Before the first visit there, it does nothing.</summary>
    public void Rand()
    {
        if (DiTu.instance is not { } hub)
            return;
        currentXuQiu.Clear();
        AddXuQiu(hub.rous);
        AddXuQiu(hub.shucais);
        AddXuQiu(hub.peicais);
        AddXuQiu(hub.jiangliaos);
        AddXuQiu(hub.yinliaos);
        current_muju1 = Dice.Range(0, MouldShapes);
        current_muju2 = Dice.Range(0, MouldShapes);
    }

    /// <summary>Adds one of these names, if there are any, to the order.</summary>
    public void AddXuQiu(IReadOnlyList<string> names)
    {
        if (names.Count > 0)
            currentXuQiu.Add(Dice.Pick(names));
    }

    /// <summary>Moves on to the next customer.</summary>
    public void Rand_guke() => current_guke = (current_guke + 1) % Customers;
}
