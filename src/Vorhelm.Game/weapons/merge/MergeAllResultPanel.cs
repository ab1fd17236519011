/*
 * Shows the contents of listWpMerge, which has to be filled before Open. Open removes the previous
 * cells and sets up the grid, and the opening animation then calls ShowItem, whose routine adds
 * the cells one by one.
 */
namespace Vorhelm.Game;

/// <summary>The weapons that a batch merge made, shown one after another.</summary>
public sealed class MergeAllResultPanel : UIPanel
{
    private const float CellInterval = 0.2f;
    private const int MostColumns = 4;

    public required ItemWeaponMergeAll itemWp;
    public required SceneObject itemHolder;
    public required Button btnClose;
    public List<ItemWeaponMergeAll> itemWeaponMergeAll = [];
    public List<Weapon> listWpMerge = [];

    public override void Open()
    {
        itemWeaponMergeAll.ForEach(cell => cell.Owner.Destroy());
        itemWeaponMergeAll.Clear();
        // A small batch gets only as many columns as it has weapons: 3 weapons make 3 columns,
        // while 9 make 4.
        itemHolder.Get<GridLayout>().Columns = Math.Min(listWpMerge.Count, MostColumns);
        base.Open();
    }

    /// <summary>An event of the opening animation.</summary>
    public void ShowItem() => StartRoutine(RevealCells());

    protected override void OnCreated() => btnClose.OnClick.Add(Close);

    private IEnumerator<Wait> RevealCells()
    {
        foreach (var weapon in listWpMerge)
        {
            // The copy gets its sprites before it is activated.
            var cell = itemWp.Copy(itemHolder);
            cell.InitItemWeapon(weapon);
            cell.SetActive(true);
            itemWeaponMergeAll.Add(cell);
            yield return Wait.Seconds(CellInterval);
        }
    }
}
