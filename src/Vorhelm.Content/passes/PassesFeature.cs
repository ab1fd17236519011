/*
 * Registers the managers of the monthly passes, boss pass, growth path and stat boosts, and puts
 * their screens on the scene's layers. One Kit serves all the builders. Within a group the data or
 * manager comes first, because the screen is built from its values. Build must run after the world
 * feature, since the boosts look for gift spots in scene.Worlds.
 */
namespace Vorhelm.Content;

/// <summary>Adds passes, the growth path and stat boosts to a scene.</summary>
public static class PassesFeature
{
    public static void Build(SceneBuilder scene)
    {
        var kit = new Kit();
        AddMonthlyPasses(scene, kit);
        AddBossPass(scene, kit);
        scene.Manager(new GrowthPathManager { _csvData = Table.Load("growth_path") });
        scene.Ui.uiPanelGrowthPathPopup = scene.Screen(GrowthPathScreen.Build(kit));
        AddBoosts(scene, kit);
    }

    private static void AddMonthlyPasses(SceneBuilder scene, Kit kit)
    {
        // The manager is made before the screens because they print its daily visit bonus.
        var passes = scene.Manager(
            new MonthlyPassManager { listMonthlyPassId = [.. BossPassManager.Passes, IAPPack.xmas_pass_2025] }
        );
        var screens = new MonthlyPassScreens(kit, passes.dailyVisitFreeVorhelmium);
        scene.Ui.uiPanelMonthlyPass = scene.Popup(screens.ForLegacyOwners());
        scene.Ui.uiPanelMonthlyPassUpdate = scene.Popup(screens.Offers());
        scene.Ui.uiPanelRwMonthlyPass = scene.Overlay(screens.DailyPay());
    }

    private static void AddBossPass(SceneBuilder scene, Kit kit)
    {
        // Columns 1 to 4 hold two pairs of reward type and amount; column 0 is not read. Manager
        // and screen get the same rewards, so they cannot disagree.
        var rewards = Table
            .Load("boss_pass")
            .Read(row => new BossPassReward(
                row.Enum<RewardBossPassType>(1),
                row.Int(2),
                row.Enum<RewardBossPassType>(3),
                row.Int(4)
            ));
        scene.Manager(new BossPassManager { bossPassRewards = rewards });
        scene.Ui.uiPanelBossPass = scene.Screen(new BossPassScreen(kit, rewards).Build());
    }

    private static void AddBoosts(SceneBuilder scene, Kit kit)
    {
        // Comes first because the popup is built with as many slots as the config's slotCount
        // says.
        var config = new StatBoostOfferConfig { offers = Table.Load("boost_offers").Read(ReadOffer) };
        var gifts = scene.Manager(
            new StatBoostGiftManager
            {
                _offerConfig = config,
                _offerPopup = scene.Popup(BoostOfferScreen.Build(kit, config.slotCount)),
                _giftPrefab = BoostGift.Template(),
            }
        );
        // The spots of every world end up in one list. Place has to come before Built, which
        // returns what was placed under that name.
        foreach (var world in scene.Worlds)
        {
            world.Place("gift", _ => new SceneObject("GiftSpot"));
            gifts._spawnPoints.AddRange(world.Built("gift").Select(spot => spot.Object));
        }
    }

    /// <summary>
    /// Column 0 is both the id and the icon's name, so a row with the id "speed" needs an icon at
    /// "stats/speed".
    /// </summary>
    private static StatBoostOfferEntry ReadOffer(TableRow row) =>
        new()
        {
            id = row.Text(0),
            displayName = row.Text(1),
            icon = Icons.Of("stats/" + row.Text(0)),
            statType = row.Enum<StatBoostType>(2),
            isFixedStat = row.Bool(3),
            boostPercent = row.Float(4),
            durationSeconds = row.Float(5),
        };
}
