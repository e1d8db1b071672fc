namespace SunnyLane.Game;

/// <summary>Marks an object that is only an aid to laying out a scene: in the game it switches itself off.</summary>
public sealed class MyEditorScriptCtrl : Finishable
{
    public bool isPlayOnEditor = true;

    protected override void OnWake()
    {
        if (isPlayOnEditor)
            Owner.Active = false;
    }
}
