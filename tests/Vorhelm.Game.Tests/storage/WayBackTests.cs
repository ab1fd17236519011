using System.Text;

namespace Vorhelm.Game.Tests;

/// <summary>
/// What a journal keeps as each slot's way back is what the file writer knows the slot holds: what it read there or
/// landed there, never a guess, never nothing because a read was refused. A frame that changes two slots and is ended
/// on its way must then land whole at the next launch, or go back whole, whatever the disk refused meanwhile.
/// </summary>
public sealed class WayBackTests : GameTest
{
    private const float Gems = 500;

    private const string WalletUnread = "a wallet that the writer may not read, killed after GameData's rename";
    private const string RetryRefused = "a GameData that may not be replaced, its line damaged after a kill";
    private const string LaunchRefused =
        "a GameData that may not be replaced as the launch finishes the frame, its line damaged after a kill";

    public static TheoryData<string, bool> DisksAndWhatTheFrameLeaves =>
        new()
        {
            // The launch read the wallet and wrote nothing there; its mode changes in play, and the folder still takes
            // renames. Killed after GameData's rename, the next launch finishes the frame.
            { WalletUnread, true },
            // The wallet lands and GameData may not be replaced, on the first try and on the retry after it. Killed
            // then, with GameData's line of the journal damaged, the frame cannot finish and goes back.
            { RetryRefused, false },
            // Killed after the wallet's rename, the next launch may not replace GameData as it finishes the frame, nor
            // on the retry after; killed again, with GameData's line damaged, the frame goes back.
            { LaunchRefused, false },
        };

    [Theory]
    [MemberData(nameof(DisksAndWhatTheFrameLeaves))]
    public void A_frame_ended_on_its_way_lands_whole_or_goes_back_whole(string disk, bool lands)
    {
        Play("from early\nwait 1");
        Game.Quit();
        Game.Launch();
        Play("wait 1");
        var rated = GameData.Instance.isRateUs;
        var gems = Balance(CurrencyType.Crystal);
        var faulty = new FaultyDisk(Game.Folder);
        (faulty.Unreadable, faulty.Immutable, faulty.KillAfter) = disk switch
        {
            WalletUnread => ("CurrencyData.json", null, "GameData.json"),
            RetryRefused => ((string?)null, (string?)"GameData.json", (string?)null),
            _ => (null, null, "CurrencyData.json"),
        };
        Game.Disk = faulty;

        Do(() => GrantTogether(walletFirst: disk != WalletUnread));
        Game.Wait(disk == RetryRefused ? 4 : 1);
        Assert.True(
            disk == RetryRefused ? faulty.Refusals >= 2 : faulty.Killed,
            $"the game was not killed, or GameData was refused {faulty.Refusals} times, not on a retry too"
        );
        Game.Quit(orderly: false);
        if (disk == LaunchRefused)
        {
            var refusing = new FaultyDisk { Immutable = "GameData.json" };
            Game.Disk = refusing;
            Game.Launch();
            Game.Wait(4);
            Assert.True(refusing.Refusals >= 2, $"GameData was refused {refusing.Refusals} times, not on a retry too");
            Game.Quit(orderly: false);
        }

        Game.Disk = null;
        if (disk != WalletUnread)
            DamageLineOf(SaveKey.GameData);
        Game.Launch();
        var granted = (GameData.Instance.isRateUs != rated, Balance(CurrencyType.Crystal) - gems);
        Assert.Equal(lands ? (true, Gems) : (false, 0), granted);
    }

    // Two slots that one action changes together; the one saved first is renamed first.
    private static void GrantTogether(bool walletFirst)
    {
        if (walletFirst)
            CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, Gems);
        GameData.Instance.isRateUs = !GameData.Instance.isRateUs;
        GameData.Instance.Save();
        if (!walletFirst)
            CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, Gems);
    }

    /// <summary>Spoils the journal's own line for a slot (not the lists that name it), as a block of the disk may.</summary>
    private void DamageLineOf(SaveKey key)
    {
        var journal = Path.Combine(Game.DataFolder, "saves.journal");
        Assert.True(File.Exists(journal), "no journal was left to damage");
        var lines = File.ReadAllText(journal).Split('\n');
        var line = Array.FindIndex(lines, line => line.Contains($"\"slot\":\"{key}\"") && !line.Contains("\"frame\""));
        Assert.True(line >= 0, $"the journal holds no line for {key}");
        var spoiled = new StringBuilder(lines[line]);
        var middle = spoiled.Length / 2;
        spoiled[middle] = spoiled[middle] == 'x' ? 'y' : 'x';
        lines[line] = spoiled.ToString();
        File.WriteAllText(journal, string.Join('\n', lines));
    }

    /// <summary>
    /// The real disk, on which one file's reads are refused, as after its mode changed; one file may not be replaced,
    /// as one made immutable; and the game is killed, once it is told where, just after a file's rename.
    /// </summary>
    private sealed class FaultyDisk(SaveFolder? folder = null) : Disk
    {
        private int refusals;

        public volatile string? Unreadable;
        public volatile string? Immutable;
        public volatile string? KillAfter;
        public volatile bool Killed;

        public int Refusals => Volatile.Read(ref refusals);

        public override byte[] Read(string path)
        {
            if (Path.GetFileName(path) == Unreadable)
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            return base.Read(path);
        }

        public override void Move(string from, string to)
        {
            if (Path.GetFileName(to) == Immutable && File.Exists(to))
            {
                Interlocked.Increment(ref refusals);
                throw new ReplaceRefusedException(to, new UnauthorizedAccessException("Operation not permitted"));
            }

            base.Move(from, to);
            if (!Killed && Path.GetFileName(to) == KillAfter)
            {
                folder!.StopHere();
                Killed = true;
            }
        }
    }
}
