/*
 * Runs a put-the-baskets-away round that stays faded out until Init shows it, still deaf to touch,
 * and Play opens it. Play hooks AddScore to each basket's trigger and starts the hints. Each
 * trigger moves index on by one, and the round ends when index reaches the number of baskets.
 */
namespace SunnyLane.Game;

/// <summary>Putting the scattered shopping baskets back on their stack, on the shop floor.</summary>
public sealed class LanZiZhengLiGame : Component
{
    /// <summary>The tidied baskets, one appearing per basket put away.</summary>
    public SceneObject[] displays = [];
    public int index;
    public DragItemTrigger1Time[] dragItems = [];
    public ShowWhenUnTouch[] tiShiArray = [];
    public CallbackEvent finEvent = new();

    public void Init()
    {
        Owner.Active = true;
        Owner.Group.Blocks = false;
        Owner.Group.Alpha = 1;
    }

    public void Play()
    {
        Owner.Group.Blocks = true;
        foreach (var basket in dragItems)
        {
            basket.triggerEvent.Add(AddScore);
            basket.Play();
        }
        foreach (var hint in tiShiArray)
            hint.Play();
    }

    public void AddScore()
    {
        // index picks the display and also counts the baskets: with 3 displays and 4 baskets, the
        // fourth counts but reveals nothing.
        if (index < displays.Length)
            ParticleManager.SmallSuccess(displays[index], withSound: true, withDisplay: true);
        index++;
        if (index >= dragItems.Length)
            Finish();
    }

    public void Finish()
    {
        finEvent.Raise();
        // Listeners of finEvent run first; the celebration comes a second later.
        MyVantrel.Run(1, () =>
        {
            ParticleManager.BigSuccess();
            MyPlaySound.SmallSuccess();
        });
    }

    protected override void OnWake() => MyKorbex.FadeWithRay(Owner, 0, 0);

    protected override void OnStart()
    {
        foreach (var display in displays)
            display.Group.Alpha = 0;
    }
}
