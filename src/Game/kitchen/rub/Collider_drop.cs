namespace SunnyLane.Game;

/// <summary>A trigger that counts the strokes of a thing that is moved about inside it.</summary>
public sealed class Collider_drop : StrokeCounter, ITriggerHandler
{
    public string soundName = Sfx.Kneading;

    public void OnTriggerStay(Trigger other)
    {
        if (IsComplete)
            finishEvent.Raise();
        else if (CountStroke(other.Owner.Position))
            MyPlaySound.Play(soundName);
    }
}
