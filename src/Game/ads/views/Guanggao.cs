namespace SunnyLane.Game;

/// <summary>The "advert" badge on an item, which goes once that item has been earned.</summary>
public sealed class Guanggao : Component
{
    /// <summary>Followed by the parent's name, this is the preference that marks the item as earned.</summary>
    public string savekey = "";

    protected override void OnStart()
    {
        if (Prefs.Has(savekey + Owner.Parent?.Name))
            Owner.Active = false;
    }
}
