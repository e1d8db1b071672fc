namespace SunnyLane.Game;

/// <summary>An item that grows or shrinks into place above everything. Only Show starts it, not "AnimPlay".</summary>
public sealed class ItemDisplayAnim3 : ItemDisplayAnimBase
{
    public float time = 1;
    public float scaleEndValue = 1;

    public new void Show()
    {
        MyKorbex.ToTop(Owner);
        Owner.Group.Alpha = 1;
        Owner.ScaleTo(scaleEndValue, time);
        MyVantrel.Run(time, () =>
        {
            Sparkle();
            MyPlaySound.Play(Sfx.Dressing);
            Owner.RemoveComponentTry<Canvas>();
        });
    }

    protected override void OnWake() => MyKorbex.DisplayTran(Owner, false);
}
