using System.Security.Cryptography;
using System.Text;

namespace Vorhelm.Game.Tests;

/// <summary>
/// The real disk, which also keeps what a power cut would leave of every file that it touched: file data only as last
/// flushed, and a creation, rename or removal only once its folder was flushed. After each of its operations it notes
/// what a cut there would leave: with the folders as last flushed, and with the names made since written back in the
/// order they were made, up to each of them in turn, as a system that journals its names may have done on its own
/// while the data still waited.
/// </summary>
public sealed class PowerCutDisk : Disk
{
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
        lock (guard)
        {
            Touch(path);
            base.Write(path, written, flush);
            // A file written over in place keeps its name, and loses its old bytes as well as the new.
            var file = names[path] ?? new Contents();
            file.OnDisk = flush ? written : [];
            if (names[path] == null)
                unflushed.Add([(path, file)]);
            names[path] = file;
            Noted();
        }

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
            unflushed.Add([(to, names[to]), (from, null)]);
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
            unflushed.Add([(path, null)]);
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
            foreach (var path in names.Keys.Where(InFolder))
                namesOnDisk[path] = names[path];
            for (var i = unflushed.Count - 1; i >= 0; i--)
            {
                unflushed[i] = [.. unflushed[i].Where(change => !InFolder(change.Path))];
                if (unflushed[i].Length == 0)
                    unflushed.RemoveAt(i);
            }
            Noted();
        }

        HoldFirstFlush();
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
        var written = new Dictionary<string, Contents?>(namesOnDisk);
        NoteCut(written);
        foreach (var changes in unflushed)
        {
            foreach (var (path, file) in changes)
                written[path] = file;
            NoteCut(written);
        }
    }

    // What a launch sweeps away tells no cut from another.
    private void NoteCut(Dictionary<string, Contents?> survivingNames)
    {
        var cut = survivingNames
            .Where(name => !name.Key.EndsWith(".tmp", StringComparison.Ordinal))
            .ToDictionary(name => name.Key, name => name.Value?.OnDisk);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (path, bytes) in cut.OrderBy(name => name.Key, StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(path + (bytes is null ? "\0-" : $"\0{bytes.Length}\0")));
            hash.AppendData(bytes ?? []);
        }

        cuts.TryAdd(Convert.ToHexString(hash.GetHashAndReset()), cut);
    }

    /// <summary>One file's bytes as the disk holds them, wherever its name is.</summary>
    private sealed class Contents
    {
        public byte[] OnDisk { get; set; } = [];
    }
}
