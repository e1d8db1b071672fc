namespace SunnyLane.Content;

/// <summary>Every scene and named template of the game.</summary>
internal static class Catalogue
{
    public static void DefineScenes()
    {
        Scenes.Define(Launch.FirstScene, StartScene.Build);
    }

    public static void DefineTemplates() { }
}
