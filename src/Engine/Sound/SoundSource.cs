namespace SunnyLane.Engine;

/// <summary>Plays one clip, such as a recording, for as long as its object is around.</summary>
public sealed class SoundSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool IsPlaying => Clip is not null && Audio.IsPlaying(Clip);

    public void Play()
    {
        if (Clip is not null)
            Audio.Play(Clip);
    }

    public void Stop()
    {
        if (Clip is not null)
            Audio.Stop(Clip);
    }

    protected override void OnDisabled() => Stop();
}
