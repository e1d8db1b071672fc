/*
 * Ends the knife's turn by disabling its slot: the knife then either rests again or is cleared
 * away.
 */
namespace SunnyLane.Game;

public sealed partial class LV1
{
    private SceneObject RestingKnife => Knife.hide_go!;

    private void PutKnifeBack()
    {
        Knife.Enabled = false;
        Knife.go.Active = false;
        RestingKnife.Active = true;
    }

    private void SendKnifeOff(Action then)
    {
        Knife.Enabled = false;
        ClearAway(Knife.go, then);
    }
}
