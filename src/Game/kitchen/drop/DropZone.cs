namespace SunnyLane.Game;

/// <summary>A place that a dragged kitchen item has to go to.</summary>
public abstract class DropZone : Component
{
    public Image? image;
    public CallbackEvent dropEvent = new();

    /// <summary>What a finger is dragging, if anything.</summary>
    public static SceneObject? GetSprite(Finger finger) => finger.Dragged;

    protected override void OnEnabled() => image = Get<Image>() ?? Owner.Add(new Image { Colour = Colour.Clear });
}
