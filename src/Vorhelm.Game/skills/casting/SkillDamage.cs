namespace Vorhelm.Game;

/// <summary>The damage of one hit of a skill, from the hero's numbers of this moment.</summary>
public static class SkillDamage
{
    private static Player Hero => GameplayManager.Instance.CurrentPlayer;

    /// <summary>A percentage of the hero's weapon power.</summary>
    public static float Base(float powerRatio, int level, float increaseEachLevel) =>
        (level * increaseEachLevel + powerRatio) * Hero.GetTotalCharacterWeaponPower() / 100;

    /// <summary>The base with the core track's bonus and the hero's own factor.</summary>
    public static float Full(float powerRatio, int level, float increaseEachLevel) =>
        Base(powerRatio, level, increaseEachLevel) * (Hero.skillBonusDamage / 100 + 1) * Hero.skillDamgeFromSkin;
}
