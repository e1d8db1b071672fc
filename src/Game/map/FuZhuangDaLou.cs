namespace SunnyLane.Game;

/// <summary>The clothing house's panel, which leads on to make-up or to dressing up.</summary>
public sealed class FuZhuangDaLou : Component
{
    /// <summary>The "next" button.</summary>
    public Button xiayibu = null!;

    protected override void OnStart() => xiayibu.Clicked.Add(GoOn);

    private void GoOn()
    {
        xiayibu.Enabled = false;
        MyPlaySound.Play(Globe.okSound);
        ParticleManager.Instance.Show(Owner.Position, ParticleIndex.LevelDone);
        Need<SceneChangeCtrl>().ToScence(Globe.huazhuang_index == 0 ? SceneNames.MakeUp : SceneNames.DressUp);
    }
}
