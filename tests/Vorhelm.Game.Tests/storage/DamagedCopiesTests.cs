/*
 * Puts damage or a link in the place of a slot file and checks where it is moved and what is kept.
 * Two tests go through whole launches, changing the wallet's file while the game is down; the
 * others call StoredFile on a slot in a temporary folder. SetAside empties the slot's place and
 * returns the path of the copy, and CopiesOf lists the copies in the order they are expected to
 * have been made. Folders made outside the game's own are deleted in a finally block.
 */
namespace Vorhelm.Game.Tests;

/// <summary>
/// Every copy of a damaged file is kept, numbered, however often its place is damaged again: the first may be the only
/// one that holds the player's real progress.
/// </summary>
public sealed class DamagedCopiesTests : GameTest
{
    [Fact]
    public void A_slot_damaged_at_two_launches_keeps_both_copies()
    {
        Play("from early\nwait 1");
        var wallet = DataManager.PathOf(SaveKey.CurrencyData);
        // The game has to be down before the file is overwritten, or a later save could replace
        // the damage.
        Game.Quit();
        File.WriteAllText(wallet, "the first damage");
        Game.Launch();
        // The change makes the game write a sound wallet again, so that the second damage befalls
        // a new file.
        Play("call CurrencyManager.AddCurrency Crystal 123\nwait 2");
        Game.Quit();
        File.WriteAllText(wallet, "the second damage");

        Game.Launch();
        Play("wait 1");

        Assert.Equal("the first damage", File.ReadAllText(wallet + ".bad"));
        Assert.Equal("the second damage", File.ReadAllText(wallet + ".2.bad"));
    }

    [Fact]
    public void Setting_aside_numbers_the_copies_keeps_one_of_each_content_and_says_where_each_went()
    {
        var folder = Directory.CreateTempSubdirectory("vorhelm-aside-").FullName;
        try
        {
            var slot = Path.Combine(folder, "CurrencyData.json");
            // Writes the slot anew each time, since setting it aside takes the file away.
            string SetAside(string text)
            {
                File.WriteAllText(slot, text);
                return Path.GetFileName(StoredFile.SetAside(slot));
            }

            Assert.Equal("CurrencyData.json.bad", SetAside("first"));
            Assert.Equal("CurrencyData.json.2.bad", SetAside("second"));
            // The same bytes again are already kept: the copy that holds them is named, and nothing new is made.
            Assert.Equal("CurrencyData.json.bad", SetAside("first"));
            // The slot's place is emptied even when no new copy was made.
            Assert.False(File.Exists(slot));
            // The repeated content used up no number, so this is 3 and not 4.
            Assert.Equal("CurrencyData.json.3.bad", SetAside("third"));

            Assert.Equal(["first", "second", "third"], StoredFile.CopiesOf(slot).Select(File.ReadAllText));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Past_the_bound_the_oldest_copy_after_the_first_goes()
    {
        var folder = Directory.CreateTempSubdirectory("vorhelm-aside-").FullName;
        try
        {
            var slot = Path.Combine(folder, "CurrencyData.json");
            // Each text differs, because equal contents would be kept only once. Two more than the
            // bound means that two copies must go.
            for (var copy = 1; copy <= StoredFile.MostCopies + 2; copy++)
            {
                File.WriteAllText(slot, $"damage {copy}");
                StoredFile.SetAside(slot);
            }

            var kept = StoredFile.CopiesOf(slot).Select(File.ReadAllText).ToList();
            Assert.Equal(StoredFile.MostCopies, kept.Count);
            Assert.Equal("damage 1", kept[0]);
            // Copies 2 and 3 went. With a bound of 5, say, seven damages would leave 1, 4, 5, 6
            // and 7.
            Assert.Equal("damage 4", kept[1]);
            Assert.Equal($"damage {StoredFile.MostCopies + 2}", kept[^1]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MaxValue - 1)]
    public void A_copy_numbered_near_the_top_still_lets_every_later_copy_be_kept(long number)
    {
        var folder = Directory.CreateTempSubdirectory("vorhelm-aside-").FullName;
        try
        {
            var slot = Path.Combine(folder, "CurrencyData.json");
            File.WriteAllText(slot + ".bad", "first");
            File.WriteAllText($"{slot}.{number}.bad", "named by hand");
            // Counting up from the highest number would overflow: at once from long.MaxValue, and
            // after one more copy from the number below it. Three damages take both cases past
            // that point.
            foreach (var damage in new[] { "later", "later still", "last" })
            {
                File.WriteAllText(slot, damage);
                // The name returned holds it when told.
                Assert.Equal(damage, File.ReadAllText(StoredFile.SetAside(slot)));
            }

            Assert.Equal(
                ["first", "named by hand", "later", "later still", "last"],
                StoredFile.CopiesOf(slot).Select(File.ReadAllText)
            );
            // Five copies and nothing else: neither the slot nor a temporary file is left behind.
            Assert.Equal(5, Directory.GetFileSystemEntries(folder).Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_link_to_a_folder_in_a_slots_place_is_set_aside_as_a_link_and_the_folder_is_left_alone()
    {
        Play("from early\nwait 1");
        var wallet = DataManager.PathOf(SaveKey.CurrencyData);
        Game.Quit();
        // Beside the data folder, not in it, so that only the link leads there.
        var elsewhere = Game.DataFolder + "-elsewhere";
        Directory.CreateDirectory(elsewhere);
        File.WriteAllText(Path.Combine(elsewhere, "kept.txt"), "not the game's");
        try
        {
            // A link cannot be made where a file still stands.
            File.Delete(wallet);
            File.CreateSymbolicLink(wallet, elsewhere);

            Game.Launch();
            Play("call CurrencyManager.AddCurrency Crystal 123\nwait 2");
            var crystals = Balance(CurrencyType.Crystal);

            // The link itself was moved and still points to the folder; its contents were neither
            // moved nor copied.
            Assert.Equal(elsewhere, new FileInfo(wallet + ".bad").LinkTarget);
            Assert.Equal("not the game's", File.ReadAllText(Path.Combine(elsewhere, "kept.txt")));
            Assert.DoesNotContain(Game.LogLines, line => line.Contains("could not be set aside"));
            Game.Quit();
            // A missing file has no link target either, so the balance after the next launch is
            // what shows that a real wallet was written here.
            Assert.Null(new FileInfo(wallet).LinkTarget);
            Game.Launch();
            Assert.Equal(crystals, Balance(CurrencyType.Crystal));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }
}
