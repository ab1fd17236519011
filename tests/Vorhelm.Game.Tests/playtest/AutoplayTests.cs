namespace Vorhelm.Game.Tests;

/// <summary>The bot's own ways, and what autoplay leaves behind.</summary>
public sealed class AutoplayTests : GameTest
{
    // On a slow disk the saves of the loss of focus are still on their way when the copy begins.
    [Fact]
    public void A_kept_save_holds_what_has_landed_and_no_write_on_its_way()
    {
        var folder = Directory.CreateTempSubdirectory("vorhelm-kept-").FullName;
        var kept = folder + "-world2";
        var realDisk = Disk.Current;
        try
        {
            using var game = new Playthrough(new PlayOptions { DataFolder = folder }) { SkipsPrologue = true };
            game.Launch();
            game.Wait(1);
            Disk.Current = new SlowDisk(TimeSpan.FromMilliseconds(150));
            Do(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Coin, 1234));

            AutoplayVerb.KeepSave(game, "world2");

            AtomicFile.WaitForLandings();
            var copied = Directory.GetFiles(kept, "*", SearchOption.AllDirectories);
            Assert.DoesNotContain(copied, file => file.EndsWith(".tmp", StringComparison.Ordinal));
            foreach (var file in Directory.GetFiles(folder, "*.json"))
                Assert.Equal(File.ReadAllBytes(file), File.ReadAllBytes(Path.Combine(kept, Path.GetFileName(file))));
        }
        finally
        {
            Disk.Current = realDisk;
            Runtime.Stop();
            Directory.Delete(folder, recursive: true);
            if (Directory.Exists(kept))
                Directory.Delete(kept, recursive: true);
        }
    }
}
