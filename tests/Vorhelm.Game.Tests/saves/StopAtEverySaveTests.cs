using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vorhelm.Game.Tests;

/// <summary>
/// Ends the game at each file write of an action, leaving on the disk exactly what had landed, as a kill would, or cuts
/// the power at each file operation; then launches it again on that folder and tries the action once more. Each grant
/// must then have been made exactly once. A test class names the half of the actions that it plays, so that each half
/// runs as a process of its own, and how the game ends (<see cref="ActionsAttribute"/>); or that it plays the actions
/// on a disk that holds the first landing of the action until it has been played (<see cref="SlowLanding"/>), so that
/// every frame saves while a landing is on its way and what they save joins the next landing.
/// </summary>
public abstract class StopAtEverySaveTest(ITestOutputHelper output) : GameTest
{
    public enum Ending
    {
        Killed,
        PowerCut,
    }

    /// <summary>
    /// The actions played on the slow disk: those whose grants do not wait for their own saves to land, as a mail claim
    /// waits before the backend hears of it.
    /// </summary>
    private static readonly string[] Coalescing =
    [
        "a store pack",
        "a pass",
        "a daily missions' chest",
        "the christmas pass",
        "the challenge shop",
        "a weekly missions' milestone",
    ];

    private ActionsAttribute Chosen => GetType().GetCustomAttribute<ActionsAttribute>()!;

    // A step of the start-up a frame, and a feature of the world, with the game held still between them.
    protected override TimeSpan? BuildTimeAFrame => Chosen.StartsOverFrames ? TimeSpan.FromTicks(1) : null;

    [Theory]
    [HalfOfTheActions]
    public void Each_grant_is_made_once_whatever_step_the_game_ends_at(string name, Deed action)
    {
        if (Chosen.Ending == Ending.Killed)
            StopAtEverySave(name, action);
        else
            CutPowerAtEveryStep(name, action);
    }

    /// <summary>
    /// An action: the save it starts from, what arranges it, what leads up to it at each launch (whose writes are not
    /// stopped at), what the player does, what shows each of its grants, and whether a second try grants again (a
    /// purchase does; a claim does not).
    /// </summary>
    public sealed record Deed(string Stage, string Arrange, string Act, string[] Grants, bool Repeats = false)
    {
        public string LeadIn { get; init; } = "";

        /// <summary>
        /// What a player tries who finds the action undone after the relaunch, one thing after another; what no longer
        /// applies is passed over. Empty does the action again.
        /// </summary>
        public string[] Retry { get; init; } = [];

        /// <summary>A figure that no path reads, such as a sum that a grant must keep.</summary>
        public Func<string>? Ledger { get; init; }

        public override string ToString() => Act.Split('\n')[0];
    }

    private const string Collect = "wait 1\ncall UiRewardPanelShop.Close\nwait 0.5";

    private const string Redeem =
        "call UIManager.uiPopupCoupon.Open\nwait 0.5\nclick Code\ntype \"ZODUVE\"\nclick \"Redeem\"\nwait-for \"waiting in the mailbox\"";

    private const string FromTheMailbox =
        "call MailManager.InitMailData\nwait 0.5\ncall MailManager.ClaimAll\n" + Collect;

    /// <summary>The first half of <see cref="Actions"/>, and the rest: each half runs as a process of its own.</summary>
    public static TheoryData<string, Deed> Half(int half)
    {
        var rows = new TheoryData<string, Deed>();
        foreach (var (index, row) in Actions.Index())
        {
            if (index % 2 == half)
                rows.Add((string)row[0], (Deed)row[1]);
        }

        return rows;
    }

    /// <summary>The first half of the actions played on the slow disk, and the rest.</summary>
    public static TheoryData<string, Deed> Coalesced(int half)
    {
        var rows = new TheoryData<string, Deed>();
        foreach (var row in Actions)
        {
            if (Array.IndexOf(Coalescing, (string)row[0]) is var place && place >= 0 && place % 2 == half)
                rows.Add((string)row[0], (Deed)row[1]);
        }

        return rows;
    }

