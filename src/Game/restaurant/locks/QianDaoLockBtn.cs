namespace SunnyLane.Game;

/// <summary>The sign-in lock: its item cannot be bought, and a press only says to sign in.</summary>
public sealed class QianDaoLockBtn : ItemLock
{
    public override void LockBtnClick() => MyGameManager.Instance.JinBiBuZu("请签到获取");
}
