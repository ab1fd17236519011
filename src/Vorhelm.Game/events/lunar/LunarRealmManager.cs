/*
 * Keeps one flag beside empty realm calls; IsInside reads it and is false while no manager is
 * present.
 */
namespace Vorhelm.Game;

/// <summary>The lunar realm hub.</summary>
[Pending]
public class LunarRealmManager : Manager<LunarRealmManager>
{
    public bool isInEvent;

    public static bool IsInside => Present is { isInEvent: true };

    public void LoadLunarRealm() { }

    public void StartRaid() { }

    public void UnloadBossArenaLoose() { }
}
