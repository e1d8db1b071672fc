namespace SunnyLane.Game;

/// <summary>Makes a pet blink at once, and then every five to six and a half seconds.</summary>
public sealed class HuanYiJianPetAnim : Finishable
{
    private const float ShortestWait = 5;
    private const float LongestWait = 6.5f;

    public UIFrameAnim? uIFrameAnim;
    public float time = ShortestWait;

    public void Play() { }

    protected override void OnStart() => time = Dice.Range(ShortestWait, LongestWait);

    protected override void OnFrame()
    {
        if (LimitExec.Instance.IsUsable("EyeAnim", time, this))
            uIFrameAnim?.Play1Time();
    }
}
