namespace SunnyLane.Game;

public sealed partial class LV1
{
    private SceneObject RestingKnife => dao_drag.hide_go!;

    /// <summary>Sends a cut-off end out of sight.</summary>
    private static void Discard(SceneObject end, float worldX) => end.FlyOff(worldX).Then(() => end.Active = false);

    private void PutKnifeBack()
    {
        dao_drag.Enabled = false;
        dao_drag.go.Active = false;
        RestingKnife.Active = true;
    }

    private void SendKnifeOff(Action then)
    {
        dao_drag.Enabled = false;
        dao_drag.go.FlyOff();
        After(Beat, () =>
        {
            dao_drag.go.Active = false;
            then();
        });
    }
}
