namespace SunnyLane.Game;

/// <summary>Makes a wrongly pressed button shake its head.</summary>
public sealed class Click_Animi_new : ClickListener
{
    private const float StepTime = 0.2f;

    /// <summary>Degrees to either side.</summary>
    public float num;

    private bool isClick;

    protected override void OnClick()
    {
        if (isClick)
            return;
        isClick = true;
        MyPlaySound.Play(Globe.cuowuSound);
        var shake = new Sequence(this);
        foreach (var angle in (float[])[num, -num, num, -num])
            shake.Append(Owner.TurnLocalTo(angle, StepTime));
        shake.Then(() => isClick = false);
    }
}
