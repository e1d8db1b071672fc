namespace SunnyLane.Game;

/// <summary>A join-the-dots figure: each point that the pen reaches fills its line a step further.</summary>
public abstract class DottedFigure : Finishable
{
    private const float FillTime = 0.2f;

    public Image lineImg = null!;

    /// <summary>The points reached, and all there are.</summary>
    public int count,
        pointCount = 5;

    /// <summary>The pen, unless a manager looks after it.</summary>
    public DragItem? dragItem;
    public DrawPointAnim[] drawPointAnims = [];

    /// <summary>Sparks for each point reached.</summary>
    public SceneObject? liZiPrefab;

    protected abstract bool LiftsPen { get; }

    public SceneObject[] GetPosArray() => Owner.GetAllChild();

    public void Play()
    {
        count = 0;
        if (pointCount == 0)
        {
            Finish();
            return;
        }
        Array.ForEach(drawPointAnims, point => point.Show());
        drawPointAnims[0].ShowGuide();
        if (dragItem.Exists())
            Arm(dragItem);
    }

    /// <summary>The next point in turn was reached.</summary>
    public void DrawPoint()
    {
        if (count >= pointCount)
            return;
        drawPointAnims[count].HideGuide();
        Sparkle(drawPointAnims[count].Owner.Position);
        lineImg.FillTo(pointCount == 1 ? 1 : count / (pointCount - 1f), FillTime);
        if (++count < pointCount)
            drawPointAnims[count].ShowGuide();
        else
            Finish();
    }

    public override void Finish()
    {
        ParticleManager.Praise(lineImg.Owner);
        Array.ForEach(drawPointAnims, point => point.Hide());
        base.Finish();
    }

    internal void Arm(DragItem pen)
    {
        pen.ChangeTarget(GetPosArray());
        if (LiftsPen)
            pen.Ensure<Canvas>().OverridesOrder = true;
        pen.Play();
    }

    protected override void OnWake()
    {
        drawPointAnims = [.. Owner.AllBelow<DrawPointAnim>()];
        (pointCount, lineImg.FillAmount) = (drawPointAnims.Length, 0);
        foreach (var (index, point) in drawPointAnims.Index())
            point.SetNum(index + 1);
    }

    private void Sparkle(Vec position)
    {
        if (liZiPrefab is not null)
            GameObjectTools.CreateAt(liZiPrefab, Owner.Parent, position).Get<Particles>()?.Play();
    }
}
