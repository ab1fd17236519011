/*
 * Carries the hero from zero health to the defeat screen. Fall marks the death and calls Dead,
 * which announces it, spills the cargo, plays the death animation and starts Dissolve. When the
 * body has dissolved and the hero is still dead, ShowDefeat opens the world's panel or, after a
 * delay, the popup of the mode being played. Closing the world's panel may lead to the offer of a
 * new hero. The tween id is kept so that CancelDeathDissolveTween can stop the sequence.
 */
using System.Text.RegularExpressions;

namespace Vorhelm.Game;

public partial class Player
{
    private const int NoTween = -1;
    private const float DeathEffectDelay = 1;
    private const float DissolveSeconds = 2;
    private const float ModeDefeatDelay = 1;
    private const float HeroOfferDelay = 2;

    // Losing to one of these bosses offers, once, the pack of a hero who is not yet owned. The pack is also the phase.
    private static readonly (int Boss, int Hero, int Pack)[] HeroOffers = [(13, 2, 2), (8, 3, 1)];

    public bool isDead;

    private Vector3 _lastDeathPosition;
    private bool _hasLastDeathPosition;
    /// <summary>
    /// NoTween while no dissolve is running.
    /// </summary>
    private int _deathDissolveTweenId = NoTween;

    protected static bool InDungeon => DungeonManager.Present is { isInDungeon: true };

    protected static bool InNightFall => NightFallMode.Present is { isInNightFall: true };

    private static bool InRaid => RaidbossManager.Present is { isInRaidboss: true };

    /// <summary>"12_Bat(Clone)" is a "Bat".</summary>
    public static string GetEnemyBaseName(string name)
    {
        const string CopyMark = "(Clone)";
        name = LeadingNumber().Replace(name, "");
        return name.Contains(CopyMark) ? name.Replace(CopyMark, "").Trim() : name;
    }

    /// <summary>What every hero's death tells the rest of the game: who killed it, the boss's penalty, the chase and the gem.</summary>
    protected void AnnounceDeath(SceneObject? AttackSource, string attacker)
    {
        CancelDeathDissolveTween();
        Haptics.Play(HapticPulse.HeavyImpact);
        // A given attacker name wins over the object's name. With neither, the event name ends at
        // its underscore.
        var killerName = string.IsNullOrEmpty(attacker) ? GetEnemyBaseName(AttackSource?.Name ?? "") : attacker;
        FirebaseManager.Instance.LogEventWithOneParam("Player_Killed_By_Enemy_" + killerName);

        // Null when the source is missing or has no EnhancedEnemy to find; the rest of the
        // announcement goes on without it.
        var killer = AttackSource?.Find<EnhancedEnemy>();
        if (SupportWeaponManager.Instance.HasSupportWeapons() && currentWeapon != null)
            killer?.CountPlayerDeaths();
        Observer.Instance.Notify(EventName.Player_Die);
        BossDataManager.Instance.BossZoneBlocker?.SetActive(false);
        DropBossGem();
    }

    public virtual void Dead(SceneObject? AttackSource, string attacker)
    {
        // Fall sets isDead beforehand; a call for a living hero does nothing.
        if (!isDead)
            return;

        AnnounceDeath(AttackSource, attacker);
        if (InRaid)
            RaidbossManager.Instance.PauseRaid();
        canPickup = false;
        DropCargo();

        anim.SetLayerWeight(HeroAnimation.ComboLayer, 0);
        anim.SetBool(HeroAnimation.IsDead, true);
        // Read before the intro manager handles the death, and handed on to ShowDefeat, which runs
        // only after the dissolve and so uses the answer from the moment of death.
        var inQuickChapter = InQuickChapter;
        if (inQuickChapter)
            QuickChapWorldIntroManager.Instance.HandlePlayerDeathInQuickChap(false, AttackSource);
        var killer = AttackSource?.Find<EnhancedEnemy>();
        Dissolve(() => ShowDefeat(killer, inQuickChapter));
    }

    public void CancelDeathDissolveTween()
    {
        if (_deathDissolveTweenId == NoTween)
            return;

        Tween.CancelAll(_deathDissolveTweenId);
        _deathDissolveTweenId = NoTween;
    }

    /// <summary>Clip event of the death clip.</summary>
    public void OnDeathAnimationEvent_QuickChapRetry()
    {
        if (isDead && InQuickChapter)
            QuickChapWorldIntroManager.Instance.OnPlayerDeathAnimationEvent_QuickChapRetry();
    }

