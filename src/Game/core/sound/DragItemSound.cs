namespace SunnyLane.Game;

/// <summary>Plays a sound when its drag item is picked up, but not too often.</summary>
public sealed class DragItemSound : Component
{
    public string soundName = "";
    public float intervalTime = 0.5f;
    public double lastSoundTime = float.MinValue;

    public void SoundPlay()
    {
        if (Clock.Now <= lastSoundTime + intervalTime)
            return;
        lastSoundTime = Clock.Now;
        MyPlaySound.Play(soundName);
    }

    public void SoundStop() => MyPlaySound.Stop(soundName);

    protected override void OnStart() => Need<DragItem>().ChildActionStartEvent.Add(SoundPlay);
}
