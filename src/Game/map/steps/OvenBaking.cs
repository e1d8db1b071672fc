namespace SunnyLane.Game;

/// <summary>
/// Bakes in an oven: its door opens, the tray goes in, the door shuts, the dial is turned, it bakes with its light on,
/// and it opens again on what was baked.
/// </summary>
public sealed class OvenBaking : Finishable
{
    public KaoXiangCtrl oven = null!;
    public OvenKnobCtrl knob = null!;

    /// <summary>Carried into the oven, where it becomes what the oven holds.</summary>
    public DragItemTrigger1Time_Display tray = null!;

    /// <summary>What is in the oven, before and after.</summary>
    public SceneObject raw = null!;
    public SceneObject baked = null!;
    public SceneObject? glow;
    public float bakeTime = 4;

    public Stage stage;

    public enum Stage
    {
        Waiting,
        Opening,
        Filling,
        Shutting,
        Setting,
        Baking,
        Emptying,
        Done,
    }

    public void Play()
    {
        if (stage != Stage.Waiting)
            return;
        stage = Stage.Opening;
        oven.StandByOpen();
    }

    protected override void OnStart()
    {
        glow.SetActive(false);
        oven.doorChangeEvent.Add(DoorMoved);
        tray.finEvent.Add(Filled);
        knob.finEvent.Add(Bake);
    }

    // The hum goes on until the oven is stopped, so a child who leaves mid-bake must not take it along.
    protected override void OnDisabled()
    {
        if (stage == Stage.Baking)
            oven.StopWork();
    }

    private void DoorMoved()
    {
        if (stage == Stage.Opening)
        {
            stage = Stage.Filling;
            tray.Play();
        }
        else if (stage == Stage.Shutting)
        {
            stage = Stage.Setting;
            knob.Play();
        }
        else if (stage == Stage.Emptying)
        {
            stage = Stage.Done;
            CallLater(1, Finish);
        }
    }

    private void Filled()
    {
        if (stage != Stage.Filling)
            return;
        stage = Stage.Shutting;
        oven.StandByClose();
    }

    private void Bake()
    {
        if (stage != Stage.Setting)
            return;
        stage = Stage.Baking;
        oven.StartWork();
        glow.SetActive(true);
        CallLater(bakeTime, Baked);
    }

    private void Baked()
    {
        oven.StopWork();
        glow.SetActive(false);
        Pictures.CrossFade(raw, baked, 0.6f);
        stage = Stage.Emptying;
        oven.StandByOpenWithEffect();
    }
}
