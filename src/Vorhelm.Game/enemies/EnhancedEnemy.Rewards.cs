/*
 * Pays out for a kill and shows on the health bar what an enemy carries. Dead first calls
 * HandleSpawnExpText and later DropReward, which throws the currencies piece by piece and may
 * reveal a boss's gem. ListCurrency is the one source for both the thrown loot and the amounts on
 * the bar.
 */
namespace Vorhelm.Game;

// What a kill gives: experience, currencies and a boss's gem.
public partial class EnhancedEnemy
{
    private const int MostPieces = 5;
    private const float ExpTextHeight = 8;
    private const float ExpTextSize = 11;
    private const float GemDelay = 2;
    private const float GemRevealDelay = 0.25f;

    private static readonly Wait _lootDropWait = Wait.Seconds(0.025f);
    private static readonly Color ExpColor = Color.Bytes(8, 163, 255);

    public List<Currency> ListCurrency = [];
    public BossGemObject? bossGem;

    /// <summary>
    /// These search ListCurrency at every read, so a changed list shows at once here, but on the
    /// bar only after ShowDropsOnBar.
    /// </summary>
    public float coin => DropOf(CurrencyType.Coin);
    public float runes => DropOf(CurrencyType.Runes);
    public float opal => DropOf(CurrencyType.Opal);
    public float soul => DropOf(CurrencyType.WeaponSoul);
    public float emeral => DropOf(CurrencyType.Emerald);
    public float sapphire => DropOf(CurrencyType.Sapphire);
    public float ruby => DropOf(CurrencyType.Ruby);

    private static bool InLunarChallenge => LNYChallengeManager.Present != null;

    public static string Format(float number) => ShortNumber.Of(number);

    public virtual void HandleSpawnExpText(float amount)
    {
        // Without experience neither the text nor the Enemy_Die notice goes out.
        if (amount <= 0)
            return;
        Observer.Instance.Notify(EventName.Enemy_Die, amount);
        var aboveHero = GameplayManager.Instance.CurrentPlayer.Position + Vector3.Up * ExpTextHeight;
        FloatingText.Show($"+{Format(amount)} Exp", aboveHero, ExpColor, ExpTextSize);
    }

    public virtual void DropReward()
    {
        StartRoutine(ScatterDrops());
        // The gem is for a first kill only, and killCount is still the number of earlier kills
        // here.
        if (bossGem is null || killCount > 0)
            return;
        if (BossesGemData.Instance.bossesGemInfo[bossGem.DataID] is { isObtain: false, isActivated: false })
            SpawnBossGem();
    }

    public void SpawnBossGem()
    {
        // One gem at a time, and none in the lunar challenge.
        if (bossGem is null || InLunarChallenge || BossesGemManager.Instance.currentBossGem != null)
            return;
        // The body is gone by then, so the routine cannot be its own.
        FunctionManager.Instance.StartRoutine(RevealGem(bossGem));
    }

    private IEnumerator<Wait> RevealGem(BossGemObject template)
    {
        // Two seconds is also when the dissolved body is deactivated, so the effect appears in its
        // place and the gem follows at 2.25.
        yield return Wait.Seconds(GemDelay);
        ShowPooledHere(GameplayManager.Instance.LootDropFX);
        yield return Wait.Seconds(GemRevealDelay);
        IndicatorSystem.Instance.target_bossgem = ShowPooledHere(template.Owner);
        CameraShake.Instance.Shake(5, 0.1f);
    }

    private SceneObject ShowPooledHere(SceneObject template) => ObjectPooling.Instance.Spawn(template, Position);

    /// <summary>
    /// Runs on the enemy itself, so the throws must be over before the body is deactivated two
    /// seconds after death. Five pieces take an eighth of a second.
    /// </summary>
    private IEnumerator<Wait> ScatterDrops()
    {
        foreach (var drop in ListCurrency)
        {
            if (drop.prefab is not { } template)
                continue;
            var (pieces, worth) = LootSpill.Split(drop.num, template.currencyType, MostPieces);
            // Ether belongs to its wave, and goes when the wave's spawner does.
            var parent = template.currencyType == CurrencyType.DarkEther ? enemySpawner?.Owner : null;
            for (var i = 0; i < pieces; i++)
            {
                LootSpill.Throw(template, worth, Position, parent);
                yield return _lootDropWait;
            }
        }
    }

    /// <summary>
    /// The last entry of a currency counts, so 10 followed by 30 gives 30. A currency that is not
    /// listed gives 0.
    /// </summary>
    private float DropOf(CurrencyType currency)
    {
        var amount = 0f;
        foreach (var drop in ListCurrency)
        {
            if (drop.prefab?.currencyType == currency)
                amount = drop.num;
        }
        return amount;
    }

    private void ShowDropsOnBar()
    {
        healthBar.HideRewards();
        // Seven floats in a row: a swapped pair would show the wrong amounts without any error.
        healthBar.UpdateRewardAmount(coin, runes, opal, soul, emeral, sapphire, ruby);
    }
}
