namespace Vorhelm.Game;

/// <summary>The core upgrade track.</summary>
[Pending]
public class LinearCoreManager : Manager<LinearCoreManager>
{
    public void InitData() { }

    public float GetHpBonus() => 0;

    public float GetHpRegenBonus() => 0;

    public float GetWeaponBonusDmg() => 0;

    public float GetSkillBonusDmg() => 0;
}
