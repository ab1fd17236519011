/*
 * Checks the in-game display and the popups over it: the level bar, the power banner, the currency
 * strip, unlock popups, skill buttons, toasts and the weapon merge cells. Most of the behaviour
 * depends on time, so a test changes some state inside Do, lets the game run for a set while, and
 * then reads the widgets. Changes made within one Do reach the display together, which the level
 * bar and strip tests rely on. Where something must be absent at the end, several tests first make
 * sure that it was there.
 */
namespace Vorhelm.Game.Tests;

public sealed class HudTests : GameTest
{
    private static GameplayPanel Hud => Ui.GameplayPanel;

    /// <summary>
    /// The unit is picked before rounding, so 999,999 becomes 1000K and not 1M. One decimal is
    /// kept, and a zero decimal is dropped, as in 2M.
    /// </summary>
    [Theory]
    [InlineData(999.94f, "999.9")]
    [InlineData(1234, "1.2K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2e6f, "2M")]
    [InlineData(1e18f, "1Qu")]
    public void The_level_bar_shortens_numbers(float number, string text) =>
        Assert.Equal(text, GameplayPanel.Format(number));

    [Fact]
    public void The_level_bar_catches_up_with_values_that_arrive_while_it_moves()
    {
        Game.StartFrom("beach");
        Game.Wait(3);
        Do(() =>
        {
            // The second update arrives before the first has had time to move the bar, and the bar
            // must still end on the later values. The label counts from one, so level 3 reads
            // Lv.4, and 500 of 2000 fills a quarter.
            Hud.UpdateExp(2, 90, 100);
            Hud.UpdateExp(3, 500, 2000);
        });
        Game.Wait(2);

        Assert.Equal(("Lv.4", "500 / 2K", 0.25f), (Hud.txtLevel.Value, Hud.txtExp.Value, Hud.sldExp.Value));
    }

    [Fact]
    public void The_power_banner_stays_away_at_launch_and_shows_a_later_change()
    {
        Game.StartFrom("early");
        var banner = Ui.PowerChangePopup;
        Assert.False(banner.Popup.ActiveSelf);
        // The banner already holds the current power, which is why launching does not count as a
        // gain.
        Assert.Equal(CharacterStatsManager.Instance.GetCharacterPower(), banner.currentPower);

        // Lowering the remembered value by 10 makes the next comparison see a rise of 10 without
        // changing any equipment.
        Do(() => banner.currentPower -= 10);
        Do(banner.PowerChange);
        Assert.True(banner.Popup.ActiveSelf);
        Assert.Equal("+10", banner.IncreasePowerTxt.Value);
    }

    [Fact]
    public void The_power_banner_goes_with_its_screen_but_not_with_a_popup_of_it()
    {
        Game.StartFrom("early");
        var banner = Ui.PowerChangePopup.Popup;
        Do(Ui.OpenSelectWeaponPanel);
        Do(() => Ui.WeaponDetailPopup.Open(WeaponManager.Instance.allWeapons[0]));
        Raise();
        // Closing the popup leaves its weapon screen open, so the banner stays. Opening the merge
        // screen, or closing it further down, changes the screen and takes the banner away.
        Do(Ui.WeaponDetailPopup.Close);
        Game.Wait(0.1f);
        Assert.True(banner.ActiveSelf);

        Do(Ui.OpenMergeWeaponPanel);
        Game.Wait(0.1f);
        Assert.False(banner.ActiveSelf);

        Raise();
        Do(Ui.MergeWeaponPanel.Close);
        Game.Wait(0.1f);
        Assert.False(banner.ActiveSelf);

        // Raise confirms that the banner is visible, so a later check for its absence cannot pass
        // merely because it was never shown.
        void Raise()
        {
            Do(() => Ui.PowerChangePopup.currentPower -= 10);
            Do(Ui.PowerChangePopup.PowerChange);
            Game.Wait(0.1f);
            Assert.True(banner.ActiveSelf);
        }
    }

    [Fact]
    public void A_weapon_equipped_as_its_screen_closes_lands_there_and_its_banner_stays_off_the_next_screen()
    {
        Game.StartFrom("early");
        // Merge is clicked straight after the slot, with no wait, so the equipping is still
        // finishing when the screen changes.
        Play(
            """
            call UIManager.OpenSelectWeaponPanel
            click Weapon8_1
            click WeaponDetail/Equip
            click WeaponSlot1
            click Merge
            """
        );
        Game.Wait(1);

        Assert.Equal(8, WeaponManager.Instance.allWeapons.Single(weapon => weapon.slotID == 1).idType);
        Assert.False(Ui.PowerChangePopup.Popup.ActiveSelf);
    }

    [Fact]
    public void The_strip_shows_the_latest_currency_and_prefers_premium_within_a_frame()
    {
        Game.StartFrom("beach");

        // Crystal wins although it is neither the first nor the last of the three credits.
        Assert.Equal(CurrencyType.Crystal, ShownAfter(CurrencyType.Coin, CurrencyType.Crystal, CurrencyType.Runes));
        Assert.Equal(CurrencyType.Opal, ShownAfter(CurrencyType.Opal));
        // A lone Coin credit moves the strip from Opal back to Crystal; it does not show Coin or
        // keep Opal.
        Assert.Equal(CurrencyType.Crystal, ShownAfter(CurrencyType.Coin));

        CurrencyType ShownAfter(params CurrencyType[] credits)
        {
            // One Do credits them all, so they fall within the same frame; Assert.Single then
            // requires exactly one zone to be visible.
            Do(() => Array.ForEach(credits, currency => CurrencyManager.Instance.AddCurrency(currency, 5)));
            Game.Wait(0.1f);
            return Assert.Single(Hud.listCurrencyZoneUi, zone => zone.ActiveSelf).currencyType;
        }
    }

    [Fact]
    public void An_unlock_closes_after_its_flight_and_chains_the_daily_login()
    {
        Game.StartFrom("beach");
        var popup = Ui.uiPopupUnlockFeature;
        var closings = 0;
        popup.OnClosed += _ => closings++;
        popup.showDailyLogin = true;
        Do(() => popup.UnlockFunctionInMenu(Hud.dailyMission, "Daily Mission"));

        Game.ClickText("Continue");
        // The click starts the flight but does not close the popup yet. Counting the closings also
        // catches a popup that closes twice.
        Assert.Equal(0, closings);
        Game.Wait(1.2f);

        Assert.Equal(1, closings);
        Assert.True(Game.ShowsText("Daily Login"));
    }

    [Fact]
    public void A_cast_cools_its_own_button_and_not_that_of_another_rarity_with_the_same_id()
    {
        Game.StartFrom("late");
        var skills = SkillManager.Instance;
        // Both skills sit at index 4 of their lists. The super one must be on a button, as checked
        // below, for a mix-up between the two to be visible.
        var (super, advanced) = (skills.skill_super[4], skills.skill_advance[4]);
        Do(() => Hud.skillButtons.ForEach(button => button.ResetSkillUI()));
        Assert.Contains(Hud.skillButtons, button => button.skillInfor == super);

        Do(() => Hud.UseSkill(advanced));

        Assert.Same(advanced, Assert.Single(Hud.skillButtons, button => button.isOnCooldown).skillInfor);
    }

    [Fact]
    public void Only_a_long_press_on_a_merge_cell_shows_its_weapon()
    {
        Play("from late\nclick Weapons\nclick \"Merge\"\nwait 1");
        // The cells have no name that a script could use, so the active one with the greatest Y is
        // renamed to "Held".
        Scenes
            .FindAll<UI_ItemWeaponMerge>()
            .Where(cell => cell.ActiveInHierarchy)
            .MaxBy(cell => cell.Position.Y)!
            .Owner.Name = "Held";

        // A hold of 0.7 seconds opens the details, without the upgrade button, and 0.4 does not.
        // The wait after the short hold catches a timer that runs on after the release.
        Play(
            """
            hold Held 0.7
            expect-value UIManager.WeaponDetailPopup.ActiveSelf == true
            expect-value UIManager.WeaponDetailPopup.btnUpgrade.ActiveSelf == false
            call UIManager.WeaponDetailPopup.Close
            hold Held 0.4
            wait 0.5
            expect-value UIManager.WeaponDetailPopup.ActiveSelf == false
            """
        );
    }

    [Fact]
    public void A_reused_toast_is_not_cut_short_by_its_earlier_expiry()
    {
        Game.StartFrom("beach");
        // The first toast would expire at 2 seconds but is dismissed at once. The lasting one
        // appears at 0.5 and is checked at 4, well past that moment, so a leftover expiry acting
        // on a reused toast would have removed it. The duration of -1 means that it does not time
        // out here.
        Play(
            """
            call AnnouncementPopup.ShowAnnouncement "First toast" 2
            call AnnouncementPopup.DisableAllAnnouncements
            wait 0.5
            expect-not "First toast"
            call AnnouncementPopup.ShowAnnouncement "Lasting toast" -1
            call AnnouncementPopup.ShowAnnouncement "Brief toast" 1
            wait 0.5
            expect "Brief toast"
            wait 3
            expect "Lasting toast"
            expect-not "Brief toast"
            """
        );
    }

    [Fact]
    public void A_lunar_start_boss_outside_the_list_counts_as_not_killed()
    {
        Game.StartFrom("beach");
        // The event is active, so the button can stay hidden only because boss 999, which is not
        // in the list, counts as not killed.
        Play(
            """
            set LunarLoginManager.isEventActive true
            set GameServiceManager.LunarEvent_BossID_Start 999
            call GameplayPanel.CheckLunarEventActive
            expect-value GameplayPanel.btnLunarRealm.ActiveSelf == false
            """
        );
    }
}
