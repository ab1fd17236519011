using System.Text;
using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>
/// A power cut that left the journal of a store pack's landing on the disk with some of its slots, and then damage to
/// the journal or to one of those slots: the next launch must grant the pack once, never twice and never paid for and
/// missing, and must not start the wallet afresh while the journal holds a sound copy of it.
/// </summary>
[Shares(6)]
public sealed class DamageOnACutTests(ITestOutputHelper output) : GameTest
{
    private const string EntryNamingNoSlot = "the journal with an entry naming no slot";

    // The journal takes every damage; a slot each but the last, which only a journal has.
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["truncated"] = Truncated,
        ["zeroed"] = Zeroed,
        ["garbage"] = Garbage,
        [EntryNamingNoSlot] = NamingNoSlot,
    };

    [Fact]
    public void A_cut_left_with_its_journal_grants_the_pack_once_whatever_damage_follows()
    {
        var action = StopAtEverySaveTest.Actions.Select(row => (StopAtEverySaveTest.Deed)row[1]).First();
        Play($"from {action.Stage}\n{action.Arrange}");
        Game.Quit();
        var started = Game.DataFolder + "-started";
        try
        {
            var disk = new PowerCutDisk();
            Game.Launch();
            Play(action.LeadIn);
            var before = StopAtEverySaveTest.Read(action);
            StopAtEverySaveTest.WritesSoFar();
            CopyFolder(Game.DataFolder, started);
            var realDisk = Game.Disk;
            Game.Disk = disk;
            try
            {
                Play(action.Act);
                StopAtEverySaveTest.WritesSoFar();
            }
            finally
            {
                Game.Disk = realDisk;
            }

            var after = StopAtEverySaveTest.Read(action);
            var journal = DataManager.JournalPath;
            Game.Quit(orderly: false);

            var (cuts, states) = (new List<Dictionary<string, byte[]?>>(), new List<State>());
            foreach (var (index, cut) in disk.Cuts.Index())
            {
                if (cut.GetValueOrDefault(journal) is not { Length: > 0 } written)
                    continue;

                var slots = JournalSlots(written);
                var landed = slots.Where(path =>
                    cut.TryGetValue(path, out var bytes)
                    && bytes is not null
                    && !bytes.SequenceEqual(Held(started, path))
                );
                if (!landed.Any())
                    continue;

                var kept = cuts.Count;
                cuts.Add(Portable(cut));
                foreach (var damage in Damages.Keys)
                {
                    var named = damage == EntryNamingNoSlot ? damage : $"the journal {damage}";
                    states.Add(new($"cut {index + 1}, {named}", kept, Relative(journal), damage));
                }
                foreach (var slot in slots)
                {
                    foreach (var damage in Damages.Keys.Where(damage => damage != EntryNamingNoSlot))
                        states.Add(
                            new($"cut {index + 1}, {Path.GetFileName(slot)} {damage}", kept, Relative(slot), damage)
                        );
                }
            }

            // How the frames and the disk took turns decides the cuts: every share plays those of the share that found
            // them first, from the folder and values that it began with, so that each state is played in one share.
            var table = TestShare.Agreed(
                nameof(DamageOnACutTests),
                new Table(Portable(FilesIn(started)), before, after, cuts, states)
            );
            CopyFolderFrom(table.Started, started);

            var wrong = new List<string>();
            var played = 0;
            foreach (var (index, state) in table.States.Index())
            {
                if (!TestShare.Takes(index))
                    continue;
                played++;
                CopyFolder(started, Game.DataFolder);
                PowerCutDisk.Leave(Local(table.Cuts[state.Cut]));
                var path = Path.Combine(Game.DataFolder, state.Path);
                var damaged = Damages[state.Damage](File.ReadAllBytes(path));
                File.WriteAllBytes(path, damaged);
                if (WrongOnceRelaunched(action, table.Before, table.After) is { } fault)
                    wrong.Add($"{state.Name}: {fault}");
                else if (!KeptSomewhere(path, damaged))
                    wrong.Add($"{state.Name}: the damaged file is kept nowhere");
            }

            output.WriteLine($"{played} of {table.States.Count} damaged states, {wrong.Count} wrong");
            Assert.True(wrong.Count == 0, $"{wrong.Count} of {played} states:\n{string.Join("\n", wrong)}");
        }
        finally
        {
            if (Directory.Exists(started))
                Directory.Delete(started, recursive: true);
        }
    }

    /// <summary>A damaged state: the cut, and which file it damages how, by its path in the data folder.</summary>
    private sealed record State(string Name, int Cut, string Path, string Damage);

    /// <summary>
    /// The folder that the action began on, what it showed before and after, the files that each cut left (by their
    /// paths in the data folder) and the states to play.
    /// </summary>
    private sealed record Table(
        Dictionary<string, byte[]?> Started,
        string Before,
        string After,
        List<Dictionary<string, byte[]?>> Cuts,
        List<State> States
    );

    private string Relative(string path) => Path.GetRelativePath(Game.DataFolder, path);

    private Dictionary<string, byte[]?> Portable(IReadOnlyDictionary<string, byte[]?> files) =>
        files.ToDictionary(file => Relative(file.Key), file => file.Value);

    private Dictionary<string, byte[]?> Local(Dictionary<string, byte[]?> files) =>
        files.ToDictionary(file => Path.Combine(Game.DataFolder, file.Key), file => file.Value);

    /// <summary>Every file of a copy of the data folder, by its path as it would stand in the data folder.</summary>
    private Dictionary<string, byte[]?> FilesIn(string copy) =>
        Directory
            .GetFiles(copy, "*", SearchOption.AllDirectories)
            .ToDictionary(
                file => Path.Combine(Game.DataFolder, Path.GetRelativePath(copy, file)),
                file => (byte[]?)File.ReadAllBytes(file)
            );

    /// <summary>Makes <paramref name="copy"/> hold exactly these files, by their paths in the data folder.</summary>
    private static void CopyFolderFrom(Dictionary<string, byte[]?> files, string copy)
    {
        if (Directory.Exists(copy))
            Directory.Delete(copy, recursive: true);
        Directory.CreateDirectory(copy);
        foreach (var (path, bytes) in files)
        {
            var there = Path.Combine(copy, path);
            Directory.CreateDirectory(Path.GetDirectoryName(there)!);
            File.WriteAllBytes(there, bytes!);
        }
    }

    /// <summary>What a file held in a copy of the data folder, or no bytes.</summary>
    private byte[] Held(string copy, string path)
    {
        var there = Path.Combine(copy, Path.GetRelativePath(Game.DataFolder, path));
        return File.Exists(there) ? File.ReadAllBytes(there) : [];
    }

    // Nothing that the game cannot read is destroyed: the file itself or a copy set aside beside it holds it still.
    private static bool KeptSomewhere(string path, byte[] damaged) =>
        Directory
            .GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + "*")
            .Any(file => File.ReadAllBytes(file).SequenceEqual(damaged));

    /// <summary>What went wrong at a launch on the folder as it is and a second try of the action, or null.</summary>
    private string? WrongOnceRelaunched(StopAtEverySaveTest.Deed action, string before, string after)
    {
        try
        {
            Game.Launch();
            Play("wait 1\n" + action.LeadIn);
            var relaunched = StopAtEverySaveTest.Read(action);
            if (relaunched != before && relaunched != after)
            {
                var told = Game.LogLines.Where(line => line.Contains("[DataManager]", StringComparison.Ordinal));
                return $"relaunched with {relaunched} ({string.Join(" / ", told)})";
            }
            if (relaunched == before)
                Play(action.Act);
            var retried = StopAtEverySaveTest.Read(action);
            return retried == after ? null : $"tried again: {retried}";
        }
        finally
        {
            Game.Quit();
        }
    }

    /// <summary>The slots that a journal names, whatever its form: each slot's file name as it stands in it.</summary>
    private List<string> JournalSlots(byte[] journal)
    {
        var text = Encoding.UTF8.GetString(journal);
        return
        [
            .. Enum.GetValues<SaveKey>()
                .Where(key => text.Contains($"\"{key}\"", StringComparison.Ordinal))
                .Select(key => Path.Combine(Game.DataFolder, $"{key}.json")),
        ];
    }

    // The end of the file lost, as when its last blocks never reached the disk.
    private static byte[] Truncated(byte[] bytes) => bytes[..(bytes.Length * 3 / 4)];

    // A block in its middle reads as zeros.
    private static byte[] Zeroed(byte[] bytes)
    {
        var zeroed = bytes.ToArray();
        Array.Clear(zeroed, zeroed.Length / 3, Math.Min(512, zeroed.Length / 3));
        return zeroed;
    }

    // A block in its middle holds what another file held.
    private static byte[] Garbage(byte[] bytes)
    {
        var spoiled = bytes.ToArray();
        var random = new Random(45);
        var span = spoiled.AsSpan(spoiled.Length / 2, Math.Min(64, spoiled.Length / 2));
        random.NextBytes(span);
        return spoiled;
    }

    // The wallet's name changed to one that names no slot where its entry stands: of the places that name it, the
    // middle one, as a journal may name its slots in a list at each end.
    private static byte[] NamingNoSlot(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        var named = $"\"{SaveKey.CurrencyData}\"";
        var places = new List<int>();
        for (
            var at = text.IndexOf(named, StringComparison.Ordinal);
            at >= 0;
            at = text.IndexOf(named, at + 1, StringComparison.Ordinal)
        )
            places.Add(at);
        Assert.NotEmpty(places);
        var middle = places[places.Count / 2];
        return Encoding.UTF8.GetBytes(text[..middle] + "\"CurrencyDatum\"" + text[(middle + named.Length)..]);
    }
}
