namespace SunnyLane.Game;

/// <summary>The shrimp pan: the raw shrimp tipped in cook while the pan shakes, and then the pan is carried off.</summary>
public sealed class Lv3XiaRenGame1 : Finishable
{
    private const float Cook = 3;

    /// <summary>A short sizzle, heard twice while they cook.</summary>
    private const string SizzleSound = "滴油";

    /// <summary>The plate of raw shrimp, armed by the scene.</summary>
    public DragItem shengPanZi = null!;

    /// <summary>The shrimp in the pan, raw and cooked.</summary>
    public SceneObject sheng = null!;
    public SceneObject shu = null!;

    /// <summary>The pan's shaking.</summary>
    public UIMoveAnim moveAnim = null!;

    /// <summary>The plate of cooked shrimp.</summary>
    public ViewItemDisplay shuPanZi = null!;

    /// <summary>The pan, carried to the plate at the end.</summary>
    public DragItem guo = null!;

    private bool isCooking;

    public void Play() => shengPanZi.finEvent.Add(StartCooking);

    public override void Finish() => MyVantrel.Run(0.8f, base.Finish);

    protected override void OnStart() => guo.finEvent.Add(Finish);

    private void StartCooking()
    {
        if (isCooking)
            return;
        isCooking = true;
        moveAnim.Play();
        ProgressBar.Instance?.Show(Cook);
        MyPlaySound.Play(SizzleSound);
        MyPlaySound.Play(SizzleSound, Cook / 2);
        MyKorbex.Fade(sheng, 0, Cook);
        MyKorbex.Fade(shu, 1, Cook);
        MyVantrel.Run(Cook, () =>
        {
            moveAnim.Stop();
            shuPanZi.Show();
            MyVantrel.Run(0.5f, guo.Play);
        });
    }
}