    public static TheoryData<string, Deed> Actions =>
        new()
        {
            {
                "a store pack",
                new(
                    "early",
                    "",
                    "call UiPanelPackLunar.Open\nwait 0.5\nclick lunar_pack_3/Buy\nclick StoreSheet/Confirm\n"
                        + Collect,
                    [Wallet("Crystal"), "IAPManager.GetPurchaseCount(lunar_pack_3)", "WeaponManager.allWeapons.Count"],
                    Repeats: true
                )
            },
            {
                "a pass",
                new(
                    "early",
                    "",
                    "call IAPManager.Buy \"monthly_pass_3\"\nclick StoreSheet/Confirm\n" + Collect,
                    [Wallet("Crystal"), "IAPManager.GetPurchaseCount(monthly_pass_3)"],
                    Repeats: true
                )
            },
            {
                "the lunar calendar's day",
                new(
                    "early",
                    "",
                    "call UIManager.uiPanelLunarLogin.Open\nclick LunarDay1\nclick \"Collect\"\nwait 1",
                    [Wallet("Crystal"), "LunarLoginSaveData.claimedDay"]
                )
            },
            {
                "a red envelope",
                new(
                    "early",
                    "",
                    "call UIManager.uiPanelLixi.Open\nclick FreeEnvelope1\nclick \"Collect\"\nwait 1",
                    [Wallet("Crystal"), Wallet("WeaponSoul"), "LunarLixiSaveData.hasClaimedFreeDay1"]
                )
            },
            {
                "the lunar shop",
                new(
                    "early",
                    "call CurrencyManager.AddCurrency Lantern 1400",
                    "call LunarShopManager.PurchaseItem 5 1\n" + Collect,
                    [Wallet("Lantern"), "WeaponManager.allWeapons.Count"],
                    Repeats: true
                )
            },
            {
                "mail",
                new(
                    "early",
                    "",
                    "call MailManager.InitMailData\nwait 0.5\ncall MailManager.ClaimAll\n" + Collect,
                    [Wallet("Crystal"), Wallet("Coin"), Wallet("PickAxe")]
                )
            },
            {
                "the growth path",
                new(
                    "early",
                    "call CharacterLevelsManager.GetExp 400 0\nwait 1",
                    "call GrowthPathManager.Claim Free 2\n" + Collect,
                    ["GrowthPathManager.IsClaimed(Free,2)", Wallet("Crystal"), Wallet("Coin"), Wallet("GachaTicket")]
                )
            },
            {
                "the raid",
                new(
                    "late",
                    "set SettingData.isCompleteLunarTutor true\ncall SettingData.Save",
                    "call LunarRealmManager.Arena.raidboss.Damage 0 1000000000 false 0 0\nwait 3",
                    [
                        Wallet("Lotus"),
                        Wallet("Crystal"),
                        "RaidbossData.raidbossDifficultyDatas[0].isClear",
                        "RaidbossData.totalScore",
                        "RaidbossData.dailyAttempt",
                    ],
                    Repeats: true
                )
                {
                    LeadIn =
                        "set RaidbossManager.stageIndex 0\ncall LunarRealmManager.LoadLunarRealm\nwait 3\ncall LunarRealmManager.LoadBossArena\ncall SkinCharacterPanel.Close\ncall LunarRealmManager.StartRaid\nwait 3",
                }
            },
            {
                "the dig",
                new(
                    "events",
                    "set XmasPassData.isFirstTime false\ncall XmasPassData.Save\nset MinigameController.critChance 0\ncall UIManager.OpenMiniGameNoel\nwait 0.5\ndig-treasures 1",
                    "dig-treasures\nwait 5",
                    ["XmasPassData.stagesCleared", "XmasMapData.cleared"],
                    // Digging again is digging the next stage.
                    Repeats: true
                )
                {
                    LeadIn = "set MinigameController.critChance 0\ncall UIManager.OpenMiniGameNoel\nwait 0.5",
                    Ledger = () =>
                        $"pickaxes and layers left = {CurrencyManager.Instance.Balance(CurrencyType.PickAxe) + XmasMapData.Instance.tiles.Sum(cell => (int)cell.blockType + 1)}",
                }
            },
            {
                "a challenge stage",
                new(
                    "late",
                    "",
                    "call LNYChallengeManager.EndStage\nwait 1\nclick Claim\nwait 3",
                    [Wallet("Lantern"), Wallet("Crystal"), Wallet("Coin"), "LNYChallengeData.levelCount_FinishStage"],
                    Repeats: true
                )
                {
                    LeadIn =
                        "wait 2\ncall LunarEnergyManager.Instance.GoToChallengeMode\nwait 8\nset LNYChallengeManager.currentLevel 1",
                }
            },
            {
                "a daily missions' chest",
                new(
                    "early",
                    string.Join(
                        "\n",
                        from goal in new[] { 0, 1, 2 }
                        from flag in new[] { "isCompleted", "isClaimed" }
                        select $"set DailyMissionData.dailyMissions[{goal}].{flag} true"
                    ) + "\ncall DailyMissionData.Save",
                    "call UIManager.uiDailyMissionPanel.listItemChest[0].UpdateUi\ncall UIManager.uiDailyMissionPanel.listItemChest[0].OpenChest\nwait 1\ncall UIManager.uiDailyMissionPanel.panelRw.Close\nwait 0.5",
                    [Wallet("Crystal"), Wallet("Coin"), "DailyMissionData.chests[0]"]
                )
            },
            {
                "the christmas pass",
                new(
                    "events",
                    "",
                    "call XmasPassManager.ClaimNormalReward 0\n" + Collect,
                    [
                        Wallet("Coin"),
                        Wallet("Crystal"),
                        Wallet("PickAxe"),
                        Wallet("WeaponSoul"),
                        Wallet("GachaTicket"),
                        "WeaponManager.allWeapons.Count",
                    ]
                )
            },
            {
                "an offer",
                new(
                    "late",
                    "",
                    "call IAPManager.Buy \"halloween_pack_sale1\"\nclick StoreSheet/Confirm\n" + Collect,
                    [
                        Wallet("Crystal"),
                        "IAPManager.GetPurchaseCount(halloween_pack_sale1)",
                        "WeaponManager.allWeapons.Count",
                    ],
                    Repeats: true
                )
            },
            {
                "a zone's offer",
                new(
                    "early",
                    "",
                    "call IAPManager.Buy \"w1_zone_deal_1\"\nclick StoreSheet/Confirm\n" + Collect,
                    [
                        Wallet("Crystal"),
                        Wallet("Coin"),
                        "IAPManager.GetPurchaseCount(w1_zone_deal_1)",
                        "WeaponManager.allWeapons.Count",
                    ],
                    Repeats: true
                )
            },
            {
                "a gift code",
                new(
                    "early",
                    "",
                    Redeem + "\n" + FromTheMailbox,
                    [
                        Wallet("Crystal"),
                        Wallet("Coin"),
                        Wallet("PickAxe"),
                        Wallet("WeaponSoul"),
                        "WeaponManager.allWeapons.Count",
                    ]
                )
                {
                    // A code once redeemed stays redeemed: what it brought waits in the mailbox.
                    Retry = [Redeem, FromTheMailbox],
                }
            },
            {
                "a NightFall win",
                new(
                    "late",
                    "",
                    "call NightFall_GameplayUI.Instance.nightFall_SummarizePopup.InitPopup 0 59.9 false\nwait 1",
                    [
                        "NightFallData.nightFallStageData[2].stars",
                        "NightFallData.nightFallStageData[2].score",
                        Wallet("Crystal"),
                        Wallet("AscendCatalyst"),
                    ],
                    Repeats: true
                )
                {
                    LeadIn = "wait 1\ncall NightFallMode.LoadNightFallMap 2\nwait 0.5",
                }
            },
            {
                "a dungeon win",
                new(
                    "late",
                    "call DungeonsStage.ClearBelow 0\ncall GrowthStage.Reach 100",
                    "click Victory/Continue\nwait 2",
                    [
                        Wallet("Coin"),
                        Wallet("WeaponSoul"),
                        Wallet("CoreEnergy"),
                        Wallet("Crystal"),
                        "WeaponManager.allWeapons.Count",
                        "DungeonManager.CheckDungeonCleared(0)",
                    ],
                    Repeats: true
                )
                {
                    LeadIn =
                        "call UIManager.dungeonPopup.OpenUnlockDungeon 0\ncall UIManager.dungeonPopup.OnClickStartDungeon\ncall UIManager.dungeonPopup.Close\nwait-until DungeonManager.isInDungeon == true\nwait 1\nset GameplayManager.CurrentPlayer.attack 1000000\nplay-dungeon\nwait 1",
                }
            },
            {
                "the day's login reward",
                new(
                    "early",
                    "",
                    "call UIManager.uiDailyLogin.Open\nwait 0.5\ncall UIManager.uiDailyLogin.itemDailyLogins[0].OnClickClaim\nwait 2\ncall UIManager.uiDailyLogin.panelRw.Close\nwait 0.5",
                    [
                        "LoginData.loginRewardData.claimDay",
                        Wallet("Crystal"),
                        Wallet("Coin"),
                        Wallet("WeaponSoul"),
                        Wallet("GachaTicket"),
                        "WeaponManager.allWeapons.Count",
                    ]
                )
            },
            {
                "the challenge shop",
                new(
                    "late",
                    "call CurrencyManager.AddCurrency ChallengeToken 1000",
                    "call ChallengeShopManager.PurchaseItem 6\n" + Collect,
                    [Wallet("ChallengeToken"), "WeaponManager.allWeapons.Count"],
                    Repeats: true
                )
            },
            {
                "the boss pass",
                new(
                    "early",
                    "",
                    "call IAPManager.Buy \"boss_pass_1\"\nclick StoreSheet/Confirm\n" + Collect,
                    [Wallet("Crystal"), "IAPManager.GetPurchaseCount(boss_pass_1)", "WeaponManager.allWeapons.Count"],
                    Repeats: true
                )
            },
            {
                "a weekly missions' milestone",
                new(
                    "late",
                    "set WeeklyMissionData.isUnlock true\nset WeeklyMissionData.totalXP 100000\ncall WeeklyMissionData.Save",
                    "call WeeklyMissionPopup.Open\nwait 1\nclick Milestone1\n" + Collect,
                    [
                        "WeeklyMissionData.claimedMilestones",
                        Wallet("Crystal"),
                        Wallet("Coin"),
                        Wallet("WeaponSoul"),
                        Wallet("GachaTicket"),
                        "WeaponManager.allWeapons.Count",
                    ]
                )
            },
        };

