/*
 * Redraws the hero screen from currentSkinID and the saved roster. UpdateUI refreshes the tiles
 * first, then the text, lock, equip button and tags, and last the unlock route. Names and tags
 * come from the hero held by a tile, while ownership comes from Saved, which is indexed by hero
 * number. Nothing here watches for changes, so whoever alters ownership, selection or
 * currentSkinID calls UpdateUI afterwards, as ClickItem, SelectSkin and UnlockSkin do.
 */
namespace Vorhelm.Game;

public partial class SkinCharacterPanel
{
    public required Text txtSkinName;
    public required Text txtSkinDescription;
    public required SceneObject NoneTag;
    public required SceneObject heavyTag;
    public required Image imgHeavyTag;
    public required Text txtHeavyTag;
    public required SceneObject rangedTag;
    public required Image imgRangedTag;
    public required Text txtRangedTag;

    /// <summary>Melee, ranged.</summary>
    public required List<Sprite> spritesTagRanged;

    /// <summary>The first stands for every weight.</summary>
    public required List<Sprite> spritesTagHeavy;

    /// <summary>Shown while the shown hero is not owned.</summary>
    public required SceneObject locked;

    public virtual void UpdateUI()
    {
        listItemSkin.ForEach(Refresh);
        // Without a tile for this number an empty SkinCharacter stands in, so the text and tags
        // need no null check; Saved must still have an entry at the index.
        var hero = listItemSkin.Find(tile => tile.character.SkinID == currentSkinID)?.character ?? new();
        var isOwned = Saved[currentSkinID].isBuy;
        txtSkinName.Value = hero.skinName;
        txtSkinDescription.Value = DescriptionOf(hero);
        locked.SetActive(!isOwned);
        // Inside the lunar realm the equip button stays hidden, and ContinueToRaidWeapons calls
        // Equip instead.
        btnEquip.SetActive(isOwned && currentSkinID != SelectedHero && !LunarRealmManager.IsInside);
        ShowTags(hero);
        ShowUnlockRoute(hero, isOwned);
    }

    private static string Localised(string key) => LocalizeManager.Instance.GetStringSync(key);

    private static string DescriptionOf(SkinCharacter hero)
    {
        var key = "desSkin." + hero.description;
        var text = Localised(key);
        // A lookup that hands the key back found no text, so the raw description is shown, unless
        // it is empty.
        return text == key && hero.description != "" ? hero.description : text;
    }

    private void Refresh(UI_ItemSkin tile)
    {
        var id = tile.character.SkinID;
        // A free hero is never drawn locked, whatever its saved entry says.
        tile.SetLock(tile.character.buyType != SkinCharacterBuyType.Free && !Saved[id].isBuy);
        tile.imgTick.SetActive(id == SelectedHero);
        tile.Click(id == currentSkinID);
        tile.notice.SetActive(Saved[id].isNew);
        tile.usedOverlay.SetActive(LunarRealmManager.IsInside && Saved[id].hasUsedToday);
    }

    private void ShowTags(SkinCharacter hero)
    {
        rangedTag.SetActive(hero.rangedType != WeaponRangedType.None);
        heavyTag.SetActive(hero.heavyType != HeavyType.None);
        // Reads back the two states set just above, so it has to stay below them.
        NoneTag.SetActive(!rangedTag.ActiveSelf && !heavyTag.ActiveSelf);
        if (rangedTag.ActiveSelf)
        {
            // None has no picture, hence the minus one: type value 1 takes sprite 0.
            imgRangedTag.Sprite = spritesTagRanged[(int)hero.rangedType - 1];
            txtRangedTag.Value = WeaponTags.NameOf(hero.rangedType);
        }

        if (heavyTag.ActiveSelf)
        {
            imgHeavyTag.Sprite = spritesTagHeavy[0];
            txtHeavyTag.Value = WeaponTags.NameOf(hero.heavyType);
        }
    }
}
