using System.Text;

namespace Vorhelm.Game.Tests;

/// <summary>
/// The stand-ins' files go to the file writer behind the game: they read back at once, land in the order handed over,
/// and a refused one waits, read from memory, holding back what came after it, until a retry lands it.
/// </summary>
public sealed class WrittenBehindTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vorhelm-behind-").FullName;
    private readonly HeldDisk disk = new();
    private readonly UnwrittenFiles unwritten = new();
    private readonly SaveFolder files;
    private readonly StandIns standIns;

    public WrittenBehindTests()
    {
        files = new SaveFolder(folder, disk);
        standIns = new StandIns(folder, TimeProvider.System, files, unwritten);
    }

    [Fact]
    public void A_stand_ins_file_handed_behind_reads_back_at_once_and_lands_in_the_order_handed_over()
    {
        var ledgerPath = standIns.PathOf("store-ledger.json");
        var copyPath = standIns.PathOf("copy-100001-AllData.txt");
        disk.Hold();

        var ledger = standIns.State<Dictionary<string, int>>("store-ledger.json");
        ledger.Value["order-1"] = 2;
        ledger.Save();
        standIns.Store(copyPath, Encoding.UTF8.GetBytes("the backup"));

        // The writer is held, so nothing is on the disk yet; what the stand-ins read is what they were given.
        Assert.False(File.Exists(ledgerPath));
        Assert.True(files.Exists(copyPath));
        Assert.Equal(2, standIns.State<Dictionary<string, int>>("store-ledger.json").Value["order-1"]);
        Assert.Equal("the backup", files.ReadAllText(copyPath));

        disk.Release();
        files.WaitForLandings();

        // Files that land together are written beside at once; only their renames keep the order.
        Assert.Equal([ledgerPath, copyPath], disk.Moved);
        Assert.Contains("order-1", File.ReadAllText(ledgerPath));
        Assert.Equal("the backup", File.ReadAllText(copyPath));
        Assert.False(unwritten.IsWaiting);
    }

    [Fact]
    public void A_refused_file_handed_behind_waits_in_memory_holds_back_later_landings_and_lands_when_retried()
    {
        var mailPath = standIns.PathOf("mailboxes.json");
        var slotPath = Path.Combine(folder, "CurrencyData.json");
        disk.RefuseWhere(path => path.StartsWith(mailPath, StringComparison.Ordinal));

        var mailboxes = standIns.State<Dictionary<string, int>>("mailboxes.json");
        mailboxes.Value["claimed"] = 1;
        mailboxes.Save();
        var grant = files.Land([(slotPath, Encoding.UTF8.GetBytes("the grant"))], journal: null);
        grant.Wait();

        // The claim is kept and read from memory; the grant handed over after it did not land before it.
        Assert.True(unwritten.IsWaitingFor(mailPath));
        Assert.IsType<IOException>(unwritten.Refusal);
        Assert.False(File.Exists(mailPath));
        Assert.Equal(1, standIns.State<Dictionary<string, int>>("mailboxes.json").Value["claimed"]);
        Assert.NotNull(grant.Error);
        Assert.False(File.Exists(slotPath));

        // As the saves do once they have taken their refused slots back.
        files.TakeBackFailure();
        unwritten.RetryAll();
        Assert.True(unwritten.IsWaitingFor(mailPath));
        var held = files.Land([(slotPath, Encoding.UTF8.GetBytes("the grant"))], journal: null);
        held.Wait();
        Assert.NotNull(held.Error);
        Assert.False(File.Exists(slotPath));
        files.TakeBackFailure();

        disk.RefuseWhere(_ => false);
        unwritten.RetryAll();

        Assert.False(unwritten.IsWaiting);
        Assert.Null(unwritten.Refusal);
        Assert.Contains("claimed", File.ReadAllText(mailPath));
        var again = files.Land([(slotPath, Encoding.UTF8.GetBytes("the grant"))], journal: null);
        again.Wait();
        Assert.Null(again.Error);
        Assert.Equal("the grant", File.ReadAllText(slotPath));
    }

    [Fact]
    public void A_refused_file_holding_back_landing_after_landing_keeps_a_refusal_that_does_not_grow()
    {
        var slotPath = Path.Combine(folder, "CurrencyData.json");
        disk.RefuseWhere(_ => true);
        var mailboxes = standIns.State<Dictionary<string, int>>("mailboxes.json");
        mailboxes.Value["claimed"] = 1;
        mailboxes.Save();

        var told = new List<int>();
        for (var landing = 0; landing < 200; landing++)
        {
            var grant = files.Land([(slotPath, Encoding.UTF8.GetBytes("the grant"))], journal: null);
            grant.Wait();
            Assert.Equal(WriteRefusal.DiskFull, UnwrittenFiles.KindOf(grant.Error!));
            Assert.Equal("No space left on device", grant.Error!.Message);
            told.Add(grant.Error.ToString().Length);
            // As the saves do once they have taken their refused slots back, frame after frame.
            files.TakeBackFailure();
            unwritten.RetryAll();
        }

        Assert.Equal(told[1], told[^1]);
        Assert.True(unwritten.IsWaitingFor(standIns.PathOf("mailboxes.json")));
    }

    /// <summary>
    /// Files handed behind as x1, y1, then x2 while the writer is busy, ended after each write: whatever has landed is
    /// what the files were once all handed over up to some point, never x2 without the y1 handed before it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Files_handed_behind_again_land_only_after_those_handed_before_them(int writesLanded)
    {
        var x = Path.Combine(folder, "x.json");
        var y = Path.Combine(folder, "y.json");
        disk.Hold();
        var busy = files.Land([(Path.Combine(folder, "busy.json"), [1])], journal: null);
        files.WriteBehind(x, Encoding.UTF8.GetBytes("x1"), unwritten);
        files.WriteBehind(y, Encoding.UTF8.GetBytes("y1"), unwritten);
        files.WriteBehind(x, Encoding.UTF8.GetBytes("x2"), unwritten);

        files.LastWriteToLand = files.Writes + writesLanded;
        disk.Release();
        files.WaitForLandings();
        Assert.Null(busy.Error);

        string? Read(string path) => File.Exists(path) ? File.ReadAllText(path) : null;
        string?[] landed = [Read(x), Read(y)];
        string?[][] handedOver =
        [
            [null, null],
            ["x1", null],
            ["x1", "y1"],
            ["x2", "y1"],
        ];
        Assert.Contains(handedOver, state => state.SequenceEqual(landed));

        // What an end left written beside is swept at the next launch, earlier bytes of a file among it.
        files.RemoveUnfinished(folder);
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    public void Dispose()
    {
        disk.Release();
        files.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A full disk for the paths that it is told to refuse, that can hold the writer back, and notes what it renamed.</summary>
    private sealed class HeldDisk : Disk
    {
        private readonly ManualResetEventSlim open = new(initialState: true);
        private readonly Lock guard = new();
        private readonly List<string> moved = [];
        private Func<string, bool> refuses = _ => false;

        /// <summary>The files renamed into place, in order.</summary>
        public IReadOnlyList<string> Moved
        {
            get
            {
                lock (guard)
                    return [.. moved];
            }
        }

        public void Hold() => open.Reset();

        public void Release() => open.Set();

        public void RefuseWhere(Func<string, bool> paths) => refuses = paths;

        public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
        {
            open.Wait();
            if (refuses(path))
                throw new IOException("No space left on device", 28);

            base.Write(path, bytes, flush);
        }

        public override void Move(string from, string to)
        {
            base.Move(from, to);
            lock (guard)
                moved.Add(to);
        }
    }
}
