/*
 * Wraps the side mission progress so that the slot stores the inner Data object and not the record
 * around it. StoredType, Load and ToJson must agree on that shape. Load parses the slot, marks the
 * shared instance as loaded and then applies the domains; Taken and Finished give access to the
 * flags of one NPC's chain.
 */
namespace Vorhelm.Game;

/// <summary>The side missions. The slot holds only <see cref="Data"/>.</summary>
public sealed class SideMissionData() : SaveRecord<SideMissionData>(SaveKey.SideMissionData)
{
    public SideMission_ConvertData Data = new();

    protected override Type StoredType => typeof(SideMission_ConvertData);

    public override void Load()
    {
        // A slot that parses to null yields a fresh object, so Data is set before the domains read
        // it.
        Data = Parse<SideMission_ConvertData>(ReadSlot()) ?? new();
        Instance.isLoaded = true;
        KeepInDomains();
    }

    protected override void StateDomains(RecordDomain domain)
    {
        // Each progress is a class instance, so a correction through the reference reaches the
        // entry in the dictionary. The field text carries the mission id, which tells one entry
        // from another.
        foreach (var (id, progress) in Data.MissionStatus)
            domain.Count(ref progress.currentProgress, field: $"MissionStatus[{id}].currentProgress");
    }

    protected override string ToJson() => RecordJson.Write(Data);
}

/// <summary>Progress by mission id, and which heroes' lines are taken and finished.</summary>
public sealed class SideMission_ConvertData
{
    public Dictionary<string, SideMissionProgress> MissionStatus = [];
    public bool isFinish_ReiMission;
    public bool isTaking_ReiMission;
    public bool isFinish_LeonaMission;
    public bool isTaking_LeonaMission;
    public bool isFinish_NyxMission;
    public bool isTaking_NyxMission;
    public bool isFinish_LyraMission;
    public bool isTaking_LyraMission;
    public bool isFinish_JunoMission;
    public bool isTaking_JunoMission;
    public bool isFinish_Juno2Mission;
    public bool isTaking_Juno2Mission;

    /// <summary>The NPC's chain has been accepted.</summary>
    public ref bool Taken(NPC npc)
    {
        // Returns a reference to the field, so a caller can read or assign the flag through it. A
        // value without a case of its own lands on the Juno2 flag.
        switch (npc)
        {
            case NPC.Rei:
                return ref isTaking_ReiMission;
            case NPC.Leona:
                return ref isTaking_LeonaMission;
            case NPC.Nyx:
                return ref isTaking_NyxMission;
            case NPC.Lyra:
                return ref isTaking_LyraMission;
            case NPC.Juno:
                return ref isTaking_JunoMission;
            default:
                return ref isTaking_Juno2Mission;
        }
    }

    /// <summary>The last mission of the NPC's chain has been rewarded.</summary>
    public ref bool Finished(NPC npc)
    {
        // Mirrors the cases of Taken; an NPC added to one switch needs a case in both, or it
        // shares the Juno2 flag.
        switch (npc)
        {
            case NPC.Rei:
                return ref isFinish_ReiMission;
            case NPC.Leona:
                return ref isFinish_LeonaMission;
            case NPC.Nyx:
                return ref isFinish_NyxMission;
            case NPC.Lyra:
                return ref isFinish_LyraMission;
            case NPC.Juno:
                return ref isFinish_JunoMission;
            default:
                return ref isFinish_Juno2Mission;
        }
    }
}

/// <summary>One side mission.</summary>
public sealed class SideMissionProgress
{
    public MissionStatus status;
    public int currentProgress;
}
