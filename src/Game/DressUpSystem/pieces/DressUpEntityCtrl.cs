namespace SunnyLane.Game;

/// <summary>A part shown on the model: a plain picture, or one that the child paints in.</summary>
public sealed class DressUpEntityCtrl : Component
{
    private const float FaintestShowing = 0.3f;

    /// <summary>The object that carries the part's dress-up system.</summary>
    public SceneObject? modelManager;

    /// <summary>Make-up parts sparkle at one or two points rather than over their whole rectangle.</summary>
    public bool isPoint;
    public SceneObject? point1,
        point2;
    public int lizi_index;
    public int lizi_index2 = -1;

    /// <summary>The part's own completion sound, which the make-up system plays instead of its own.</summary>
    public string soundName = "";

    public bool isImageChange => Painting is not null;

    private ImageChange? Painting => Get<ImageChange>();

    private DressUpSystem? System => DressUpSystem.On(modelManager);

    public void ShowParticle()
    {
        if (modelManager is null || Painting is not { Hide2Display: true })
            return;
        System?.ShowParticle(Owner);
    }

    public void Show(bool value)
    {
        if (value)
        {
            if (!isImageChange)
                System?.ShowParticle(Owner);
            Ensure<ImageDisplay>().Show();
        }
        else if (Owner.Active)
            Ensure<ImageDisplay>().Hide();
    }

    /// <summary>The type's clear part shows; any other is wiped and put away.</summary>
    public void Clear()
    {
        if (Get<DressUpDataItem>() is { isClearItem: true })
        {
            ShowImmediate();
            return;
        }
        // One never painted is blank already, and making its pixels would cost a frame in a room of many.
        if (Painting is { map: not null } painting)
        {
            painting.Init();
            if (Owner.Active)
                painting.affectImg.OrNull()?.Init();
        }
        Owner.Active = false;
        Get<ImageDisplay>()?.Hide();
    }

    public void ShowImmediate()
    {
        Owner.Active = true;
        if (Painting is { } painting)
        {
            painting.Hide2Display = true;
            painting.DisplayOriginColor();
        }
        Get<ImageDisplay>()?.Show();
        Get<ImageChange3>()?.DisplayDef();
    }

    /// <summary>Whether the part counts as worn: its type is not faded out, and a painted part is wholly painted in.</summary>
    public bool IsShowing()
    {
        if (
            Owner.Parent is not { } parent
            || !parent.Active
            || (parent.Get<AlphaGroup>()?.Alpha ?? 1) <= FaintestShowing
        )
            return false;
        return Painting is not { } painting
            ? Owner.Active
            : Owner.Active && painting.Hide2Display && painting.completion >= 1;
    }

    protected override void OnStart()
    {
        if (Painting is { } painting)
            painting.finishMessage = new MyMessage(Owner, nameof(ShowParticle), this);
    }
}
