namespace Vorhelm.Game;

/// <summary>Walk to a place.</summary>
public sealed class Mission_ReachObject() : MissionMB(MissionType.ReachObject, EventName.Misson_ReachObject)
{
    public int ObjectID;

    /// <summary>An earlier visit does not count.</summary>
    public bool ManyTime;

    public override int WorthOf(object? data) =>
        OneIf(data as int? == ObjectID || (!ManyTime && QuestData.Instance.reachedObject.Contains(ObjectID)));
}
