using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>
/// The hero of the lunar challenge mode: it fights as in the world, but its numbers come from the mode, it keeps its
/// cargo when it falls, and its deaths lead to the mode's lose screen.
/// </summary>
public class LNYPlayer : Player
{
    private const float ReviveGraceSeconds = 1.5f;

    [SetsRequiredMembers]
    public LNYPlayer() { }

    private static bool InLunarRealm => LunarRealmManager.Present is { isInLunarRealm: true };

    /// <summary>Recomputes every number from the mode's stats. The current health stays as it is.</summary>
    public override void InitPlayerData()
    {
        skintype = UIManager.Instance.SkinCharacterPanel.currentSkinID;
        maxHealth = Stats.GetHP();
        speed = Stats.GetSpeed();
        if (!attackpp_dev)
            attack = Stats.GetAttack();
        hpregen = Stats.GetHPRecovery();
        critchance = Stats.GetCriticalChance();
        critdamage = Stats.GetCriticalDamage();
        bonusattackspeed = Stats.GetAttackSpeed_BonusPercent();
        if (HeldWeapon is { } weapon)
        {
            maxHealth *= 1 + weapon.bonus_hp;
            attackSpeed = AttackSpeedWith(weapon);
        }

        GetTotalBonusStats();
    }

    /// <summary>The cargo stays carried; once the hero has faded, the lose screen offers the way on.</summary>
    public override void Dead(SceneObject? AttackSource, string attacker)
    {
        if (!isDead)
            return;

        AnnounceDeath(AttackSource, attacker);

        canPickup = false;
        anim.SetLayerWeight(HeroAnimation.ComboLayer, 0);
        anim.SetBool(HeroAnimation.IsDead, true);
        Dissolve(OfferWayOn);
    }

    /// <summary>Gives the stage up: banks the cargo and comes back to life at the mode's headquarters.</summary>
    public override void Respawn()
    {
        var mode = LNYChallengeManager.Instance;
        mode.ResetStage();
        CameraController.Instance.Reveal(delay: 0.5f);
        ResetCombo();
        mode.SaveCargo();
        PlaceAt(GameplayManager.Instance.currentWorld.HQ.Position);
        mode.inBase = true;
        ComeBackToLife();
        Regen();
        canPickup = true;
    }

    /// <summary>Revives where the hero died, with that share of its health and a short invincibility.</summary>
    public void Revive(float healthPercentage)
    {
        StandUp(maxHealth * healthPercentage);
        Protect(ReviveGraceSeconds);
    }

    /// <summary>Revives at once with full health and no invincibility.</summary>
    public void ReviveImmediately() => StandUp(maxHealth);

    private static void OfferWayOn()
    {
        if (!InDungeon && !InNightFall && !InLunarRealm)
            ((LNYUIManager)UIManager.Instance).LNYLoseStagePanel.Open();
    }

    private void StandUp(float health)
    {
        ComeBackToLife();
        Rotation = FacingCamera;
        if (health != 0)
            ShowHealing(health);
        SetHealth(health);
        canPickup = true;
    }
}
