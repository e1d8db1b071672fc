namespace SunnyLane.Game;

/// <summary>A choice button of level 3's salon: shows the child of its group that has its name, and hides the others.</summary>
public abstract class ChoiceClick : Component
{
    private static readonly string[] Bursts = ["换指甲", "换装1", "换装2"];

    protected static Lv3GameManager Level => Lv3GameManager.Instance!;

    /// <summary>The group whose children the choice picks from; none while no finger is open.</summary>
    protected abstract SceneObject? Group { get; }

    protected virtual void OnChosen(SceneObject chosen) => Burst(chosen);

    protected void Choose()
    {
        if (Lv3GameManager.Instance is null || Group is not { } group)
            return;
        ItemSelectEffectBG.Instance.Show(Owner);
        SceneObject? chosen = null;
        foreach (var child in group.Children)
        {
            child.Active = child.Name == Owner.Name;
            if (child.Active)
                chosen = child;
        }
        if (chosen is not null)
            OnChosen(chosen);
    }

    /// <summary>One of three bursts at the chosen thing, and the small success.</summary>
    protected static void Burst(SceneObject chosen)
    {
        ParticleManager.Instance.Show(chosen.Position, Bursts[Dice.Range(0, 3)]);
        MyPlaySound.SmallSuccess();
    }

    /// <summary>The size slider follows the chosen sticker or gem, and shows; its hint hand the first time only.</summary>
    protected static void SliderStep(SceneObject chosen, Action setFlag)
    {
        var level = Level;
        level.tiezhiAndBaoshiTemp = chosen;
        level.slider.Need<Slider>().Value = chosen.LocalScale.X;
        if (!level.isSliderShow)
        {
            setFlag();
            level.isSliderShow = true;
            if (!level.sliderFirstShow)
            {
                level.sliderFirstShow = true;
                MyVantrel.Run(0.7f, () => level.slider_hand.Active = true);
            }
        }
        level.slider.Need<ViewItemDisplay>().Show();
    }

    protected override void OnStart() => Owner.Ensure<Button>().Clicked.Add(Choose);
}
