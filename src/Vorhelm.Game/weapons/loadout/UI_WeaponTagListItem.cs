/*
 * Builds one tag's group of rows by copying a template entry for each weapon, and keeps the copies
 * so that Clear can destroy them before the next fill.
 */
namespace Vorhelm.Game;

/// <summary>The owned weapons that carry one tag.</summary>
public sealed class UI_WeaponTagListItem : Component
{
    public required UI_WeaponTagListItem_WeaponItem gameObjectTemp;
    public required SceneObject weaponParent;
    public List<UI_WeaponTagListItem_WeaponItem> uI_WeaponTagListItems = [];

    /// <summary>
    /// Appends without emptying, so Clear has to run first or the earlier rows stay.
    /// </summary>
    public void Init(List<Weapon> weapons)
    {
        SetActive(true);
        foreach (var weapon in weapons)
        {
            var entry = gameObjectTemp.Copy(weaponParent);
            entry.Init(weapon);
            uI_WeaponTagListItems.Add(entry);
        }
    }

    public void Clear()
    {
        SetActive(false);
        uI_WeaponTagListItems.ForEach(entry => entry.Owner.Destroy());
        uI_WeaponTagListItems.Clear();
    }
}
