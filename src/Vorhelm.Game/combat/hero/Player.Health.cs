/*
 * Changes the hero's health and keeps the health bar in step with it. TakeDamage lowers it and
 * hands a hero at 0 to Fall; regeneration, Healing and life steal raise it up to maxHealth, and
 * the Init methods set it outright. All of them end in SetHealth, which stores what it is given,
 * so the limits are the callers' task.
 */
namespace Vorhelm.Game;

public partial class Player
{
    private const float RegenInterval = 1.25f;
    private const float LethalDamage = 1e10f;
    private const float NumberHeight = 3;
    private const float NumberSize = 12;
    private const float LifeStealHeight = 5;
    private const float LifeStealSize = 14;

    private static readonly Color HurtColor = new(1, 0, 0);
    private static readonly Color HealColor = new(0, 1, 0);

    public float maxHealth;
    public float currentHealth;

    /// <summary>Health regained at each tick of regeneration.</summary>
    public float hpregen;
    public bool invincible;

    /// <summary>The tester panel's own invincibility, which no revival or camera move ends.</summary>
    public bool invincible_dev;

    /// <summary>
    /// Null while regeneration is stopped.
    /// </summary>
    private Routine? regenCoroutine;

    private bool CanHeal => maxHealth > currentHealth && !isDead && !IsPaused;

    public void TakeDamage(float damage, SceneObject? AttackSource, string attacker)
    {
        if (isDead || invincible_dev || invincible || IsPaused)
            return;

        // The floor makes the test below exact: 30 health less 50 damage gives 0, not -20. The
        // number shown is still the full 50.
        SetHealth(MathF.Max(currentHealth - damage, 0));
        if (currentHealth == 0)
            Fall(AttackSource, attacker);

        vfx_hit.Restart();
        DamageText.Show(damage, Position + Vector3.Up * NumberHeight, false, HurtColor, NumberSize);
    }

    /// <summary>
    /// Takes the usual way through TakeDamage, so an invincible or paused hero survives it.
    /// </summary>
    public void KillPlayer() => TakeDamage(LethalDamage, Owner, "");

    public void StartRegenCoroutine()
    {
        // A second loop beside the first would double the regeneration.
        StopRegenCoroutine();
        regenCoroutine = StartRoutine(Regenerate());
    }

    public void StopRegenCoroutine()
    {
        regenCoroutine?.Stop();
        regenCoroutine = null;
    }

    /// <summary>Heals in full.</summary>
    public void Regen()
    {
        // Shown before the refill, while the missing amount can still be worked out.
        if (currentHealth < maxHealth)
            ShowHealing(maxHealth - currentHealth);
        InitCurrentHealth();
    }

    public void Healing(float maxHealthRatio) => Heal(maxHealthRatio * maxHealth);

    public void DoLifeSteal(float amount)
    {
        // Unlike Heal, this does not ask whether the game is paused.
        if (isDead || currentHealth >= maxHealth)
            return;

        SetHealth(MathF.Min(currentHealth + amount, maxHealth));
        // Only the number is raised to 1: stealing 0.3 shows 1 but heals 0.3.
        var shown = MathF.Max(MathF.Round(amount), 1);
        FloatingText.Show($"{shown:0}", Position + Vector3.Up * LifeStealHeight, HealColor, LifeStealSize);
    }

    public void InitCurrentHealth() => SetHealth(maxHealth);

    public void InitCurrentHealthFromSave() => SetHealth(SpawnPositionData.Instance.spawnPositionID.lastHP);

    /// <summary>Takes over the health of the hero that the player switched away from.</summary>
    public void InitCurrentHealthBar() => SetHealth(UIManager.Instance.SkinCharacterPanel.oldCurrenthp);

    /// <summary>Rescales health from the last saved maximum to the present one.</summary>
    public void IncreaseCurrentHp()
    {
        // The ratio needs the old maximum, so it is taken before the next line overwrites it. At
        // 50 health with 100 saved, a new maximum of 150 gives 75.
        SetHealthRatio(currentHealth / CharacterStatsData.Instance.hp);
        CharacterStatsData.Instance.hp = maxHealth;
        CharacterStatsData.Instance.Save();
    }

    /// <summary>Sets health to a share of the maximum, but never below 1.</summary>
    public void SetHealthRatio(float ratio) => SetHealth(MathF.Min(MathF.Max(ratio * maxHealth, 1), maxHealth));

    public void LevelUp()
    {
        // Comes first, so that the refill below goes up to the maximum it leaves.
        InitPlayerData();
        SoundManager.Instance.PlaySFX(SoundTag.levelupSFX);

        // A shot in flight can earn a level after the hero has fallen.
        if (!isDead)
            InitCurrentHealth();
        if (closestEnemy != null)
            GameplayManager.Instance.SetTimeScale();
        UIManager.Instance.LevelupPopup.LevelUp();
        vfx_levelUp.Restart();
        Haptics.Play(HapticPulse.SoftImpact);
    }

    /// <summary>
    /// Applies no limits of its own.
    /// </summary>
    protected void SetHealth(float health)
    {
        currentHealth = health;
        ShowHealth();
    }

    private void ShowHealth() => PlayerHealthBar.Instance.UpdateHealthBar(maxHealth, currentHealth);

    private void Heal(float amount)
    {
        if (!CanHeal || amount <= 0)
            return;

        ShowHealing(amount);
        SetHealth(MathF.Min(currentHealth + amount, maxHealth));
    }

    protected void ShowHealing(float amount) =>
        FloatingText.Show($"+{amount:0}", Position + Vector3.Up * NumberHeight, HealColor, NumberSize);

    /// <summary>
    /// Heals at once and then every 1.25 s: an hpregen of 5 is 4 health a second. The loop keeps
    /// ticking while the hero is dead, paused or at full health, when Heal does nothing, and runs
    /// until its routine is stopped.
    /// </summary>
    private IEnumerator<Wait> Regenerate()
    {
        while (true)
        {
            Heal(hpregen);
            yield return Wait.Seconds(RegenInterval);
        }
    }
}
