namespace SunnyLane.Game;

/// <summary>The rub area with only its plain effects.</summary>
public sealed class Piont_Image2 : RubArea
{
    protected override float BobTime => StepTime;
}
