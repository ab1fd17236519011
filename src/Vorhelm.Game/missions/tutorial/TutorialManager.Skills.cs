/*
 * Takes the player from the shop's unlock through a first draw to a skill in the first slot.
 * SolveUnlockGachaSkill saves isUsingGachaSkill at its end, and ResumeSkillLessons reads that flag
 * to go on with SolveEquipSkill, which finishes by unlocking hero quests. Init enters through
 * ResumeSkillLessons too, so the saved flags decide which lesson a new launch picks up.
 */
namespace Vorhelm.Game;

// The lessons that draw the first skill in the shop and equip it.
public partial class TutorialManager
{
    private const int SkillSlotCount = 5;
    private const float SkillListDelay = 0.2f;

    public void SolveUnlockGachaSkill(int step)
    {
        if (Take(ref GachaSkill, step, !Flags.isUsingGachaSkill) is null)
            return;

        // Clears the last hand for each accepted step, since step 0 opens a popup and step 5
        // places no hand of its own.
        Hide();
        var shop = Ui.uiPanelShop;
        switch (step)
        {
            case 0:
                Ui.uiPopupUnlockFeature.UnlockFeature(Hud.shopIcon, "Shop");
                break;
            case 1:
                Hud.btnShop.SetActive(true);
                PointAtHud(Hud.btnShop, outlastsMission: true);
                break;
            case 2:
                Point(shop.navbarShopManager.navbarShopButtons[0]);
                break;
            case 3:
                GachaSkillManager.Instance.StartLimitBannerCountdownIfNeeded();
                Point(shop.btnOpenGacha1);
                break;
            case 4:
                var close = shop.navbarShopManager.btnClose;
                close.SetActive(true);
                // Waits until the close button is really on show. The check on the shop ends the
                // wait if the shop goes away first; without it the routine would wait on a button
                // that cannot appear.
                Point(() => close.Owner, after: Wait.While(() => shop.ActiveSelf && !close.Owner.ActiveInHierarchy));
                break;
            case 5:
                // The flag must be set before the delayed call, which would otherwise choose the
                // unlock lesson again.
                SetFlag(ref Flags.isUsingGachaSkill);
                CallAfter(SkillLessonDelay, ResumeSkillLessons);
                break;
        }
    }

    public void SolveEquipSkill(int step)
    {
        switch (Take(ref EquipSkill, step, !Flags.isEquipSkill))
        {
            case 0:
                PointAtHud(Hud.btnOpenSelectWeapon, outlastsMission: true);
                // Empties slots 0 to 4, so that the skill equipped at step 4 goes into a cleared
                // first slot.
                for (var slot = 0; slot < SkillSlotCount; slot++)
                    SkillManager.Instance.UnequipSkill(slot);
                break;
            case 1:
                Point(Loadout.btnOpenSkill, FromAbove);
                break;
            case 2:
                PointAfter(SkillListDelay, () => FirstShown(SkillManager.Instance.item_skill));
                break;
            case 3:
                Point(Ui.SkillDetailPopup.btnEquip);
                break;
            case 4:
                Point(Ui.SelectSkillPanel.SelectedSkillList[0]);
                break;
            case 5:
                FinishSkillLesson();
                UnlockHeroQuests();
                break;
        }
    }

    private static void UnlockHeroQuests()
    {
        Report("Unlock_Hero_Quest_Feature");
        // Searches below the button's children, so an image on the button itself is passed over.
        // First throws if there is none.
        var icon = Hud.btnHeroQuest.Owner.Children.SelectMany(child => child.FindAll<Image>()).First();
        Ui.uiPopupUnlockFeature.UnlockFeature(icon, "Hero Quest");
        Flags.haveBtnHeroQuest = Flags.noticeRei = Flags.showUnlockSkinHero = true;
        Hud.CheckNoticeHeroQuest();
        Flags.Save();
    }

    private void FinishSkillLesson()
    {
        Ui.SelectSkillPanel.isFromHome = false;
        Hide();
        // Saving this shuts the gate of SolveEquipSkill, so a later launch does not repeat the
        // lesson.
        SetFlag(ref Flags.isEquipSkill);
        Hud.btnSkill.SetActive(true);
        Hud.UpdateListSkillUI();
        if (Ui.SelectSkillPanel.ActiveSelf)
            Ui.SelectSkillPanel.OnBtnClose();
    }

    /// <summary>
    /// With both lessons done this does nothing, because SolveEquipSkill refuses step 0 once
    /// isEquipSkill is set.
    /// </summary>
    private void ResumeSkillLessons()
    {
        if (Flags.isUsingGachaSkill)
            SolveEquipSkill(0);
        else
            SolveUnlockGachaSkill(0);
    }
}
