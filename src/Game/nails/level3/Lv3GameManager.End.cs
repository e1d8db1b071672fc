namespace SunnyLane.Game;

// From the nails to the hand, and from the salon back to the story and its end.
public sealed partial class Lv3GameManager
{
    private const float EndButtonScale = 0.6f;
    private const int LevelNumber = 3;

    public void CompleteBtnCheck()
    {
        if (!(zhijiayouClick || tiezhiClick || huawenClick || baoshiClick || fenseClick) || okComplete.Group.Alpha != 0)
            return;
        ShowAtOnce(okComplete);
        okComplete.LocalScale = Vec.All(EndButtonScale);
        if (!completeBtnclick)
            CompleteBtnListener();
    }

    public void CompleteBtnCheck2()
    {
        if (!jiezhiClick || okComplete2.Group.Alpha != 0)
            return;
        ShowView(okComplete2);
        okComplete2.Group.Alpha = 1;
        okComplete2.LocalScale = Vec.All(EndButtonScale);
        if (!completeBtn2Click)
            CompleteBtnListener2();
    }

    /// <summary>"Done with the nails": on to the tattoo and the ring.</summary>
    public void CompleteBtnListener()
    {
        completeBtnclick = true;
        OnClick(okComplete, () =>
        {
            zhijia.Group.Blocks = false;
            // No finger is open now: the hand's tabs must not bring up the last one's done button.
            zhijiaTemp = null;
            Enable(okComplete, false);
            HideAtOnce(okComplete);
            Feedback(okComplete);
            Array.ForEach(ok, button => Enable(button, false));
            MyKorbex.Fade(xiaojiantou, 0, Half)?.Then(() => xiaojiantou.Active = false);
            foreach (var nail in zhijia.Children)
                nail.Active = false;
            HideView(UIMain0);
            SecondUIHide2();
            HideAtOnce(resetBtn);
            rightBtn.Active = false;
            UIBaseShow();
            ShowView(UIMain2);
            ShowView(lastBtn);
            if (!lastBtnClick)
                LastBtnClick();
        });
    }

    /// <summary>Back from the hand to the nails.</summary>
    public void LastBtnClick()
    {
        lastBtnClick = true;
        OnClick(lastBtn, () =>
        {
            zhijia.Group.Blocks = true;
            Enable(lastBtn, false);
            HideView(lastBtn);
            MyVantrel.Run(2, () => Enable(lastBtn, true));
            Feedback(lastBtn);
            Enable(okComplete, true);
            ShowView(okComplete);
            okComplete.LocalScale = Vec.All(EndButtonScale);
            Array.ForEach(ok, button => Enable(button, true));
            xiaojiantou.Active = true;
            MyKorbex.Fade(xiaojiantou, 1, 0.1f);
            foreach (var nail in zhijia.Children)
                nail.Active = true;
            ShowResetButton();
            rightBtn.Active = true;
            UIBaseHide();
            foreach (var panel in sceondUI.Children)
                panel.Active = false;
            sceondUI[0].Active = true;
            HideView(UIMain2);
            HideAtOnce(okComplete2);
        });
    }

    /// <summary>"Done with the hand": the salon closes.</summary>
    public void CompleteBtnListener2()
    {
        completeBtn2Click = true;
        OnClick(okComplete2, () =>
        {
            foreach (var button in ok.Append(okComplete).Append(lastBtn))
                button.Active = false;
            Feedback(okComplete2);
            Enable(okComplete2, false);
            HideView(okComplete2);
            HideView(UI);
            MyPlaySound.Success();
            MyVantrel.Run(2, ChangjingMask2);
        });
    }

    /// <summary>Back to the story, whose closing dialogue then plays.</summary>
    public void ChangjingMask2()
    {
        MyPlaySound.Play(SceneChange);
        okComplete.Active = okComplete2.Active = lastBtn.Active = false;
        // The reset and copy buttons stand outside the salon, and would be left over in the story.
        resetBtn.Active = copyBtn.Active = false;
        MyKorbex
            .Fade(mask, 1, Half)
            ?.Then(() =>
            {
                meijiachangjing.Destroy();
                changjing.Active = true;
                MyKorbex
                    .Fade(mask, 0, Half)
                    ?.Then(() =>
                    {
                        huoEffect.Active = true;
                        // Nothing else would start the closing dialogue, and the level could not be won.
                        plot1.Play();
                    });
            });
    }

    private void LevelEnd()
    {
        character1.MoveXTo(character1Target.Position.X, Half);
        character2.MoveXTo(character2Target.Position.X, Half);
        VictoryView.Instance?.Victory();
        PlayerSaveData.SetPassedLevel(LevelNumber);
    }
}
