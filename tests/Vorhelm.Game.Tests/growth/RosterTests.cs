/*
 * Checks the hero roster from an early save: what is owned, what is flagged as new, and what the
 * skin panel changes while a hero is only being looked at. The tests mix scripted clicks with
 * direct calls on the managers, then read the saved data, the panels and the live hero. Hero 0 is
 * the one owned and selected at the start.
 */
namespace Vorhelm.Game.Tests;

public sealed class RosterTests : GameTest
{
    public RosterTests() => Play("from early");

    private static SkinCharacterPanel Panel => UIManager.Instance.SkinCharacterPanel;

    [Fact]
    public void A_short_saved_roster_is_lengthened_and_keeps_what_was_owned()
    {
        var saved = SkinData.Instance.skinID;
        Do(() => SkinManager.Instance.UnlockSkin(3));
        // This shortens the live list, not a copy, so Init must fill up the same list. It needs at
        // least 18 entries here, or RemoveRange throws.
        saved.RemoveRange(15, 3);

        Do(SkinManager.Instance.Init);

        Assert.Equal([0, 3], saved.Where(hero => hero.isBuy).Select(hero => hero.SkinID));
        Assert.Equal(ContentIds.HeroCount, saved.Count);
        Assert.Equal(ContentIds.HeroCount, Panel.listItemSkin.Count);
        Assert.False(SkinManager.Instance.CheckSkinIDAvailabel(99));
    }

    [Fact]
    public void A_hero_is_new_until_it_is_picked_and_is_unlocked_only_once()
    {
        var dot = UIManager.Instance.SelectWeaponPanel.notiBtnSkin;
        Play("call SkinManager.UnlockSkin 1");
        Assert.True(dot.ActiveSelf);

        // The second unlock comes after the pick and must not light the dot again.
        Play("call SkinCharacterPanel.Open\nclick Hero1\ncall SkinManager.UnlockSkin 1");

        Assert.False(dot.ActiveSelf);
        Assert.True(Panel.noticeBtnEquip.ActiveInHierarchy);
    }

    [Fact]
    public void Trying_on_a_hero_leaves_the_selected_one_its_weapons_and_its_health()
    {
        var weapon = WeaponManager.Instance.currentWeaponUsingInGame[0]!;
        weapon.list_weapon_stat_bonus = [new() { type = RandomStatType.HP, bonusStat = 0.5f }];
        // Regeneration is stopped because it would change the health that is compared at the end.
        Play("call Player.InitPlayerData\ncall UIManager.OpenGameplayPanel\ncall Player.StopRegenCoroutine");
        Do(() => Hero.SetHealthRatio(0.9f));
        var health = Hero.currentHealth;

        // ClickItem puts hero 3 on the live hero without selecting it, and closing the panel must
        // put hero 0 back.
        Play("call SkinCharacterPanel.Open\ncall SkinCharacterPanel.ClickItem 3");
        Assert.Equal(3, Hero.skintype);
        Play("click Header/Close");

        Assert.Equal(0, Hero.skintype);
        Assert.Equal(0, weapon.slotID);
        Assert.Equal(health, Hero.currentHealth, 0.5f);
    }

    [Fact]
    public void The_raid_pick_does_not_continue_with_a_hero_that_is_not_owned()
    {
        // Hero 1 is not owned, so Continue must leave the selection at 0 and not open the weapon
        // panel.
        Play("call SkinCharacterPanel.OpenRaidBoss\nclick Hero1\nclick Footer/Continue");

        Assert.Equal(0, SkinData.Instance.CharacterSkinID);
        Assert.False(UIManager.Instance.SelectWeaponPanel.ActiveSelf);
    }

    [Fact]
    public void The_combo_preview_plays_every_step_and_then_fades_out()
    {
        var preview = GameplayManager.Instance.CurrentPlayerUI;
        // Without looping the combo runs once, so the layer can be back at weight 0 after the five
        // seconds sampled below.
        preview.loopComboPreview = false;
        var played = new HashSet<string>();

        Play("call SkinCharacterPanel.Open\nclick Combo");
        for (var tick = 0; tick < 50; tick++)
        {
            Game.Wait(0.1f);
            // Names are taken only at full weight, which leaves out the fades. A step shorter than
            // a tick of 0.1 seconds could be missed.
            if (preview.anim.GetLayerWeight(HeroAnimation.ComboLayer) == 1)
                played.Add(preview.anim.StateName(HeroAnimation.ComboLayer));
        }

        // The set is sorted for the comparison, so this proves that each step played but not in
        // which order.
        Assert.Equal(["cb_1", "cb_2", "cb_3"], played.Order());
        Assert.Equal(0, preview.anim.GetLayerWeight(HeroAnimation.ComboLayer));
    }
}
