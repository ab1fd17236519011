/*
 * Tests the screens of the challenge mode, which has its own weapon record and its own variants of
 * the skill, weapon and hero panels, and the trigger that opens its shop. EnterMode starts late,
 * calls GoToChallengeMode and waits eight seconds for the mode to come up before a panel is
 * opened. Panels are then driven by script lines or direct calls, and Loadout gives a before and
 * after to compare. WeaponData and LNYWeaponData are saved apart, and what the mode changes must
 * not reach the first.
 */
namespace Vorhelm.Game.Tests;

public sealed class ChallengeLoadoutTests : GameTest
{
    private const string EnterMode = """
        from late
        wait 2
        call LunarEnergyManager.Instance.GoToChallengeMode
        wait 8
        """;

    private const int WeeklyHero = 17;

    /// <summary>
    /// Pairs each equipped weapon's id with its slot, in list order, so comparing two results also
    /// catches a weapon put back in another slot.
    /// </summary>
    private static List<(string, int)> Loadout() =>
        [.. Armoury.allWeapons.Where(weapon => weapon.IsEquipped).Select(weapon => (weapon.uniqueId, weapon.slotID))];

    [Fact]
    public void The_modes_skill_screen_opens_every_loadout_slot_however_few_weapons_are_equipped()
    {
        Play(EnterMode);
        Assert.IsType<LNYSelectSkillPanel>(Ui.SelectSkillPanel);
        Do(() =>
        {
            // FindAll gives a separate list, so unequipping cannot disturb the loop. With the
            // slotted weapons off, open slots cannot be owed to the number equipped.
            foreach (var weapon in Armoury.allWeapons.FindAll(weapon => weapon.slotID > 0))
                Armoury.UnequipWeapon(weapon, canShowPowerChange: false, autoSave: false, autoUpdateUI: true);
        });
        Play("call UIManager.OpenSelectSkillPanel\nwait 0.5\nexpect \"Your skills\"");
        Assert.All(Ui.SelectSkillPanel.WeaponListLoadOut, item => Assert.False(item.img_locked.ActiveSelf));
        Assert.True(GameplayManager.Instance.isPause);

        Play("click Close\nwait 0.5");
        Assert.False(Ui.SelectSkillPanel.ActiveSelf);
        Assert.False(GameplayManager.Instance.isPause);
    }

    [Fact]
    public void The_modes_weapon_screen_shows_open_slots_without_levels()
    {
        Play(EnterMode + "\ncall UIManager.OpenSelectWeaponPanel\nwait 0.5");
        var panel = Assert.IsType<LNYSelectWeaponPanel>(Ui.SelectWeaponPanel);
        Assert.All(panel.SelectedItems, slot => Assert.IsType<LNYUI_SelectedItemWeapon>(slot));
        Assert.All(panel.SelectedItems, slot => Assert.False(slot.locked || slot.txtLevel.ActiveSelf));
        Assert.All(Armoury.ui_ItemWeapon.Where(item => item.weapon.IsEquipped), item => Assert.False(item.ActiveSelf));
    }

    [Fact]
    public void Leaving_the_modes_hero_screen_gives_back_the_weapons_it_took_off()
    {
        Play(EnterMode);
        var before = Loadout();
        Assert.NotEmpty(before);
        var world = DataManager.LoadData(SaveKey.WeaponData, false);
        // With the mode's file gone, the record read further down must have been written since, by
        // opening the hero screen.
        Do(() => File.Delete(Path.Combine(Game.DataFolder, $"{SaveKey.LNYWeaponData}.json")));
        Play("call UIManager.OpenSkinCharacterPanel\nwait 0.5");
        Assert.IsType<LNYSkinCharacterPanel>(Ui.SkinCharacterPanel);
        Assert.Empty(Loadout());

        // What it took off is saved in the mode's record; the world's stays as it was.
        Assert.NotEmpty(DataManager.LoadData(SaveKey.LNYWeaponData, false));
        Assert.Equal(world, DataManager.LoadData(SaveKey.WeaponData, false));
        Play("click Close\nwait 0.5");
        Assert.Equal(before, Loadout());

        // Also when the screen was reached by the pick's continue button, which the world's skips.
        Play("call UIManager.OpenSkinCharacterPanel\nwait 0.5");
        Do(() => Ui.SkinCharacterPanel.isInRaidUI = true);
        Do(Ui.SkinCharacterPanel.Close);
        Assert.Equal(before, Loadout());
    }

