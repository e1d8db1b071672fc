namespace SunnyLane.Game;

/// <summary>Kinds of effect that can be asked for by name.</summary>
public static class ParticleName
{
    public const string SmallSuccess = "SmallSuccess";
    public const string Success = "Success";
}
