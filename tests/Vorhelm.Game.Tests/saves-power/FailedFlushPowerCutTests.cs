/*
 * Grants gems and toggles a flag, which go to two slots, on a disk that fails one chosen flush,
 * follows that with one of four sequels, and checks that the whole landed. The disk records its
 * steps meanwhile, so each state that a power cut could have left is then laid over the starting
 * folder and launched. Gems and flag are judged together: the gems tell how many grants landed,
 * and the flag must agree with that number's parity.
 */
using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>
/// A flush that fails says nothing of what it was to put on the disk, nor does a later one that succeeds: a frame of
/// two slots whose flush fails once, wherever it fails, and whatever the game does next, is whole or undone at every
/// power cut after it, and lands whole in the end.
/// </summary>
public sealed class FailedFlushPowerCutTests(ITestOutputHelper output) : GameTest, IDisposable
{
    private const float Gems = 500;

    private const string ASlot = "a slot";
    private const string TheJournal = "the journal";
    private const string TheJournalsName = "the journal's name";
    private const string TheRenames = "the data folder, after the renames";
    private const string StandIns = "stand-ins/";

    private const string TwoSlots = "two slots";
    private const string ASlotAlone = "a slot alone";
    private const string AFocusLoss = "a focus loss";
    private const string TheQuit = "the quit";

    public static TheoryData<string, string> FailedFlushesAndWhatFollows()
    {
        var rows = new TheoryData<string, string>();
        foreach (var failed in new[] { ASlot, TheJournal, TheJournalsName, TheRenames, StandIns })
        {
            foreach (var then in new[] { TwoSlots, ASlotAlone, AFocusLoss, TheQuit })
                rows.Add(failed, then);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(FailedFlushesAndWhatFollows))]
    public void A_frame_whose_flush_failed_is_whole_at_every_cut_after_it_and_lands_in_the_end(
        string failed,
        string then
    )
    {
        Play("from early\nwait 1");
        // The copy below and the disk's record both have to begin from a folder that no landing is
        // still writing to.
        Game.Folder.WaitForLandings();
        var rated = GameData.Instance.isRateUs;
        var gems = Balance(CurrencyType.Crystal);
        var started = Game.DataFolder + "-started";
        CopyFolder(Game.DataFolder, started);
        try
        {
            var disk = new PowerCutDisk { Fails = FailsOnce(failed) };
            Game.Disk = disk;
            var frames = 1;
            try
            {
                Do(() =>
                    SynchronizationContext.Current!.Post(_ => GrantTogether(withAStandIn: failed == StandIns), null)
                );
                Game.Wait(1);
                LetLandingsEnd();
                // Without this, a flush that never came would let the case pass with nothing
                // failed; the failure has to precede the sequel.
                Assert.Equal(1, disk.Failed);
                switch (then)
                {
                    case TwoSlots:
                        Do(() => SynchronizationContext.Current!.Post(_ => GrantTogether(withAStandIn: false), null));
                        frames++;
                        break;
                    case ASlotAlone:
                        // Coins leave the crystals and the flag alone, so the count of frames
                        // stays at 1.
                        Play("call CurrencyManager.AddCurrency Coin 1");
                        break;
                    case AFocusLoss:
                        Game.Minimise(TimeSpan.FromSeconds(5));
                        break;
                }

                // What waits for the disk is tried again, and lands.
                if (then == TheQuit)
                {
                    Game.Quit();
                }
                else
                {
                    // The quit below is not an orderly one, so these waits are what give the retry
                    // its time to land.
                    Game.Wait(4);
                    LetLandingsEnd();
                    Game.Quit(orderly: false);
                }
            }
            finally
            {
                Game.Disk = null;
            }

            Game.Launch();
            // One frame must read (1, true); a second toggles the flag back, so two must read (2,
            // false).
            Assert.Equal((frames, frames % 2 == 1), Frames(rated, gems, "in the end"));
            Game.Quit(orderly: false);

            var cuts = disk.Cuts;
            output.WriteLine($"{failed}, then {then}: {disk.Steps} steps, {cuts.Count} different cuts");
            foreach (var (index, cut) in cuts.Index())
            {
                CopyFolder(started, Game.DataFolder);
                PowerCutDisk.Leave(cut);
                Game.Launch();
                var (landed, toggled) = Frames(rated, gems, $"cut {index + 1} of {cuts.Count}");
                // A cut may keep any number of frames up to those played, but 500 gems with an
                // untouched flag, or a toggled flag with no gems, means that one slot landed
                // without the other.
                Assert.True(
                    landed <= frames && toggled == (landed % 2 == 1),
                    $"{failed}, then {then}, cut {index + 1} of {cuts.Count}: {landed} frames of gems, the flag toggled {toggled}"
                );
                Game.Quit(orderly: false);
            }
        }
        finally
        {
            if (Directory.Exists(started))
                Directory.Delete(started, recursive: true);
        }
    }

    // How many frames' gems the wallet holds, and whether the flag that each frame toggles has been toggled.
    private static (int Landed, bool Toggled) Frames(bool rated, float gems, string when)
    {
        var landed = (Balance(CurrencyType.Crystal) - gems) / Gems;
        // Checked before the cast, which would drop a fraction: 750 gems more would give 1.5 and
        // fail here.
        Assert.True(landed == MathF.Round(landed), $"{when}: {Balance(CurrencyType.Crystal) - gems} gems landed");
        return ((int)landed, GameData.Instance.isRateUs != rated);
    }

    // Fails the first flush of the kind, once the game has played on to it.
    private Func<string, bool> FailsOnce(string failed)
    {
        // Both sides are made full paths without a trailing separator, as the folder itself is
        // compared by equality.
        var data = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Game.DataFolder));
        var standIns = Path.Combine(data, "stand-ins");
        var journalWritten = false;
        var folderFlushes = 0;
        var done = false;
        return path =>
        {
            var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
            journalWritten |= full == DataManager.JournalPath + ".tmp";
            // Folder flushes count only once the journal's temporary file has been flushed: the
            // first is then taken for the journal's name, the second for the renames.
            if (journalWritten && full == data)
                folderFlushes++;
            var fails =
                !done
                && failed switch
                {
                    ASlot => full == DataManager.PathOf(SaveKey.CurrencyData) + ".tmp",
                    TheJournal => full == DataManager.JournalPath + ".tmp",
                    TheJournalsName => full == data && folderFlushes == 1,
                    TheRenames => full == data && folderFlushes == 2,
                    _ => full == standIns,
                };
            // Latched at the first failure, so that a retry of the same flush goes through.
            done |= fails;
            return fails;
        };
    }

    // Two slots that one action changes together, and a stand-in's file handed behind beside them.
    private static void GrantTogether(bool withAStandIn)
    {
        GameData.Instance.isRateUs = !GameData.Instance.isRateUs;
        GameData.Instance.Save();
        CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, Gems);
        if (withAStandIn)
        {
            var standIns = Platform.Services.StandIns;
            standIns.Store(standIns.PathOf("flushed.json"), "{}"u8.ToArray());
        }
    }

    /// <summary>
    /// Takes the place of the inherited implementation when the test is disposed of through the
    /// interface; the call inside reaches the base class's method, not this one.
    /// </summary>
    void IDisposable.Dispose()
    {
        Game.Disk = null;
        Dispose();
    }
}
