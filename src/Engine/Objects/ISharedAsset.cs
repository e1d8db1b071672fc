namespace SunnyLane.Engine;

/// <summary>Marks what a clone shares with its original instead of copying: pictures, sounds, curves, table rows.</summary>
public interface ISharedAsset;
