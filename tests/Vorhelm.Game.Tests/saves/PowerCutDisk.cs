using System.Security.Cryptography;
using System.Text;

namespace Vorhelm.Game.Tests;

/// <summary>
/// The real disk, which also keeps what a power cut would leave of every file that it touched: file data only as last
/// flushed, and a creation, rename or removal only once its folder was flushed. After each of its operations it notes
/// what a cut there would leave: with the folders as last flushed, and with any of the names made since on the disk
/// as well, in whatever order the system wrote them back on its own while the data still waited. Where few names wait,
/// every subset of them is a cut; where many, those made in order up to each one, those lacking any one, each one
/// alone and a seeded sample of the others. A flush that it is told to fail (<see cref="Fails"/>) fails as a failing
/// disk's does, with an input/output error: a file's data is then not on the disk, and the names made in the folder
/// since its last flush may each reach the disk or not, for good, as a later flush that succeeds need not write back
/// what the failed one dropped; a name made again after it counts from then on.
/// </summary>
public sealed class PowerCutDisk : Disk
{
    /// <summary>The most names waiting for a flush whose every subset is a cut.</summary>
    private const int EverySubsetUpTo = 6;

    /// <summary>How many other subsets are drawn where more names wait.</summary>
    private const int SampledSubsets = 24;

    // Seeded, so that a run launches on the same cuts as the last.
    private readonly Random sample = new(1);

    private readonly Lock guard = new();
    private readonly Dictionary<string, Contents?> names = [];
    private readonly Dictionary<string, Contents?> namesOnDisk = [];

    // The changes of names since their folders were last flushed, in the order made; a rename changes two at once.
    private readonly List<(string Path, Contents? File)[]> unflushed = [];
    private readonly Dictionary<string, IReadOnlyDictionary<string, byte[]?>> cuts = [];

    /// <summary>
    /// When set, the first flush waits until this says that the disk may go on, as a slow disk keeps a landing on its
    /// way while frames save (<see cref="HeldDisk"/>).
    /// </summary>
    public Func<bool>? GoesOn { get; init; }

    private bool held;

    // The names whose change a failed flush of their folder may have dropped, until they change again.
    private readonly HashSet<string> dropped = [];

    /// <summary>
    /// Which flushes fail: given the file written or the folder flushed, true fails it. The real disk takes the file's
    /// data and names all the same, so that the game reads what it wrote.
    /// </summary>
    public Func<string, bool>? Fails { get; set; }

    /// <summary>How many flushes have failed so far.</summary>
    public int Failed { get; private set; }

    // EIO.
    private static IOException Failure(string path) => new($"{path} could not be flushed: Input/output error", 5);

    /// <summary>Every operation taken so far.</summary>
    public int Steps { get; private set; }

    /// <summary>What a cut after any operation so far would leave: each touched file's bytes, or null for none. Alike cuts once.</summary>
    public IReadOnlyCollection<IReadOnlyDictionary<string, byte[]?>> Cuts
    {
        get
        {
            lock (guard)
                return cuts.Values.ToList();
        }
    }

    public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
    {
        var written = bytes.ToArray();
        var fails = false;
        lock (guard)
        {
            Touch(path);
            base.Write(path, written, flush);
            fails = flush && Fails?.Invoke(path) == true;
            // A file written over in place keeps its name, and loses its old bytes as well as the new.
            var file = names[path] ?? new Contents();
            file.OnDisk = flush && !fails ? written : [];
            if (names[path] == null)
                Changed([(path, file)]);
            names[path] = file;
            Noted();
            if (fails)
                Failed++;
        }

        if (fails)
            throw Failure(path);

        if (flush)
            HoldFirstFlush();
    }

    public override void Move(string from, string to)
    {
        lock (guard)
        {
            Touch(from);
            Touch(to);
            base.Move(from, to);
            names[to] = names[from];
            names[from] = null;
            Changed([(to, names[to]), (from, null)]);
            Noted();
        }
    }

    public override void Delete(string path)
    {
        lock (guard)
        {
            Touch(path);
            base.Delete(path);
            names[path] = null;
            Changed([(path, null)]);
            Noted();
        }
    }

