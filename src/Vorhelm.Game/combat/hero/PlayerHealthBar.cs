namespace Vorhelm.Game;

/// <summary>The bar above the hero.</summary>
[Pending]
public class PlayerHealthBar : Manager<PlayerHealthBar>
{
    public void UpdateHealthBar(float maxHealth, float currentHealth) { }

    public void ShowEnrageBar(float totalDuration) { }
}
