/*
 * Sets levels or currency by script and then opens the stat or core screen, so that the screen is
 * drawn from the prepared values. Simple states use the early save, those that need progress the
 * late one.
 */
namespace Vorhelm.Playtest;

/// <summary>The stat screen, the lunar challenge's, and the core screen in each of its states.</summary>
internal sealed class GrowthGallery : IGallery
{
    private const string OpenStats = "call UIManager.OpenCharacterUpgradePanel";
    private const string OpenCore = "call UIManager.uiSoulUpgradePanel.Open";
    /// <summary>
    /// Has no closing newline, unlike a prefix meant for direct joining. Anything that belongs to
    /// the challenge is set after it, once the mode has loaded.
    /// </summary>
    private const string EnterChallenge = "wait 2\ncall LunarEnergyManager.Instance.GoToChallengeMode\nwait 8";

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("stats-early", OpenStats),
            Exhibit.Screen(
                "stats-late",
                $"set CharacterUpgradeManager.levelLimitCargo 99\n{OpenStats}\nscroll-to StatAttackSpeed",
                "late"
            ),
            Exhibit.Screen(
                "stats-challenge",
                $"{EnterChallenge}\ncall CurrencyManager.AddCurrency ChallengeToken 30\n{OpenStats}",
                "late"
            ),
            Exhibit.Screen(
                "stats-challenge-top",
                $"{EnterChallenge}\nset CharacterUpgradeManager.levelHP 30\nset CharacterUpgradeManager.levelAttackSpeed 12\n{OpenStats}",
                "late"
            ),
            Exhibit.Screen("core-first", OpenCore),
            Exhibit.Screen("core-perks", $"{OpenCore}\nclick Perks\nwait 0.3\nclick PerkMAXHP", "late"),
            Exhibit.Screen("core-evolve", CoreAt(orb: 2, level: 30)),
            Exhibit.Screen("core-complete", CoreAt(orb: 3, level: 40)),
        ];

    /// <summary>
    /// CoreAt(2, 30) sets orb 2 and level 30, then opens the screen. Both must be set before it
    /// opens.
    /// </summary>
    private static string CoreAt(int orb, int level) =>
        $"set LinearCoreData.levelOrb {orb}\nset LinearCoreData.level {level}\n{OpenCore}";
}