    /// <summary>
    /// Takes digits and an underscore at the very start: "12_Bat" becomes "Bat", while "Bat_12"
    /// stays whole.
    /// </summary>
    [GeneratedRegex(@"^\d+_")]
    private static partial Regex LeadingNumber();

    protected static void DropBossGem()
    {
        if (BossesGemManager.Instance.currentBossGem.OrNull() is not { } gem)
            return;

        // The gem passes from its own target to the indicator, and then the manager forgets it, so
        // a second call finds no gem and returns.
        gem.RemoveTarget();
        IndicatorSystem.Instance.target_bossgem = gem.Owner;
        BossesGemManager.Instance.currentBossGem = null;
    }

    private static void ShowDefeat(EnhancedEnemy? killer, bool inQuickChapter)
    {
        if (!inQuickChapter && !InDungeon && !InNightFall && !InRaid)
        {
            UIManager.Instance.defeatPanel.Open();
            UIManager.Instance.defeatPanel.onClose = () => OfferHeroAgainst(killer);
        }

        // Started outside the modes too; ShowModeDefeat checks them again when the delay is over
        // and does nothing if none is running.
        FunctionManager.Instance.DelayFunction(ModeDefeatDelay, ShowModeDefeat);
    }

    private static void ShowModeDefeat()
    {
        if (InDungeon)
        {
            var dungeon = DungeonManager.Instance;
            dungeon.deadCount++;
            // The death counts in any room, but the popup stays shut when currentRoom equals the
            // number of rooms: with five rooms it opens in room 4 and not in room 5. Without a map
            // it opens.
            if (dungeon.Map is not { } map || map.currentRoom != map.Rooms.Length)
                Dungeon_UI_Manager.Instance.dungeon_Defeat_Popup.Open();
        }
        else if (InNightFall)
        {
            NightFallMode.Instance.nightFall_GameplayUI?.nightFall_SummarizePopup.InitPopup(
                NightFall_SummarizePopup.Defeat,
                0,
                false
            );
        }
        else if (InRaid)
        {
            EventManager.Broadcast(new WinRaidboss(0, isKillBoss: false));
        }
    }

    private static void OfferHeroAgainst(EnhancedEnemy? killer)
    {
        // No offer without a killer, or for one whose bossZoneID is 0.
        if (killer is not { bossZoneID: not 0 })
            return;

        foreach (var (boss, hero, pack) in HeroOffers)
        {
            // Boss 13 offers pack 2 while the phase is below 2, boss 8 offers pack 1 while it is
            // below 1.
            var isDue = killer.bossDataID == boss && TutorialData.Instance.phaseShowIconSkinHero < pack;
            if (isDue && !SkinData.Instance.skinID[hero].isBuy)
                FunctionManager.Instance.DelayFunction(HeroOfferDelay, () =>
                    UIManager.Instance.packSkin3DController.Offer(pack)
                );
        }
    }

    private void Fall(SceneObject? killer, string killerName)
    {
        if (InQuickChapter)
            QuickChapWorldIntroManager.Instance.HandlePlayerHealthZeroInQuickChap(killer);
        // Set after the quick chapter's handler and before Dead, which would otherwise return at
        // once.
        isDead = true;
        _lastDeathPosition = Position;
        _hasLastDeathPosition = true;

        // Nothing steers a dead hero, so it would slide on at the speed it fell with.
        rb.Velocity = Vector3.Zero;
        ResetLayer();
        Dead(killer, killerName);
    }

    protected void Dissolve(Action whenGone)
    {
        // Both start now: the effect plays after 1 s, halfway through the 2 s dissolve.
        FunctionManager.Instance.DelayFunction(DeathEffectDelay, vfx_die.Play);
        _deathDissolveTweenId = TweenDissolve(0, 1, DissolveSeconds)
            .OnComplete(() =>
            {
                // The finished tween's id is dropped first, so that a later cancel does not use
                // it. A hero revived in the meantime keeps its smoke trail and sees no defeat.
                _deathDissolveTweenId = NoTween;
                if (!isDead)
                    return;

                smokeTrail.SetActive(false);
                whenGone();
            })
            .Id;
    }

    private Tween TweenDissolve(float from, float to, float seconds) =>
        Tween.Value(from, to, seconds, amount => material.Dissolve = amount).SetTarget(this);
}
