namespace SunnyLane.Game;

/// <summary>A carried spoon: silent, and without its shadow once a level has stopped it.</summary>
public sealed class DragImage_shaozi : FencedImage
{
    protected override bool Clicks => false;
    protected override bool RestoresShadow => !isDrag;
}
