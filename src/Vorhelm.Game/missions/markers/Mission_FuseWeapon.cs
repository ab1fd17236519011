namespace Vorhelm.Game;

/// <summary>Forge a number of weapons.</summary>
public sealed class Mission_FuseWeapon() : MissionMB(MissionType.FuseWeapon, EventName.Misson_FuseWeapon)
{
    public int NumberOfFuse;

    public override int Max => NumberOfFuse;
}
