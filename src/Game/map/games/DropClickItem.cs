namespace SunnyLane.Game;

/// <summary>A thing that falls in the catching game. A tap catches it; one that lands is a miss, and can no longer be caught.</summary>
public sealed class DropClickItem : Finishable
{
    private const float LandFade = 0.5f;
    private const float CatchFade = 0.25f;
    private const float CatchLinger = 0.5f;

    /// <summary>Seconds to fall.</summary>
    public float flyTime = 3;

    private bool isOver;

    /// <summary>It is still falling, and a tap would catch it.</summary>
    public bool CanBeCaught => !isOver;

    public void Play(float targetY) =>
        Owner
            .MoveYTo(targetY, flyTime)
            .Linear()
            .Then(() =>
            {
                isOver = true;
                MyKorbex.FadeWithRay(Owner, 0, LandFade);
                MyPlaySound.Play("碰娃娃");
                DropClickGame.Instance.AddFailScore();
            });

    public void Click()
    {
        if (isOver)
            return;
        isOver = true;
        var game = DropClickGame.Instance;
        game.AddEffect(Owner.Position);
        game.AddScore();
        Owner.KillTweens();
        MyKorbex.FadeWithRay(Owner, 0, CatchFade);
        CallLater(CatchLinger, () => Owner.Destroy());
    }

    /// <summary>The game is over: it fades where it is.</summary>
    public void Cancel()
    {
        isOver = true;
        Owner.KillTweens();
        MyKorbex.FadeWithRay(Owner, 0, CatchFade);
    }

    protected override void OnStart() => Owner.Need<Button>().Clicked.Add(Click);
}
