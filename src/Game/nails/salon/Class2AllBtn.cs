namespace SunnyLane.Game;

/// <summary>A choice panel of the salon. What a choice does depends on the panel, which is told by its name.</summary>
public sealed class Class2AllBtn : Component
{
    public const string Shapes = "指甲形状",
        Magnets = "指甲磁铁",
        Decorations = "指甲装饰";

    /// <summary>In child order; each one's index is its place here.</summary>
    public List<SceneObject> btns = [];
    public int currentindex;

    /// <summary>Takes the buttons among the children.</summary>
    public void Init() => btns = [.. Owner.Children.Where(child => child.Get<Button>() is not null)];

    protected override void OnStart()
    {
        foreach (var button in btns)
        {
            var index = button.Need<DataInt>().Index;
            button.Need<Button>().Clicked.Add(() => Choose(index));
        }
    }

    private void Choose(int i)
    {
        if (MeiJia.instance is not { shouzhi_Current: { } finger } salon)
            return;
        currentindex = i;
        MyPlaySound.Play(Globe.clickSound);
        ItemSelectEffectBG.Instance.Show(btns[currentindex]);
        switch (Owner.Name)
        {
            case Shapes:
                // The shape is settled by the first "ok": its panel may still be fading out as the base coat begins.
                if (salon.order_index != 0)
                    return;
                OnlyOne(finger["zhijia"], currentindex);
                salon.SetShape(currentindex);
                salon.paints?.Prepare(currentindex);
                salon.ShowOk();
                break;
            case Decorations:
                OnlyOne(finger["zhuangshi"], currentindex);
                salon.SetDecoration(currentindex);
                salon.ShowOk();
                break;
            case Magnets:
                var round = finger["citie/xuanzhuan"].Need<CitieRound>();
                if (currentindex is 0 or 1)
                {
                    round.Next(finger["citie"][currentindex]);
                    salon.SetMagnetType(currentindex);
                }
                if (!finger["citie"][2].ActiveInTree)
                    finger["citie"][2].Active = true;
                salon.ShowOk();
                break;
            default:
                if (salon.huansbu_Current?.Get<ImageChange3>() is { } layer)
                    salon.Pick(layer, currentindex);
                salon.huanshua_Current?.Ensure<DaoJu_Rock>().Play();
                salon.liangfenyanse_temp = currentindex;
                break;
        }
    }

    private static void OnlyOne(SceneObject group, int index)
    {
        foreach (var child in group.Children)
            child.Active = child.SiblingIndex == index;
    }
}
