namespace Vorhelm.Game;

/// <summary>The hero's maximum health when last saved, by which current health is rescaled.</summary>
public sealed class CharacterStatsData() : SaveRecord<CharacterStatsData>(SaveKey.CharacterStatData)
{
    public float hp;

    /// <summary>Remembers the maximum before a screen changes it, so that health can be rescaled afterwards.</summary>
    public void StoreMaxHealth(float maxHealth)
    {
        hp = maxHealth;
        Save();
    }

    protected override void StateDomains(RecordDomain domain)
    {
        domain.UpTo(ref hp, RecordLimits.MostHealth);
    }
}
