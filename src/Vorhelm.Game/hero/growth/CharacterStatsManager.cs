namespace Vorhelm.Game;

/// <summary>The hero's stats and power.</summary>
[Pending]
public class CharacterStatsManager : Manager<CharacterStatsManager>
{
    public virtual float GetHP() => 50;

    public virtual float GetAttack() => 4;

    public virtual float GetSpeed() => 8;

    public virtual float GetHPRecovery() => 0;

    public virtual float GetCriticalChance() => 0;

    public virtual float GetCriticalDamage() => 1.5f;

    public virtual float GetAttackSpeed_BonusPercent() => 1;

    public virtual float GetCargoLimit() => 10;

    public virtual float GetWeaponSoulLimit() => 50;

    public virtual float GetCharacterPower() => 0;
}
