namespace SunnyLane.Game;

/// <summary>"Crack an egg": it is knocked on the bowl, opens, drops its yolk and leaves, ready to be used again.</summary>
public sealed class DaJiDan : Component
{
    private const float ExitX = 8;
    private const float YolkInShell = -20;
    private const float YolkInBowl = -180;
    private const float OpenAngle2 = -15;
    private const float ShutAngle1 = -30;
    private const float ShutAngle2 = 19;

    /// <summary>Above the bowl, on its rim, and where the egg opens.</summary>
    public SceneObject point0 = null!,
        point1 = null!,
        point2 = null!;

    /// <summary>The halves of the shell.</summary>
    public SceneObject danke1 = null!,
        danke2 = null!;

    /// <summary>The yolk.</summary>
    public SceneObject danye = null!;
    public CallbackEvent finishEvent = new();

    public void Play() =>
        new Sequence(Owner)
            .Append(Owner.MoveTo(point0.Position, 0.3f).Linear())
            .Append(Owner.MoveTo(point1.Position, 0.4f).Linear())
            .Append(Owner.MoveTo(point0.Position, 0.2f).Linear())
            .Append(Owner.MoveTo(point2.Position, 0.5f).Linear())
            .Append(danke1.TurnLocalTo(0, 0.2f).Linear())
            .Join(danke2.TurnLocalTo(OpenAngle2, 0.2f).Linear())
            .Join(danye.ScaleYTo(1, 0.4f).Linear())
            .Append(danye.MoveLocalYTo(YolkInBowl, 0.3f).Linear())
            .Join(danye.ScaleYTo(0, 0.5f).Linear())
            .AppendCall(() => MyPlaySound.Play(Globe.wupinruchangSound))
            .Append(Owner.MoveXTo(ExitX, 0.5f).Linear())
            .Then(Finish);

    /// <summary>Makes the egg whole.</summary>
    public void Shut()
    {
        (danke1.LocalAngle, danke2.LocalAngle) = (ShutAngle1, ShutAngle2);
        (danye.LocalPosition, danye.LocalScale) = (
            danye.LocalPosition with
            {
                Y = YolkInShell,
            },
            danye.LocalScale with
            {
                Y = 0,
            }
        );
    }

    private void Finish()
    {
        (Owner.Active, Owner.Position) = (false, point2.Position);
        Shut();
        finishEvent.Raise();
    }
}
