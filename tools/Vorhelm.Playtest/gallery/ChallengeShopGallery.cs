/*
 * Every script enters the challenge mode first and then opens one screen, so the screens appear as
 * they are inside the mode. The shop exhibits build on OpenShop, the others on Enter alone.
 */
namespace Vorhelm.Playtest;

/// <summary>The lunar challenge's shop and its skill, weapon and hero screens, inside the mode.</summary>
internal sealed class ChallengeShopGallery : IGallery
{
    /// <summary>
    /// The closing line break lets the next command be appended directly.
    /// </summary>
    private const string Enter = "wait 2\ncall LunarEnergyManager.Instance.GoToChallengeMode\nwait 8\n";
    /// <summary>
    /// Sets the currency before the shop opens, so that the shop is first drawn with that amount.
    /// </summary>
    private const string OpenShop =
        Enter + "call CurrencyManager.SetNumberCurrency 20 120\ncall UiPanelShopChallenge.Open\nwait 1\n";

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("challenge-shop", OpenShop, "late"),
            Exhibit.Screen("challenge-shop-skills", OpenShop + "scroll-to ChallengeItem8\nwait 0.5", "late"),
            Exhibit.Screen("challenge-shop-notice", OpenShop + "click ChallengeItem6/Buy\nwait 0.6", "late"),
            Exhibit.Screen("challenge-skills", Enter + "call UIManager.OpenSelectSkillPanel\nwait 1", "late"),
            Exhibit.Screen("challenge-weapons", Enter + "call UIManager.OpenSelectWeaponPanel\nwait 1", "late"),
            Exhibit.Screen("challenge-heroes", Enter + "call UIManager.OpenSkinCharacterPanel\nwait 1", "late"),
        ];
}
