namespace SunnyLane.Game;

/// <summary>Mixing a batter by chasing stars round the bowl with a stick. It can be played once.</summary>
public sealed class MixGame : Finishable
{
    private const float StickReturnTime = 0.5f;

    /// <summary>Carries a <see cref="MixStarItem"/>.</summary>
    public SceneObject starPrefab = null!;

    /// <summary>The places that the stars take in turn.</summary>
    public SceneObject[] starPosArray = [];
    public int starCountMax = 20;
    public int starPosIndex,
        starCount;

    /// <summary>The stick.</summary>
    public DragItem jiaoBanBang = null!;
    public ItemActionTrigger starActionTrigger = null!;

    /// <summary>The batter, which is sent "Show" with the progress.</summary>
    public SceneObject? mianHuDisplay;
    public float value;

    private int caught;

    public void Play()
    {
        ProgressBar.Instance?.ShowWithZero();
        (value, starPosIndex, caught) = (0, 0, 0);
        jiaoBanBang.Owner.EnterThen(jiaoBanBang.Play);
        CreateStar();
    }

    public override void Finish()
    {
        base.Finish();
        ParticleManager.BigSuccess();
    }

    private void CreateStar()
    {
        if (starCount >= starCountMax)
            return;
        var star = GameObjectTools.CreateAt(starPrefab, Owner, starPosArray[starPosIndex].Position);
        star.Need<DragItemAnimLauncher>().finEvent.AddOnce(Score);
        starActionTrigger.targetTrans.Add(star);
        starPosIndex = (starPosIndex + 1) % starPosArray.Length;
        starCount++;
    }

    private void Score()
    {
        value = (float)++caught / starCountMax;
        StepTiming.ShowProgress(value);
        mianHuDisplay?.Send("Show", value);
        if (caught < starCountMax)
        {
            CreateStar();
            return;
        }
        jiaoBanBang.BackHome();
        MyVantrel.Run(StickReturnTime, () => jiaoBanBang.Owner.LeaveThen(Finish));
    }
}
