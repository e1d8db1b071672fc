namespace SunnyLane.Game;

// Into the salon, a finger at a time, and back to the hand.
public sealed partial class Lv3GameManager
{
    private const float Half = 0.5f;
    private const float SliderScale = 0.6f;

    /// <summary>Long enough for a worker to make a paint, and shorter than a child's reach for the brush.</summary>
    private const float PickTime = 0.1f;

    /// <summary>Starts the level: the opening dialogue, whose end opens the salon.</summary>
    public void Plot()
    {
        // Made while the story is told: begun with the scene, they would crowd the workers that bring its pictures.
        // Only the first of each shape: every layer starts with it, and the rest wait to be picked.
        for (var s = 0; s < meijiachangjing["yanseBase"].Children.Count; s++)
        {
            paints?.Prepare(MeiJia.Colour, s, 0);
            paints?.Prepare(MeiJia.Glitter, s, 0);
            paints?.PrepareSwatches(MeiJia.Glitter, s);
        }
        plot0.Play();
        plot0.finEvent.Add(ChangjingMask);
        plot1.finEvent.Add(LevelEnd);
    }

    public void ChangjingMask()
    {
        MyPlaySound.Play(SceneChange);
        huoEffect.Active = false;
        MyKorbex
            .Fade(mask, 1, Half)
            ?.Then(() =>
            {
                LoadSources();
                changjing.Active = false;
                MyVantrel.Run(Half, () => MyKorbex.Fade(mask, 0, Half)?.Then(() => shouDisplay.Show()));
            });
    }

    public void LoadSources()
    {
        shouzhi = GameObjectTools.CreateEntity(Template, null)!;
        shouzhi.SetParent(meijiachangjing);
        shouzhi.SiblingIndex = 3;
        shouzhi.LocalScale = Vec.One;
        Find();
        TakePaints();
        // The close-ups are made apart from the salon: their layers follow the tip of whichever brush is out.
        foreach (var layer in shouzhi.AllBelow<TuseLayer>(includeInactive: true))
            layer.bishua ??= meijiachangjing.Find("bishua");
        BishuaDragListener();
        OKbtnClick();
        OnClick(resetBtn, ResetZhijia);
        Copy();
        // A saved layer shows its picture; its paint must go on from that picture, not from the bare nail.
        foreach (var layer in shouzhi.AllBelow<TuseLayer>())
        {
            if (layer.Get<Texture2DSL>()?.LoadTexture() == true)
                layer.SetImageToNewTex();
        }
    }

    /// <summary>Each shape's first colour sources take their paints, in place of the clear layer that stood for them.</summary>
    private void TakePaints()
    {
        if (paints is null)
            return;
        foreach (var (s, shape) in yanseBase.Children.Index())
        {
            foreach (var kind in (string[])[MeiJia.Colour, MeiJia.Glitter])
            {
                if (shape.Find(kind)?.Children.FirstOrDefault() is { } first)
                    first.Need<Image>().Sprite = paints.Of(kind, s, 0);
            }
        }
    }

    /// <summary>
    /// A colour source's paint becomes a layer's. One not made yet is begun on a worker and taken a moment later, or
    /// as a brush is taken up if that is sooner, so that no stroke paints with the colour before it.
    /// </summary>
    public void TakePaint(TuseLayer layer, SceneObject source)
    {
        if (paints is null || source.Parent is not { Parent: { } shape } folder)
        {
            if (source.Get<Image>()?.Sprite is { } shown)
                layer.drawObj = shown.Texture;
            return;
        }
        var (kind, s, colour) = (folder.Name, shape.SiblingIndex, source.SiblingIndex);
        paints.Prepare(kind, s, colour);
        picking = (layer, source, (kind, s, colour));
        // Taken after a set time rather than when the worker is done, so that a replay takes it at the same frame.
        var pick = ++picks;
        CallLater(PickTime, () =>
        {
            if (pick == picks)
                TakePick();
        });
    }

