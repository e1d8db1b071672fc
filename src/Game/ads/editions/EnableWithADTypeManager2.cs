namespace SunnyLane.Game;

/// <summary>Switches objects by edition and brand. An entry may stand for every edition, or every brand.</summary>
public sealed class EnableWithADTypeManager2 : EnableWithADTypeManager
{
    public bool runWhenWake;

    public void Init() => Apply();

    public void Play() => Init();

    protected override void OnWake()
    {
        if (runWhenWake)
            Init();
    }

    protected override void OnStart()
    {
        if (!runWhenWake)
            Init();
    }

    protected override bool Applies(DisplayGO entry, MyADManager ads) =>
        (entry.ADType == ads.aDType || entry.ADType == MyADManager.ADType.All)
        && (entry.companyType == ads.companyType || entry.companyType == CompanyType.all);
}
