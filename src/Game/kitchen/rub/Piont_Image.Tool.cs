namespace SunnyLane.Game;

public sealed partial class Piont_Image
{
    /// <summary>The local x from which a chopping tool sets out.</summary>
    public const float ChopStartX = 5;

    private const int ChopTurningStroke = 10;
    private const float SlowTurn = 10;
    private const float FastTurn = 80;
    private const float PressedShare = 0.3f;

    /// <summary>The tool chops its way to <see cref="isAnimi4_go2"/> and on to <see cref="isAnimi4_go3"/>.</summary>
    public bool isAnimi4;

    /// <summary>The tool presses down from <see cref="pos2"/> to <see cref="pos3"/>, as on a grater.</summary>
    public bool isAnimi5;

    /// <summary>The shreds that appear under a pressing tool, one at each stroke.</summary>
    public List<AlphaGroup> sis = [];

    /// <summary>Each stroke turns <see cref="feis"/> a little, or a lot.</summary>
    public bool isRotate;
    public bool isRotate2;

    /// <summary>The tool's companion, with waypoints of its own.</summary>
    public SceneObject? go1;
    public SceneObject? pos4;
    public SceneObject? pos5;
    public SceneObject? pos00;
    public SceneObject? pos10;
    public SceneObject? pos20;
    public SceneObject? pos30;
    public Image? fill_go3;
    public Image? fill_go4;

    /// <summary>The heights of a chopping tool, lifted and at rest.</summary>
    public SceneObject? isAnimi4_go0;
    public SceneObject? isAnimi4_go1;
    public SceneObject? isAnimi4_go2;
    public SceneObject? isAnimi4_go3;

    protected override int WaypointCount => pos4 is null ? 4 : 6;
    protected override float BobTime => 0.02f;

    protected override void Complete()
    {
        if (isAnimi)
        {
            Step(go, pos3);
            Step(go1, pos30);
        }
        base.Complete();
    }

    protected override void MoveToWaypoint(int index)
    {
        var (tool, companion) = index switch
        {
            0 => (pos0, pos00),
            1 => (pos1, pos10),
            2 => (pos2, pos20),
            3 => (pos3, pos4 is null ? pos30 : null),
            4 => (pos4, null),
            _ => (pos5, null),
        };
        Step(go, tool);
        Step(go1, companion);
    }

    private void WorkTool()
    {
        if (isAnimi4)
            Chop(go!);
        if (isAnimi5)
            PressDown(go!);
        if (isRotate)
            Turn(SlowTurn);
        if (isRotate2)
            Turn(FastTurn);
    }

    private void Chop(SceneObject tool)
    {
        var restY = isAnimi4_go1!.LocalPosition.Y;
        if (Math.Abs(tool.LocalPosition.Y - restY) < 0.01f)
            tool.MoveLocalYTo(isAnimi4_go0!.LocalPosition.Y, EffectTime)
                .Then(() => tool.MoveLocalYTo(restY, SlideTime));

        var turningX = isAnimi4_go2!.LocalPosition.X;
        var x =
            num < ChopTurningStroke
                ? Maths.Lerp(ChopStartX, turningX, 2 * Progress)
                : Maths.Lerp(turningX, isAnimi4_go3!.LocalPosition.X, 2 * a_maxnum * (num - ChopTurningStroke));
        tool.MoveLocalXTo(x, SlideTime).Linear();
    }

    private void PressDown(SceneObject tool)
    {
        fill_go3?.FillTo(1 - Progress, SlideTime).Linear();
        fill_go4?.FillTo(1 - PressedShare * Progress, SlideTime).Linear();
        tool.MoveYTo(Maths.Lerp(pos2!.Position.Y, pos3!.Position.Y, Progress), SlideTime).Linear();
        if (!isClick)
        {
            tool.MoveXTo(pos1!.Position.X, SlideTime).Linear();
            RestFor(SlideTime);
        }
        if (sis is [{ Alpha: 0 } first, ..])
            first.FadeTo(1, SlideTime);
        sis.ElementAtOrDefault(num)?.FadeTo(1, SlideTime);
    }

    private void Turn(float degrees) => feis?.TurnLocalTo(feis.LocalAngle - degrees, EffectTime).Linear();
}
