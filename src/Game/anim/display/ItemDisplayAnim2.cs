/*
 * Keeps the item hidden at the start of its path until Show reveals it and sets it moving.
 */
namespace SunnyLane.Game;

/// <summary>An item that arrives along a path.</summary>
public sealed class ItemDisplayAnim2 : ItemDisplayAnimBase
{
    private const float TravelTime = 1;

    public string soundName = Sfx.Dressing;
    public UIMovePath movePath = null!;

    public override void Show()
    {
        Owner.Group.Alpha = 1;
        movePath.Move();
        // This timer does not watch the path, so TravelTime has to match how long the movement
        // takes.
        MyVantrel.Run(TravelTime, () =>
        {
            Sparkle();
            MyPlaySound.Play(soundName);
        });
    }

    protected override void OnWake()
    {
        MyKorbex.DisplayTran(Owner, false);
        Owner.Position = movePath.GetFirstPos();
    }
}
