/*
 * Launches the game once over an unreadable wallet, on a disk that records its steps, and then
 * rebuilds from the same starting folder what each power cut would have left. At every cut the
 * damaged text must stand in the wallet or in its .bad copy. The cuts are checked on the files
 * alone, with no second launch.
 */
using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>A launch that finds a slot damaged keeps what the slot held, whatever step the power is cut at.</summary>
public sealed class DamagedSlotPowerCutTests(ITestOutputHelper output) : GameTest
{
    [Theory]
    [InlineData("not a wallet")]
    [InlineData("""{ "currencies": [""")]
    public void A_launch_that_sets_a_damaged_slot_aside_leaves_what_it_held_on_the_disk_at_every_cut(string damage)
    {
        Play("from early\nwait 1");
        var wallet = DataManager.PathOf(SaveKey.CurrencyData);
        // Text opening with a brace is encrypted, so it deciphers and fails only as unfinished
        // JSON; the other is written raw.
        var damaged = damage.StartsWith('{') ? StringEncryption.Encrypt(damage) : damage;
        Game.Quit();
        File.WriteAllText(wallet, damaged);
        var started = Game.DataFolder + "-started";
        CopyFolder(Game.DataFolder, started);
        try
        {
            var disk = new PowerCutDisk();
            Game.Disk = disk;
            try
            {
                Game.Launch();
                Play("wait 1");
                // Waited for while the recording disk is still in place, so that the launch's last
                // writes are among its cuts.
                Game.Folder.WaitForLandings();
            }
            finally
            {
                Game.Disk = null;
            }

            Game.Quit(orderly: false);
            Assert.Equal(damaged, File.ReadAllText(wallet + ".bad"));
            var cuts = disk.Cuts;
            output.WriteLine($"{disk.Steps} steps, {cuts.Count} different cuts");
            foreach (var (index, cut) in cuts.Index())
            {
                CopyFolder(started, Game.DataFolder);
                PowerCutDisk.Leave(cut);
                var kept = new[] { wallet, wallet + ".bad" }.Where(File.Exists).Select(File.ReadAllText);
                Assert.True(kept.Contains(damaged), $"cut {index + 1} of {cuts.Count} kept the wallet nowhere");
            }
        }
        finally
        {
            if (Directory.Exists(started))
                Directory.Delete(started, recursive: true);
        }
    }
}
