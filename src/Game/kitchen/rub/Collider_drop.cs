namespace SunnyLane.Game;

/// <summary>A trigger that counts the strokes of a thing that is moved about inside it.</summary>
public sealed class Collider_drop : StrokeCounter, ITriggerHandler
{
    public string soundName = "托团子";

    public void OnTriggerStay(Trigger other)
    {
        if (IsComplete)
            finishEvent.Raise();
        else if (CountStroke(other.Owner.Position))
            MyPlaySound.Play(soundName);
    }
}
