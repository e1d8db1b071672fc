namespace SunnyLane.Game;

/// <summary>The stage show of map level 5: two buttons switch the lights and the effects, the audience cheers, and the show is won after 5 s.</summary>
public sealed class Lv5BiaoYanCtrl : Finishable
{
    private const float ShowSeconds = 5;

    /// <summary>Which of the three lights each state shows, in the order that the light button goes through them.</summary>
    private static readonly int[][] LightStates =
    [
        [0],
        [1],
        [2],
        [0, 1],
        [0, 2],
        [1, 2],
        [0, 1, 2],
    ];

    /// <summary>The three stage lights.</summary>
    public SceneObject[] guangGOArray = [];

    /// <summary>The particle effects, one shown at a time.</summary>
    public SceneObject[] liZiArray = [];
    public Button guangBtn = null!;
    public Button liZiBtn = null!;
    public int lightIndex;
    public int particleIndex;

    public void Play()
    {
        foreach (var button in (Button[])[guangBtn, liZiBtn])
            button.Owner.GetAbove<ViewItemDisplay>()?.Show();
        Cheer();
        MyVantrel.Run(ShowSeconds, () =>
        {
            VictoryView.Instance?.Victory();
            Finish();
        });
    }

    public void Cheer()
    {
        MyPlaySound.Play("2欢呼音效");
        MyVantrel.Run(Dice.Range(6f, 8f), Cheer);
    }

    public void ChangeLight()
    {
        lightIndex = (lightIndex + 1) % LightStates.Length;
        foreach (var light in guangGOArray)
            light.Active = false;
        foreach (var shown in LightStates[lightIndex])
            guangGOArray[shown].Active = true;
    }

    public void ChangeParticle()
    {
        if (liZiArray.Length == 0)
            return;
        particleIndex = (particleIndex + 1) % liZiArray.Length;
        foreach (var (i, effect) in liZiArray.Index())
        {
            effect.Active = i == particleIndex;
            if (i == particleIndex)
                ParticleManager.Play(effect.Get<Particles>());
        }
    }

    protected override void OnStart()
    {
        guangBtn.Clicked.Add(ChangeLight);
        liZiBtn.Clicked.Add(ChangeParticle);
        foreach (var item in guangGOArray.Concat(liZiArray))
            item.Active = false;
    }
}
