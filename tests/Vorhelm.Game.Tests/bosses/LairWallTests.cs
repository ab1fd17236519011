/*
 * Sends the hero out of a queen's walled lair by each route in Ways and checks that he can get
 * back to her. Each case prepares a save, walks in so that the wall rises, plays the route's
 * script, and then requires the wall to be down unless the hero stands inside it. A second walk
 * proves that the way in really works. WalkIntoTheLair serves both walks and leaves the hero
 * beside the queen with the wall up.
 */
namespace Vorhelm.Game.Tests;

/// <summary>A queen's wall shuts the hero in with her, and never stands between them once the hero has gone.</summary>
public sealed class LairWallTests : GameTest
{
    /// <summary>
    /// Given to the queen as health on each walk, so that she outlives it and the wall does not
    /// open through her death.
    /// </summary>
    private const float Unbeatable = 1e9f;

    /// <summary>How near the queen the hero must come, who stands on her throne in the middle.</summary>
    private const float BesideHer = 4;

    /// <summary>Every way out of a walled lair, or out of the world, that the player has.</summary>
    private static readonly Dictionary<string, string> Ways = new()
    {
        ["the lunar realm"] = """
            click LunarRealm
            wait 1.5
            click LunarIntro/Start
            wait 4
            click ExitEvent
            wait 3
            """,
        ["Unstuck"] = """
            click Menu
            click Settings
            click "Unstuck"
            wait 3
            """,
        ["the lunar challenge"] = """
            click LunarRealm
            wait 1.5
            click LunarIntro/Start
            wait 4
            walk-to -885,-873
            wait 10
            expect-value LNYChallengeManager.Instance.isInit == true
            walk-to ExitGate
            wait 1
            click Leave
            wait 12
            expect-value LNYChallengeManager.Present == null
            """,
        ["Christmas"] = """
            click ChristmasButton
            wait 0.6
            click PlayMinigame
            wait 3
            click XmasTips/Continue
            wait 1
            click Stack/Close
            wait 0.5
            click XmasEvent/Header/Close
            """,
        ["a dungeon"] = """
            click Challenge
            click DungeonTab
            wait 2.5
            click Dungeon/Start
            wait 5
            click Dungeon/Pause
            click "Leave"
            click "Confirm"
            wait-until DungeonManager.IsIdle == true
            wait 2
            """,
        ["NightFall"] = """
            click Challenge
            click NightFallTab
            click EnterWorld
            wait 1
            click Stage1
            click StageDetails/Start
            wait 4
            click PauseRun
            click Leave
            click Confirm
            wait-for "Failed"
            click NightFallResult/Escape
            wait 5
            """,
        ["a relaunch"] = "relaunch",
        ["a day's turn"] = "quit\nclock +1d\nlaunch",
        ["a loss of focus"] = "minimise 60",
    };

    /// <summary>
    /// Pairs each route with both queens, so nine routes make 18 cases. A route added to Ways is
    /// covered without any change here.
    /// </summary>
    public static TheoryData<string, int> WaysAndQueens
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var way in Ways.Keys)
            {
                cases.Add(way, ContentIds.Bosses.QueenOfThorns);
                cases.Add(way, IceQueen);
            }
            return cases;
        }
    }

    /// <summary>The Ice Queen, who shares the Queen of Thorns' wall.</summary>
    private const int IceQueen = 12;

    [Theory]
    [MemberData(nameof(WaysAndQueens))]
    public void The_hero_who_left_a_walled_lair_walks_back_in_to_the_queen(string way, int boss)
    {
        // The values are saved before the relaunch so that the game starts up from them. With a
        // respawn time of 0 the queen is not left waiting to return.
        Play(
            $"""
            from late
            set SettingData.lastWorldMap 0
            set SettingData.isCompleteLunarTutor true
            call SettingData.Save
            set BossesData.bossesInfos[{boss}].respawnTime 0
            call BossesData.Save
            relaunch
            wait 1
            """
        );
        WalkIntoTheLair(boss);

        Play(Ways[way]);
        // Looked up again after the route, because a relaunch or a trip to another realm may have
        // replaced the spawner found earlier.
        var lair = Lair(boss);
        // A standing wall is accepted when the hero is still inside it, as he may be after a loss
        // of focus. It fails only when it shuts him out.
        Assert.True(
            !lair.blocker!.ActiveInHierarchy || IsWithinWall(lair),
            $"After {way} the hero stands at {Hero.Position}, shut out by the wall."
        );

        WalkIntoTheLair(boss);
    }

    /// <summary>
    /// Zone numbers run one ahead of boss indexes, so the Ice Queen's 12 finds zone 13.
    /// </summary>
    private static EnemySpawner Lair(int boss) =>
        GameplayManager
            .Instance.currentWorld.Owner.FindAll<EnemySpawner>()
            .Single(found => found.UnlockZoneID == boss + 1);

    /// <summary>
    /// Height is left out, so a raised throne or sloping ground does not count as distance.
    /// </summary>
    private static bool IsWithinWall(EnemySpawner lair) =>
        (Hero.Position - lair.Position).Flat.Length() < lair.walkableZone.Radius;

    /// <summary>Walks by the stick from outside the wall to the queen, who cannot fall, and sees the wall rise behind.</summary>
    private void WalkIntoTheLair(int boss)
    {
        // Set on each walk, since the route between the two may have started the game afresh.
        Hero.invincible_dev = true;
        var lair = Lair(boss);
        // The spawner fills its enemies over time. Taking the first one before this holds could
        // fail on an empty list.
        Game.WaitUntil(() => lair is { hasInitialized: true, allEnemy.Count: > 0 });
        var queen = lair.enhancedEnemies[0];
        queen.CurrentHealth = queen.MaxHealth = Unbeatable;
        // Only a hero outside is moved, to 4 units beyond the wall on his own side: with a radius
        // of 10 he starts 14 from the centre. One still inside walks from where he stands.
        if (!IsWithinWall(lair))
            Game.Teleport(
                lair.Position + (Hero.Position - lair.Position).Flat.Normalized * (lair.walkableZone.Radius + 4)
            );
        Game.WalkTo(lair.Position, BesideHer);
        Game.WaitUntil(() => lair.blocker!.ActiveInHierarchy, 1);
        Assert.False(queen.isDead);
    }
}
