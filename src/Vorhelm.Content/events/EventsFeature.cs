/*
 * Registers the managers of the lunar, raid, challenge and Christmas events with a scene, then
 * stores their screens in the fields of the scene's Ui. The way a screen is added, as Popup,
 * Screen or Overlay, is chosen here and not by the screen's own builder. Build runs once from top
 * to bottom, and a step that uses an earlier result must stay below it.
 */
namespace Vorhelm.Content;

/// <summary>Adds the seasonal events to a scene.</summary>
public static class EventsFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new LunarLoginManager { csvRewardConfig = Table.Load(RecordLimits.LunarCalendar) });
        scene.Manager(new LunarLixiManager());
        scene.Manager(new LunarShopManager { jadefeatherWeaponType = ContentIds.WeaponKinds.Spear });
        LunarRealmFeature.Build(scene);
        scene.Ui.uiPanelLunarLogin = scene.Popup(LunarCalendarScreen.Build(new Kit()));
        scene.Ui.uiPanelLunarShop = scene.Screen(LunarShopScreen.Build(new Kit()));
        scene.Ui.uiPanelPackLunar = scene.Screen(LunarPackScreens.LunarPacks(new Kit()));
        scene.Ui.uiPanelPackIrsa = scene.Popup(LunarPackScreens.IrsaPack(new Kit()));
        scene.Ui.uiPanelLixi = scene.Popup(RedEnvelopeScreen.Build(new Kit()));
        scene.Manager(RaidRules.Manager());
        // Hands over the build method itself under the arena's address, not a finished arena.
        Templates.Register(LunarRealmFeature.ArenaAddress, RaidArena.Build);
        scene.Manager(new LeaderBoardManager());
        RaidScreens.Build(scene, new Kit());
        scene.Manager(new LunarEnergyManager());
        scene.Manager(new ChallengeShopManager());
        scene.Ui.uiPanelShopChallenge = scene.Screen(ChallengeShopScreen.Build(new Kit()));
        var kit = new Kit();
        // The pass manager has to exist first, because its screen is built around it.
        var xmasPass = scene.Manager(ChristmasFeature.Pass());
        scene.Ui.uiXmasPassPanel = scene.Popup(ChristmasFeature.PassScreen(kit, xmasPass));
        scene.Ui.uiPanelXmasEvent = scene.Screen(ChristmasFeature.Hub(kit));
        scene.Ui.christmasEvent_LoginPopup = scene.Popup(ChristmasFeature.Login(kit));
        scene.Ui.minigameController = scene.Popup(DigScreen.Build(kit));
        scene.Ui.uiTipsNoelEvent = scene.Overlay(ChristmasFeature.Tips(kit));
        scene.Ui.uiTipsEventRaid = scene.Overlay(RaidScreens.Tips(kit));
    }
}
