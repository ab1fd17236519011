/*
 * Takes the raid from its banner to the end of the arena fight. HandlesRaidScreen does one step
 * for the screen in front and returns, so the game's own screens hold the progress. IsRaidWanted
 * turns the same menus from a way in to a way out once the hero pick has set raidTried.
 * PickRaidSkills starts the clock and clears the death flag, and FightRaid hands both to the
 * logbook when the result shows.
 */
namespace Vorhelm.Playtest;

// The raid: its menus, the picks of hero, weapons and skills, and the fight in the arena.
internal sealed partial class Bot
{
    private const string RaidName = "Lantern";
    private const float ResultPatience = 5;

    /// <summary>
    /// Turns true at the hero pick, before any fight, so a lost or abandoned raid counts as the try
    /// too.
    /// </summary>
    private bool raidTried;
    private int raidDifficulty;
    /// <summary>
    /// Above zero while a result is still to be logged. FightRaid zeroes it after printing, so a
    /// result screen that stays up over several calls is logged once.
    /// </summary>
    private float raidBegan;
    private bool raidHeroDied;

    private static RaidbossArenaUI? ArenaScreen => Scenes.FindAll<RaidbossArenaUI>().FirstOrDefault();

    private static RaidbossStageSelect StageSelect => Ui.raidbossPopup.raidbossBanner.raidbossStageSelect;

    /// <summary>The highest difficulty that is open.</summary>
    private static int OpenDifficulty =>
        Enumerable.Range(0, Raid.raidbossDifficultyDatas.Count).Last(RaidbossStageSelect.IsOpen);

    private bool IsRaidWanted => WantsRaid && !raidTried;

