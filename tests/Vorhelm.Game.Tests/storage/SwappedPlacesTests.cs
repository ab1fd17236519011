using System.Runtime.InteropServices;

namespace Vorhelm.Game.Tests;

/// <summary>
/// What another program puts at a file's place while the game plays, between two of its steps, neither holds a read
/// nor leads a write out of the data folder.
/// </summary>
public sealed class SwappedPlacesTests : GameTest
{
    private const int Reads = 3000;

    [Fact]
    public void A_pipe_swapped_in_for_a_file_while_it_is_read_never_holds_the_read()
    {
        var folder = Directory.CreateTempSubdirectory("vorhelm-swapped-").FullName;
        var path = Path.Combine(folder, "CurrencyData.json");
        var pipe = Path.Combine(folder, "pipe");
        Assert.Equal(0, mkfifo(pipe, 0x180));
        var over = false;

        // Puts the file and the pipe at the path in turn, each by a rename, which no read sees half done.
        var swapper = new Thread(() =>
        {
            while (!Volatile.Read(ref over))
            {
                File.WriteAllText(path + ".file", "the wallet");
                File.Move(path + ".file", path, overwrite: true);
                if (link(pipe, path + ".pipe") == 0)
                    File.Move(path + ".pipe", path, overwrite: true);
            }
        });

        // Lets go at once a read that opened the pipe to wait for a writer, so that it is seen rather than held.
        var releaser = new Thread(() =>
        {
            while (!Volatile.Read(ref over))
            {
                var end = open(pipe, WriteOnly | NonBlocking);
                if (end >= 0)
                    close(end);
            }
        });
        swapper.Start();
        releaser.Start();
        try
        {
            // At least so many reads, and on until both have been seen: on a loaded machine the swapper may sleep
            // through a run of them. A minute without both gives up.
            var (files, others) = (0, 0);
            var reading = System.Diagnostics.Stopwatch.StartNew();
            for (
                var read = 0;
                (read < Reads || files == 0 || others == 0) && reading.Elapsed < TimeSpan.FromMinutes(1);
                read++
            )
            {
                try
                {
                    Assert.Equal("the wallet", System.Text.Encoding.UTF8.GetString(StoredFile.ReadAllBytes(path)));
                    files++;
                }
                catch (UnreadableFileException)
                {
                    others++;
                }
                catch (FileNotFoundException)
                {
                    // Between a rename and the next.
                }
            }

            Assert.True(files > 0 && others > 0, $"{files} files and {others} pipes read");
        }
        finally
        {
            Volatile.Write(ref over, true);
            swapper.Join();
            releaser.Join();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_pipe_with_nothing_at_its_other_end_is_told_without_waiting_for_one()
    {
        var folder = Directory.CreateTempSubdirectory("vorhelm-swapped-").FullName;
        var pipe = Path.Combine(folder, "CurrencyData.json");
        Assert.Equal(0, mkfifo(pipe, 0x180));
        var thread = 0;
        Exception? told = null;
        var reader = new Thread(() =>
        {
            Volatile.Write(ref thread, gettid());
            try
            {
                StoredFile.ReadAllBytes(pipe);
            }
            catch (Exception error)
            {
                told = error;
            }
        });
        reader.Start();
        try
        {
            // Until the read ends, or is seen to wait for a writer, which is then given to it.
            var waited = false;
            while (!reader.Join(1))
            {
                if (Volatile.Read(ref thread) is var id and not 0 && WaitsForAWriter(id))
                {
                    waited = true;
                    var end = open(pipe, WriteOnly | NonBlocking);
                    if (end >= 0)
                        close(end);
                }
            }

            Assert.False(waited, "the read waited for a writer");
            Assert.IsType<UnreadableFileException>(told);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // What the system says the thread waits on.
    private static bool WaitsForAWriter(int thread)
    {
        try
        {
            return File.ReadAllText($"/proc/self/task/{thread}/wchan") == "wait_for_partner";
        }
        catch (IOException)
        {
            return false;
        }
    }

    private const string Outside = "a file outside the data folder";
    private const string Nowhere = "/dev/null";

    [Theory]
    [InlineData(Outside)]
    [InlineData(Nowhere)]
    public void A_link_at_a_slots_temporary_place_is_replaced_and_never_written_through(string target)
    {
        Play("from early\nwait 1");
        var wallet = DataManager.PathOf(SaveKey.CurrencyData);
        var outside = Game.DataFolder + "-outside.txt";
        File.WriteAllText(outside, "not the game's");
        try
        {
            File.CreateSymbolicLink(wallet + ".tmp", target == Outside ? outside : Nowhere);

            Play("call CurrencyManager.AddCurrency Crystal 123\nwait 2");
            var crystals = Balance(CurrencyType.Crystal);
            Game.Folder.WaitForLandings();

            Assert.Equal("not the game's", File.ReadAllText(outside));
            Assert.Null(new FileInfo(wallet).LinkTarget);
            Game.Quit();
            Game.Launch();
            Assert.Equal(crystals, Balance(CurrencyType.Crystal));
            Assert.Empty(Directory.GetFiles(Game.DataFolder, "*.bad"));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    private const int WriteOnly = 1;
    private const int NonBlocking = 0x800;

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int link(string from, string to);

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc")]
    private static extern int close(int handle);

    [DllImport("libc")]
    private static extern int gettid();
}
