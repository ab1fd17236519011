/*
 * Follows the start-up through the step names it logs, checking which steps run, in what order and
 * where a failure stops them. The remaining tests start from a launched game and check reloading
 * the world, counting offline time and saving on loss of focus or on request.
 */
namespace Vorhelm.Game.Tests;

public sealed class StartUpTests : GameTest
{
    private const string StepPrefix = "MarloGameStudio: Init step -> ";

    /// <summary>
    /// Read from the log afresh on each access, so it grows as the game runs and, after a second
    /// Init, holds the steps of both runs.
    /// </summary>
    private List<string> Steps =>
        [.. Game.LogLines.Where(line => line.StartsWith(StepPrefix)).Select(line => line[StepPrefix.Length..])];

    [Fact]
    public void A_first_launch_runs_every_step_once()
    {
        Game.Launch();

        // There are 97, of which the two ways of setting the hero's health exclude each other.
        Assert.Equal(96, Steps.Count);
        // The count alone would miss one step run twice while another is left out.
        Assert.Distinct(Steps);
        Assert.Contains("CurrentPlayer.InitCurrentHealth", Steps);
        Assert.Equal("Init_Success", Steps[^1]);
    }

    [Fact]
    public void The_events_start_in_their_order_and_the_raid_right_after_the_leaderboard_is_let_in()
    {
        string[] events =
        [
            "XmasPassManager.Init",
            "ChallengeShopManager.Init",
            "LunarShopManager.Init",
            "LunarEnergyManager.Init",
            "Timer.FetchTime",
            "LimitOfferManager.InitOffer",
            "LunarLixiManager.Init",
            "LunarLoginManager.Init",
            "StatBoostGiftManager.Init",
            "RaidbossManager.Init",
            "WeeklyMissionManager.Init",
        ];
        Game.Launch();

        // Where keeps the logged order, so this one comparison fails on a missing, repeated or
        // misplaced event.
        Assert.Equal(events, Steps.Where(events.Contains));
        var raid = Steps.IndexOf("RaidbossManager.Init");
        // Looks at the neighbours in the full list, since the filtered one above would hide an
        // unrelated step slipped in between.
        Assert.Equal(["StatBoostGiftManager.Init", "WeeklyMissionManager.Init"], [Steps[raid - 1], Steps[raid + 1]]);
        Assert.True(LeaderBoardManager.Instance.canLoadLB);
    }

    [Fact]
    public void A_step_that_fails_ends_the_start_up_there_and_opens_the_notice()
    {
        Game.Launch();
        Game.ExpectError("MarloGameStudio");
        // The game has started normally by now; destroying this manager's owner makes the second
        // Init, called below, fail at a known step.
        Do(() => BossesGemManager.Instance.Owner.Destroy());
        Game.Step();

        Do(GameplayManager.Instance.Init);
        Game.WaitUntil(() => NoticeLoadingErrorData.Instance.ActiveInHierarchy);

        Assert.False(GameplayManager.Instance.isInit);
        Assert.Contains("MarloGameStudio: Init failed at step 'BossesGemManager.Init'.", Game.LogLines);
        // The failing step is itself the last one logged, so a name is written before its step
        // runs and nothing follows the failure.
        Assert.Equal("BossesGemManager.Init", Steps[^1]);
    }

    [Fact]
    public void The_overlay_loads_the_world_again_and_the_hero_walks_on()
    {
        Game.StartFrom("early");
        var (before, coins) = (GameplayManager.Instance, Coins);
        var world = before.Owner.Scene!.Index;

        Do(() => LoadingScene.GetOrCreate().Init(world, onComplete: () => GameplayManager.Instance.Init()));
        // The old manager already has isInit true and would end the wait at once, so the new one
        // must also be a different object.
        Game.WaitUntil(() => GameplayManager.Present is { isInit: true } now && !ReferenceEquals(now, before));
        Game.Wait(3);
        var start = Game.Hero.Position;
        Game.Stick(new Vector2(1, 0), 0.5f);

        // Moving more than one unit shows that the hero of the reloaded world answers the stick.
        Assert.True((Game.Hero.Position - start).Length() > 1);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void Offline_time_counts_from_the_last_loss_of_focus()
    {
        Game.Launch();
        Assert.Equal(0, GameplayManager.Instance.Get_TimeOffline());

        Game.Minimise(TimeSpan.FromMinutes(10));

        // Ten minutes are 600 seconds; the range leaves one second below and two above for time
        // that passes around the call.
        Assert.InRange(GameplayManager.Instance.Get_TimeOffline(), 599, 602);
    }

    [Fact]
    public void Losing_focus_in_a_dungeon_saves_the_way_out()
    {
        Game.Launch();
        var gate = new Vector3(15, -3, -106);
        (DungeonManager.Instance.isInDungeon, DungeonManager.Instance.InitialPosition) = (true, gate);

        // Losing focus is what triggers the save. The Load after it replaces the values in memory,
        // so the assertion sees what was stored.
        Runtime.SetFocus(false);
        SpawnPositionData.Instance.Load();

        Assert.Equal(gate, SpawnPositionData.Instance.spawnPositionID.lastPosition);
    }

    [Fact]
    public void A_camp_is_saved_with_its_running_cooldown()
    {
        Game.Launch();
        var camps = BaseManager.Instance;
        // Changed directly to a value that is easy to recognise; after the save and load, the
        // first stored camp must carry the same 120 as its cdTime.
        camps.openTempCampZones[0].cooldownTime = 120;
        GameplayManager.Instance.HandleSaveBaseData();
        TempBaseData.Instance.Load();

        Assert.Equal(120, TempBaseData.Instance.baseInfos[0].cdTime);
    }
}
