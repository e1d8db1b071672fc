/*
 * Plays the opening and leads on to the map. OnStart wires the start button and hands the Opening
 * routine to the scene loader; the routine walks the customers in, drops and bounces the sign, and
 * shows the button. ArmStartButton, passed along as the callback of that showing, lets the
 * button's image take hits. A press then runs Kaishi, which calls ToScence two seconds later.
 */
namespace SunnyLane.Game;

/// <summary>"Opening": two customers walk up, the sign drops, and the start button leads inside.</summary>
public sealed class KaiChang : Finishable
{
    private const float WalkTime = 1;
    private const float TitleY = 73;
    private const float DropTime = 0.6f;

    public SceneObject startTitle = null!;

    /// <summary>The start button.</summary>
    public SceneObject kaishi = null!;

    // The two customers, and where they stop.
    public SceneObject guke1 = null!;
    public SceneObject guke2 = null!;
    public SceneObject guke1_point = null!;
    public SceneObject guke2_point = null!;

    public bool isClick;

    /// <summary>Seconds for each step of the sign's bounce.</summary>
    public float time = 0.2f;

    /// <summary>The start button's handler.</summary>
    public void Kaishi()
    {
        if (isClick)
            return;
        // Nothing here sets this back, so the button starts the game once, even if ArmStartButton
        // makes the image take hits again.
        isClick = true;
        kaishi.Need<Image>().TakesHits = false;
        ParticleManager.Instance.Show(kaishi.Position, ParticleIndex.StartButton);
        CallLater(2, ToScence);
    }

    public void ToScence() => Need<SceneChangeCtrl>().ToMap();

    protected override void OnStart()
    {
        kaishi.Need<Button>().Clicked.Add(Kaishi);
        MySceneLoader.RunOnceSeen(0.5f, () => RunRoutine(Opening()));
    }

    private static void Walk(SceneObject customer, SceneObject stop)
    {
        customer.MoveXTo(stop.Position.X, WalkTime);
        Footsteps.Play(customer, WalkTime / 4);
    }

    private IEnumerable<Wait> Opening()
    {
        Walk(guke1, guke1_point);
        Walk(guke2, guke2_point);
        yield return Wait.Seconds(WalkTime);

        MyPlaySound.Play(Globe.maopaoSound);
        startTitle.MoveLocalYTo(TitleY, DropTime).Linear();
        yield return Wait.Seconds(DropTime);

        startTitle.ScaleYTo(0.9f, 0.1f).Linear();
        kaishi.Need<ViewItemDisplay>().Sounding(Globe.maopaoSound).Show(ArmStartButton, 1);
        // The squash takes 0.1 seconds and this wait 0.2, so the stretch starts after the squash
        // has ended; a time below 0.1 would make them overlap.
        yield return Wait.Seconds(time);

        startTitle.ScaleYTo(1.1f, time).Linear();
        yield return Wait.Seconds(time);

        startTitle.ScaleYTo(1, time).Linear();
    }

    private void ArmStartButton()
    {
        kaishi.Need<Scale_animi>().Play();
        kaishi.Need<Image>().TakesHits = true;
    }
}
