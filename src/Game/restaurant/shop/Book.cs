namespace SunnyLane.Game;

/// <summary>Plays a page flip frame by frame. Its children are the frames.</summary>
public sealed class Book : Component
{
    public List<SceneObject> images = [];

    /// <summary>Seconds for each frame.</summary>
    public float time = 0.05f;

    /// <summary>The frame that comes up next.</summary>
    public int num;

    public void Left()
    {
        StartAt(0);
        Next();
    }

    public void Right()
    {
        StartAt(images.Count - 1);
        Prev();
    }

    public void Next() => Advance(1);

    public void Prev() => Advance(-1);

    protected override void OnStart() => images = [.. Owner.Children];

    private void StartAt(int frame)
    {
        CancelCalls();
        num = frame;
        ShowCurrent();
    }

    private void Advance(int step)
    {
        num += step;
        CallLater(time, () =>
        {
            ShowCurrent();
            if (num >= 0 && num < images.Count)
                Advance(step);
        });
    }

    private void ShowCurrent()
    {
        for (var i = 0; i < images.Count; i++)
            images[i].Active = i == num;
    }
}
