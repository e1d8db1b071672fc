namespace SunnyLane.Game;

/// <summary>Keeps each frying piece opaque until its cooked look, child 0, has covered it.</summary>
public sealed class SolidPieces : Component
{
    private const float Covered = 0.99f;

    protected override void OnLateFrame()
    {
        for (var i = 0; i < Owner.ChildCount; i++)
            Owner[i].Need<Image>().Colour = Colour.White with { A = Owner[i][0].Group.Alpha < Covered ? 1 : 0 };
    }
}
