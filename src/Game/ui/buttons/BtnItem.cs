namespace SunnyLane.Game;

/// <summary>A button whose press locks every button of its kind for a moment, so that only one acts at a time.</summary>
public sealed class BtnItem : Btn
{
    /// <summary>How long a press holds the lock.</summary>
    public float time = 0.3f;
    public bool isSound = true;
    public string soundName = "";
    public bool isScale;
    public SceneObject? scale_go;
    public float scale_num = 0.8f;
    public float scale_num2 = 1;
    public DaoJu_Rock? daoJu_Rock;

    protected override void OnStart()
    {
        // The lock outlives a scene change, but its release does not.
        if (isClick)
            ReleaseLater();
        base.OnStart();
    }

    protected override void OnFrame() => Need<Button>().Enabled = !isClick;

    protected override void OnClick()
    {
        if (isClick)
            return;
        isClick = true;
        if (isSound)
            MyPlaySound.Play(soundName == "" ? SoundName : soundName);
        if (isScale)
        {
            Get<Scale_animi>()?.End();
            ClickFeedback.Squash(scale_go ?? Owner, Vec.All(scale_num), Vec.All(scale_num2));
        }
        daoJu_Rock.OrNull()?.Play();
        ReleaseLater();
    }

    private void ReleaseLater() => MyVantrel.Run(time, () => isClick = false);
}
