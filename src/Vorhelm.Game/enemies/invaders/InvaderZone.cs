namespace Vorhelm.Game;

/// <summary>An unseen spot at which the invader ambushes the hero.</summary>
public class SpecialEnemyZone : HeroTrigger
{
    protected override void OnHeroEntered(Player hero) => SpecialEnemyManager.Instance.SpawnSpecialEnemy();
}
