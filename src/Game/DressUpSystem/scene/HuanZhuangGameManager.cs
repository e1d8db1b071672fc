namespace SunnyLane.Game;

/// <summary>Runs a dress-up scene: starts its system, shows the store's gold, and on "next" keeps everything and goes to the map.</summary>
public sealed class HuanZhuangGameManager : Finishable
{
    /// <summary>The clothes system, or the make-up one, which has no manager of its own.</summary>
    public DressUpSystem dressUpSystem = null!;
    public Button nextBtn = null!;
    public DisplaySL? displaySL;

    public void Play() => dressUpSystem.Play();

    /// <summary>The outfit is kept here too: otherwise only the system's own finish button would keep it.</summary>
    public override void Finish()
    {
        dressUpSystem.SaveData();
        displaySL?.Save();
        MySceneLoader.LoadScene(SceneNames.Town);
        base.Finish();
    }

    protected override void OnStart()
    {
        nextBtn.Clicked.Add(Finish);
        Scenes.Find<GoldCoinDisplay>()?.UpdateValue(isAnim: false);
    }
}
