namespace Vorhelm.Game;

/// <summary>What the world needs to know of a dungeon or NightFall run, and what both ask of the world.</summary>
public static class SideModes
{
    public static bool IsRunning =>
        DungeonManager.Present is { IsIdle: false } || NightFallMode.Present is { isInNightFall: true };

    /// <summary>The player is in a run or choosing one, so the camera must not go off to the world.</summary>
    public static bool HoldsTheView =>
        IsRunning || NightFallMode.Present is { HoldsTheView: true } || UIManager.Instance.dungeonPopup.ActiveSelf;

    /// <summary>Lets the hero go, if it can. The modes' screens open anywhere, and the world goes on behind them.</summary>
    public static bool TryLeaveWorld()
    {
        if (IsRunning || GameplayManager.Instance.CurrentPlayer.isDead)
            return false;

        // A death would drop the gem in a map that is about to vanish.
        if (BossesGemManager.Instance.currentBossGem != null)
        {
            TeleportGate.Refuse(TeleportGate.GemRefusal);
            return false;
        }
        return true;
    }
}
