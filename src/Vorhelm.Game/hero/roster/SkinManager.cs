/*
 * Brings the saved roster up to the designed one, then handles changes of selection and ownership.
 * Init has to run first, since it fills the saved list and builds the hero screen's tiles.
 * SelectSkin and UnlockSkin write to SkinData, save, and have the hero screen redraw itself. Saved
 * is indexed by hero number here and in the screen, so the designed list must be ordered by SkinID
 * without gaps.
 */
namespace Vorhelm.Game;

/// <summary>The roster of heroes: which are owned, and which one is selected.</summary>
public class SkinManager : Manager<SkinManager>
{
    /// <summary>The roster as designed, by hero number. What the player owns is in <see cref="SkinData"/>.</summary>
    public List<SkinCharacter> CharacterList = [];

    private static List<SkinCharacter> Saved => SkinData.Instance.skinID;
    private static UIManager Ui => UIManager.Instance;

    public void Init()
    {
        // Only the missing tail is added: with 12 saved and 15 designed heroes, those at indexes
        // 12 to 14 are appended and the earlier entries keep their progress.
        if (Saved.Count < CharacterList.Count)
        {
            Saved.AddRange(CharacterList.Skip(Saved.Count).Select(hero => hero.Copy()));
            SkinData.Instance.Save();
        }

        // Repeated at every Init, so free heroes are owned even if the save does not say so.
        foreach (var hero in CharacterList.Where(hero => hero.buyType == SkinCharacterBuyType.Free))
            hero.isBuy = Saved[hero.SkinID].isBuy = true;

        Ui.SkinCharacterPanel.Init(CharacterList);
        Ui.SkinCharacterPanel.currentSkinID = SkinData.Instance.CharacterSkinID;
        CheckNoticeBtnSkin();
    }

    public void SelectSkin(int skinID)
    {
        // Has to be read before the next line overwrites the selected hero.
        GameplayManager.Instance.previousPlayerID = SkinData.Instance.CharacterSkinID;
        SkinData.Instance.CharacterSkinID = skinID;
        Ui.SkinCharacterPanel.UpdateUI();
        SkinData.Instance.Save();
        GameplayManager.Instance.ChangePlayer();
        // Follows ChangePlayer because it puts the weapon on CurrentPlayerUI, which should be the
        // new hero by then.
        ShowBoundWeapon(skinID);
    }

    /// <summary>Does nothing for a hero that is owned already, or that does not exist.</summary>
    public void UnlockSkin(int skinId)
    {
        if (Saved.Find(hero => hero.SkinID == skinId && !hero.isBuy) is not { } unlocked)
            return;

        FirebaseManager.Instance.LogEventWithOneParam($"Shop_Complete_Skin_{skinId}");
        FirebaseManager.Instance.LogEventWithOneParam($"Hero_{skinId}_Get");
        unlocked.isBuy = true;
        SkinData.Instance.Save();
        Ui.SkinCharacterPanel.UpdateUI();
        // These two heroes also count towards a weekly mission. As isBuy is already set, a
        // repeated unlock returns at the top and does not report again.
        if (skinId == ContentIds.Heroes.Rei)
            EventManager.Broadcast(new MissionProgressEvent(WeeklyMissionId.wm_recruit_rei, 1, true));
        else if (skinId == ContentIds.Heroes.Leona)
            EventManager.Broadcast(new MissionProgressEvent(WeeklyMissionId.wm_recruit_leona, 1, true));

        unlocked.isNew = true;
        CheckNoticeBtnSkin();
        UIManager.Instance.packSkin3DController.RefreshIcon();
    }

    /// <summary>
    /// Searches by SkinID instead of indexing, so an unknown number gives false and does not throw.
    /// </summary>
    public bool CheckSkinIDAvailabel(int skinId) => Saved.Exists(hero => hero.SkinID == skinId && hero.isBuy);

    /// <summary>
    /// A single new hero is enough to light the notice on all three screens. Call it after isNew
    /// changes, as nothing else here updates them.
    /// </summary>
    public void CheckNoticeBtnSkin()
    {
        var hasNew = Saved.Exists(hero => hero.isNew);
        Ui.GameplayPanel.weaponBtn.ShowNotice(hasNew);
        Ui.SelectWeaponPanel.notiBtnSkin.SetActive(hasNew);
        Ui.SelectSkillPanel.notiBtnSkin.SetActive(hasNew);
    }

    /// <summary>Some heroes are never shown without a weapon of their own.</summary>
    public static void ShowBoundWeapon(int skinID)
    {
        // Heroes 2 and 10, for example, both get the daggers. For null the preview keeps whatever
        // it holds.
        int? bound = skinID switch
        {
            1 or 4 => ContentIds.WeaponKinds.Rifle,
            2 or 10 => ContentIds.WeaponKinds.Daggers,
            7 => ContentIds.WeaponKinds.Spear,
            _ => null,
        };
        if (bound is { } kind)
            GameplayManager.Instance.CurrentPlayerUI.ShowSampleOf(kind);
    }
}
