namespace SunnyLane.Game;

/// <summary>On an item of a placing game: its particle hint plays while it waits, and rests while it is dragged.</summary>
public sealed class RepeatedlyDragItem : Component
{
    private FollowMouse? Follower => Owner.GetBelow<FollowMouse>();

    public void AnimPlay()
    {
        Get<ParticleGuide>()?.Play();
        Follower?.dragEndEvent.AddAfresh(AnimPlay);
    }

    public void AnimStop() => Get<ParticleGuide>()?.Stop();

    protected override void OnStart() => Follower?.dragStartEvent.Add(AnimStop);
}
