/*
 * Plays the later side chains one after another, from the giver's offer to the prize. For each
 * chain, Visit opens the dialog, Begin does what a mission asks until it has counted once, and the
 * test then supplies the rest of the progress itself. LaterChains has to keep the order in which
 * the chains open, because a giver is ready only after the chain before has paid.
 */
namespace Vorhelm.Game.Tests;

public class SideChainTests : QuestTest
{
    /// <summary>The tour side-chain plays Rei's. Juno's second pays no hero.</summary>
    private static readonly (NPC Npc, int? Hero)[] LaterChains =
    [
        (NPC.Leona, 11),
        (NPC.Nyx, 10),
        (NPC.Lyra, 9),
        (NPC.Juno, 8),
        (NPC.Juno2, null),
    ];

    private static SideMissionManager Chains => SideMissionManager.Instance;

    [Fact]
    public void Each_later_chain_leads_from_its_offer_to_its_prize_and_opens_the_next()
    {
        StartLate();
        foreach (var (npc, hero) in LaterChains)
        {
            Assert.Equal(Status_NPC_SideMission.ReadyToActive, Chains.GetStatus_NPC(npc));
            // A chain without a hero passes here and at the end, as the pattern does not match
            // null.
            Assert.False(hero is { } locked && SkinManager.Instance.CheckSkinIDAvailabel(locked));
            TravelTo(QuestGivers.PlaceOf(npc).World);
            Visit(npc);
            Play("read-dialog\nclick SkipLook\nwait 2");

            foreach (var mission in Chains.GetMissionListByNPC(npc))
            {
                Game.WaitUntil(() => Chains.currentMissionID == mission.missionID, describe: Game.DescribeScreen);
                Begin(mission, npc);
                Assert.True(HasCounted(mission), $"Nothing counts for {mission.missionID}.");
                // One real count has proved that the deed is heard; the full amount saves playing
                // the rest.
                Do(() => Chains.UpdateProgress(mission.missionID, mission.Max));
            }

            Play("wait-for Collect\nwait 1.5\nclick Collect\nread-dialog");
            Assert.Equal(Status_NPC_SideMission.Finish, Chains.GetStatus_NPC(npc));
            Assert.True(hero is not { } won || SkinManager.Instance.CheckSkinIDAvailabel(won));
        }
    }

    private static bool HasCounted(MissionMB mission) =>
        Chains.GetProgressMission(mission.missionID)!.currentProgress > 0;

    /// <summary>Does what a mission asks until it has counted once. The late hero has reached all levels already.</summary>
    private void Begin(MissionMB mission, NPC npc)
    {
        // Read for any mission, so the first one of a chain must have a target with a spawner.
        var nearbyPack = Chains.GetMissionListByNPC(npc)[0].target!.Get<EnemySpawner>();
        // A kind of mission without a case does nothing here and then fails in the test, unless it
        // has counted already.
        switch (mission)
        {
            case Mission_Hunt or Mission_BossKill or Mission_HuntAnyEnemy:
                Slay(mission.target?.Get<EnemySpawner>() ?? nearbyPack, () => HasCounted(mission));
                break;
            case Mission_BossHunt:
                Slay(Scenes.FindAll<EnemySpawner>().First(spawner => spawner.IsLair), () => HasCounted(mission));
                break;
            case Mission_BringCurrencyToBase:
                // Turns six seconds into frames: at 0.02 a frame that is 300. The hero gathers
                // from the pack meanwhile, then delivers at the base.
                var end = Game.FramesPlayed + 6 / Runtime.FrameTime;
                Slay(nearbyPack, () => Game.FramesPlayed > end);
                Play("teleport Base\nwait 1");
                break;
            case Mission_FuseWeapon:
                ForgeTen();
                break;
            case Mission_UpgradeStatTimes upgrades:
                Do(() => CharacterUpgradeManager.Instance.Upgrade(upgrades.statType));
                break;
            case Mission_ReachObject:
                Visit(npc);
                break;
        }
    }

    private void Visit(NPC npc)
    {
        var place = Scenes.FindAll<SideMission_Collider>().Single(giver => giver.npc_id == npc).Position;
        // Starts four units off and walks in, so that the giver's collider is entered.
        Game.Teleport(place + Vector3.Back * 4);
        Game.WaitUntil(
            () =>
            {
                Game.SteerTowards(place);
                return DialogManager.Instance.isInDialog;
            },
            describe: Game.DescribeScreen
        );
        // Without this the stick would keep steering the hero after the dialog opens.
        Game.ReleaseStick();
    }
}