    /// <summary>The writes asked so far, once the file writer has made those that it was handed.</summary>
    internal static long WritesSoFar()
    {
        var folder = DataManager.Folder;
        folder.WaitForLandings();
        return folder.Writes;
    }

    private static string Wallet(string currency) => $"CurrencyManager.Balance({currency})";

    /// <summary>The main mission as the action began and once it was done: no end of the game takes the player elsewhere.</summary>
    private (int Before, int After) missions;

    protected void StopAtEverySave(string name, Deed action)
    {
        Play($"from {action.Stage}\n{action.Arrange}");
        Game.Quit();
        var arranged = Game.DataFolder + "-arranged";
        CopyFolder(Game.DataFolder, arranged);
        try
        {
            StopAtEachWrite(name, action, arranged);
        }
        finally
        {
            Directory.Delete(arranged, recursive: true);
        }
    }

    private void StopAtEachWrite(string name, Deed action, string arranged)
    {
        Game.Launch();
        Play(action.LeadIn);
        var before = Read(action);
        missions.Before = MissionManager.Instance.MissionID;
        var firstWrite = WritesSoFar();
        var joins = Game.Joins;
        OnTheChosenDisk(() => Play(action.Act));
        var writes = WritesSoFar() - firstWrite;
        JoinedIfSlow(name, Game.Joins - joins);
        var after = Read(action);
        missions.After = MissionManager.Instance.MissionID;
        Game.Quit();
        Assert.NotEqual(before, after);
        output.WriteLine($"{name}: {writes} writes");

        for (var landed = 0; landed < writes; landed++)
        {
            CopyFolder(arranged, Game.DataFolder);
            Game.Launch();
            Play(action.LeadIn);
            Game.Folder.LastWriteToLand = WritesSoFar() + landed;
            try
            {
                OnTheChosenDisk(() => Play(action.Act));
            }
            finally
            {
                Game.Quit(orderly: false);
            }

            HoldsOnceRelaunched(action, before, after, $"{name}, stopped after {landed} of {writes} writes");
        }
    }

