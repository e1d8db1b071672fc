namespace SunnyLane.Game;

/// <summary>Opens the brand's privacy page in the browser, if the brand has one.</summary>
public sealed class PrivacyPolicyBtn : ClickListener
{
    public Dictionary<CompanyType, string> addresses = [];

    protected override void OnClick()
    {
        if (MyADManager.Instance is { } ads && addresses.GetValueOrDefault(ads.companyType) is { Length: > 0 } address)
            Device.OpenLink(address);
    }
}
