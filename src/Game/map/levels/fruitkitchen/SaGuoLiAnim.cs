namespace SunnyLane.Game;

/// <summary>Sprinkles pieces over an oval area, each falling a little as it appears, and keeps no more than it should.</summary>
public sealed class SaGuoLiAnim : Finishable
{
    private const int PiecesPerCall = 15;

    /// <summary>The pieces; each is picked at random.</summary>
    public SceneObject[] prefabs = [];
    public SceneObject entityParent = null!;
    public SceneObject centerPos = null!;

    /// <summary>Its distance from the centre is the area's radius.</summary>
    public SceneObject outPos = null!;
    public int entityMax = 100;

    public void Play()
    {
        if (prefabs.Length == 0)
            return;
        var radius = centerPos.Position.DistanceTo(outPos.Position);
        for (var i = 0; i < PiecesPerCall; i++)
        {
            var piece = GameObjectTools.CreateEntity(prefabs.GetRandomItem(), entityParent);
            piece.Group.Alpha = 0;
            piece.Position =
                centerPos.Position + new Vec(Dice.Range(-1f, 1f) * radius * 1.8f, Dice.Range(-1f, 1f) * radius);
            var height = Dice.Range(80f, 100f);
            MyVantrel.Run(Dice.Range(0f, 0.5f), () =>
                MyKorbex.AnchorMoveToWithDisplay(piece, (0, -height), Dice.Range(0.5f, 0.75f), true)
            );
        }
        while (entityParent.Children.Count > entityMax)
            entityParent.Children[0].DestroyNow();
    }
}
