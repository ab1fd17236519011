namespace Vorhelm.Game;

/// <summary>The side missions. The slot holds only <see cref="Data"/>.</summary>
public sealed class SideMissionData() : SaveRecord<SideMissionData>(SaveKey.SideMissionData)
{
    public SideMission_ConvertData Data = new();

    public override void Load()
    {
        Data = Parse<SideMission_ConvertData>(ReadSlot()) ?? new();
        Instance.isLoaded = true;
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
}

/// <summary>One side mission.</summary>
public sealed class SideMissionProgress
{
    public MissionStatus status;
    public int currentProgress;
}
