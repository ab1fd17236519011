namespace Vorhelm.Game;

/// <summary>One mission of the main line.</summary>
[Pending]
public class MissionMarker : Component
{
    public MissionType type;
    public CharacterUpgradeType statType;
}
