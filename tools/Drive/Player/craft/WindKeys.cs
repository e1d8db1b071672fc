namespace SunnyLane.Drive;

/// <summary>Winds a key that shows, round and round, until the bar beside it is full.</summary>
public sealed class WindKeys : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from key in Scenes.FindAll<RotateImage>()
        where key.IsLive && key.Slider_ is { } bar && Reach.CanSee(bar.Owner) && bar.Value < 1
        where Reach.CanTouch(key.Owner)
        select new PlayerMove($"wind {key.Name}", game =>
        {
            game.Down(key.Owner);
            game.Circle(key.Owner.Position, until: () => key.Slider_!.Value >= 1, radius: 0.6f);
            game.Up();
        });
}
