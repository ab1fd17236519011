namespace Vorhelm.Game;

/// <summary>The bar above an enemy.</summary>
[Pending]
public class HealthBar : Component
{
    public void UpdateHealthBar(float maxHealth, float currentHealth) { }

    public void RespawnHealthBar(float max, float current) { }

    public void UpdateRewardAmount(
        float coin,
        float runes,
        float opal,
        float soul,
        float emerald,
        float sapphire,
        float ruby
    ) { }

    public void SetBossLevel(int level) { }

    public void EnableBossIcon() { }
}
