namespace SunnyLane.Game;

// The steps of one finger, driven by "ok", and the way out by "next".
public sealed partial class MeiJia
{
    private const float SetUpDelay = 0.1f;
    private const float ClockTime = 3;
    private const float MagnetStepTime = 4;

    public const string BaseCoat = "diyou",
        Colour = "yanse",
        Glitter = "liangfen",
        Pattern = "huawen";

    private ImageChange3? Layer => huansbu_Current?.Need<ImageChange3>();

    public SceneObject Panel(int index) => Class2View[index];

    public void OkClick()
    {
        if (isClick || shouzhi_Current is null)
            return;
        switch (order_index)
        {
            case 0:
                ShapeChosen();
                break;
            case 2 or 3 or 5:
                PaintingDone();
                break;
            case 4:
                MagnetDone();
                break;
            case 6:
                DecorationDone();
                break;
        }
    }

    public void NextClick()
    {
        if (isClick)
            return;
        isClick = true;
        Success();
        if (shouzhangtishitu.Group.Alpha != 0)
        {
            Load(shouzhi_Current_index);
            Clear_shouzhi();
            blackView.Play(BackToHand, null);
        }
        else
        {
            MyPlaySound.Play(Globe.tongguanSound);
            ParticleManager.Instance.Show(Owner.Position, ParticleIndex.LevelDone);
            sceneChange.ToMap();
        }
        Unlock();
    }

    /// <summary>The hand again, after a finger has gone onto it.</summary>
    public void BackToHand()
    {
        shouzhang.Active = true;
        shouzhi.Active = xiejiashui.Active = false;
        shouzhi_Current.OrNull()?.Active = false;
        var dialog = shouzhangtishitu.Need<ShouZhangTiShi>();
        dialog.cancel.Need<ViewItemDisplay>().Hide();
        dialog.apply.Need<ViewItemDisplay>().Hide();
        mask.Hide();
        shouzhangtishitu.Need<ViewItemDisplay>().Hide();
        // A panel left open would offer its choices to the next finger before its shape is chosen.
        HidePanels();
        Ok.Need<ViewItemDisplay>().Hide();
    }

    private void HidePanels()
    {
        foreach (var panel in Class2View.Children.Where(panel => panel.Group.Alpha != 0))
            panel.Need<ViewItemDisplay>().Hide();
    }

    private void ShapeChosen()
    {
        // The remover takes the shape off as "ok" fades: a tap then would start a base coat on a hidden nail.
        if (!ShapeOf(Current, BaseCoat, S).Active)
            return;
        Panel(0).Need<ViewItemDisplay>().Hide();
        Ok.Need<ViewItemDisplay>().Hide();
        HideBrush();
        // The other shapes' paints were begun for a shape tapped on the way.
        paints?.KeepOnly(S);
        huansbu_Current = Part(BaseCoat);
        huanshua_Current = Layer!.dragItem?.Owner ?? huansbu_Current[2];
        TakePaints(BaseCoat);
        Layer!.Play();
        Layer.FinishEvent.Add(BaseCoatDone);
        order_index = 1;
        Class1AllBtn.instance?.Next();
        Unlock();
    }

    private void BaseCoatDone()
    {
        var layer = Layer!;
        layer.FinishEvent.RemoveAll();
        Success();
        layer.Save();
        huanshua_Current?.Need<DragItem>().BackHome();
        Later(SetUpDelay, () => SetUpPainting(Colour));
        order_index = 2;
        Class1AllBtn.instance?.Next();
    }

    private void PaintingDone()
    {
        var step = order_index;
        isClick = true;
        Panel(step - 1).Need<ViewItemDisplay>().Hide();
        Ok.Need<ViewItemDisplay>().Hide();
        Success();
        huanshua_Current?.Need<DragItem>().BackHome();
        Later(SetUpDelay, step == 2 ? () => SetUpPainting(Glitter) : HideBrush);
        order_index = step + 1;
        Class1AllBtn.instance?.Next();
        Unlock();
        if (step != 3)
            Layer!.Save();
    }

    private void MagnetDone()
    {
        isClick = true;
        Panel(3).Need<ViewItemDisplay>().Hide();
        Ok.Need<ViewItemDisplay>().Hide();
        shizhong.Play();
        var index = shouzhi_Current_index;
        var magnet = Current["citie/xuanzhuan"].Need<CitieRound>();
        Later(ClockTime, () =>
        {
            if (magnet.tran is { } turned)
                shouzhi_liangfenRoundList[index] = turned.LocalAngles;
            magnet.Show();
            magnet.Hide();
        });
        // Held for the whole wait: a second "ok" in it would start the pattern step twice.
        Later(MagnetStepTime, () =>
        {
            order_index = 5;
            Class1AllBtn.instance?.Next();
            SetUpPainting(Pattern);
            isClick = false;
        });
    }

