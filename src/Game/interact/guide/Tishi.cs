namespace SunnyLane.Game;

/// <summary>"Hint": the guide's pointing hand, in short.</summary>
public static class Tishi
{
    public static void Play(SceneObject? target) => Guide.instance?.CreateAt(target);

    public static void Stop() => Guide.instance?.End();
}
