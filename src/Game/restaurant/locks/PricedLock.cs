namespace SunnyLane.Game;

/// <summary>A lock that is lifted by paying, once the player has said yes in the scene's <see cref="XuanZe"/>.</summary>
public abstract class PricedLock : ItemLock
{
    public int coinSpend = 1;

    protected abstract bool CanAfford { get; }
    protected abstract string NotEnoughToast { get; }

    public override void Create()
    {
        base.Create();
        btnEntity!.GetBelow<Text>()?.Value = $"${coinSpend}";
    }

    public override void LockBtnClick()
    {
        var dialog = XuanZe.instance!;
        Fill(dialog);
        dialog.Show();
        MyPlaySound.Play(Globe.clickSound);
    }

    public void Buy()
    {
        // It may be owned already, through this lock or another with the same key.
        Load();
        if (!isUnlock)
        {
            if (!CanAfford)
            {
                MyGameManager.Instance.JinBiBuZu(NotEnoughToast);
                return;
            }
            Pay();
            Save();
            isUnlock = true;
            ParticleManager.SmallSuccess(Owner);
        }
        Clear();
        XuanZe.instance?.Hide();
    }

    protected abstract void Fill(XuanZe dialog);

    protected abstract void Pay();
}