    public override void FlushFolder(string folder)
    {
        lock (guard)
        {
            base.FlushFolder(folder);
            var flushed = Path.GetFullPath(folder);
            bool InFolder(string path) => Path.GetDirectoryName(Path.GetFullPath(path)) == flushed;
            if (Fails?.Invoke(folder) == true)
            {
                // What waits stays waiting, and may never reach the disk.
                foreach (var changes in unflushed)
                    dropped.UnionWith(changes.Select(change => change.Path).Where(InFolder));
                Steps++;
                Failed++;
                throw Failure(folder);
            }

            bool Flushed(string path) => InFolder(path) && !dropped.Contains(path);
            foreach (var path in names.Keys.Where(Flushed))
                namesOnDisk[path] = names[path];
            for (var i = unflushed.Count - 1; i >= 0; i--)
            {
                unflushed[i] = [.. unflushed[i].Where(change => !Flushed(change.Path))];
                if (unflushed[i].Length == 0)
                    unflushed.RemoveAt(i);
            }
            Noted();
        }

        HoldFirstFlush();
    }

    // A name made again counts from now on, whatever a failed flush dropped of it before.
    private void Changed((string Path, Contents? File)[] changes)
    {
        foreach (var (path, _) in changes)
            dropped.Remove(path);
        unflushed.Add(changes);
    }

    private void HoldFirstFlush()
    {
        if (GoesOn is { } goesOn && !held)
            HeldDisk.Hold(goesOn);
        held = true;
    }

    /// <summary>Leaves in the folder what the cut left of the files that this disk touched there.</summary>
    public static void Leave(IReadOnlyDictionary<string, byte[]?> cut)
    {
        foreach (var (path, bytes) in cut)
        {
            if (bytes is null)
                File.Delete(path);
            else
                File.WriteAllBytes(path, bytes);
        }
    }

    // A file first touched now was on the disk before: whatever it holds has been flushed long since.
    private void Touch(string path)
    {
        if (names.ContainsKey(path))
            return;

        var file = File.Exists(path) ? new Contents { OnDisk = File.ReadAllBytes(path) } : null;
        names[path] = namesOnDisk[path] = file;
    }

    private void Noted()
    {
        Steps++;
        // What a launch sweeps away tells no cut from another, so only the other names are chosen among.
        var waiting = unflushed.Where(changes => changes.Any(change => !IsTemporary(change.Path))).ToList();
        foreach (var chosen in SubsetsOf(waiting.Count))
        {
            var written = new Dictionary<string, Contents?>(namesOnDisk);
            foreach (var (index, changes) in waiting.Index())
            {
                if (chosen[index])
                {
                    foreach (var (path, file) in changes)
                        written[path] = file;
                }
            }
            NoteCut(written);
        }
    }

    /// <summary>Which of <paramref name="count"/> waiting names each cut has on the disk, in the order made.</summary>
    private IEnumerable<bool[]> SubsetsOf(int count)
    {
        if (count <= EverySubsetUpTo)
        {
            for (var mask = 0; mask < 1 << count; mask++)
                yield return [.. Enumerable.Range(0, count).Select(index => (mask >> index & 1) == 1)];
            yield break;
        }

        for (var first = 0; first <= count; first++)
            yield return [.. Enumerable.Range(0, count).Select(index => index < first)];
        for (var one = 0; one < count; one++)
        {
            yield return [.. Enumerable.Range(0, count).Select(index => index != one)];
            yield return [.. Enumerable.Range(0, count).Select(index => index == one)];
        }
        for (var drawn = 0; drawn < SampledSubsets; drawn++)
            yield return [.. Enumerable.Range(0, count).Select(_ => sample.Next(2) == 1)];
    }

    private static bool IsTemporary(string path) => path.EndsWith(".tmp", StringComparison.Ordinal);

    // What a launch sweeps away tells no cut from another.
    private void NoteCut(Dictionary<string, Contents?> survivingNames)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (path, file) in survivingNames.OrderBy(name => name.Key, StringComparer.Ordinal))
        {
            if (IsTemporary(path))
                continue;
            hash.AppendData(Encoding.UTF8.GetBytes(path + (file is null ? "\0-" : "\0")));
            hash.AppendData(file?.Digest ?? []);
        }

        var key = Convert.ToHexString(hash.GetHashAndReset());
        if (!cuts.ContainsKey(key))
        {
            cuts[key] = survivingNames
                .Where(name => !IsTemporary(name.Key))
                .ToDictionary(name => name.Key, name => name.Value?.OnDisk);
        }
    }

    /// <summary>One file's bytes as the disk holds them, wherever its name is.</summary>
    private sealed class Contents
    {
        private byte[] onDisk = [];
        private byte[]? digest;

        public byte[] OnDisk
        {
            get => onDisk;
            set => (onDisk, digest) = (value, null);
        }

        // Many cuts hold the same file: its bytes are hashed once.
        public byte[] Digest => digest ??= SHA256.HashData(onDisk);
    }
}
