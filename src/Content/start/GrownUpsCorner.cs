/*
 * Builds the title screen's corner buttons and, in a second call, the pages they open. Buttons
 * must run first: Pages takes the ViewDisplay it returns and finds each button by its path under
 * the corner's first child. Which buttons show is not decided here but handed over as a table of
 * editions, and Pages reads the edition only to set the consent step.
 */
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Content;

/// <summary>The title screen's buttons for grown-ups, which differ by edition, and the pages behind them.</summary>
internal static class GrownUpsCorner
{
    private const float Size = 124;
    private const float Row = -462;

    /// <summary>The buttons, hidden until the title has been written.</summary>
    public static ViewDisplay Buttons(SceneObject canvas)
    {
        var corner = canvas.Child("grownUps");
        var group = corner.Child("group_scale");
        var skin = BrandSkin.Current;
        var privacy = group.Child("privacy").At(-880, Row);
        // The three privacy buttons share one spot, so two active at once would overlap. Only the
        // domestic one starts active.
        var domestic = privacy.RoundButton("domestic", skin.Button, Art.Icons.Shield, Size);
        var overseas = privacy.RoundButton("overseas", skin.Button, Art.Icons.Shield, Size).Inactive();
        var hosts = privacy
            .RoundButton("host", skin.Button, Art.Icons.Shield, Size)
            .With(new YinSiViewOpenBtn())
            .Inactive();
        var service = group.RoundButton("service", skin.Button, Art.Icons.Service, Size).At(-745, Row).Inactive();
        skin.Signature(group).At(640, -492);
        corner.Add(
            new EnableWithADTypeManager
            {
                displayGOs =
                [
                    Showing(ADType.Ovrald, overseas),
                    Showing(ADType.BreltHaiWai, overseas),
                    Showing(ADType.Brelt, domestic, service),
                    Showing(ADType.Zandu, domestic, service),
                    Showing(ADType.Pemra, hosts, service),
                ],
            }
        );
        return corner.Add(new ViewDisplay { SoundDelayTime = -1, delayTimeCoefficient = 0.12f });

        // An edition that lacks the domestic button must also switch it off, because it starts
        // active. Ovrald enables overseas and disables domestic; Brelt enables domestic and
        // service and disables nothing.
        DisplayGO Showing(ADType edition, params List<SceneObject> buttons) =>
            new()
            {
                ADType = edition,
                enableGOList = buttons,
                disableGOList = buttons.Contains(domestic) ? [] : [domestic],
            };
    }

    /// <summary>The pages, over everything else in the scene.</summary>
    public static void Pages(SceneObject canvas, ViewDisplay buttons)
    {
        var pages = canvas.Sheet("pages").Ordered(PhotoMode.Order);
        // The first child is "group_scale", so it must stay first in the corner. The paths below
        // repeat the names given in Buttons.
        var group = buttons.Owner[0];
        var step = PrivacyPages.Step(pages, PrivacyPages.Service(pages, group["service"]));
        // Kalmor has no server and no store services, so there is nothing to consent to.
        step.isUsePrivacyPolicy = Launch.Options.Edition != ADType.Kalmor;
        PrivacyPages.TextView<YinSiZhengCe_GuoNeiView>(pages, "domesticPrivacy", group["privacy/domestic"]);
        PrivacyPages.TextView<YinSiZhengCeView>(pages, "overseasPrivacy", group["privacy/overseas"]);
    }
}
