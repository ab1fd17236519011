/*
 * Stores a bare dictionary of sub mission progress by id, without the record around it. Load and
 * ToJson both use the dictionary type that StoredType names, so the three must change together.
 */
namespace Vorhelm.Game;

/// <summary>The sub missions by id. The slot holds only that dictionary.</summary>
public sealed class SubMissionData() : SaveRecord<SubMissionData>(SaveKey.SubMissionData)
{
    public Dictionary<string, SubMissionProgress> MissionStatus = [];

    protected override Type StoredType => typeof(Dictionary<string, SubMissionProgress>);

    public override void Load()
    {
        // A null result becomes an empty dictionary, which the loop in StateDomains can walk.
        MissionStatus = Parse<Dictionary<string, SubMissionProgress>>(ReadSlot()) ?? [];
        Instance.isLoaded = true;
        KeepInDomains();
    }

    protected override void StateDomains(RecordDomain domain)
    {
        foreach (var (id, progress) in MissionStatus)
            domain.Count(ref progress.currentProgress, field: $"MissionStatus[{id}].currentProgress");
    }

    protected override string ToJson() => RecordJson.Write(MissionStatus);
}

/// <summary>One sub mission.</summary>
public sealed class SubMissionProgress
{
    public MissionStatus status;
    public int currentProgress;
}
