namespace Vorhelm.Game;

// The two chains that are built from tables.
public partial class SideMissionManager
{
    public required Table csvLyraMission;
    public required Table csvLyraMission_Reward;
    public required Table csvJunoMission;
    public required Table csvJunoMission_Reward;

    /// <summary>New markers, each on a child object. A broken mission line throws before any object is made.</summary>
    public List<MissionMB> GenerateMission(Table missions, Table rewards)
    {
        var markers = SideMissionTables.Read(missions, rewards);
        foreach (var marker in markers)
            Owner.AddChild(new SceneObject($"Mission_{marker.type}")).Add(marker);
        return markers;
    }

    public void GenerateLyraMission() => Rebuild(ref LyraMission, csvLyraMission, csvLyraMission_Reward);

    public void GenerateJunoMission() => Rebuild(ref JunoMission, csvJunoMission, csvJunoMission_Reward);

    private void Rebuild(ref List<MissionMB> chain, Table missions, Table rewards)
    {
        try
        {
            var rebuilt = GenerateMission(missions, rewards);
            chain.ForEach(marker => marker.Owner.Destroy());
            chain = rebuilt;
        }
        catch (AssetException broken)
        {
            Log.Error(broken.Message);
        }
    }
}
