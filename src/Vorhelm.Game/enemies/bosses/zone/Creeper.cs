namespace Vorhelm.Game;

/// <summary>Pounds the ground three times; what that does is its clip's affair.</summary>
public sealed class Creeper() : ZoneBoss(period: 10)
{
    public Creeper_Shockwave? shockWave;

    protected override BossSkillState[] CreateSkills() => [shockWave = new(this)];
}
