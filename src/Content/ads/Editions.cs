/*
 * Puts the ad layer together on one root: canvas, banner manager, views and then the ad manager,
 * set up for one store edition and one brand. The switch adds what differs between editions, such
 * as the scenes listed for adverts.
 */
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Content;

/// <summary>The ad manager as each store edition sets it up.</summary>
internal static class Editions
{
    public static void Build(SceneObject root, ADType edition, CompanyType brand)
    {
        root.Add(new Canvas { Order = Layers.AdViews });
        root.Add<MyADBannerManager>();
        AdViews.Build(root);
        // Edition and brand are set before Add, the fields in the switch after it. Whatever runs
        // during Add therefore sees the first two alone.
        var ads = root.Add(new MyADManager { aDType = edition, companyType = brand });
        // An edition without a case, such as the default Kalmor, keeps the manager's own defaults.
        switch (edition)
        {
            case ADType.Ovrald:
                // Asked for once a whole dish has nearly been cooked.
                ads.theNamesShowReview = [SceneNames.Kitchen5];
                break;
            case ADType.Brelt:
                ads.sceneNameList_Inter_Brelt = [SceneNames.Restaurant, SceneNames.Kitchen3];
                ads.sceneNameList_InterJuhe_Brelt = [SceneNames.Restaurant, SceneNames.Kitchen5];
                ads.isSkipFirstNativeAD = true;
                break;
            case ADType.BreltHaiWai:
                ads.HaiWaiInterADShowType = 1;
                break;
            case ADType.Zandu:
                ads.sceneNameList_Inter_Zandu = [SceneNames.Restaurant, SceneNames.Kitchen3];
                ads.IsAutoPassLoading = false;
                break;
            case ADType.Pemra:
                ads.sceneNameList_Inter_Pemra = [SceneNames.Restaurant, SceneNames.Kitchen3];
                break;
        }
    }
}
