namespace SunnyLane.Game;

/// <summary>The blender: an order card asks for three fruits drawn at random, and once all three are in, it blends them.</summary>
public sealed class Lv3ShuiGuoGame : Finishable
{
    private const int Wanted = 3;
    private const float Blend = 3;

    /// <summary>The fruits, of which only the wanted three can be dragged.</summary>
    public DragItem[] shuiGuoDragItems = [];

    /// <summary>What each fruit looks like in the blender, and on the card, by the same index.</summary>
    public SceneObject[] liaoLiJiContents = [];
    public SceneObject[] displayArray = [];

    /// <summary>The card's three slots, and their ticks.</summary>
    public SceneObject[] displaySlotArray = [];
    public SceneObject[] marks = [];
    public SceneObject liaoLiJi = null!;
    public SceneObject liaoLiJiHide = null!;
    public SceneObject liaoLiJiDisplay = null!;
    public int[] valueArray = new int[Wanted];
    public int score;

    public void Play()
    {
        var drawn = Enumerable.Range(0, shuiGuoDragItems.Length).GetRandomItem(Wanted);
        foreach (var (slot, fruit) in drawn.Index())
        {
            liaoLiJiContents[fruit].Group.Alpha = 1;
            var item = shuiGuoDragItems[fruit];
            var name = item.Owner.Name;
            item.finEvent.Add(() => Add1Fruit(name));
            item.Play();
            displayArray[fruit].SetParent(displaySlotArray[slot], keepWorldPose: false);
            displayArray[fruit].LocalPosition = Vec.Zero;
            valueArray[slot] = fruit;
        }
    }

    public void Add1Fruit(string fruitName)
    {
        foreach (var (i, slot) in displaySlotArray.Index())
        {
            if (slot.Children.FirstOrDefault()?.Name != fruitName)
                continue;
            MarkDisplayEffect.Instance.Show(liaoLiJi, slot);
            var mark = marks[i];
            MyVantrel.Run(2, () => MyKorbex.Fade(mark, 1, 0.5f));
        }
        if (++score == Wanted)
            MyVantrel.Run(3, AnimPlay);
    }

    public void AnimPlay()
    {
        ProgressBar.Instance?.Show(Blend);
        liaoLiJi.ShakePosition(Vec.All(10) with { Z = 0 }, Blend, 50, 90);
        MyPlaySound.Play("搅拌机");
        MyKorbex.Fade(liaoLiJiHide, 0, Blend);
        MyKorbex.Fade(liaoLiJiDisplay, 1, Blend);
        MyVantrel.Run(Blend, Finish);
    }

    public override void Finish()
    {
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        base.Finish();
    }

    protected override void OnStart()
    {
        liaoLiJiDisplay.Group.Alpha = 0;
        foreach (var mark in marks)
            mark.Group.Alpha = 0;
    }
}
