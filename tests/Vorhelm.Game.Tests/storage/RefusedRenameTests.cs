namespace Vorhelm.Game.Tests;

/// <summary>
/// A landing whose renames the disk refuses part of the way leaves some slots holding the frame's text and others
/// not: the landing that takes the frame up again must know each slot by what its file holds, so that the game ended
/// on the way finishes it whole at the next launch; and until one lands it whole, its journal stays through whatever
/// the game writes or does meanwhile, and through its end.
/// </summary>
public sealed class RefusedRenameTests : GameTest, IDisposable
{
    private readonly SplittingDisk disk = new();

    [Fact]
    public void A_store_pack_whose_landing_was_refused_after_the_wallet_and_ended_on_its_retry_is_granted_once()
    {
        // The wallet has landed in this launch before the purchase.
        Play("from early\ncall CurrencyManager.AddCurrency Coin 1\nwait 1");
        var gems = Balance(CurrencyType.Crystal);
        var coins = Coins;
        Game.Disk = disk;

        // The wallet is renamed into place, the next slot of the purchase refused; the wallet then changes again
        // before the retry, whose journal reaches the disk before the game is ended.
        Play("call IAPManager.Buy \"vorhelmium_pack_2\"\nclick StoreSheet/Confirm\nwait 1");
        Assert.Equal(SplittingDisk.Step.Refused, disk.Reached);
        Play("call CurrencyManager.AddCurrency Coin 1\nwait 6");
        Assert.Equal(SplittingDisk.Step.Ended, disk.Reached);
        Game.Quit(orderly: false);
        Game.Disk = null;

        Game.Launch();
        Game.Wait(2);
        Assert.Equal(gems + 660, Balance(CurrencyType.Crystal));
        Assert.Equal(coins + 1, Coins);
        Assert.Equal(1, IAPManager.Instance.GetPurchaseCount("vorhelmium_pack_2"));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("journal was not finished"));
    }

    public static TheoryData<string, string> RefusedAndThen =>
        new()
        {
            { "IAPData.json", "a quit" },
            { "CurrencyData.json", "a quit" },
            { "IAPData.json", "the preferences saved" },
            { "CurrencyData.json", "a focus loss" },
        };

    [Theory]
    [MemberData(nameof(RefusedAndThen))]
    public void A_pack_whose_slot_may_not_be_replaced_keeps_its_journal_and_lands_once_the_slot_may_be(
        string refused,
        string then
    )
    {
        Play("from early\nwait 1");
        Game.Disk = new ImmutableDisk(Path.Combine(Game.DataFolder, refused));

        // The game plays on with the pack whole in memory, and tells the player that progress is not saved.
        Play("call IAPManager.Buy \"lunar_pack_3\"\nclick StoreSheet/Confirm");
        Game.WaitUntil(
            () =>
                IAPManager.Instance.GetPurchaseCount("lunar_pack_3") == 1
                && Platform.Services.Unwritten.Refusal != null,
            describe: () => $"The pack was not delivered and refused: {Held()}."
        );
        Play("wait 1\ncall UiRewardPanelShop.Close\nwait 1");
        var bought = Held();
        switch (then)
        {
            case "a quit":
                Game.Quit();
                break;
            case "the preferences saved":
                Do(() => Platform.Services.Preferences.Save());
                Game.Wait(1);
                Game.Quit(orderly: false);
                break;
            case "a focus loss":
                Game.Minimise(TimeSpan.FromSeconds(5));
                Game.Quit(orderly: false);
                break;
        }

        // The flag lifted, the next launch finishes the landing from its journal: the store has nothing to deliver.
        Game.Disk = null;
        Game.Launch();
        Game.Wait(3);
        Assert.Equal(bought, Held());
    }

    private static string Held() =>
        $"Crystal {Balance(CurrencyType.Crystal)}, bought {IAPManager.Instance.GetPurchaseCount("lunar_pack_3")}, weapons {Armoury.allWeapons.Count}";

    void IDisposable.Dispose()
    {
        Game.Disk = null;
        Dispose();
    }

    /// <summary>The real disk, on which one file may not be replaced, as one made immutable: its folder takes writes.</summary>
    private sealed class ImmutableDisk(string immutable) : Disk
    {
        public override void Move(string from, string to)
        {
            if (to == immutable && File.Exists(to))
                throw new ReplaceRefusedException(to, new UnauthorizedAccessException("Operation not permitted"));
            base.Move(from, to);
        }
    }

    /// <summary>
    /// Refuses the rename of the slot that follows the wallet in a landing with a journal; once the journal of a later
    /// landing is in place, lets nothing more reach the disk, as when the game is ended there.
    /// </summary>
    private sealed class SplittingDisk : Disk
    {
        public enum Step
        {
            Waiting,
            WalletRenamed,
            Refused,
            Ended,
        }

        public volatile Step Reached;

        public override void Move(string from, string to)
        {
            var name = Path.GetFileName(to);
            if (Reached == Step.WalletRenamed && name.EndsWith(".json", StringComparison.Ordinal))
            {
                Reached = Step.Refused;
                throw new IOException("No space left on device", 28);
            }

            base.Move(from, to);
            if (Reached == Step.Waiting && name == "CurrencyData.json" && File.Exists(DataManager.JournalPath))
                Reached = Step.WalletRenamed;
            else if (Reached == Step.Refused && name == "saves.journal")
            {
                DataManager.Folder.StopHere();
                Reached = Step.Ended;
            }
        }
    }
}
