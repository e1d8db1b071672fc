namespace SunnyLane.Engine;

/// <summary>A widget that can be switched off while it still shows and catches fingers.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it would react to a finger that reached it.</summary>
    public bool Responds => IsLive && Interactable && AlphaGroup.AllInteractable(Owner);
}
