namespace Vorhelm.Game;

/// <summary>
/// An enemy of the lunar challenge's stages. It fights as a world enemy does, but drops what its stage's data decide,
/// and leaves when the stage is reset.
/// </summary>
public class LNYEnemy : EnhancedEnemy
{
    public const string ResetStageTopic = "ResetLNYStage";

    private static readonly Wait _dropWait = Wait.Seconds(0.025f);

    private static LNYChallengeManager Mode => LNYChallengeManager.Instance;

    /// <summary>Starts a life, without the world's drop amounts on its bar or its gem.</summary>
    public override void InitData()
    {
        StartLife(showsDropsOnBar: false);
        gemIcon?.SetActive(false);
    }

    /// <summary>The hero's level gains the experience; no text floats up.</summary>
    public override void HandleSpawnExpText(float amount)
    {
        if (amount > 0)
            Observer.Instance.Notify(EventName.Enemy_Die, amount);
    }

    public override void DropReward()
    {
        var mode = Mode;
        var stage = mode.levelData;
        var kills = ++mode.killCount;
        if (stage.enemyKillsPerWeaponDrop != 0 && kills % stage.enemyKillsPerWeaponDrop == 0)
            StartRoutine(DropItem());
        if (mode.droppedCoinCount < stage.coinLimit && stage.DropCoin)
            StartRoutine(LNYDropCoroutine());
    }

    public IEnumerator<Wait> DropItem()
    {
        Mode.DropWeapon(Position);
        yield return _dropWait;
    }

    /// <summary>Throws this kill's coins, never more than the stage's limit.</summary>
    public IEnumerator<Wait> LNYDropCoroutine()
    {
        var mode = Mode;
        var stage = mode.levelData;
        foreach (var drop in ListCurrency)
        {
            var amount = Math.Min(stage.CoinDropAmount, stage.coinLimit - mode.droppedCoinCount);
            mode.droppedCoinCount += amount;
            if (amount <= 0)
                yield break;
            if (drop.prefab is not { } template)
                continue;

            // Ether belongs to its wave, and goes when the wave's spawner does.
            var parent = template.currencyType == CurrencyType.DarkEther ? enemySpawner?.Owner : null;
            var (pieces, worth) = LNYLoot.Split(amount);
            for (var i = 0; i < pieces; i++)
            {
                LootSpill.Throw(template, worth, Position, parent);
                yield return _dropWait;
            }
        }
    }

    public void DespawnEnemy(object? _) => SetActive(false);

    protected override void OnStarted() => Observer.Instance.AddObserver(ResetStageTopic, DespawnEnemy);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Observer.Present?.RemoveObserver(ResetStageTopic, DespawnEnemy);
    }
}
