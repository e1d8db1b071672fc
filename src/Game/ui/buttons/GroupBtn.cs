/*
 * A press is broadcast with the group id and the pressed object, and each button that hears its
 * own id sets its two displays by comparing that object with its owner.
 */
namespace SunnyLane.Game;

/// <summary>A radio button: of those with the same group id, the last one pressed shows as selected.</summary>
public sealed class GroupBtn : ClickListener, IBusListener<GroupBtnEvent>
{
    public string groupId = "Group1";
    public SceneObject? selectedDisplay;
    public SceneObject? unselectedDisplay;
    public bool defSelected;

    protected override void OnStart()
    {
        if (defSelected)
            OnClick();
        base.OnStart();
        MyKorbex.FadeImmediate(selectedDisplay, defSelected ? 1 : 0);
        // Starts clear even on an unselected button, and appears once Hear learns of another
        // button in the group.
        MyKorbex.FadeImmediate(unselectedDisplay, 0);
    }

    protected override void OnClick()
    {
        MyPlaySound.PlayDef(SoundName.Btn);
        GroupBtnEvent.Click(groupId, Owner);
    }

    void IBusListener<GroupBtnEvent>.Hear(GroupBtnEvent e)
    {
        // The event type also carries other names, sent by its Trigger method, which must not
        // change the selection.
        if (e.EventName != GroupBtnEvent.ClickItem || e.groupId != groupId)
            return;
        MyKorbex.FadeImmediate(selectedDisplay, e.clickGO == Owner ? 1 : 0);
        MyKorbex.FadeImmediate(unselectedDisplay, e.clickGO == Owner ? 0 : 1);
    }
}
