/*
 * Runs the rolling as a loop over the pictures in displayArray. Play offers a copy of one swipe
 * arrow, the finished swipe calls Roll, and Roll moves the pin, swaps the pictures and calls Play
 * again. The shared index counts the swipes offered, and Play turns to Finish once it reaches the
 * last picture.
 */
namespace SunnyLane.Game;

/// <summary>"Roll dough": each swipe sends the pin down or up, and leaves the dough a stage flatter.</summary>
public sealed class GanMianCtrl : Finishable
{
    private const float ArrowDelay = 0.1f;
    private const float RollTime = 1;
    private const float FadeTime = 0.5f;

    /// <summary>The rolling pin.</summary>
    public SceneObject ganMianZhang = null!;

    /// <summary>The dough, stage by stage.</summary>
    public SceneObject[] displayArray = [];
    public bool IsGanMianZhangHideWhenFinish;
    public SceneObject UpPos = null!,
        BottomPos = null!;
    public Particles? liZi;

    /// <summary>The two swipes, which are copied where they stand.</summary>
    public SceneObject ToUpBtnPrefab = null!,
        ToBottomBtnPrefab = null!;
    public int index;

    public void Play()
    {
        // Four pictures take three swipes, at index 0, 1 and 2, and the fourth call ends here. An
        // empty array or a single picture ends at once.
        if (index >= displayArray.Length - 1)
        {
            Finish();
            return;
        }
        var stage = index++;
        // The pin starts at UpPos, so the even stages, 0 first, go down and the odd ones up.
        var (template, goal) = stage % 2 == 0 ? (ToBottomBtnPrefab, BottomPos) : (ToUpBtnPrefab, UpPos);
        var arrows = GameObjectTools.CreateAt(template, Owner, template.Position).Need<ArrowOrbitBtn>();

        arrows.finishEvent.AddOnce(() => Roll(stage, goal));
        MyVantrel.Run(ArrowDelay, arrows.Play);
    }

    public override void Finish()
    {
        if (IsGanMianZhangHideWhenFinish)
            ganMianZhang.LeaveThen(base.Finish);
        else
            base.Finish();
    }

    protected override void OnStart()
    {
        displayArray.RevealOnly(0);
        ganMianZhang.Position = UpPos.Position;
        liZi.SetActive(false);
    }

    private void Roll(int stage, SceneObject goal)
    {
        ganMianZhang.MoveTo(goal.Position, RollTime);
        if (liZi.Exists())
            ParticleManager.Play(liZi, RollTime);
        MyVantrel.Run(RollTime, () =>
            ParticleManager.SmallSuccess(displayArray[stage + 1], withSound: true, withDisplay: true)
        );
        // The old picture fades only from 1.5 s, after the next one was brought in at 1 s, so the
        // dough does not vanish in between.
        MyVantrel.Run(RollTime + FadeTime, () =>
        {
            MyKorbex.Fade(displayArray[stage], 0, FadeTime);
            Play();
        });
    }
}
