namespace SunnyLane.Drive;

/// <summary>Winds a key that shows, round and round, until the bar that shows with it is drawn full.</summary>
public sealed class WindKeys : Tactic
{
    /// <summary>A bar's fill may stop a hair short of its end.</summary>
    private const float Full = 0.99f;

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from key in Scenes.FindAll<RotateImage>()
        where key.Slider_ is { } bar && Reach.CanSee(bar.Owner) && Drawn(bar) < Full
        where Reach.CanTouch(key.Owner) && !Sight.RefusedLately(key.Owner)
        select new PlayerMove($"wind {key.Name}", game =>
        {
            var before = Drawn(key.Slider_!);
            game.Down(key.Owner);
            game.Circle(key.Owner.Position, until: () => Drawn(key.Slider_!) >= Full, radius: 0.6f);
            game.Up();
            // A key that does not turn the bar is not ready yet.
            if (key.Exists() && Drawn(key.Slider_!) <= before)
                Sight.Refused(key.Owner);
        });

    /// <summary>How far along its track the bar's fill is drawn.</summary>
    private static float Drawn(Slider bar) =>
        bar.FillRect?.Get<Image>() is { Fill: not Fill.Whole } image ? Sight.Filled(image)
        : bar.FillRect is { } fill ? fill.WorldRect.Width / bar.Owner.WorldRect.Width
        : 0;
}
