namespace Vorhelm.Game;

/// <summary>Raise the hero to a level.</summary>
public sealed class Mission_ReachLevel() : MissionMB(MissionType.ReachLevel, EventName.Mission_ReachLevel)
{
    public int level;

    public override int WorthOf(object? data) => OneIf(HasReached(CharacterLevelsManager.Instance.level, level));
}
