/*
 * Returns a dead hero to play, either at a respawn point, where it fell, or inside a game mode.
 * Each path goes through ComeBackToLife, which undoes the state of death, and then sets health
 * through Regen or InitCurrentHealth. The mode paths share ReviveInMode, which does not move the
 * hero and grants two seconds of invincibility.
 */
namespace Vorhelm.Game;

public partial class Player
{
    private const float ReappearSeconds = 0.5f;
    private const float ModeGraceSeconds = 2;

    /// <summary>Brings the hero back at the nearest base.</summary>
    public virtual void Respawn()
    {
        CameraController.Instance.Reveal(delay: 0.5f);
        // The point is looked up from where the hero fell, so this must run before anything moves
        // it.
        PlaceAt(TakeRespawnPoint());
        ComeBackToLife();
        Regen();
        canPickup = true;
    }

    /// <summary>Brings the hero back where it fell.</summary>
    public void ReviveFromDefeat(float invincibleDuration)
    {
        PlaceAt(_hasLastDeathPosition ? _lastDeathPosition : Position);
        ComeBackToLife();
        Regen();
        canPickup = true;
        Protect(invincibleDuration);
    }

    /// <summary>Pick-ups stay off until the dungeon is left.</summary>
    public void RespawnDungeon()
    {
        var popup = Dungeon_UI_Manager.Instance.dungeon_Defeat_Popup;
        popup.checkRes = true;
        popup.Close();
        ReviveInMode();
    }

    public void RespawnNightFall()
    {
        ReviveInMode();
        canPickup = true;
    }

    public void RespawnRaidBoss() => RespawnNightFall();

    private Vector3 TakeRespawnPoint()
    {
        if (DungeonManager.Present is { dungeonDefeated: true } dungeon)
        {
            // The defeat is used up here, so the next respawn looks for a base again.
            dungeon.dungeonDefeated = false;
            return GameplayManager.Instance.currentWorld.HQ.Position;
        }

        if (BaseManager.Instance.FindClosestActiveBase(Position) is { } nearest)
            return nearest.spawnPoint.Position;

        var world = GameplayManager.Instance.currentWorld;
        return world.ID == 0 ? ContentIds.UnstuckSpot : world.HQ.Position;
    }

    private void ReviveInMode()
    {
        ComeBackToLife();
        InitCurrentHealth();
        Protect(ModeGraceSeconds);
    }

    protected void ComeBackToLife()
    {
        CancelDeathDissolveTween();
        ResetCombo();
        TweenDissolve(1, 0, ReappearSeconds);
        smokeTrail.SetActive(true);
        // Tick would otherwise start a combo on the target from before death until its next
        // search, up to 0.1 seconds later.
        closestEnemy = null;
        anim.SetBool(HeroAnimation.IsDead, false);
        anim.Play(HeroAnimation.Movement);
        // Tick returns early while this is set, so clearing it lets the hero search and attack
        // again.
        isDead = false;
    }

    protected void Protect(float seconds)
    {
        invincible = true;
        FunctionManager.Instance.DelayFunction(seconds, () => invincible = false);
    }
}
