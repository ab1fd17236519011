namespace Vorhelm.Game;

/// <summary>The base of a raid boss: health from the raid record, hits from the hero, death, and the banking of a fight.</summary>
public class Raidboss : Component, IDamageable
{
    public const string IntroTrigger = "Intro";
    public const string IsDeadParam = "isDead";
    private const float IntroDelay = 0.8f;
    private const float DamageTextHeight = 3;
    private const float DamageTextSize = 10;
    private const float DeathShakeStrength = 2.5f;
    private const float DeathShakeSeconds = 0.1f;
    private const int LastCappedDifficulty = 2;

    /// <summary>What the boss chases and faces, from its intro's <see cref="AssignTarget"/> until its death.</summary>
    public SceneObject? Target;
    public float m_Distance;

    /// <summary>Set when the fight has ended: hits are then ignored.</summary>
    public bool isInvinsible;
    public float AttackDamage;
    public float MaxHealth;

    /// <summary>The health at the start of the fight, from which the score is measured.</summary>
    public float SaveHealth;
    public float CurrentHealth;
    public int difficulty;
    public float speed = 6;
    public required Collider coll;
    public required Body rb;
    public required NavAgent navMeshAgent;
    public required Animator anim;
    public bool isDead;

    // A fight is banked once, on its first end signal: the countdown and the hero's delayed death can send more.
    private bool isBanked;

    private static RaidbossData Record => RaidbossData.Instance;

    private RaidbossDifficultyData Difficulty => Record.raidbossDifficultyDatas[difficulty];

    public virtual void InitBoss()
    {
        var saved = Difficulty;
        MaxHealth = saved.maxHP;
        CurrentHealth = SaveHealth = difficulty == RaidbossManager.Difficulties - 1 ? saved.maxHP : saved.currentHP;
        AttackDamage = saved.damage;
        navMeshAgent.Speed = speed;
        NoticeBossHP();
        FunctionManager.Instance.DelayFunction(IntroDelay, () => anim.SetTrigger(IntroTrigger));
    }

    public virtual void Damage(int type, float damage, bool isCrit, float knockback, float lifeSteal)
    {
        if (isInvinsible || isDead)
            return;
        SoundManager.Instance.PlaySFX(SoundTag.enemyHitSFX);
        CurrentHealth = Math.Clamp(CurrentHealth - damage, 0, MaxHealth);
        NoticeBossHP();
        if (lifeSteal != 0)
            GameplayManager.Instance.CurrentPlayer.DoLifeSteal(damage * lifeSteal);
        DamageText.Show(damage, Position + Vector3.Up * DamageTextHeight, isCrit, Color.White, DamageTextSize);
        if (CurrentHealth > 0)
            return;
        SoundManager.Instance.PlaySFX(SoundTag.enemyDieSFX);
        (isDead, Target) = (true, null);
        Dead();
    }

    public virtual void Dead()
    {
        CameraShake.Instance.Shake(DeathShakeStrength, DeathShakeSeconds);
        anim.SetBool(IsDeadParam, true);
        navMeshAgent.Enabled = coll.Enabled = false;
        GameplayManager.Instance.SetTimeScale();
        Record.Save();
        EventManager.Broadcast(new WinRaidboss(0, true));
    }

    /// <summary>Ends the fight: the boss takes no more hits, and the attempt, its score and the day's use marks are banked.</summary>
    public void StopTakenDamage(WinRaidboss data)
    {
        isInvinsible = true;
        if (isBanked)
            return;
        isBanked = true;
        var record = Record;
        var score = SaveHealth - CurrentHealth;
        if (difficulty <= LastCappedDifficulty)
            score = Math.Min(score, Difficulty.maxHP);
        RaidbossManager.Instance.currentScore = score;
        record.dailyAttempt--;
        record.totalScore += score;
        record.todaytotalScore += score;
        (Difficulty.currentHP, Difficulty.score) = (CurrentHealth, score);
        record.CheckAndSetHighestScore(record.todaytotalScore);
        record.Save();
        MarkUsedToday();
    }

    public void NoticeBossHP() => EventManager.Broadcast(new RaidBossHP(CurrentHealth, MaxHealth));

    /// <summary>Called by the intro clip: until then the boss does not chase.</summary>
    public void AssignTarget() => Target = GameplayManager.Instance.CurrentPlayer.Owner;

    public void SetDifficulty(int difficulty) => this.difficulty = difficulty;

    protected override void OnEnabled()
    {
        isBanked = false;
        EventManager.AddListener<WinRaidboss>(StopTakenDamage);
    }

    protected override void OnDisabled()
    {
        EventManager.RemoveListener<WinRaidboss>(StopTakenDamage);
        navMeshAgent.Enabled = coll.Enabled = false;
    }

    protected override void OnDestroyed() => Owner.CancelTweens();

    private static void MarkUsedToday()
    {
        WeaponManager.Instance.SetWeaponUsage();
        var skins = SkinData.Instance;
        skins.skinID[skins.CharacterSkinID].hasUsedToday = true;
        skins.Save();
        SkillData.Instance.SetCurrenSkillUsage();
    }
}
