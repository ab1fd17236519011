using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorhelm.Game;

/// <summary>
/// A piece of the player's progress that keeps its public fields as JSON in a slot of its own. Loading replaces the
/// shared record, so always reach one through <see cref="Instance"/> and never keep it in a field.
/// </summary>
public abstract class SaveRecord<T>(SaveKey key) : IStoredRecord
    where T : SaveRecord<T>, new()
{
    private static readonly PerLaunch<(T Record, int Generation)> Shared = new(() => (new T(), DataManager.Generation));

    // What the last read of this class's slot took out as the wrong type, until the record installed names it.
    private static readonly PerLaunch<List<string>> TakenOut = new(() => []);

    // Past this many, the warnings of one record only count the rest.
    private const int MendsNamed = 20;

    [JsonIgnore]
    public readonly SaveKey key = key;

    [JsonIgnore]
    public bool isLoaded;

    /// <summary>The shared record: defaults until <see cref="Load"/> has run.</summary>
    public static T Instance
    {
        get => Shared.Value.Generation == DataManager.Generation ? Shared.Value.Record : Instance = new T();
        protected set => Shared.Value = (value, DataManager.Generation);
    }

    /// <summary>Keeps defaults from being written over progress that was never read.</summary>
    protected virtual bool MayWrite => Instance.isLoaded;

    /// <summary>Replaces the shared record by what the slot holds, or by defaults when it holds nothing readable.</summary>
    public virtual void Load() => Install(Parse<T>(ReadSlot(), GetType()));

    public virtual void Save()
    {
        if (MayWrite)
            DataManager.SaveDataToLocal(key, ToJson());
    }

    protected virtual string ToJson() => RecordJson.Write(this);

    /// <summary>
    /// Makes a record, or a fresh one of this class, the loaded shared record. What a slot held is first brought into
    /// the record's domains; a record that needed that is saved at once.
    /// </summary>
    protected T Install(T? stored)
    {
        var record = stored ?? (T)Activator.CreateInstance(GetType())!;
        record.isLoaded = true;
        Instance = record;
        if (stored is not null)
            record.KeepInDomains();
        return record;
    }

    /// <summary>
    /// States the range of each value that the game gives this record, beyond what every record shares (finite
    /// numbers, enumerations that name a member, no empty list entries). Runs on what the slot held, as it is read.
    /// </summary>
    protected virtual void StateDomains(RecordDomain domain) { }

    /// <summary>Whether the shared sweep runs on this record; one whose reader judges what it holds as a whole says no.</summary>
    protected virtual bool IsSwept => true;

    /// <summary>Brings the record's values into its domains, and names each field that was outside them.</summary>
    public IReadOnlyList<string> Mend()
    {
        var domain = new RecordDomain();
        if (IsSwept)
            domain.Sweep(this);
        StateDomains(domain);
        return domain.Mended;
    }

    /// <summary>
    /// Brings what was read into the record's domains, names each field that was outside them, and saves: what the
    /// slot held is kept first, as what another build wrote there, or what a value brought in held, may be all that
    /// is left of it.
    /// </summary>
    protected void KeepInDomains()
    {
        // The members that the last read took out for their type come first.
        var mended = TakenOut.Value.Concat(Mend()).ToList();
        TakenOut.Value.Clear();
        if (mended.Count == 0)
            return;

        foreach (var field in mended.Take(MendsNamed))
            Log.Warning($"[SaveRecord] {key}: {field}");
        if (mended.Count > MendsNamed)
            Log.Warning($"[SaveRecord] {key}: {mended.Count - MendsNamed} more values mended");
        DataManager.KeepSlotBeforeMending(key, RecordDomain.MendsOf(mended));
        Save();
    }

    SaveKey IStoredRecord.Slot => key;

    /// <summary>What the slot's JSON holds: the record itself, or the payload of a record that keeps only that.</summary>
    protected virtual Type StoredType => GetType();

    /// <summary>Whether a slot's text loads as this record: blank, or JSON of its shape. Anything else is set aside.</summary>
    public virtual bool CanRead(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return true;

        try
        {
            RecordJson.ReadMending(text, StoredType, []);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The slot's text. A file that does not decipher may be plain JSON from a build without the cipher.</summary>
    protected string ReadSlot() => DataManager.TryDecipher(key) ?? DataManager.LoadData(key, false);

    /// <summary>
    /// Null for a blank slot, and for a damaged one, whose file is first set aside. A member of the wrong type goes back
    /// to its default alone, and is named with the other mends once the record is installed.
    /// </summary>
    protected TStored? Parse<TStored>(string text, Type? exactType = null)
        where TStored : class
    {
        TakenOut.Value.Clear();
        if (string.IsNullOrWhiteSpace(text))
            return null;

        try
        {
            return (TStored?)RecordJson.ReadMending(text, exactType ?? typeof(TStored), TakenOut.Value);
        }
        catch (JsonException error)
        {
            DataManager.KeepDamagedSlot(key, error.Message);
            return null;
        }
    }
}
