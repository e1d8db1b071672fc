namespace SunnyLane.Game;

// Into the salon, a finger at a time, and back to the hand.
public sealed partial class Lv3GameManager
{
    private const float Half = 0.5f;
    private const float SliderScale = 0.6f;

    /// <summary>Starts the level: the opening dialogue, whose end opens the salon.</summary>
    public void Plot()
    {
        // Made while the story is told: begun with the scene, they would crowd the workers that bring its pictures.
        for (var s = 0; s < meijiachangjing["yanseBase"].Children.Count; s++)
        {
            paints?.Prepare(MeiJia.Colour, s);
            paints?.Prepare(MeiJia.Glitter, s);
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

    /// <summary>Each colour source takes its paint, in place of the clear layer that stood for it.</summary>
    private void TakePaints()
    {
        if (paints is null)
            return;
        foreach (var (s, shape) in yanseBase.Children.Index())
        {
            foreach (var kind in (string[])[MeiJia.Colour, MeiJia.Glitter])
            {
                var made = paints.Of(kind, s);
                foreach (var (c, source) in (shape.Find(kind)?.Children ?? []).Index())
                    source.Need<Image>().Sprite = made[c];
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
        shouDisplay.Hide();
        ShowView(zhijiaTanchuTemp);
        ShowView(copyBtn);
        UIBaseShow();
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
            brush.ChildActionStartEvent.Add(() => isBishuaDrag = true);
            brush.ChildActionStopEvent.Add(() => isBishuaDrag = false);
        }
        var glitter = liangfenshua.Need<DragItem>();
        glitter.ChildActionStartEvent.Add(() => isLiangfenshuaDrag = true);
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
