namespace Vorhelm.Game;

// A queen's wall, which shuts the hero in with her.
public partial class EnemySpawner
{
    /// <summary>
    /// The wall stands only while the hero is inside it. However the hero got out (carried home, into the lunar realm,
    /// a run or another world, or by a fall), the way back into the lair is open.
    /// </summary>
    private void LowerWallBehindHero()
    {
        if (blocker is { ActiveSelf: true } && !IsHeroWithinWall())
            blocker.SetActive(false);
    }

    private bool IsHeroWithinWall() =>
        GameplayManager.Present is { CurrentPlayer: { isDead: false } } game
        && !SideModes.IsRunning
        && (game.PositionInWorld() - walkableZone.WorldCenter).Flat.Length() < walkableZone.Radius;
}
