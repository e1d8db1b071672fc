namespace SunnyLane.Game;

/// <summary>"Painting 2": the glitter layer of a nail of map level 3, which starts see-through.</summary>
public sealed class Tuse2 : TuseLayer
{
    public Tuse2() => brushSize = 20;

    protected override bool IsDragged(Lv3GameManager level) => level.isLiangfenshuaDrag;

    protected override Pixel StartPixel(Pixel model) => model with { A = 0 };

    protected override int ShownHeight(int height, bool afterCopy) => afterCopy ? height : height - 1;

    protected override bool IsPastEdge(Point p) => p.x > newTex!.Width - brushSize || p.y > newTex.Height - brushSize;
}
