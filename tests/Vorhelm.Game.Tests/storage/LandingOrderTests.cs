using System.Text;

namespace Vorhelm.Game.Tests;

/// <summary>
/// The order in which a landing writes, renames and flushes: a journal's name is on the disk before any file of its
/// landing is renamed, and it is removed or replaced only after a flush that followed every rename of its landing,
/// whatever order the system puts a folder's names on the disk in; its removal is on the disk before any later rename
/// of a file that it names. A landing that the disk refused part of the way keeps its journal until a later one takes its place.
/// </summary>
public sealed class LandingOrderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vorhelm-order-").FullName;
    private readonly NotingDisk disk = new();
    private SaveFolder files;

    public LandingOrderTests() => files = new SaveFolder(folder, disk);

    private string At(string name) => Path.Combine(folder, name);

    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    [Fact]
    public void A_journal_goes_only_once_its_renames_are_flushed_and_its_removal_is_flushed_before_a_later_rename()
    {
        var journal = At("saves.journal");
        Land([("A.json", "a1"), ("B.json", "b1")], journal);
        Assert.Equal(Steps("A", "B"), disk.TakeSteps());
        Assert.Equal("a1", File.ReadAllText(At("A.json")));
        Assert.True(File.Exists(journal));

        // The next journal is renamed over it, the renames that it guarded being on the disk.
        Land([("A.json", "a2"), ("C.json", "c2")], journal);
        Assert.Equal(Steps("A", "C"), disk.TakeSteps());

        // A file that it does not name is renamed beside it: a launch judges a journal by its own files alone.
        Land([("B.json", "b3")], journal: null);
        Assert.Equal(["write B.json.tmp", "move B.json.tmp B.json", "flush folder"], disk.TakeSteps());
        Assert.True(File.Exists(journal));

        // A file alone that it names removes it, and flushes the removal, before its rename.
        Land([("C.json", "c4")], journal: null);
        Assert.Equal(AloneAfterAJournal("C"), disk.TakeSteps());
        Assert.False(File.Exists(journal));

        // With no journal kept, a file alone is as it always was; so is the end.
        Land([("B.json", "b5")], journal: null);
        files.PutAwayJournal();
        Assert.Equal(["write B.json.tmp", "move B.json.tmp B.json", "flush folder"], disk.TakeSteps());
        Assert.Equal(["a2", "b5", "c4"], new[] { "A", "B", "C" }.Select(name => File.ReadAllText(At($"{name}.json"))));
    }

    [Fact]
    public void A_journal_kept_goes_with_a_write_at_once_and_with_the_end_but_not_with_a_file_that_it_does_not_name()
    {
        var journal = At("saves.journal");
        var elsewhere = Directory.CreateDirectory(At("stand-ins")).FullName;
        Land([("A.json", "a1"), ("B.json", "b1")], journal);
        disk.TakeSteps();

        files.Land([(Path.Combine(elsewhere, "state.json"), Text("s"))], journal: null).Wait();
        Assert.Equal(["write state.json.tmp", "move state.json.tmp state.json", "flush stand-ins"], disk.TakeSteps());
        files.Write(At("preferences.json"), "p");
        Assert.Equal(
            ["write preferences.json.tmp", "move preferences.json.tmp preferences.json", "flush folder"],
            disk.TakeSteps()
        );
        Assert.True(File.Exists(journal));

        files.Write(At("A.json"), "a2");
        Assert.Equal(AloneAfterAJournal("A"), disk.TakeSteps());

        Land([("A.json", "a3"), ("B.json", "b3")], journal);
        disk.TakeSteps();
        files.PutAwayJournal();
        Assert.Equal(["delete saves.journal", "flush folder"], disk.TakeSteps());
        Assert.False(File.Exists(journal));
    }

    [Fact]
    public void A_launch_takes_the_journal_left_in_its_folder_as_its_own_to_finish()
    {
        var journal = At("saves.journal");
        Land([("A.json", "a1"), ("B.json", "b1")], journal);
        files.Dispose();
        files = new SaveFolder(folder, disk);
        files.RemoveUnfinished(folder);
        disk.TakeSteps();

        // The launch finishes it, so a write there leaves it be until then.
        files.Write(At("A.json"), "a2");
        Assert.Equal(["write A.json.tmp", "move A.json.tmp A.json", "flush folder"], disk.TakeSteps());
        Assert.True(File.Exists(journal));
    }

    [Fact]
    public void A_landing_refused_part_of_the_way_keeps_its_journal_until_a_later_landing_takes_its_place()
    {
        var journal = At("saves.journal");
        Land([("B.json", "b0")], journal: null);
        disk.Refused = "B.json";
        var refused = files.Land([(At("A.json"), Text("a1")), (At("B.json"), Text("b1"))], (journal, Text("j1")));
        refused.Wait();
        Assert.IsType<ReplaceRefusedException>(refused.Error);
        files.TakeBackFailure();
        disk.TakeSteps();

        // A file alone lands only after what the refused landing had yet to rename, which the disk still refuses.
        var alone = files.Land([(At("C.json"), Text("c1"))], journal: null);
        alone.Wait();
        Assert.IsType<ReplaceRefusedException>(alone.Error);
        files.TakeBackFailure();
        Assert.False(File.Exists(At("C.json")));

        // Neither that, nor a file written at once, nor one handed behind, nor the end removes its journal.
        files.Write(At("C.json"), "c2");
        files.WriteBehind(At("state.json"), Text("s"), new UnwrittenFiles());
        files.WaitForLandings();
        files.PutAwayJournal();
        Assert.DoesNotContain(disk.TakeSteps(), step => step.StartsWith("delete", StringComparison.Ordinal));
        Assert.Equal("j1", File.ReadAllText(journal));

        // Its retry first lands every file of it again, with the texts it had, and then takes its place: no flush
        // followed the rename that went before the refused one.
        disk.Refused = null;
        Land([("A.json", "a2"), ("B.json", "b2")], journal);
        Assert.Equal([.. Again("A", "B"), .. Steps("A", "B")], disk.TakeSteps());
        Assert.Equal(["a2", "b2"], new[] { "A", "B" }.Select(name => File.ReadAllText(At($"{name}.json"))));
        files.PutAwayJournal();
        Assert.False(File.Exists(journal));
    }

    [Fact]
    public void A_journal_stays_until_a_flush_after_its_renames_has_succeeded()
    {
        var journal = At("saves.journal");
        disk.FailsFlushes = 2;
        var failed = files.Land([(At("A.json"), Text("a1")), (At("B.json"), Text("b1"))], (journal, Text("j1")));
        failed.Wait();
        Assert.Equal(5, failed.Error?.HResult);
        files.TakeBackFailure();
        Assert.Equal(Steps("A", "B"), disk.TakeSteps());

        // Nothing says that its renames are on the disk: the end leaves it, and the next landing lands them again and
        // flushes before anything replaces it.
        files.PutAwayJournal();
        Assert.Empty(disk.TakeSteps());
        Land([("A.json", "a2"), ("B.json", "b2")], journal);
        Assert.Equal([.. Again("A", "B"), .. Steps("A", "B")], disk.TakeSteps());
        Assert.Equal(["a2", "b2"], new[] { "A", "B" }.Select(name => File.ReadAllText(At($"{name}.json"))));
    }

    [Fact]
    public void A_journal_whose_removal_was_not_flushed_is_removed_again_before_the_next_rename_of_a_file_it_names()
    {
        var journal = At("saves.journal");
        Land([("A.json", "a2"), ("B.json", "b2")], journal);
        disk.TakeSteps();
        disk.FailsFlushes = 1;
        var alone = files.Land([(At("A.json"), Text("a3"))], journal: null);
        alone.Wait();
        Assert.Equal(5, alone.Error?.HResult);
        files.TakeBackFailure();
        disk.TakeSteps();
        Land([("A.json", "a4")], journal: null);
        Assert.Equal(AloneAfterAJournal("A"), disk.TakeSteps());
        Assert.Equal(["a4", "b2"], new[] { "A", "B" }.Select(name => File.ReadAllText(At($"{name}.json"))));
    }

    // A landing that has not ended, landed again with the texts it had: its files written and renamed, then flushed.
    private static List<string> Again(string first, string second) =>
        [
            $"write {first}.json.tmp",
            $"write {second}.json.tmp",
            $"move {first}.json.tmp {first}.json",
            $"move {second}.json.tmp {second}.json",
            "flush folder",
        ];

    // A landing of several slots: their files and the journal written, the journal renamed into place and the folder
    // flushed, then the slots renamed and the folder flushed again.
    private static List<string> Steps(string first, string second) =>
        [
            $"write {first}.json.tmp",
            $"write {second}.json.tmp",
            "write saves.journal.tmp",
            "move saves.journal.tmp saves.journal",
            "flush folder",
            $"move {first}.json.tmp {first}.json",
            $"move {second}.json.tmp {second}.json",
            "flush folder",
        ];

    // A slot landing alone where a journal was kept: the journal's removal is on the disk before the slot's rename.
    private static List<string> AloneAfterAJournal(string slot) =>
        [
            $"write {slot}.json.tmp",
            "delete saves.journal",
            "flush folder",
            $"move {slot}.json.tmp {slot}.json",
            "flush folder",
        ];

    private void Land(IEnumerable<(string Name, string Text)> slots, string? journal)
    {
        var landing = files.Land(
            [.. slots.Select(file => (At(file.Name), Text(file.Text)))],
            journal is null ? null : (journal, Text("the journal"))
        );
        landing.Wait();
        Assert.Null(landing.Error);
    }

    public void Dispose()
    {
        files.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The real disk, noting each operation by the names of what it touched; the files' writes in name order.</summary>
    private sealed class NotingDisk : Disk
    {
        private readonly Lock guard = new();
        private readonly List<string> writes = [];
        private readonly List<string> steps = [];

        /// <summary>The name whose file may not be replaced, as one made immutable; null for none.</summary>
        public volatile string? Refused;

        /// <summary>Which flush of a folder from now on fails, with an input/output error: 1 for the next; 0 for none.</summary>
        public int FailsFlushes;

        public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
        {
            base.Write(path, bytes, flush);
            lock (guard)
                writes.Add($"write {Path.GetFileName(path)}");
        }

        public override void Move(string from, string to)
        {
            if (Path.GetFileName(to) == Refused && File.Exists(to))
                throw new ReplaceRefusedException(to, new UnauthorizedAccessException("Operation not permitted"));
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
            var fails = FailsFlushes > 0 && --FailsFlushes == 0;
            if (!fails)
                base.FlushFolder(folder);
            Note(
                $"flush {(Path.GetFileName(folder).StartsWith("vorhelm-order-") ? "folder" : Path.GetFileName(folder))}"
            );
            if (fails)
                throw new IOException("Input/output error", 5);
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
