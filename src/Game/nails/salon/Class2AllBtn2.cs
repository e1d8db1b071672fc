/*
 * Answers clicks on a panel's button children, with the owner's name deciding the effect: "caizhi"
 * changes a layer's brush, "lizianniu" switches backgrounds. Init must fill the button list before
 * OnStart, which hooks only the buttons it finds there.
 */
namespace SunnyLane.Game;

/// <summary>The second kind of choice panel: a choice by its place, for a layer's brush or for a set of backgrounds.</summary>
public sealed class Class2AllBtn2 : Component
{
    public List<SceneObject> btns = [];
    public ImageChange3? huashua;

    /// <summary>Holds backgrounds, one to a choice.</summary>
    public SceneObject? parent;

    /// <summary>-1 for none.</summary>
    public int lizi_num = -1;
    public string soundName = "";
    public SceneObject? point;
    public int currentindex;

    public void Init() => btns = [.. Owner.Children.Where(child => child.Get<Button>() is not null)];

    public void SetParentchild(int index)
    {
        if (parent is null)
            return;
        // Exactly the child at this place stays on; an index past the last child turns them all
        // off.
        foreach (var child in parent.Children)
            child.Active = child.SiblingIndex == index;
        if (lizi_num != -1 && point is not null)
            ParticleManager.Instance.Show(point.Position, lizi_num);
        if (soundName != "")
            MyPlaySound.Play(soundName);
        if (XiangJi.instance is { isPlay: false } camera)
            camera.Play();
    }

    protected override void OnStart()
    {
        foreach (var button in btns)
        {
            // The place is read at each click, so reordering the children changes what a button
            // chooses.
            var choice = button;
            button.Need<Button>().Clicked.Add(() => Choose(choice.SiblingIndex));
        }
    }

    private void Choose(int i)
    {
        currentindex = i;
        MyPlaySound.Play(Globe.clickSound);
        // Places count all children but the list holds only buttons, hence the cap: place 5 among
        // 4 buttons highlights the last.
        ItemSelectEffectBG.Instance.Show(btns[Math.Min(i, btns.Count - 1)]);
        switch (Owner.Name)
        {
            case "caizhi":
                huashua?.ChangeBrush(currentindex);
                if (huashua?.dragItem is { } brush && !brush.Owner.ActiveInTree)
                    brush.Owner.Active = true;
                break;
            case "lizianniu":
                SetParentchild(currentindex);
                break;
        }
    }
}
