/*
 * Lists the pass screens as scripts, nearly all played from the early stage through one helper.
 * The boss pass and growth path scripts grow from shared prefixes, so a later screen repeats the
 * steps of an earlier one and adds a click. Reading the list plays nothing.
 */
namespace Vorhelm.Playtest;

/// <summary>The screens of the passes, and a gift with its offers.</summary>
internal sealed class PassesGallery : IGallery
{
    private const string BossPass = "call UiPanelBossPass.Open\n";
    private const string GrowthPath = "call GrowthPathUI.Open\nwait 0.5\n";

    /// <summary>
    /// The two boss offers run the same script and differ only in the stage they start from, early
    /// against late.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Early("monthly", "call UIManager.uiPanelMonthlyPassUpdate.Open\nwait 1"),
            Early("monthly-legacy", "call UIManager.uiPanelMonthlyPass.Open\nwait 1"),
            Early("daily-pay", "call MonthlyPassManager.RewardDailyVorhelmium 180"),
            Early("growth-welcome", GrowthPath),
            Early("growth", GrowthPath + "click GrowthWelcome/Continue"),
            Early("bosses", BossPass),
            Early("boss-offer", BossPass + "click UnlockPremium"),
            Exhibit.Screen("boss-offer-locked", BossPass + "click UnlockPremium", "late"),
            Early("boosts", "walk-to GiftSpot 3\nteleport GiftSpot\nwait 4"),
        ];

    private static Exhibit Early(string name, string script) => Exhibit.Screen(name, script, "early");
}
