namespace SunnyLane.Game;

/// <summary>"Painting": the polish layer of a nail of map level 3, which starts as the bare nail.</summary>
public sealed class Tuse : TuseLayer
{
    public Tuse() => brushSize = 30;

    protected override bool IsDragged(Lv3GameManager level) => level.isBishuaDrag;

    protected override Pixel StartPixel(Pixel model) => model;

    protected override int ShownHeight(int height, bool afterCopy) => afterCopy ? height - 1 : height;
}
