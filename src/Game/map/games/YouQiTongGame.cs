namespace SunnyLane.Game;

/// <summary>The paint-bucket game: a bucket chooses a colour, and a finger held over the picture's parts paints them.</summary>
public sealed class YouQiTongGame : Finishable
{
    private const float HintInterval = 2;

    /// <summary>Half the brush's width, in world units.</summary>
    private const float BrushRadius = 0.1f;

    /// <summary>Pressing button i chooses colour i.</summary>
    public SceneObject[] ColorSelectBtns = [];

    /// <summary>The brush that follows the finger while it paints; it has particles among its children.</summary>
    public SceneObject dragItem = null!;
    public Button finBtn = null!;

    /// <summary>Where the hint points before a colour is chosen, and after.</summary>
    public SceneObject? tiShiPos1,
        tiShiPos2;
    public int colorIndex = -1;
    public bool colorSelected;
    public bool GuideIsOver;
    public bool isPlaying;

    /// <summary>Parts painted for the first time, over the whole run of the game.</summary>
    public static int changeColorCount;

    /// <summary>Raised when the first part is painted.</summary>
    public static CallbackEvent changeColorEvent = new();

    private Particles? brushSparks;

    public void Play()
    {
        isPlaying = true;
        Get<ViewItemDisplay>()?.Show();
    }

    public void SelectColor(int index)
    {
        colorIndex = index;
        colorSelected = true;
        Guide.instance?.End();
    }

    public override void Finish()
    {
        isPlaying = false;
        dragItem.Active = false;
        Get<ViewItemDisplay>()?.Hide();
        base.Finish();
    }

    /// <summary>The hints are over.</summary>
    public void ff()
    {
        GuideIsOver = true;
        Guide.instance?.End();
    }

    public static void ChangeColor()
    {
        changeColorCount++;
        changeColorEvent.Raise();
    }

    protected override void OnStart()
    {
        foreach (var (i, button) in ColorSelectBtns.Index())
            PointerDown.Listen(button, () => SelectColor(i));
        dragItem.Active = false;
        brushSparks = dragItem.GetBelow<Particles>();
        finBtn.Clicked.Add(() =>
        {
            finBtn.Clicked.RemoveAll();
            Finish();
        });
        changeColorEvent.Add(ff);
    }

    protected override void OnDestroyed() => changeColorEvent.Remove(ff);

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;
        Paint();
        if (!GuideIsOver && LimitExec.Instance.IsUsable("Guide", HintInterval, this))
            Guide.instance?.CreateAt(colorSelected ? tiShiPos2 : tiShiPos1);
    }

    private void Paint()
    {
        if (!colorSelected)
            return;
        if (!Input.Held)
        {
            dragItem.Active = false;
            return;
        }
        foreach (var trigger in Triggers.At(Input.WorldPosition, BrushRadius))
            trigger.Get<YouQiItem>()?.ChangeColor(colorIndex);
        if (!dragItem.Active)
        {
            dragItem.Active = true;
            brushSparks.Switch(on: true);
        }
        dragItem.Position = Input.WorldPosition;
        dragItem.LocalPosition = dragItem.LocalPosition.Flat;
    }
}
