namespace Vorhelm.Game;

// The enemies that a mimic releases.
public partial class MimicEvent
{
    private const float WaveSpread = 10;

    public required MimicEvent_EnemyPool EnemyPools;

    /// <summary>Its two looks; the teeth show while its wave is out.</summary>
    public required SceneObject chestModel;
    public required SceneObject mimicModel;
    public List<Dungeon_Enemy> currentEnemies = [];
    public int defeatedEnemy;
    public bool isOnChallenge;
    public float AttackDamage;
    public float HP;

    public void SpawnEnemy()
    {
        isOnChallenge = true;
        ShowTeeth(true);
        currentEnemies.Clear();

        var hero = GameplayManager.Instance.CurrentPlayer;
        AttackDamage = hero.maxHealth * EnemyPools.DamageRatio;
        HP = hero.maxHealth * EnemyPools.HpRatio;
        for (var i = 0; i < EnemyPools.enemyAmount; i++)
        {
            var place = Ambush.Around(Position, hero.Position, DrawOffset);
            var enemy = ObjectPooling.Instance.Spawn(EnemyPools.enemyTypes, place);
            enemy.Init(HP, AttackDamage, true);
            enemy.mimicEvent = this;
            currentEnemies.Add(enemy);
        }
    }

    /// <summary>An enemy of the wave has died.</summary>
    public void CheckFinishChallenge()
    {
        if (++defeatedEnemy != EnemyPools.enemyAmount)
            return;

        Report("defeat");
        ShowTeeth(false);
        OpenLid(() =>
        {
            isOnChallenge = false;
            Announce("You wiped them all out and claimed your prize!", 2);
            DropReward(isFirst: false);
        });
    }

    /// <summary>The hero has died: the wave goes, and the chest can be tried again.</summary>
    public void DespawnSpecialEnemy(object? _)
    {
        // The pool may have handed the fallen ones to a dungeon or another chest by now.
        foreach (var enemy in currentEnemies.Where(enemy => enemy.mimicEvent == this))
            enemy.SetActive(false);

        defeatedEnemy = 0;
        isOnChallenge = isInZone = isOpening = false;
        ShowTeeth(false);
        circleProgress.SetActive(true);
        SetProgress(0);
    }

    private static Vector2 DrawOffset() => new(Rng.Range(-WaveSpread, WaveSpread), Rng.Range(-WaveSpread, WaveSpread));

    private void ShowTeeth(bool shown)
    {
        mimicModel.SetActive(shown);
        chestModel.SetActive(!shown);
    }
}
