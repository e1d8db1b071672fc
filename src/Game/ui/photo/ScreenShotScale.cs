namespace SunnyLane.Game;

/// <summary>Lets the child scale the people and the background before a photo, by a slider or by dragging up and down.</summary>
public sealed class ScreenShotScale : Component
{
    private const float DragRange = 500;

    public SceneObject? item,
        itemPos1,
        itemPos2;
    public SceneObject?[] peopleTrans = [];
    public ScreenShotItemPos?[] ItemArray = [];
    public SceneObject?[] bgTrans = [];
    public float scaleMin = 0.55f,
        scaleMax = 0.6f;
    public float peopleScaleMin = 0.7f,
        peopleScaleMax = 1;
    public float scaleValue = 0.5f;
    public TouchAreaBase? touchArea;
    public Slider? scaleSlider;

    private static ScreenShotScale? current;

    public static ScreenShotScale? Instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }

    public void ScaleChange(Vec value) => ScaleValueChange(Maths.Clamp01(scaleValue + value.Y / DragRange));

    public void ScaleValueChange(float value)
    {
        MyPlaySound.Play(Sfx.Ratchet);
        scaleValue = value;
        if (item.Exists())
            Place(new(item, itemPos1, itemPos2));
        Array.ForEach(peopleTrans, person => Scale(person, peopleScaleMin, peopleScaleMax));
        Array.ForEach(bgTrans, bg => Scale(bg, scaleMin, scaleMax));
        Array.ForEach(ItemArray, Place);
    }

    public void CaptureScreenshot() =>
        Files.TryWrite(
            Path.Combine(Files.DataFolder, "Photo.png"),
            Renderer.Capture((int)Screen.Width, (int)Screen.Height).ToPng()
        );

    // Hooks that scenes may wire; the photo's own buttons do the moving on.
    public void ToMap() { }

    public void ToNext() { }

    public void Restart() { }

    public void Step1End() { }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        touchArea?.OnTouch.Add(ScaleChange);
        scaleSlider?.Changed.Add(ScaleValueChange);
    }

    private static void ReportMissing() => Log.Error("item is null");

    private void Scale(SceneObject? target, float min, float max)
    {
        var scale = Maths.Lerp(min, max, scaleValue);
        if (target.Exists())
            target.LocalScale = target.LocalScale with { X = scale, Y = scale };
        else
            ReportMissing();
    }

    private void Place(ScreenShotItemPos? entry)
    {
        if (entry is { Item: { } moved, PosA: { } a, PosB: { } b })
            moved.Position = Vec.Lerp(a.Position, b.Position, scaleValue);
        else
            ReportMissing();
    }
}

/// <summary>An object that stands at one place at value 0 and at another at value 1.</summary>
public sealed record ScreenShotItemPos(SceneObject? Item, SceneObject? PosA, SceneObject? PosB);
