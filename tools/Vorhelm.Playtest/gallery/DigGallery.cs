/*
 * Each exhibit starts from the early save, opens the dig board through OpenBoard and then brings
 * it to the state to be pictured.
 */
namespace Vorhelm.Playtest;

/// <summary>The Christmas dig: a fresh board, a dig under way, the win screen and the no-pickaxe popup.</summary>
internal sealed class DigGallery : IGallery
{
    /// <summary>
    /// Has no closing newline, so callers put one before their next command. It adds pickaxes, so a
    /// script that wants none must take them away afterwards.
    /// </summary>
    internal const string OpenBoard =
        "set XmasPassData.isFirstTime false\ncall CurrencyManager.AddCurrency PickAxe 100\ncall UIManager.OpenMiniGameNoel\nwait 1";

    /// <summary>
    /// Rules out critical digs, which would make the board differ from run to run.
    /// </summary>
    private const string NormalDigs = "set MinigameController.critChance 0";

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("dig-board", OpenBoard, "early"),
            Exhibit.Screen(
                "dig-under-way",
                $"{OpenBoard}\n{NormalDigs}\ndig Snow 1\ndig Ice 2\ndig Permafrost 3",
                "early"
            ),
            Exhibit.Screen("dig-won", $"{OpenBoard}\n{NormalDigs}\ndig-treasures\nwait 4", "early"),
            Exhibit.Screen(
                "dig-no-pickaxes",
                $"{OpenBoard}\ncall CurrencyManager.SetNumberCurrency 18 0\nclick [1,2]/Hit\nwait 0.5",
                "early"
            ),
        ];
}
