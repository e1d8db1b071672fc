namespace SunnyLane.Game;

/// <summary>An empty outline of a delayed action: <see cref="MyVantrel"/> does that work.</summary>
public sealed class DelayFun;
