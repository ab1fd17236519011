namespace Vorhelm.Game;

/// <summary>Progress on the seven-day missions. A precalculated amount also counts for days that are still to come.</summary>
public readonly record struct MissionProgressEvent(string MissionID, float Amount, bool IsPrecalculated)
{
    public MissionProgressEvent(WeeklyMissionId id, float amount, bool isPrecalculated)
        : this(id.ToString(), amount, isPrecalculated) { }
}

/// <summary>The raid boss's health after a hit.</summary>
public readonly record struct RaidBossHP(float CurrentHp, float MaxHp);

/// <summary>The raid has ended.</summary>
public readonly record struct WinRaidboss(float score, bool isKillBoss);

/// <summary>A lunar login reward was claimed, so the hub's notice may have changed.</summary>
public readonly record struct UpdateLunarHUbNotice;
