/*
 * Fills the three merge slots from the inventory cells, the first pick becoming the base. That
 * pick narrows the cells to matching weapons, and the third turns on the merge button. Removing
 * the base resets the whole choice, while removing a partner frees only its slot.
 */
namespace Vorhelm.Game;

// Choosing the three weapons on the merge screen.
public partial class WeaponManager
{
    public void GetMergeWeapon(UI_ItemWeaponMerge cell)
    {
        if (CanMerge())
            TutorialManager.Instance.SolveMergeWeapon(TutorialManager.Instance.MergeWeapon);
        // The first free slot is taken, so a removed partner's place is refilled before a later
        // one. With three picks made, the tap is ignored.
        if (listMerge.Find(slot => slot.weapon == null) is not { } free)
            return;

        cell.Active();
        free.Active(cell.weapon);
        if (free == listMerge[0])
            OfferPartnersFor(cell.weapon);
        else if (IsMergeReady)
            MergeScreen.ActiveMergeButton();
    }

    /// <summary>Taking the base weapon back takes back all three.</summary>
    public void RemoveMergeWeapon(UI_ItemWeaponMerge cell)
    {
        // Taking back any pick leaves fewer than three, so the button goes off before the cases
        // part.
        MergeScreen.DeactiveMergeButton();
        if (listMerge[0].weapon != cell.weapon)
        {
            listMerge.Find(slot => slot.weapon == cell.weapon)?.DeActive();
            cell.DeActive();
            return;
        }
        ClearMergePicks();
        MergeScreen.btnMergeAll.SetActive(GachaManager.AreBatchesUnlocked);
        MergeScreen.AnimSelectedWeaponMerge(false);
    }

    /// <summary>Empties the slots and the preview, and lists every weapon again.</summary>
    public void ClearMergePicks()
    {
        listMerge.ForEach(slot => slot.DeActive());
        foreach (var cell in itemWeaponMerge)
        {
            cell.DeActive();
            cell.Show();
        }
        MergeScreen.HideUpgradeWeapon();
    }

    private void OfferPartnersFor(Weapon baseWeapon)
    {
        MergeScreen.AnimSelectedWeaponMerge(true);
        MergeScreen.btnMergeAll.SetActive(false);
        MergeScreen.ShowUpgradeWeapon(baseWeapon);
        foreach (var cell in itemWeaponMerge)
        {
            // The base matches itself, so its own cell stays visible and can be tapped again to
            // take it back.
            if (CanMergeWith(baseWeapon, cell.weapon))
                cell.Show();
            else
                cell.Hide();
        }
    }
}
