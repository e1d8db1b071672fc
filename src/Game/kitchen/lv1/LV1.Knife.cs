namespace SunnyLane.Game;

public sealed partial class LV1
{
    private SceneObject RestingKnife => dao_drag.hide_go!;

    private void PutKnifeBack()
    {
        dao_drag.Enabled = false;
        dao_drag.go.Active = false;
        RestingKnife.Active = true;
    }

    private void SendKnifeOff(Action then)
    {
        dao_drag.Enabled = false;
        ClearAway(dao_drag.go, then);
    }
}
