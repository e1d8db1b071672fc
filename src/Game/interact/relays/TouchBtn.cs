namespace SunnyLane.Game;

/// <summary>A button that fills a value while it is held, over as many presses as it takes.</summary>
public sealed class TouchBtn : Finishable
{
    public float touchTime = 3;
    public FloatEvent valueChangeEvent = new();

    private float value;
    private bool isPlaying;

    /// <summary>How full it is: 1 once it has been held for its time.</summary>
    public float Value => value;

    public void Play() => Guide.instance?.CreateAt(Owner);

    protected override void OnStart() => PointerDown.Listen(Owner, TouchStart);

    protected override void OnFrame()
    {
        if (value >= 1 || !isPlaying)
            return;
        if (Input.Held)
        {
            value += Clock.Delta / touchTime;
            valueChangeEvent.Raise(value);
        }
        else
        {
            isPlaying = false;
            Play();
        }
    }

    private void TouchStart() => isPlaying = true;
}
