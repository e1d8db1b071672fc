/*
 * Repeats one finger's design on others. Copy registers the clicks and has to run once, after Find
 * has bound the dialog. The first tick, through DuihaoShow, brings up apply and cancel; apply has
 * ChangjingChange save the open finger behind a cover, then runs CopyGongneng for each ticked box.
 * Delays alone keep these steps in order, and they share savekey and zhijiaSelected, which
 * ZhijiaEnter sets.
 */
namespace SunnyLane.Game;

// The copy dialog, which puts the open finger's design onto the ticked fingers.
public sealed partial class Lv3GameManager
{
    private const float CopyLock = 1;
    /// <summary>
    /// Outlasts the copy: with apply pressed at 0, states load at 0.6, keys return at 1.1 and
    /// pictures arrive at 1.6; the ticks clear at 2 and the cover lifts at about 2.1.
    /// </summary>
    private const float ApplyLock = 2;
    /// <summary>
    /// Longer than the 0.1 fade after which ChangjingChange saves the open finger, so the copy
    /// loads the new save.
    /// </summary>
    private const float CopyDelay = 0.6f;

    public void Copy()
    {
        foreach (var box in duihao.Children)
            OnClick(box, () => DuihaoShow(box));
        OnClick(copyBtn, () =>
        {
            MyPlaySound.SmallSuccess();
            Array.ForEach(closeUps, Texture2DS);
            Enable(copyBtn, false);
            MyVantrel.Run(CopyLock, () => Enable(copyBtn, true));
            if (shouzhangtishitu.Group.Alpha == 0)
                ShowView(shouzhangtishitu);
        });
    }

    public void DuihaoShow(SceneObject box)
    {
        box[0].Active = true;
        Feedback(box);
        if (isDuihaoSelected)
            return;
        isDuihaoSelected = true;
        ShowView(apply);
        ShowView(cancel);
        // Clicked.Add stacks handlers, so registering again would run each press twice.
        if (!isApplyAndCancelListener)
            ApplyAndCancel();
    }

    public void ApplyAndCancel()
    {
        isApplyAndCancelListener = true;
        OnClick(apply, () =>
        {
            Feedback(apply);
            Enable(apply, false);
            isDuihaoSelected = false;
            ChangjingChange();
            MyVantrel.Run(CopyDelay, () =>
            {
                // The ticks are read now, not when apply was pressed, so they must stay set until
                // this runs.
                foreach (var box in duihao.Children.Where(box => box[0].Active))
                    CopyGongneng(box.Name);
            });
            MyVantrel.Run(ApplyLock, () =>
            {
                Enable(apply, true);
                // The dialog may be open again by now: its next tick must bring apply and cancel back.
                isDuihaoSelected = false;
                Untick();
                HideView(apply);
                HideView(cancel);
            });
        });
        OnClick(cancel, () =>
        {
            Feedback(cancel);
            Enable(apply, false);
            MyVantrel.Run(CopyLock, () => Enable(apply, true));
            HideView(cancel);
            HideView(apply);
            isDuihaoSelected = false;
            Untick();
        });
    }

    /// <summary>Saves the open finger and goes back to the hand, behind a quick cover.</summary>
    public void ChangjingChange()
    {
        MyKorbex
            .Fade(mask2, 1, 0.1f)
            ?.Then(() =>
            {
                if (FingerIndex(zhijiaTemp?.Name) is { } open)
                    Texture2DSl(closeUps[open], shows[open]);
                HideView(shouzhangtishitu);
                shouDisplay.ShowImmediately();
                ShowResetButton();
                Array.ForEach(closeUps, HideAtOnce);
                HideView(copyBtn);
                UIBaseHide();
                Array.ForEach(ok, HideView);
                isBtnShow = false;
                if (slider.Group.Alpha != 0)
                    HideView(slider);
                CompleteBtnCheck();
                MyVantrel.Run(ApplyLock, () => MyKorbex.Fade(mask2, 0, 0.1f));
            });
    }

    /// <summary>Gives a finger the display state saved under the copied key, and then the copied pictures.</summary>
    public void CopyGongneng(string name)
    {
        if (FingerIndex(name) is not { } target)
            return;
        var (closeUp, nail) = (closeUps[target], shows[target]);
        // Both views borrow the open finger's key for the load and get their own back after Half;
        // left as it is, this finger's next save would go under the copied key.
        closeUp.Need<DisplaySL>().keyName = nail.Need<DisplaySL>().keyName = savekey;
        Texture2DL(closeUp, nail);
        MyVantrel.Run(Half, () =>
        {
            ImageExchange(closeUp);
            ImageExchange(nail);
            closeUp.Need<DisplaySL>().keyName = nail.Need<DisplaySL>().keyName = KeyOf(target);
        });
    }

    /// <summary>Copies the chosen shape's pictures onto the same shape of another view.</summary>
    public void ImageExchange(SceneObject view)
    {
        // A second wait, so that the copied pictures land after the nail's own stored textures,
        // which Texture2DL loads after Half.
        MyVantrel.Run(Half, () =>
        {
            if (zhijiaSelected is not { Name: "1" or "2" or "3" or "4" or "5" or "6" } chosen)
                return;
            foreach (var layer in (string[])["tuse", "tuse2"])
            {
                var target = view[$"zhijiaxingzhuang/{chosen.Name}/{layer}"];
                target.Need<Image>().Sprite = chosen[layer].Need<Image>().Sprite;
                target.Get<TuseLayer>()?.SetImageToNewTex();
            }
        });
    }

    private void Untick()
    {
        foreach (var box in duihao.Children)
            box[0].Active = false;
    }

    /// <summary>
    /// Comparing the text again refuses other spellings: "03" parses to 3 but is not "3", so it
    /// gives null, as "5" and a null name do.
    /// </summary>
    private static int? FingerIndex(string? name) =>
        int.TryParse(name, out var index) && index is >= 0 and < Fingers && name == $"{index}" ? index : null;
}
