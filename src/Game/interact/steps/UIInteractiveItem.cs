namespace SunnyLane.Game;

/// <summary>One step of a <see cref="UIInteractiveManager"/>. It is enabled only while it is the current one.</summary>
public class UIInteractiveItem : Component
{
    /// <summary>The object that it acts on. Leave it unset for the usual choice: see <see cref="This"/>.</summary>
    public SceneObject? InteractiveItem;

    /// <summary>Counts its switchings, to tell a report of this turn from one of an earlier turn.</summary>
    private int turn;

    /// <summary>
    /// Beside its manager it acts on the manager's parent, directly below it on the manager's object, and anywhere else
    /// on its own.
    /// </summary>
    public SceneObject This =>
        InteractiveItem ??=
            Manager is { } manager && (manager.Owner == Owner || manager.Owner == Owner.Parent)
                ? Owner.Parent ?? Owner
                : Owner;

    public UIInteractiveManager? Manager => Owner.GetAbove<UIInteractiveManager>();

    /// <summary>Called once, before the chain first plays.</summary>
    public virtual void Init() { }

    public virtual void SetEnable(bool value)
    {
        turn++;
        Enabled = value;
    }

    public virtual void Play() => SetEnable(true);

    /// <summary>Reports that it is done.</summary>
    public virtual void NextStep() => Manager?.Report(this);

    /// <summary>A report for later, which is void once the step has been switched off or begun again.</summary>
    protected Action ReportOfThisTurn()
    {
        var thisTurn = turn;
        return () =>
        {
            if (turn == thisTurn)
                NextStep();
        };
    }
}
