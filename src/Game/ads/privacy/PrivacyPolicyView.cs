/*
 * Leads the player through the first run and then calls BreltInitEnd on the ad manager, which goes
 * on to start the ads. With consent stored, OnStart goes straight to Next. Otherwise Brelt and
 * Pemra go past the consent page to the personalisation page, unless IsGuanBiQuanXian is set,
 * while other editions show the consent page if isUsePrivacyPolicy is on. Agreeing or keeping a
 * choice ends in Next; cancelling quits the game.
 */
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Game;

/// <summary>The first run's privacy step: a consent page or a personalisation page. The ads start once it is passed.</summary>
public sealed class PrivacyPolicyView : Component
{
    public const string PersonalisationPage = "个性化设置View";

    public Button comitBtn = null!;
    public Button cancelBtn = null!;
    public Button linkBtn = null!;

    /// <summary>The customer-service panel, which has the same switch.</summary>
    public CustomerServiceCtrl? kefu;
    public bool isUsePrivacyPolicy = true;
    public const string ConsentKey = "Privacy consent";

    /// <summary>
    /// HasConsent looks only at ConsentKey, so consent stored under another key here would not
    /// count there.
    /// </summary>
    public string PrivacyConsentKey = ConsentKey;
    public SceneObject privacyPolicyGO = null!;

    /// <summary>The consent page.</summary>
    public SceneObject content = null!;
    public bool isSwitch = true;

    private static bool AsksAboutPersonalisation => Instance?.aDType is ADType.Brelt or ADType.Pemra;
    private SceneObject SwitchButton => Owner[$"{PersonalisationPage}/displayView/SwitchButton"];

    /// <summary>The player has agreed to what the privacy text says. Until then nothing that tells the device goes out.</summary>
    public static bool HasConsent => Prefs.Has(ConsentKey);

    public void Show() => Ensure<ViewItemDisplay>().ShowImmediately();

    public void Hide() => Ensure<ViewItemDisplay>().HideImmediately();

    /// <summary>Opens the personalisation page.</summary>
    public void GeXingHua()
    {
        // On is stored only when there is no choice yet, so this step does not overwrite an
        // earlier one.
        if (!Prefs.Has(CustomerServiceCtrl.SwitchKey))
            StoreSwitch(true);
        content.Active = false;
        Owner[PersonalisationPage].Active = true;
        ShowSwitch(true);
        Show();
    }

    public void Next()
    {
        content.Active = Owner[PersonalisationPage].Active = false;
        CallLater(0.1f, () => privacyPolicyGO.Active = false);
        // The manager acts on this only while its isFirstStart is set, so a repeated call starts
        // nothing.
        Instance?.BreltInitEnd();
    }

    public void ClearSave() => Prefs.DeleteAll();

    protected override void OnStart()
    {
        WireButtons();
        if (AsksAboutPersonalisation)
            isUsePrivacyPolicy = false;
        if (Prefs.Has(PrivacyConsentKey))
            Next();
        else if (isUsePrivacyPolicy)
            Show();
        else
            Consent(personalise: AsksAboutPersonalisation && Instance is { IsGuanBiQuanXian: false });
    }

    private void WireButtons()
    {
        comitBtn.Clicked.Add(() => Consent(AsksAboutPersonalisation));
        cancelBtn.Clicked.Add(Device.Quit);
        linkBtn.Clicked.Add(() => YinSiZhengCe_GuoNeiView.Instance?.Show());
        SwitchButton.Need<Button>().Clicked.Add(FlipSwitch);
        SwitchButton.Parent!["StartButton"].Need<Button>().Clicked.Add(KeepChoice);
    }

    private void Consent(bool personalise)
    {
        // Stored before the personalisation page opens, so a player who leaves during that page
        // goes straight to Next on the following start.
        Prefs.SetInt(PrivacyConsentKey, 1);
        if (personalise)
            GeXingHua();
        else
            Next();
    }

    private void FlipSwitch()
    {
        ShowSwitch(!isSwitch);
        StoreSwitch(Prefs.GetInt(CustomerServiceCtrl.SwitchKey) == 0);
    }

    private void KeepChoice()
    {
        // Set before Next, because the steps behind BreltInitEnd read it on Brelt and Pemra to
        // decide whether to ask for permissions.
        Instance?.isHuoQuQuanXian = isSwitch;
        Next();
    }

    private void ShowSwitch(bool on) =>
        (isSwitch, SwitchButton["kai"].Active, SwitchButton["guan"].Active) = (on, on, !on);

    private void StoreSwitch(bool on)
    {
        PlayerSaveData.SetBool(CustomerServiceCtrl.SwitchKey, on);
        kefu?.isSwitch = on;
        kefu?.show_kaiguan();
    }
}
