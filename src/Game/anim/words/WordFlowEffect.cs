namespace SunnyLane.Game;

/// <summary>One word that flies from its start to its end with a cheer, and fades.</summary>
public sealed class WordFlowEffect : Finishable
{
    public SceneObject MoveItem = null!,
        startPos = null!,
        endPos = null!;
    public string soundName = Sfx.Praise;

    public void Play()
    {
        MoveItem.Group.Alpha = 1;
        MoveItem.Position = startPos.Position;
        MoveItem.MoveTo(endPos.Position, 1).Then(() => MyKorbex.Fade(MoveItem, 0, 0.5f));
        MyPlaySound.Play(Sfx.Hooray);
        MyPlaySound.Play(soundName);
    }

    protected override void OnStart() => MyKorbex.Ray(Owner, false);
}
