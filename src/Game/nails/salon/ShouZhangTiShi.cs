/*
 * Collects ticks for the fingers that should share the open finger's design, then applies or drops
 * them. The first tick brings up both buttons. Apply has the salon load the design onto the open
 * finger's place and each ticked one, while Cancel only clears the ticks and leaves the dialog
 * open.
 */
namespace SunnyLane.Game;

/// <summary>"Palm prompt": the dialog that ticks other fingers of the hand to take the same design.</summary>
public sealed class ShouZhangTiShi : Component
{
    private const float UntickDelay = 2;

    /// <summary>A tick box to each finger of the hand, in order, its tick as child 0.</summary>
    public SceneObject duihao = null!;
    public SceneObject cancel = null!,
        apply = null!;
    public int duihao_index;

    protected override void OnStart()
    {
        foreach (var box in duihao.Children.Where(child => child.Get<Button>() is not null))
        {
            // The box's place among its siblings doubles as the finger's index on the hand, so
            // both must keep the same order.
            var index = box.SiblingIndex;
            box.Need<Button>().Clicked.Add(() => Tick(index));
        }
        apply.Need<Button>().Clicked.Add(Apply);
        cancel.Need<Button>().Clicked.Add(Cancel);
    }

    private void Tick(int i)
    {
        duihao_index = i;
        duihao[i][0].Active = true;
        Feedback(duihao[i]);
        // Later ticks find the buttons already visible and don't replay their entrance.
        if (cancel.Group.Alpha == 0)
        {
            cancel.Need<ViewItemDisplay>().Show();
            apply.Need<ViewItemDisplay>().Show();
        }
    }

    private void Apply()
    {
        if (MeiJia.instance is not { } salon)
            return;
        Feedback(apply);
        HideButtons();
        salon.blackView.Play(salon.BackToHand, null);
        salon.mask.Hide();
        Need<ViewItemDisplay>().Hide();
        // Load takes the design from the lists at this index, so it must stay put until the loop
        // ends. With finger 1 open and boxes 0 and 3 ticked, Load runs for 1, then 0, then 3.
        var current = salon.shouzhi_Current_index;
        salon.Load(current);
        salon.Clear_shouzhi();
        foreach (var box in duihao.Children)
        {
            if (box.SiblingIndex != current && box[0].Active)
                salon.Load(box.SiblingIndex);
        }
        MyVantrel.Run(UntickDelay, Untick);
    }

    private void Cancel()
    {
        Feedback(cancel);
        HideButtons();
        Untick();
    }

    private void HideButtons()
    {
        cancel.Need<ViewItemDisplay>().Hide();
        apply.Need<ViewItemDisplay>().Hide();
    }

    private void Untick()
    {
        foreach (var box in duihao.Children)
            box[0].Active = false;
    }

    private static void Feedback(SceneObject at)
    {
        MyPlaySound.SmallSuccess();
        ParticleManager.SmallSuccess(at);
    }
}
