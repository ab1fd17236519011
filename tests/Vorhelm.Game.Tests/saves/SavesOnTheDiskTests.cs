namespace Vorhelm.Game.Tests;

/// <summary>What the file writer leaves on the disk when the disk refuses it, and what a launch clears away.</summary>
public sealed class SavesOnTheDiskTests : GameTest
{
    [Fact]
    public void A_write_that_the_disk_refuses_leaves_no_temporary_file_behind()
    {
        var folder = Directory.CreateTempSubdirectory("vorhelm-full-").FullName;
        try
        {
            // A disk whose last free space the file's first half takes.
            var path = Path.Combine(folder, "CurrencyData.json");
            using var files = new SaveFolder(folder, new RefusingDisk());

            Assert.ThrowsAny<IOException>(() => files.Write(path, new string('x', 64 * 1024)));

            Assert.Empty(Directory.GetFileSystemEntries(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_frame_whose_slots_the_disk_refuses_keeps_them_until_they_land()
    {
        Play("wait 1");
        var coins = Coins;
        Game.Folder.WaitForLandings();
        var realDisk = Game.Disk;
        var refusing = new RefusingDisk();
        var saved = false;
        Game.Disk = refusing;
        try
        {
            Do(() =>
            {
                CurrencyManager.Instance.AddCurrency(CurrencyType.Coin, 1234);
                GameData.Instance.Save();
                DataManager.WhenSaved(() => saved = true);
            });
            // Frames do not wait for the disk: the next frame after the refusal takes note of it.
            Game.Folder.WaitForLandings();
            Play("wait 0.1");

            Assert.False(saved);
            Assert.True(refusing.Refused > 0);
            Assert.Empty(Directory.GetFiles(Game.DataFolder, "*.tmp"));
            // Read from memory, while the disk still holds the wallet of before.
            Assert.NotEqual(
                OnTheDisk(SaveKey.CurrencyData),
                DataManager.GetDataFromLocal(SaveKey.CurrencyData, decipher: true)
            );
        }
        finally
        {
            Game.Disk = realDisk;
        }

        // The next save takes the refused slots along; a frame after they have landed runs what waited for them.
        Do(() => SettingData.Instance.Save());
        Game.Folder.WaitForLandings();
        Play("wait 0.1");

        Assert.True(saved);
        Assert.Equal(coins + 1234, BalanceAfterAKill(CurrencyType.Coin));
    }

    [Fact]
    public void A_launch_removes_what_unfinished_writes_left()
    {
        Play("wait 1");
        Game.Quit();
        var leftOver = new[]
        {
            "CurrencyData.json.tmp",
            "saves.journal.tmp",
            Path.Combine("stand-ins", "store-ledger.json.tmp"),
        };
        foreach (var file in leftOver)
            File.WriteAllText(Path.Combine(Game.DataFolder, file), "half a wri");
        File.WriteAllText(Path.Combine(Game.DataFolder, "notes.tmp"), "not ours");

        Game.Launch();

        Assert.All(leftOver, file => Assert.False(File.Exists(Path.Combine(Game.DataFolder, file)), file));
        Assert.True(File.Exists(Path.Combine(Game.DataFolder, "notes.tmp")));
    }

    private static string OnTheDisk(SaveKey key) => StringEncryption.Decrypt(File.ReadAllText(DataManager.PathOf(key)));

    /// <summary>A disk with no space left: it begins each file and then fails, as a full one does.</summary>
    private sealed class RefusingDisk : Disk
    {
        public int Refused { get; private set; }

        public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
        {
            base.Write(path, bytes[..(bytes.Length / 2)], flush: false);
            Refused++;
            throw new IOException("No space left on device");
        }
    }
}