    private void TakePick()
    {
        if (picking is not var (layer, source, (kind, shape, colour)) || paints is null)
            return;
        picking = null;
        var paint = paints.Of(kind, shape, colour);
        source.Need<Image>().Sprite = paint;
        layer.drawObj = paint.Texture;
        LetGoOfUnused();
    }

    /// <summary>The picked paints that no layer paints with any more are let go of.</summary>
    private void LetGoOfUnused()
    {
        var used = shouzhi.AllBelow<TuseLayer>(includeInactive: true).Select(layer => layer.drawObj).ToHashSet();
        foreach (var (s, shape) in yanseBase.Children.Index())
        {
            foreach (var folder in shape.Children)
            {
                // The first of each shape is every layer's start.
                foreach (var source in folder.Children.Skip(1))
                {
                    var image = source.Need<Image>();
                    if (image.Sprite is not { } paint || used.Contains(paint.Texture))
                        continue;
                    image.Sprite = null;
                    paints?.Forget(folder.Name, s, source.SiblingIndex);
                }
            }
        }
    }

    /// <summary>Opens a finger from its nail on the hand, whose name is the finger's number.</summary>
    public void ZhijiaEnter(SceneObject nail)
    {
        if (!int.TryParse(nail.Name, out var index) || index is < 0 or >= Fingers)
            return;
        // Each finger brings up its own done button, by the first tab used on it.
        isBtnShow = false;
        Array.ForEach(ok, HideAtOnce);
        // The nails are called done from the hand: pressed over an open finger, the hand's tools would come up on it.
        HideAtOnce(okComplete);
        (zhijiaTemp, zhijiaTanchuTemp, savekey) = (nail, closeUps[index], KeyOf(index));
        ZhijiaSelectedFind();
        // The colour and the copy work on the shape that the finger shows, not on the last finger's.
        zhijiaSelected = zhijiaTanchuTemp_xingzhuang!.Children.FirstOrDefault(shape => shape.Active);
        foreach (var (shape, palette) in zhijiayanse.Index())
            palette.Active = $"{shape + 1}" == zhijiaSelected?.Name;
        ShowGlitters(zhijiaSelected);
        shouDisplay.Hide();
        ShowView(zhijiaTanchuTemp);
        ShowView(copyBtn);
        UIBaseShow();
    }

    /// <summary>
    /// The glitter panel, one for every shape, shows its glitters on the shape given, as the shape's own palette of
    /// polishes does.
    /// </summary>
    public void ShowGlitters(SceneObject? shape)
    {
        if (paints is null || shape is null || !int.TryParse(shape.Name, out var number))
            return;
        var s = number - 1;
        var (board, bare) = (sceondUI["亮粉"], sceondUI.Find($"指甲形状/{number}/picture")?.Get<Image>()?.Sprite);
        var swatches = paints.Swatches(MeiJia.Glitter, s);
        foreach (var (c, swatch) in swatches.Index())
        {
            if (board.Find($"g{c}") is not { } choice)
                continue;
            choice.Find("picture")?.Get<Image>()?.Sprite = swatch;
            if (bare is not null)
                choice.Find("nail")?.Get<Image>()?.Sprite = bare;
        }
    }

    /// <summary>Back to the hand without finishing the finger.</summary>
    public void Changjingchange2()
    {
        shouDisplay.Show();
        Array.ForEach(closeUps, HideView);
        HideAtOnce(copyBtn);
        // The finger's done button goes with it; its next visit brings it up again.
        Array.ForEach(ok, HideAtOnce);
        CompleteBtnCheck();
    }

    public void ZhijiaSelectedFind()
    {
        var closeUp = zhijiaTanchuTemp!;
        (zhijiaTanchuTemp_xingzhuang, zhijiaTanchuTemp_baoshi, zhijiaTanchuTemp_huawen, zhijiaTanchuTemp_tiezhi) = (
            closeUp["zhijiaxingzhuang"],
            closeUp["baoshi"],
            closeUp["huawen"],
            closeUp["tiezhi"]
        );
    }

