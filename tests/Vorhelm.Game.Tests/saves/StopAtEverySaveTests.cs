using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>
/// Ends the game at each file write of an action, leaving on the disk exactly what had landed, as a kill would; then
/// launches it again on that folder and tries the action once more. Each grant must then have been made exactly once.
/// </summary>
public sealed class StopAtEverySaveTests(ITestOutputHelper output) : GameTest
{
    /// <summary>
    /// An action: the save it starts from, what arranges it, what the player does, what shows each of its grants,
    /// and whether a second try grants again (a purchase does; a claim does not).
    /// </summary>
    public sealed record Deed(string Stage, string Arrange, string Act, string[] Grants, bool Repeats = false)
    {
        public override string ToString() => Act.Split('\n')[0];
    }

    private const string Collect = "wait 1\ncall UiRewardPanelShop.Close\nwait 0.5";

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
        };

    private static string Wallet(string currency) => $"CurrencyManager.Balance({currency})";

    [Theory]
    [MemberData(nameof(Actions))]
    public void Each_grant_is_made_once_whatever_write_the_game_is_stopped_at(string name, Deed action)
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
        var before = Read(action);
        var firstWrite = AtomicFile.Writes;
        Play(action.Act);
        var writes = AtomicFile.Writes - firstWrite;
        var after = Read(action);
        Game.Quit();
        Assert.NotEqual(before, after);
        output.WriteLine($"{name}: {writes} writes");

        for (var landed = 0; landed < writes; landed++)
        {
            CopyFolder(arranged, Game.DataFolder);
            Game.Launch();
            AtomicFile.LastWriteToLand = AtomicFile.Writes + landed;
            try
            {
                Play(action.Act);
            }
            finally
            {
                Game.Quit(orderly: false);
                AtomicFile.LastWriteToLand = null;
            }

            Game.Launch();
            Play("wait 1");
            var relaunched = Read(action);
            Assert.True(
                relaunched == before || relaunched == after,
                $"{name}, stopped after {landed} of {writes} writes: {relaunched}, not {before} or {after}"
            );

            if (relaunched == before || !action.Repeats)
                TryAgain(action, done: relaunched == after);
            Assert.True(
                Read(action) == after,
                $"{name}, stopped after {landed} of {writes} writes and tried again: {Read(action)}, not {after}"
            );
            Game.Quit();
        }
    }

    private void TryAgain(Deed action, bool done)
    {
        try
        {
            Play(action.Act);
        }
        catch (PlaytestException) when (done)
        {
            // What was claimed is no longer offered.
        }
    }

    private static string Read(Deed action) =>
        string.Join(", ", action.Grants.Select(path => $"{path} = {ValuePath.Format(ValuePath.Get(path))}"));

    private static void CopyFolder(string from, string to)
    {
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }
}
