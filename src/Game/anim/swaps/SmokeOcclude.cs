namespace SunnyLane.Game;

/// <summary>The scene's cloud of smoke, put over whatever is changing.</summary>
public sealed class SmokeOcclude : Singleton<SmokeOcclude>
{
    public CallbackEvent finEvent = new();

    /// <summary>A scale of 0 or less keeps the size that it has.</summary>
    public void Show(float scaleValue)
    {
        if (scaleValue > 0)
            Owner.LocalScale = Vec.All(scaleValue);
        Owner.Group.Alpha = 1;
    }

    public void Show(Vec pos, float scaleValue)
    {
        Owner.Position = pos;
        Show(scaleValue);
    }

    public void Hide() => Owner.Group.Alpha = 0;

    public void Finish() => finEvent.Raise();

    public void ShowTest() => Show(-1);

    protected override void OnStart() => MyKorbex.DisplayTran(Owner, false);
}
