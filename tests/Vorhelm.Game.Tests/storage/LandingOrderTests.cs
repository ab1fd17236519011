using System.Text;

namespace Vorhelm.Game.Tests;

/// <summary>
/// The order in which a landing writes, renames and flushes: a journal's name is on the disk before any file of its
/// landing is renamed, its folder is flushed once a landing, and the journal stays until the next write into the folder
/// puts the renames on the disk with its own.
/// </summary>
public sealed class LandingOrderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vorhelm-order-").FullName;
    private readonly NotingDisk disk = new();

    public LandingOrderTests()
    {
        // A refusal that a test before left kept would hold back every landing here.
        AtomicFile.WaitForLandings();
        AtomicFile.ForgetUnlanded();
        AtomicFile.ForgetFailure();
        Disk.Current = disk;
    }

    private string At(string name) => Path.Combine(folder, name);

    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    [Fact]
    public void A_journal_stays_after_its_landing_and_goes_with_the_next_write_into_its_folder()
    {
        var journal = At("saves.journal");
        Land([("A.json", "a1"), ("B.json", "b1")], journal);
        Assert.Equal(
            [
                "write A.json.tmp",
                "write B.json.tmp",
                "write saves.journal.tmp",
                "move saves.journal.tmp saves.journal",
                "flush folder",
                "move A.json.tmp A.json",
                "move B.json.tmp B.json",
            ],
            disk.TakeSteps()
        );
        Assert.Equal("a1", File.ReadAllText(At("A.json")));
        Assert.True(File.Exists(journal));

        // The next journal is renamed over it; the flush that makes it whole puts the renames before it on the disk.
        Land([("A.json", "a2"), ("C.json", "c2")], journal);
        Assert.Equal(
            [
                "write A.json.tmp",
                "write C.json.tmp",
                "write saves.journal.tmp",
                "move saves.journal.tmp saves.journal",
                "flush folder",
                "move A.json.tmp A.json",
                "move C.json.tmp C.json",
            ],
            disk.TakeSteps()
        );

        // A file alone removes it before its rename, so that one flush takes both.
        Land([("B.json", "b3")], journal: null);
        Assert.Equal(
            ["write B.json.tmp", "delete saves.journal", "move B.json.tmp B.json", "flush folder"],
            disk.TakeSteps()
        );
        Assert.False(File.Exists(journal));

        // With no journal kept, a file alone is as it always was; so is the end.
        Land([("B.json", "b4")], journal: null);
        AtomicFile.PutAwayJournal();
        Assert.Equal(["write B.json.tmp", "move B.json.tmp B.json", "flush folder"], disk.TakeSteps());
        Assert.Equal(["a2", "b4", "c2"], new[] { "A", "B", "C" }.Select(name => File.ReadAllText(At($"{name}.json"))));
    }

    [Fact]
    public void A_journal_kept_goes_with_a_write_at_once_and_with_the_end_but_not_with_a_write_in_another_folder()
    {
        var journal = At("saves.journal");
        var elsewhere = Directory.CreateDirectory(At("stand-ins")).FullName;
        Land([("A.json", "a1"), ("B.json", "b1")], journal);
        disk.TakeSteps();

        AtomicFile.Land([(Path.Combine(elsewhere, "state.json"), Text("s"))], journal: null).Wait();
        Assert.Equal(["write state.json.tmp", "move state.json.tmp state.json", "flush stand-ins"], disk.TakeSteps());
        Assert.True(File.Exists(journal));

        AtomicFile.Write(At("A.json"), "a2");
        Assert.Equal(
            ["write A.json.tmp", "delete saves.journal", "move A.json.tmp A.json", "flush folder"],
            disk.TakeSteps()
        );

        Land([("A.json", "a3"), ("B.json", "b3")], journal);
        disk.TakeSteps();
        AtomicFile.PutAwayJournal();
        Assert.Equal(["delete saves.journal", "flush folder"], disk.TakeSteps());
        Assert.False(File.Exists(journal));
    }

    [Fact]
    public void A_launch_takes_the_journal_left_in_its_folder_as_its_own_to_finish()
    {
        var journal = At("saves.journal");
        Land([("A.json", "a1"), ("B.json", "b1")], journal);
        AtomicFile.RemoveUnfinished(folder);
        disk.TakeSteps();

        // The launch finishes it, so a write there leaves it be until then.
        AtomicFile.Write(At("A.json"), "a2");
        Assert.Equal(["write A.json.tmp", "move A.json.tmp A.json", "flush folder"], disk.TakeSteps());
        Assert.True(File.Exists(journal));
    }

    private void Land(IEnumerable<(string Name, string Text)> files, string? journal)
    {
        var landing = AtomicFile.Land(
            [.. files.Select(file => (At(file.Name), Text(file.Text)))],
            journal is null ? null : (journal, Text("the journal"))
        );
        landing.Wait();
        Assert.Null(landing.Error);
    }

    public void Dispose()
    {
        AtomicFile.WaitForLandings();
        // Nothing of this folder stays kept for the tests after.
        AtomicFile.RemoveUnfinished(folder);
        Disk.Current = null!;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The real disk, noting each operation by the names of what it touched; the files' writes in name order.</summary>
    private sealed class NotingDisk : Disk
    {
        private readonly Lock guard = new();
        private readonly List<string> writes = [];
        private readonly List<string> steps = [];

        public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
        {
            base.Write(path, bytes, flush);
            lock (guard)
                writes.Add($"write {Path.GetFileName(path)}");
        }

        public override void Move(string from, string to)
        {
            base.Move(from, to);
            Note($"move {Path.GetFileName(from)} {Path.GetFileName(to)}");
        }

        public override void Delete(string path)
        {
            base.Delete(path);
            Note($"delete {Path.GetFileName(path)}");
        }

        public override void FlushFolder(string folder)
        {
            base.FlushFolder(folder);
            Note(
                $"flush {(Path.GetFileName(folder).StartsWith("vorhelm-order-") ? "folder" : Path.GetFileName(folder))}"
            );
        }

        // The files of a landing are written at once, in any order; what follows waits for them all.
        private void Note(string step)
        {
            lock (guard)
            {
                steps.AddRange(writes.Order(StringComparer.Ordinal));
                writes.Clear();
                steps.Add(step);
            }
        }

        public List<string> TakeSteps()
        {
            lock (guard)
            {
                var taken = steps.ToList();
                steps.Clear();
                return taken;
            }
        }
    }
}
