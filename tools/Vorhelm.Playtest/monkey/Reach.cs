/*
 * Tallies which seasonal places and event windows a run has met. Look polls a table of named
 * conditions over the game's live managers and panels, and keeps the names of those that hold;
 * Places lists them with the dig stages won since the first Look. The two raid conditions are also
 * what the monkey steers by, in Onwards and when it postpones an escape, so a change to them
 * alters its play as well as its report.
 */
namespace Vorhelm.Playtest;

/// <summary>The seasonal places and screens that a run has been in, with each event's window seen open and shut.</summary>
internal sealed class Reach
{
    /// <summary>
    /// Conditions are kept as functions because managers and panels come and go. An absent manager
    /// matches no pattern; for the Christmas pass it yields null, which is neither true nor false,
    /// so neither open nor shut is recorded.
    /// </summary>
    private static readonly (string Place, Func<bool> IsThere)[] Watched =
    [
        ("lunar realm", () => LunarRealmManager.Present is { isInEvent: true }),
        ("raid menus", () => IsInRaidMenus),
        ("raid pick", () => IsPickingForRaid),
        ("raid fight", () => RaidbossManager.Present is { isInRaidboss: true }),
        ("raid ranking", () => Ui is { raidbossLeaderboard.ActiveSelf: true }),
        ("lunar challenge", () => LNYChallengeManager.Present is not null),
        ("lunar calendar", () => Ui is { uiPanelLunarLogin.ActiveSelf: true }),
        ("red envelopes", () => Ui is { uiPanelLixi.ActiveSelf: true }),
        ("lunar shop", () => Ui is { uiPanelLunarShop.ActiveSelf: true }),
        ("lunar packs", () => Ui is { } ui && (ui.uiPanelPackLunar.ActiveSelf || ui.uiPanelPackIrsa.ActiveSelf)),
        ("christmas hub", () => Ui is { uiPanelXmasEvent.ActiveSelf: true }),
        ("dig board", () => Ui is { minigameController.ActiveSelf: true }),
        ("christmas pass", () => Ui is { uiXmasPassPanel.ActiveSelf: true }),
        ("christmas login", () => Ui is { christmasEvent_LoginPopup.ActiveSelf: true }),
        ("lunar window open", () => LunarLoginManager.Present is { isEventActive: true }),
        ("lunar window shut", () => LunarLoginManager.Present is { isEventActive: false }),
        ("christmas window open", () => XmasPassManager.Present?.IsPassActive() == true),
        ("christmas window shut", () => XmasPassManager.Present?.IsPassActive() == false),
    ];

    private readonly SortedSet<string> seen = [];
    private int? stagesAtStart;

    private static UIManager? Ui => UIManager.Present;

    public static bool IsInRaidMenus =>
        Ui is { } ui && (ui.raidbossPopup.ActiveSelf || ui.raidbossStageMain.ActiveSelf);

    /// <summary>On one of the raid's picks, which alone show a Continue: the same screens open from the HUD do not.</summary>
    public static bool IsPickingForRaid =>
        RaidbossManager.Present is { isInRaidboss: false }
        && LunarRealmManager.IsInside
        && Ui is { } ui
        && (
            ui.SkinCharacterPanel.btnContinue.Owner.ActiveInHierarchy
            || ui.SelectWeaponPanel.btnContinue.Owner.ActiveInHierarchy
            || ui.SelectSkillPanel.btnContinue.Owner.ActiveInHierarchy
        );

    /// <summary>What has been reached, in the order above, and the dig stages won on the way.</summary>
    public string Places =>
        string.Join(", ", Watched.Select(one => one.Place).Where(seen.Contains).Append($"dig stages won: {DigsWon}"));

    /// <summary>
    /// With 12 stages at the first Look and 15 now, this gives 3; before that Look it gives 0.
    /// </summary>
    private int DigsWon => XmasPassData.Instance.stagesCleared - (stagesAtStart ?? XmasPassData.Instance.stagesCleared);

    /// <summary>
    /// Sees just the moment of the call: a screen opened and closed within one action goes
    /// unrecorded.
    /// </summary>
    public void Look()
    {
        stagesAtStart ??= XmasPassData.Instance.stagesCleared;
        foreach (var (place, isThere) in Watched)
        {
            // A place once seen stays seen, so its condition is not run again.
            if (!seen.Contains(place) && isThere())
                seen.Add(place);
        }
    }
}