    public void BishuaDragListener()
    {
        foreach (var brush in zhijiashua.Children.Select(child => child.Need<DragItem>()))
        {
            brush.ChildActionStartEvent.Add(() =>
            {
                TakePick();
                isBishuaDrag = true;
            });
            brush.ChildActionStopEvent.Add(() => isBishuaDrag = false);
        }
        var glitter = liangfenshua.Need<DragItem>();
        glitter.ChildActionStartEvent.Add(() =>
        {
            TakePick();
            isLiangfenshuaDrag = true;
        });
        glitter.ChildActionStopEvent.Add(() => isLiangfenshuaDrag = false);
    }

    public void OKbtnClick()
    {
        foreach (var (i, button) in ok.Index())
            OnClick(button, () => FingerDone(i));
    }

    private void FingerDone(int i)
    {
        var button = ok[i];
        Feedback(button);
        UIBaseHide();
        HideView(button);
        MyVantrel.Run(Half, () => button[0].Active = false);
        MyKorbex
            .Fade(mask, 1, Half)
            ?.Then(() =>
            {
                if (slider.Group.Alpha != 0)
                    HideView(slider);
                HideAtOnce(closeUps[i]);
                HideAtOnce(copyBtn);
                Texture2DSl(closeUps[i], shows[i]);
                shouDisplay.ShowImmediately();
                ShowResetButton();
                CompleteBtnCheck();
                MyKorbex.Fade(mask, 0, 1);
                isSliderShow = false;
            });
    }

    private void ShowResetButton()
    {
        ShowView(resetBtn);
        resetBtn.LocalScale = Vec.All(SliderScale);
    }

    /// <summary>Saves a finger and shows it on the hand.</summary>
    public void Texture2DSl(SceneObject closeUp, SceneObject nail)
    {
        Texture2DS(closeUp);
        Texture2DL(closeUp, nail);
    }

    public void Texture2DS(SceneObject closeUp)
    {
        closeUp.Need<DisplaySL>().Save();
        foreach (var store in closeUp.AllBelow<Texture2DSL>())
            store.SaveTexture();
    }

    public void Texture2DL(SceneObject closeUp, SceneObject nail)
    {
        closeUp.Need<DisplaySL>().Load();
        nail.Need<DisplaySL>().Load();
        MyVantrel.Run(Half, () => nail.AllBelow<Texture2DSL>().ForEach(store => store.LoadTexture()));
    }

    /// <summary>Every finger back to its bare default shape. What is saved stays until the next save.</summary>
    public void ResetZhijia()
    {
        MyPlaySound.SmallSuccess();
        foreach (var view in closeUps.Concat(shows))
            view.Need<DisplaySL>().Clear();
        Array.ForEach(closeUps, ResetColor);
    }

    public void ResetColor(SceneObject closeUp)
    {
        foreach (var layer in closeUp.FindChilds("tuse").Select(layer => layer.Get<Tuse>()).OfType<Tuse>())
            layer.Clear();
        foreach (var layer in closeUp.FindChilds("tuse2").Select(layer => layer.Get<Tuse2>()).OfType<Tuse2>())
            layer.Clear();
        closeUp["zhijiaxingzhuang/1"].Active = true;
    }

    public void UIBaseShow() => ShowView(UI);

    public void UIBaseHide()
    {
        HideView(UI);
        ShowView(UIMain0);
        HideView(UIMain1);
        (leftBtn.Active, rightBtn.Active) = (false, true);
        SecondUIHide();
        liangfenshua.Active = false;
        foreach (var brush in zhijiashua.Children.Where(brush => brush.Active))
            brush.Active = false;
    }

    public void SecondUIHide() => OnlyPanel("指甲形状");

    public void SecondUIHide2() => OnlyPanel("纹身");

    private void OnlyPanel(string name)
    {
        foreach (var panel in sceondUI.Children)
            panel.Active = panel.Name == name;
    }
}
