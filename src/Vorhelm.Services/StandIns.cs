namespace Vorhelm.Services;

/// <summary>The services whose stand-ins can be made to misbehave.</summary>
public enum Service
{
    Network,
    Time,
    Backend,
    OnlineServices,
    SignIn,
    PlayerAccounts,
    SavedGames,
    Analytics,
    RemoteConfig,
    Verification,
    Feedback,
    Store,
    Ads,
}

/// <summary>How a stand-in answers.</summary>
public enum Fault
{
    None,

    /// <summary>The service cannot be reached.</summary>
    Fail,

    /// <summary>It is reached and says no.</summary>
    Refuse,

    /// <summary>It never answers.</summary>
    Hang,

    /// <summary>It reports success with content that makes no sense.</summary>
    Rubbish,
}

/// <summary>What all stand-ins share: a folder for their state, a clock, and the faults they have been told to show.</summary>
public sealed class StandIns
{
    public const string RubbishText = "<html>\u0001 502 Bad Gateway {]";

    private static readonly TimeSpan Latency = TimeSpan.FromMilliseconds(15);

    private readonly string folder;
    private readonly SaveFolder? files;
    private readonly UnwrittenFiles? unwritten;
    private readonly JsonFile<Dictionary<Service, Fault>> faults;
    private readonly List<(Func<string?> KeptFile, Action SaveAgain)> states = [];

    /// <param name="files">The data folder that the state's files land through, behind the game's; without it each
    /// is written at once.</param>
    /// <param name="unwritten">Where the state that the disk refuses waits; without it a refused write throws.</param>
    public StandIns(string folder, TimeProvider time, SaveFolder? files = null, UnwrittenFiles? unwritten = null)
    {
        this.folder = Path.GetFullPath(folder);
        this.files = files;
        this.unwritten = files == null ? null : unwritten;
        Time = time;
        if (unwritten == null)
            Directory.CreateDirectory(folder);
        else
            unwritten.Write(this.folder, () => Directory.CreateDirectory(this.folder));
        faults = State<Dictionary<Service, Fault>>("faults.json");
    }

    public TimeProvider Time { get; }

    public string Folder => folder;

    /// <summary>The data folder that the state's files land through, if any.</summary>
    public SaveFolder? Files => files;

    /// <summary>A file of this state, or null when there is none; what stands there and is no file is set aside.</summary>
    public byte[]? TryRead(string path) =>
        files == null ? StoredFile.ReadOrSetAside(path) : files.TryReadAllBytes(path);

    public string PathOf(string file) => Path.Combine(folder, file);

    /// <summary>
    /// Replaces a file of this state: behind the game, on the file writer, when refused writes can wait; else at once,
    /// throwing what the disk says.
    /// </summary>
    public void Store(string path, byte[] bytes)
    {
        if (files == null)
            SaveFolder.WriteAlone(path, bytes);
        else if (unwritten == null)
            files.Write(path, bytes);
        else
            files.WriteBehind(path, bytes, unwritten);
    }

    public JsonFile<T> State<T>(string file)
        where T : class, new()
    {
        var state = new JsonFile<T>(PathOf(file), files, unwritten);
        lock (states)
            states.Add((() => state.IsKept ? state.Path : null, state.SaveAgain));
        return state;
    }

    /// <summary>Adds the files of the state that have been read from the folder or saved into it, which it should hold.</summary>
    public void AddKeptFiles(List<string> files)
    {
        lock (states)
        {
            foreach (var (keptFile, _) in states)
            {
                if (keptFile() is { } file)
                    files.Add(file);
            }
        }
    }

    /// <summary>
    /// Makes the folder again and writes into it every state that has been read: after the folder went away in play,
    /// what the services hold lands again.
    /// </summary>
    public void MakeAgain()
    {
        if (unwritten == null)
            Directory.CreateDirectory(folder);
        else
            unwritten.Write(folder, () => Directory.CreateDirectory(folder));

        List<Action> again;
        lock (states)
            again = [.. states.Select(state => state.SaveAgain)];
        foreach (var save in again)
            save();
    }

    public Fault FaultOf(Service service) =>
        faults.Value.GetValueOrDefault(Service.Network) is not Fault.None and var everywhere
            ? everywhere
            : faults.Value.GetValueOrDefault(service);

    /// <summary>Lasts until it is changed, also over a relaunch. A fault of the network is one of every service.</summary>
    public void SetFault(Service service, Fault fault)
    {
        faults.Value[service] = fault;
        faults.Save();
    }

    /// <summary>Ends on a later frame, as a real call would, with the fault to show; a hanging service never ends it.</summary>
    public async Task<Fault> AnswerAsync(Service service, CancellationToken cancel = default)
    {
        var fault = FaultOf(service);
        await Task.Delay(fault == Fault.Hang ? Timeout.InfiniteTimeSpan : Latency, Time, cancel);
        return fault;
    }

    /// <summary>Ends on a later frame with the fault to show, once the service has stopped hanging.</summary>
    public async Task<Fault> AnswerWhenAwakeAsync(Service service)
    {
        while (FaultOf(service) == Fault.Hang)
            await Task.Delay(Latency, Time);
        return await AnswerAsync(service);
    }

    /// <summary>For calls without a status: any fault is an exception.</summary>
    public async Task SucceedAsync(Service service)
    {
        if (await AnswerAsync(service) is not Fault.None and var fault)
            throw new ServiceException($"{service}: {fault}");
    }
}
