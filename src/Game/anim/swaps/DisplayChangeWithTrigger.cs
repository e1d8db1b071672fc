namespace SunnyLane.Game;

/// <summary>Swaps one set of pictures for another when the trigger on or above it is set off.</summary>
public sealed class DisplayChangeWithTrigger : Component
{
    /// <summary>What shows before, and after.</summary>
    public SceneObject[] tranArray1 = [],
        tranArray2 = [];

    public void Change() => Display(changed: true);

    /// <summary>For scene builders: takes the first child as before and the second as after.</summary>
    public void EditorInit()
    {
        if (!tranArray1.FirstOrDefault().Exists() && Owner.ChildCount > 1)
            (tranArray1, tranArray2) = ([Owner[0]], [Owner[1].Faded()]);
    }

    protected override void OnStart()
    {
        Owner.GetAbove<TriggerActivation>()?.OnTrigger.Add((_, _) => Change());
        Display(changed: false);
    }

    private void Display(bool changed)
    {
        foreach (var before in tranArray1)
            MyKorbex.FadeImmediate(before, changed ? 0 : 1);
        foreach (var after in tranArray2)
            MyKorbex.FadeImmediate(after, changed ? 1 : 0);
    }
}