    /// <summary>Plays on the slow disk when the class asks for it; what was handed over lands on it.</summary>
    private void OnTheChosenDisk(Action play)
    {
        if (!Chosen.OnASlowDisk)
        {
            play();
            return;
        }

        var realDisk = Game.Disk;
        var slow = new SlowLanding(Game);
        Game.Disk = new HeldDisk(slow.GoesOn);
        try
        {
            slow.Begin();
            play();
        }
        finally
        {
            slow.Dispose();
            WritesSoFar();
            Game.Disk = realDisk;
        }
    }

    /// <summary>On the slow disk, a row that no frame's saves joined a landing of would test nothing new.</summary>
    private void JoinedIfSlow(string name, long joins)
    {
        output.WriteLine($"{name}: {joins} joined");
        if (Chosen.OnASlowDisk)
            Assert.True(joins > 0, $"{name}: no frame saved while a landing was on its way");
    }

    /// <summary>
    /// Cuts the power at each file operation of the action: the disk keeps only what had been flushed, and the game is
    /// launched on that. Cuts that leave the same files are launched on once.
    /// </summary>
    protected void CutPowerAtEveryStep(string name, Deed action)
    {
        Play($"from {action.Stage}\n{action.Arrange}");
        Game.Quit();
        var started = Game.DataFolder + "-started";
        try
        {
            using var slow = Chosen.OnASlowDisk ? new SlowLanding(Game) : null;
            var disk = new PowerCutDisk { GoesOn = slow is null ? null : slow.GoesOn };
            Game.Launch();
            Play(action.LeadIn);
            var before = Read(action);
            missions.Before = MissionManager.Instance.MissionID;
            WritesSoFar();
            CopyFolder(Game.DataFolder, started);
            var realDisk = Game.Disk;
            var joins = Game.Joins;
            Game.Disk = disk;
            try
            {
                slow?.Begin();
                Play(action.Act);
                slow?.Dispose();
                WritesSoFar();
            }
            finally
            {
                slow?.Dispose();
                Game.Disk = realDisk;
            }

            JoinedIfSlow(name, Game.Joins - joins);

            var after = Read(action);
            missions.After = MissionManager.Instance.MissionID;
            Game.Quit(orderly: false);
            Assert.NotEqual(before, after);
            var cuts = disk.Cuts;
            output.WriteLine($"{name}: {disk.Steps} steps, {cuts.Count} different cuts");
            foreach (var (index, cut) in cuts.Index())
            {
                CopyFolder(started, Game.DataFolder);
                PowerCutDisk.Leave(cut);
                HoldsOnceRelaunched(action, before, after, $"{name}, cut {index + 1} of {cuts.Count}");
            }
        }
        finally
        {
            if (Directory.Exists(started))
                Directory.Delete(started, recursive: true);
        }
    }

