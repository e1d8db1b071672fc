namespace SunnyLane.Game;

/// <summary>A good on a shelf. Sold, it is gone from the shelf until it is restocked; dropped on, it takes its restock.</summary>
public sealed class ShoppingDragItem : DragItemAnimLauncher
{
    /// <summary>Marks the glow that rings a good that may be taken.</summary>
    public const string Halo = "halo";

    /// <summary>Which good of the shelf this is, in the shelf's sold list.</summary>
    public string saveKey = "";
    public bool isUsed;
    public SceneObject? slot;

    /// <summary>Switches on the glow around the good.</summary>
    public void ShowOutLine() => SwitchOutlines(Owner, true);

    public void SetUsed(bool used)
    {
        isUsed = used;
        MyKorbex.FadeWithRay(Owner, used ? 0 : 1, 0);
    }

    /// <summary>A restocking card's good dropped on this place: it restocks the good if this is its empty place.</summary>
    public override void AnimPlay(SceneObject targetGO)
    {
        Guide.instance?.End();
        DragItemActionStart(targetGO);
        MyKorbex.Ray(targetGO, false);
        var restocking = Scenes.Find<ReplenishmentGame>();
        if (targetGO.Name == Name && isUsed && restocking is not null)
            restocking.ShowItems(Name);
        else
            MyPlaySound.Play(Sfx.Wrong);
        MyVantrel.Run(0.1f, () =>
        {
            if (!targetGO.Exists())
                return;
            MyKorbex.Ray(targetGO, true);
            if (targetGO.Get<DragItem>() is not { } drag)
                return;
            drag.BackHome();
            ReplenishmentGame.Instance.ResetItem(drag);
            drag.Play();
        });
    }

    public void Finish() => finEvent.Raise();

    public void Play() { }

    /// <summary>Switches every glow under an object on or off.</summary>
    internal static void SwitchOutlines(SceneObject item, bool on)
    {
        foreach (var halo in item.Subtree(includeInactive: true).Where(part => part.Name == Halo))
            halo.Active = on;
    }

    protected override void OnWake() => SwitchOutlines(Owner, false);
}
