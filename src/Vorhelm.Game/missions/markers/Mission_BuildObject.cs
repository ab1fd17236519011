namespace Vorhelm.Game;

/// <summary>Pay for a gate or a building. One that already stands counts.</summary>
public sealed class Mission_BuildObject() : MissionMB(MissionType.BuildObject, EventName.Misson_BuildObject)
{
    public int IdObject;

    public override int WorthOf(object? data) => OneIf(QuestData.Instance.builtObject.Contains(IdObject));
}
