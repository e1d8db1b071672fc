namespace SunnyLane.Content;

/// <summary>"MyGameManager": the coin and star boxes, their panels and the toast.</summary>
internal static class PurseHud
{
    public static void Build(SceneObject root) => root.Add(new MyGameManager());
}
