/*
 * On waking, activates the pet whose place in petArray equals the saved index and deactivates the
 * rest; an index outside the list shows none.
 */
namespace SunnyLane.Game;

/// <summary>Shows the child's chosen pet, and perhaps its decoration.</summary>
public sealed class PetTotalCtrl : Finishable
{
    public List<SceneObject> petArray = [];
    public bool showZhuangBan;
    public SceneObject? zhuangBanGO;

    public void Play() { }

    protected override void OnWake()
    {
        var chosen = PlayerSaveDataEx.GetPetIndex();
        foreach (var (i, pet) in petArray.Index())
            pet.Active = i == chosen;
        zhuangBanGO?.Active = showZhuangBan;
    }
}