    /// <summary>
    /// False means that no raid screen is up and the caller must look further; true also covers a
    /// beat of mere waiting.
    /// </summary>
    private bool HandlesRaidScreen()
    {
        var (popup, main) = (Ui.raidbossPopup, Ui.raidbossStageMain);
        // Each pick hides the screens before it without closing them, so the latest comes first.
        if (Ui.SelectSkillPanel.btnContinue.ActiveInHierarchy)
            PickRaidSkills();
        else if (Ui.SelectWeaponPanel.btnContinue.ActiveInHierarchy)
            PickRaidWeapons();
        else if (Ui.SkinCharacterPanel.btnContinue.ActiveInHierarchy)
            PickRaidHero();
        else if (Ui.usernamePopup.ActiveInHierarchy)
            ChooseName();
        else if (Ui.uiTipsEventRaid.ActiveInHierarchy)
            LeaveScreen();
        else if (main.raidbossNoticePopup.ActiveInHierarchy)
            Click(main.raidbossNoticePopup.cancelBttn);
        else if (main.ActiveInHierarchy)
        {
            game.Wait(1);
            Click(IsRaidWanted ? main.fightBttn : main.gobackBttn);
            game.Wait(1);
        }
        else if (StageSelect.ActiveInHierarchy)
            SelectDifficulty();
        else if (popup.raidbossBanner.ActiveInHierarchy)
        {
            Click(IsRaidWanted ? popup.raidbossBanner.openRaidbossBttn : popup.raidbossBanner.gobackBttn);
            game.Wait(2);
        }
        else if (popup.ActiveInHierarchy)
            game.Wait(Beat);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Needs more than one call: the first types and submits the name, and a later one, finding the
    /// confirm form open, completes it.
    /// </summary>
    private void ChooseName()
    {
        var popup = Ui.usernamePopup;
        Note("name the hero for the raid's ranking");
        if (popup.confirmForm.ActiveSelf)
        {
            Click(popup.completeBttn);
            return;
        }

        if (Click(popup.UsernameInputField))
        {
            game.Type($"{RaidName}{game.Options.Seed}");
            Click(popup.submitBttn);
        }
    }

    private void SelectDifficulty()
    {
        game.Wait(1);
        if (!IsRaidWanted)
        {
            Click(StageSelect.gobackBttn);
            return;
        }

        // A zero-based index, kept for the logbook: index 2 is noted as difficulty 3. At least one
        // difficulty must be open, or Last throws.
        raidDifficulty = OpenDifficulty;
        Note($"choose raid difficulty {raidDifficulty + 1}");
        Click(StageSelect.stage[raidDifficulty]);
        Click(StageSelect.selectStage);
        game.Wait(1);
    }

    private void PickRaidHero()
    {
        var panel = Ui.SkinCharacterPanel;
        raidTried = true;
        game.Wait(0.5f);
        // A hero that has fought today is swapped for a bought one that has not. The position in
        // skinID is compared with SkinID, so the list must be in the order of the IDs. Without a
        // matching tile the selected hero stays.
        if (SkinData.Instance.skinID[SkinData.Instance.CharacterSkinID].hasUsedToday)
        {
            var fresh = SkinData.Instance.skinID.FindIndex(hero => hero is { isBuy: true, hasUsedToday: false });
            if (panel.listItemSkin.Find(item => item.character.SkinID == fresh) is { } item)
                Click(item.btnClickItem);
        }

        Note("pick the hero for the raid");
        Click(panel.btnContinue);
        game.Wait(0.5f);
    }

    /// <summary>The strongest weapons that have not fought today, slot by slot.</summary>
    private void PickRaidWeapons()
    {
        var screen = Ui.SelectWeaponPanel;
        game.Wait(0.5f);
        for (var slot = 0; slot < Armoury.maxUnlockAvailable; slot++)
        {
            // A filled slot keeps its weapon, so only gaps are filled.
            if (Armoury.currentWeaponUsingInGame[slot] != null)
                continue;

            var best = Armoury
                .allWeapons.Where(weapon => !weapon.hasUsedToday && !weapon.IsEquipped)
                .MaxBy(Armoury.GetWeaponTotalPower);
            if (best is null || Armoury.ui_ItemWeapon.Find(item => item.weapon == best) is not { } item)
                break;

            Note($"pick a weapon for raid slot {slot + 1}");
            // The order matters: the weapon's tile opens the popup, its button equips, and the
            // last click names the slot. If one fails, the filling ends and the raid goes on with
            // the slots filled so far.
            if (!Click(item.btnClick) || !Click(Ui.WeaponDetailPopup.btnEquip) || !Click(screen.SelectedItems[slot]))
                break;
            game.Wait(0.5f);
        }

        Click(screen.btnContinue);
        game.Wait(0.5f);
    }

    private void PickRaidSkills()
    {
        game.Wait(0.5f);
        FillSkillSlots();
        Note("start the raid");
        Click(Ui.SelectSkillPanel.btnContinue);
        // Taken after the click, so the logged duration leaves out the time spent on the picks.
        raidBegan = Now;
        raidHeroDied = false;
        game.Wait(1);
    }

    /// <summary>Fights whatever of the boss is nearest, out of the marks, until the result asks to go on.</summary>
    private void FightRaid()
    {
        // Comes before the check for a dead hero, which returns early and would leave the result
        // of a lost fight unpressed.
        if (ArenaScreen is { continueButton.ActiveInHierarchy: true } screen)
        {
            if (raidBegan > 0)
                logbook.PrintRaid(raidDifficulty, RaidbossManager.Instance.currentScore, raidHeroDied, Now - raidBegan);
            raidBegan = 0;
            if (Click(screen.continueButton, ResultPatience))
                game.Wait(3);
            return;
        }

        // Keeps a death on record even if the hero is alive again when the result shows.
        raidHeroDied |= Hero.isDead;
        if (Hero.isDead || Realm.Arena?.raidboss is not { } boss)
        {
            Rest();
            return;
        }

        Note("fight the raid's boss");
        Engage(Hero.closestEnemy?.Position ?? boss.Position);
    }
}
