/*
 * Leads the player from the list of weapon kinds to the picker and on to the ascend panel. Open
 * refreshes which kinds are lit and then plays the cells in, while OpenChooseWeapon and
 * OpenAscendPanel handle the two steps that follow.
 */
namespace Vorhelm.Game;

/// <summary>The door to ascension: the player picks a weapon kind here.</summary>
public class UiPanelDecideYourFate : UIPanel
{
    private const float CellInterval = 0.1f;
    private const float CellSeconds = 0.3f;
    private const float CellStartScale = 0.8f;

    public required PanelChooseWpAscend panelChooseWpAscend;
    public required UiWeaponAscendPanel uiWeaponAscendPanel;
    public required List<UiItemSelectToAscend> uiItemSelectToAscends;
    public required SceneObject scrollViewContent;

    public override void Open()
    {
        base.Open();
        scrollViewContent.SetActive(true);
        UpdateUi();
        PlayScrollViewAnimation();
    }

    public override void Close()
    {
        // Weapons may have changed or been used up while the panel was open, so the armoury is
        // redrawn, sorted and checked for merges, and the loadout is saved, before the panel
        // closes.
        var armoury = WeaponManager.Instance;
        armoury.UpdateUI();
        armoury.SortUIItemAllWeapons();
        armoury.CheckMerge();
        UIManager.Instance.SelectWeaponPanel.SaveAndShowLoadout();
        base.Close();
    }

    public void UpdateUi()
    {
        foreach (var cell in uiItemSelectToAscends)
        {
            cell.isAscended = WeaponAscendManager.Instance.IsWeaponTypeAscended(cell.idTypeWeapon);
            cell.UpdateUi();
        }
    }

    public void OpenChooseWeapon(int idType)
    {
        // PanelChooseWpAscend.Close shows this list again.
        scrollViewContent.SetActive(false);
        panelChooseWpAscend.OpenWithFilter(idType);
    }

    public void OpenAscendPanel(Weapon weapon)
    {
        // A weapon's details can be opened from the picker, which would otherwise stay in front.
        if (panelChooseWpAscend.ActiveSelf)
            panelChooseWpAscend.Close();
        uiWeaponAscendPanel.SetWeapon(weapon);
        uiWeaponAscendPanel.Open();
    }

    private void PlayScrollViewAnimation()
    {
        // Stops an entrance that still plays from an earlier Open. It can be found through this
        // panel because SetTarget ties the sequence to it below.
        this.CancelTweens();
        var entrance = Tween.Sequence();
        foreach (var (index, cell) in uiItemSelectToAscends.Index())
        {
            var group = cell.Get<Group>();
            (group.Alpha, cell.Owner.LocalScale) = (0, new Vector3(CellStartScale, CellStartScale, 1));
            // Cells start 0.1 seconds apart and take 0.3 each, so neighbours overlap: the cell at
            // index 2 runs from 0.2 to 0.5 seconds.
            entrance
                .Insert(index * CellInterval, group.FadeTo(1, CellSeconds).SetEase(Ease.OutQuad))
                .Insert(index * CellInterval, cell.Owner.ScaleTo(1, CellSeconds).SetEase(Ease.OutBack));
        }
        entrance.SetTarget(this);
    }
}
