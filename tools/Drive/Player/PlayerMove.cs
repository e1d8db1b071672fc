namespace SunnyLane.Drive;

/// <summary>Something that could be done with a finger just now. The name tells it from other moves across a whole run.</summary>
public sealed record PlayerMove(string Name, Action<Session> Play);