    /// <summary>Launches on what an end left: the action is whole or undone, and a retry makes each grant once.</summary>
    private void HoldsOnceRelaunched(Deed action, string before, string after, string ended)
    {
        Game.Launch();
        var mission = MissionManager.Instance.MissionID;
        Assert.True(
            mission == missions.Before || mission == missions.After,
            $"{ended}: the main mission is {mission}, not {missions.Before} or {missions.After}"
        );
        Play("wait 1\n" + action.LeadIn);
        var relaunched = Read(action);
        Assert.True(relaunched == before || relaunched == after, $"{ended}: {relaunched}, not {before} or {after}");

        if (relaunched == before || !action.Repeats)
            TryAgain(action, done: relaunched == after);
        Assert.True(Read(action) == after, $"{ended} and tried again: {Read(action)}, not {after}");
        Game.Quit();
    }

    private void TryAgain(Deed action, bool done)
    {
        string[] steps = action.Retry is [] ? [action.Act] : action.Retry;
        foreach (var (index, step) in steps.Index())
        {
            try
            {
                Play(step);
            }
            catch (PlaytestException) when (done || index < steps.Length - 1)
            {
                // What was claimed is no longer offered.
            }
        }
    }

    internal static string Read(Deed action) =>
        string.Join(
            ", ",
            [
                .. action.Grants.Select(path => $"{path} = {ValuePath.Format(ValuePath.Get(path))}"),
                .. action.Ledger is { } ledger ? [ledger()] : Array.Empty<string>(),
            ]
        );
}

