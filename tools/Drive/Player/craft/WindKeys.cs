namespace SunnyLane.Drive;

/// <summary>Winds a key that shows, round and round, until its bar is full.</summary>
public sealed class WindKeys : Tactic
{
    /// <summary>Where a key's turning is done with, as the key counts it.</summary>
    private const float Full = 367;

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from key in Scenes.FindAll<RotateImage>()
        where key.IsLive && key.num < Full && Reach.CanTouch(key.Owner)
        select new PlayerMove($"wind {key.Name}", game =>
        {
            game.Down(key.Owner);
            game.Circle(key.Owner.Position, until: () => key.num >= Full, radius: 0.6f);
            game.Up();
        });
}