    [Fact]
    public void A_weekly_hero_not_owned_shows_no_action_on_the_modes_hero_screen()
    {
        Play(EnterMode + "\ncall UIManager.OpenSkinCharacterPanel\nwait 0.5");
        // Ownership is cleared first, in case the late start already owns this hero.
        Do(() => SkinData.Instance.skinID[WeeklyHero].isBuy = false);
        Do(() => Ui.SkinCharacterPanel.ClickItem(WeeklyHero));
        var panel = Ui.SkinCharacterPanel;
        Button[] actions =
        [
            panel.btnEquip,
            panel.btnIAP,
            panel.btnReward,
            panel.btnLoginReward,
            panel.btnBossPass,
            panel.btnNoelPass,
            panel.btn7Days,
        ];
        Assert.All(actions, button => Assert.False(button.ActiveSelf));
        Assert.True(panel.locked.ActiveSelf);
    }

    [Fact]
    public void The_modes_menu_which_opens_only_the_settings_carries_no_dot_of_the_worlds_mail_and_gifts()
    {
        Play("from late\nwait 2");
        // The dot must show before the mode is entered, or its absence inside would prove nothing.
        Assert.True(Ui.noticeMenu.ActiveSelf);

        Play("call LunarEnergyManager.Instance.GoToChallengeMode\nwait 8");
        Assert.False(Ui.noticeMenu.ActiveSelf);
        Play("click Corner/Menu\nwait 0.5\nexpect \"Settings\"\nclick Frame/Close\nwait 0.5");

        Play("call LNYChallengeManager.OpenLeaveConfirmation\nclick Leave\nwait 12");
        Assert.True(Ui.noticeMenu.ActiveSelf);
    }

    [Fact]
    public void Only_the_hero_opens_the_shop_from_its_trigger()
    {
        Play("from late\nwait 1");
        // The crate and the trigger overlap 30 units away from the hero, so if the shop opened
        // there, the crate would have done it.
        var place = Hero.Owner.Position + new Vector3(30, 0, 0);
        var crate = new SceneObject("Crate") { Position = place }.With(
            new SphereCollider { Radius = 0.5f },
            new Body { IsKinematic = true }
        );
        var trigger = new SceneObject("ShopTrigger") { Position = place }.With(
            new SphereCollider { Radius = 2, IsTrigger = true }
        );
        trigger.Add(new LNYShop());
        Do(() => Scenes.Add(crate));
        Do(() => Scenes.Add(trigger));
        Play("wait 0.5");
        Assert.False(Ui.uiPanelShopChallenge.ActiveSelf);

        // Moving the same trigger onto the hero shows that it works, and so that the crate was
        // ignored rather than missed.
        Do(() => trigger.Position = Hero.Owner.Position);
        Play("wait 0.5\nexpect \"Challenge Shop\"");
    }

    [Fact]
    public void Switching_heroes_in_the_shops_circle_opens_the_shop_again_only_after_the_hero_has_left_it()
    {
        Play(
            EnterMode
                + "\nteleport ChallengeShop\nwait 0.5\nexpect \"Challenge Shop\"\ncall UiPanelShopChallenge.Close\nwait 0.5"
        );
        Assert.False(Ui.uiPanelShopChallenge.ActiveSelf);

        // A new hero, and the hero put back as the screen closes, each come into the circle as a collider of their own.
        Play("call UIManager.OpenSkinCharacterPanel\nwait 0.5");
        var panel = Ui.SkinCharacterPanel;
        // Picks an owned hero other than the one worn. FindIndex gives -1 when there is none,
        // which the assertion below turns into a plain failure.
        var other = SkinData.Instance.skinID.FindIndex(hero =>
            hero.isBuy && hero.SkinID != SkinData.Instance.CharacterSkinID
        );
        Assert.True(other >= 0);
        Do(() => panel.ClickItem(other));
        Do(panel.Equip);
        Play("wait 0.5");
        // The new hero appears inside the circle, and that must not count as entering it.
        Assert.False(Ui.uiPanelShopChallenge.ActiveSelf);
        Play("click Close\nwait 1");
        Assert.Equal(other, SkinData.Instance.CharacterSkinID);
        Assert.False(Ui.uiPanelShopChallenge.ActiveSelf);

        // Walking off for 1.5 seconds leaves the circle, after which coming back opens the shop
        // again.
        Play("stick 0 1 1.5\nwait 0.5\nwalk-to ChallengeShop\nwait 1");
        Assert.True(Ui.uiPanelShopChallenge.ActiveSelf);
    }
}