    private void DecorationDone()
    {
        isClick = true;
        Panel(5).Need<ViewItemDisplay>().Hide();
        Ok.Need<ViewItemDisplay>().Hide();
        NextButton.Need<ViewItemDisplay>().Show();
        Success();
        order_index = 7;
        Class1View.Need<ViewItemDisplay>().Hide();
        mask.Show();
        shouzhangtishitu.Need<ViewItemDisplay>().Show();
        Unlock();
    }

    /// <summary>The previous brush goes, this kind's shape comes, and its layer and brush are made ready.</summary>
    private void SetUpPainting(string kind)
    {
        HideBrush();
        ShapeOf(Current, kind, S).Active = true;
        huansbu_Current = Part(kind);
        var layer = Layer!;
        // The layer's third child, unless a finger is carrying it about.
        huanshua_Current = layer.dragItem?.Owner ?? huansbu_Current[2];
        TakePaints(kind);
        ShowSwatches(Panel(order_index - 1), kind);
        // Bare first: the other way round, the working pixels that the start makes would be made again at once.
        layer.DisplayDef();
        layer.Play();
        // Every brush is put away at the end of its step, so each step brings out its own.
        huanshua_Current.Active = true;
        if (kind == Glitter)
            // A colour index of the colour panel would pick a glitter that does not exist.
            liangfenyanse_temp = 0;
        var index = shouzhi_Current_index;
        layer.FinishEvent_2.Add(() =>
        {
            if (kind == Glitter)
                shouzhi_liangfenyanseList[index] = liangfenyanse_temp;
            ShowOk();
            layer.FinishEvent_2.RemoveAll();
        });
    }

    /// <summary>The step's brushes: the first is made with the shape, the others when the child picks them.</summary>
    private void TakePaints(string kind)
    {
        if (paints is null)
            return;
        ForgetPick();
        var brushes = new Sprite[paints.Count(kind)];
        brushes[0] = paints.Of(kind, S, 0);
        Layer!.brushSpriteArray = brushes;
    }

    /// <summary>
    /// A paint picked in a panel: begun on a worker, and in the brush by the time the brush is taken up. Until then,
    /// and after, the layer holds no other paint than its first.
    /// </summary>
    public void Pick(ImageChange3 layer, int colour)
    {
        layer.ChangeBrush(colour);
        if (paints is null || layer != Layer || colour >= layer.brushSpriteArray.Length)
            return;
        var kind = layer.Owner.Name;
        if (picked != (kind, S, colour))
            ForgetPick();
        var brushes = new Sprite[layer.brushSpriteArray.Length];
        brushes[0] = layer.brushSpriteArray[0];
        layer.brushSpriteArray = brushes;
        if (colour == 0)
            return;
        paints.Prepare(kind, S, colour);
        picked = (kind, S, colour);
    }

    // The strokes of a drag read the brush's paint, so it is put in before the first.
    private void Dip(ImageChange3 layer)
    {
        if (paints is null || layer != Layer || picked is not var (kind, shape, colour))
            return;
        if (layer.colorImgIndex == colour && colour < layer.brushSpriteArray.Length)
            layer.brushSpriteArray[colour] ??= paints.Of(kind, shape, colour);
    }

    private void ForgetPick()
    {
        if (picked is var (kind, shape, colour))
            paints?.Forget(kind, shape, colour);
        picked = null;
    }

    /// <summary>A panel's swatches, and the bare nails that some lie on, show the open finger's shape.</summary>
    private void ShowSwatches(SceneObject panel, string kind)
    {
        if (paints is null)
            return;
        var swatches = paints.Swatches(kind, S);
        var bare = Part(BaseCoat).Need<ImageChange3>().displayDef;
        foreach (var choice in panel.Need<Class2AllBtn>().btns)
        {
            var index = choice.Need<DataInt>().Index;
            if (index < swatches.Length && choice.Find("picture")?.Get<Image>() is { } picture)
                picture.Sprite = swatches[index];
            if (bare is not null && choice.Find("nail")?.Get<Image>() is { } under)
                under.Sprite = bare;
        }
    }

    private void HideBrush() => huanshua_Current.OrNull()?.Active = false;

    /// <summary>The layer of a kind on the open finger's shape.</summary>
    private SceneObject Part(string kind) => PartOf(Current, kind, S);

    /// <summary>A layer of a finger, the working one or one on the hand: the base coat lies on the nail's shape.</summary>
    public static SceneObject PartOf(SceneObject finger, string kind, int shape) => ShapeOf(finger, kind, shape)[kind];

    public static SceneObject ShapeOf(SceneObject finger, string kind, int shape) =>
        finger[kind == BaseCoat ? "zhijia" : kind][shape];
}
