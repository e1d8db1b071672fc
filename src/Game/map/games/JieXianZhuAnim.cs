namespace SunnyLane.Game;

/// <summary>A socket of the wires game: it takes the end of its own name, and sends any other home.</summary>
public sealed class JieXianZhuAnim : DragItemAnimLauncher
{
    private const float FadeTime = 0.5f;

    public SceneObject? beforeXian,
        afterXian;
    public DrawLineManager? dragLine;

    public override void AnimPlay(SceneObject targetGO)
    {
        DragItemActionStart(targetGO);
        var end = targetGO.Need<DragItem>();
        if (targetGO.Name != Name)
        {
            MyPlaySound.Play(Sfx.Wrong);
            end.BackHome();
            return;
        }
        dragLine?.Hide();
        end.PlayNext();
        MyKorbex.Ray(targetGO, false);
        targetGO.Active = false;
        beforeXian?.Group.FadeTo(0, FadeTime);
        if (afterXian.Exists())
        {
            afterXian.Active = true;
            ParticleManager.SmallSuccess(afterXian, withSound: true, withDisplay: true);
        }
    }

    protected override void OnStart() => afterXian?.Group.Alpha = 0;
}
