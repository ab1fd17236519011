namespace Vorhelm.Game.Tests;

/// <summary>
/// A journal keeps, for each slot, what the slot held on the disk as its landing was made: what the next launch judges
/// the slots against. When the game believes a slot to hold something else (a file put back by hand while it runs, a
/// look for lost files that came back late), a kill between the renames must still leave the frame whole or undone.
/// </summary>
public sealed class JournalBeforeTests : GameTest, IDisposable
{
    private const float Gems = 500;

    private readonly KillingDisk disk = new(["GameData.json", "CurrencyData.json"]);

    public static TheoryData<string> WhatTheGameMisbelieves =>
        ["an older wallet put back by hand", "a late look for lost files"];

    [Theory]
    [MemberData(nameof(WhatTheGameMisbelieves))]
    public void A_frame_killed_between_its_renames_lands_whole_at_the_next_launch(string misbelief)
    {
        Play("from early\nwait 1");
        var wallet = DataManager.PathOf(SaveKey.CurrencyData);
        var rated = GameData.Instance.isRateUs;
        var gems = Balance(CurrencyType.Crystal);
        Game.Disk = disk;

        Action beforeTheFrame = () => { };
        if (misbelief == "an older wallet put back by hand")
        {
            // A player restores a backup of the wallet while the game runs: the disk no longer holds what it wrote.
            var older = File.ReadAllBytes(wallet);
            Play("call CurrencyManager.AddCurrency Coin 1\nwait 1");
            File.WriteAllBytes(wallet, older);
        }
        else
        {
            // The data folder goes, and a look finds it gone; before it tells the game, the folder is made again and
            // every slot lands in it.
            Game.Quit();
            Game.Launch();
            beforeTheFrame = () =>
            {
                Directory.Delete(Game.DataFolder, recursive: true);
                var frames = SynchronizationContext.Current!;
                var telling = new Telling(frames);
                SynchronizationContext.SetSynchronizationContext(telling);
                DataManager.LookForLostFiles();
                SynchronizationContext.SetSynchronizationContext(frames);
                Assert.True(telling.Told.Wait(TimeSpan.FromSeconds(30)), "the look did not come back");
                Assert.True(DataManager.MakeLostFolderAgain());
                DataManager.Commit();
            };
        }

        // The frame that grants is played just after the look tells what it found, and lands in one landing.
        Do(() =>
        {
            beforeTheFrame();
            disk.Armed = true;
            SynchronizationContext.Current!.Post(_ => GrantTogether(), null);
        });
        Game.Wait(1);
        Assert.True(disk.Killed, "no landing renamed one of the two slots");
        if (misbelief == "a late look for lost files")
            Assert.Equal(2, Game.LogLines.Count(line => line.Contains("was gone: it was made again")));
        Game.Quit(orderly: false);
        Game.Disk = null;

        Game.Launch();
        var granted = (GameData.Instance.isRateUs != rated, Balance(CurrencyType.Crystal) - gems);
        Assert.Equal((true, Gems), granted);
    }

    // Two slots that one action changes together.
    private static void GrantTogether()
    {
        GameData.Instance.isRateUs = !GameData.Instance.isRateUs;
        GameData.Instance.Save();
        CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, Gems);
    }

    void IDisposable.Dispose()
    {
        Game.Disk = null;
        Dispose();
    }

    /// <summary>The game's frames, through which a look for lost files tells the game what it found; says when it has.</summary>
    private sealed class Telling(SynchronizationContext frames) : SynchronizationContext
    {
        public ManualResetEventSlim Told { get; } = new();

        public override void Post(SendOrPostCallback callback, object? state)
        {
            frames.Post(callback, state);
            Told.Set();
        }
    }

    /// <summary>
    /// The real disk, on which the game is killed, once armed, just after the first of the named slots is renamed into
    /// place: nothing after reaches the disk.
    /// </summary>
    private sealed class KillingDisk(string[] names) : Disk
    {
        public volatile bool Armed;
        public volatile bool Killed;

        public override void Move(string from, string to)
        {
            base.Move(from, to);
            if (Armed && !Killed && names.Contains(Path.GetFileName(to)))
            {
                DataManager.Folder.StopHere();
                Killed = true;
            }
        }
    }
}