/// <summary>
/// While an action is played on the slow disk, its first landing is held, and every frame saves a record that no
/// action reads (<c>GameData.isRateUs</c>): what the action saves joins a landing with the frames' saves around it.
/// Disposed once the action has been played, it lets the disk go on.
/// </summary>
public sealed class SlowLanding : IDisposable
{
    private readonly Playthrough game;
    private volatile bool played;

    public SlowLanding(Playthrough game) => this.game = game;

    /// <summary>
    /// Saves the record at once, on the disk of the action, so that the landing held is one of the slots that the
    /// frames save again: each later landing's journal must then tell what that slot holds once the one before lands.
    /// </summary>
    public void Begin()
    {
        // Nothing lands meanwhile: the frames need not leave the writer time.
        game.KeepsDiskPace = false;
        game.AfterFrame = () =>
        {
            if (!played)
                Runtime.Invoke(SaveAgain);
        };
        Runtime.Invoke(SaveAgain);
    }

    public bool GoesOn() => played;

    private static void SaveAgain()
    {
        GameData.Instance.isRateUs = !GameData.Instance.isRateUs;
        GameData.Instance.Save();
    }

    public void Dispose()
    {
        played = true;
        game.AfterFrame = null;
        game.KeepsDiskPace = game.Options.KeepsDiskPace;
    }
}

/// <summary>
/// Which half of the actions a test class plays, and how the game ends at each of their steps; or, on a slow disk,
/// the actions that save over several frames.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ActionsAttribute(
    int half,
    StopAtEverySaveTest.Ending ending,
    bool onASlowDisk = false,
    bool startsOverFrames = false
) : Attribute
{
    public int Half => half;

    public StopAtEverySaveTest.Ending Ending => ending;

    public bool OnASlowDisk => onASlowDisk;

    /// <summary>Every launch builds the world and starts up over frames, as the game's window does.</summary>
    public bool StartsOverFrames => startsOverFrames;
}

/// <summary>The rows of the half of the actions that the test's class names, of this process's share of them.</summary>
public sealed class HalfOfTheActionsAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
        (
            testMethod.ReflectedType!.GetCustomAttribute<ActionsAttribute>()! is var chosen && chosen.OnASlowDisk
                ? StopAtEverySaveTest.Coalesced(chosen.Half)
                : StopAtEverySaveTest.Half(chosen.Half)
        ).Where((_, index) => TestShare.Takes(index));
}

[Actions(0, StopAtEverySaveTest.Ending.Killed)]
public sealed class StopAtEverySaveTests(ITestOutputHelper output) : StopAtEverySaveTest(output);
