namespace SunnyLane.Game;

/// <summary>Hides a slider's fill while it is too short to look right.</summary>
public sealed class SliderFiller : Component
{
    public float threshold;

    private float sliderValue = 0.012f;

    protected override void OnStart() => ShowFill();

    protected override void OnFrame()
    {
        var value = Need<Slider>().Value;
        if (value == sliderValue)
            return;
        sliderValue = value;
        ShowFill();
    }

    private void ShowFill() => Need<Slider>().FillRect?.Active = sliderValue > threshold;
}
