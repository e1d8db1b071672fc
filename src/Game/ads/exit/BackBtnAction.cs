/*
 * Checks each frame for the back key and either closes a native ad or calls Exit. Exit acts only
 * for the ExitGame type: Kalmor hands the question to the host, while the other editions go
 * through AskToLeave, unless the game is paused. Without an ad manager the key does nothing.
 */
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Game;

/// <summary>The back key: ends a native ad, or starts the edition's way of leaving the game.</summary>
public sealed class BackBtnAction : Component
{
    public enum BackActionType
    {
        ExitGame,
        BackToMap,
        BackToStart,
    }

    /// <summary>Dialogs that pause the game slow it to far less than this.</summary>
    private const float SlowestRunning = 0.1f;

    public BackActionType backActionType;

    public void Exit()
    {
        if (backActionType != BackActionType.ExitGame || Instance is not { } ads)
            return;
        if (ads.aDType == ADType.Kalmor)
        {
            // The flag is static, so once one call has sent ShowCommon, later calls send ShowExit
            // even in another scene.
            HostBridge.Call(GameSceneRunManager.IsFirstClickExitBtn ? "ShowCommon" : "ShowExit");
            GameSceneRunManager.IsFirstClickExitBtn = false;
        }
        else if (Clock.TimeScale > SlowestRunning)
            AskToLeave(ads);
    }

    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Input.BackKey) || Instance is not { } ads)
            return;
        // While a native ad is showing the key never reaches Exit, and on Ovrald the press has no
        // effect at all.
        if (!ads.isNativeADShowing)
            Exit();
        else if (IsNativeADDisplayed && ads.aDType != ADType.Ovrald)
        {
            StaticCloseNative();
            Scenes.Find<NativeADLoadAnim>()?.AnimEnd();
        }
    }

    private static void AskToLeave(MyADManager ads)
    {
        // A failed guard lets later cases try: Zandu without a game centre hides the recommended
        // list if it is showing, and otherwise ends at the default dialog.
        switch (ads.aDType)
        {
            case ADType.Zandu when HasGameCentre:
                HostBridge.Call("ExitGame");
                break;
            case ADType.Pemra when IsPlainPemra:
                ads.PemraExit();
                break;
            case ADType.Brelt or ADType.Zandu when RecommendedGameListCtrl.Instance is { isShow: true } list:
                list.Hide();
                break;
            case ADType.Ovrald or ADType.BreltHaiWai:
                Toggle(ExitWithRecommendedGame_BreltOverseas.Instance);
                break;
            default:
                Toggle(ExitWithRecommendedGame.Instance);
                break;
        }
    }

    /// <summary>A second back key takes the question away again, as on a phone.</summary>
    private static void Toggle(RecommendedGameDialog? dialog)
    {
        if (dialog is { isShowing: true })
            dialog.Hide();
        else
            dialog?.Show();
    }
}
