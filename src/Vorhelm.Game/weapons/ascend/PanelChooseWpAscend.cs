/*
 * Lists the weapons that may be ascended or used as food, lets the player mark one, and hands it
 * on when confirmed. Both ways of opening go through OpenAs, which sets the filter and the mode
 * before Open builds the list, because IsOffered reads both. A clicked cell calls SelectItem, and
 * OnBtnConfirm then takes the weapon from currentSelectedItem. In food mode the weapon goes into
 * the ascend panel's food slot; otherwise the ascend panel opens for it.
 */
namespace Vorhelm.Game;

/// <summary>Picks the legendary weapon to ascend, or the one that an upgrade uses up: its food.</summary>
public sealed class PanelChooseWpAscend : UIPanel
{
    public const int AnyType = -1;

    private const float FadeSeconds = 0.3f;
    private const float ToastSeconds = 1.5f;

    public List<UiItemWeaponSelectAscend> uiItemWeaponSelectAscends = [];
    public required SceneObject holderItems;
    public required UiItemWeaponSelectAscend uiItemWeaponSelectAscend;
    public int filterIdType = AnyType;
    public UiItemWeaponSelectAscend? currentSelectedItem;
    public required SceneObject tut;
    public required SceneObject emptyNotice;
    public required Button btnConfirm;
    public required SceneObject tittleForChooseWeaponAscend;
    public required SceneObject iconChooseWeaponAscend;
    public required SceneObject desChooseWeaponAscend;
    public required SceneObject tittleForSelectFoodDestroy;
    public required SceneObject iconFoodDestroy;
    public required SceneObject desFoodDestroy;
    public bool isOpenForSelectFood;

    private static UiPanelDecideYourFate Entry => UIManager.Instance.uiPanelDecideYourFate;

    public void OpenWithFilter(int idType) => OpenAs(idType, forFood: false);

    public void OpenForSelectFood() => OpenAs(AnyType, forFood: true);

    public void TestOpen() => OpenWithFilter(ContentIds.WeaponKinds.Axe);

    public override void Open()
    {
        base.Open();
        tut.SetActive(true);
        // Nothing is selected in a fresh list, so the button stays hidden until SelectItem shows
        // it.
        btnConfirm.SetActive(false);
        InitWeaponList();
        Get<Group>().FadeIn(FadeSeconds);
    }

    public override void Close()
    {
        base.Close();
        // UiPanelDecideYourFate.OpenChooseWeapon hides the list of kinds when it opens this
        // picker, so closing has to bring it back.
        Entry.scrollViewContent.SetActive(true);
        ClearItems();
        // Only the filter is reset. isOpenForSelectFood keeps its value, because OnBtnConfirm
        // reads it after calling Close.
        filterIdType = AnyType;
    }

    public void InitWeaponList()
    {
        ClearItems();
        foreach (var weapon in WeaponManager.Instance.allWeapons.FindAll(IsOffered))
        {
            var cell = ObjectPooling.Instance.GetObject(uiItemWeaponSelectAscend.Owner).Get<UiItemWeaponSelectAscend>();
            cell.Owner.SetParent(holderItems, keepWorldPose: false);
            cell.Owner.Name = $"Pick{uiItemWeaponSelectAscends.Count}";
            cell.Init(weapon);
            uiItemWeaponSelectAscends.Add(cell);
        }
        emptyNotice.SetActive(uiItemWeaponSelectAscends.Count == 0);
    }

    public void ClearItems()
    {
        uiItemWeaponSelectAscends.ForEach(cell => cell.Owner.Destroy());
        uiItemWeaponSelectAscends.Clear();
        currentSelectedItem = null;
    }

    /// <summary>
    /// The former cell is unmarked before the new one is marked, so a second click on the same cell
    /// leaves it selected.
    /// </summary>
    public void SelectItem(UiItemWeaponSelectAscend item)
    {
        currentSelectedItem?.Select(false);
        currentSelectedItem = item;
        item.Select(true);
        btnConfirm.SetActive(true);
        tut.SetActive(false);
    }

    public Weapon? GetSelectedWeapon() => currentSelectedItem?.weapon;

    public void OnBtnConfirm()
    {
        if (GetSelectedWeapon() is not { } weapon)
        {
            Log.Warning("[PanelChooseWpAscend] No weapon selected!");
            UIManager.Instance.announcementPopup.ShowAnnouncement("Please select a weapon first!", ToastSeconds);
            return;
        }

        // Close sets currentSelectedItem to null, so the weapon has to be read before this call.
        Close();
        if (isOpenForSelectFood)
            Offer(weapon);
        else
            Entry.OpenAscendPanel(weapon);
    }

    protected override void OnStarted() => btnConfirm.OnClick.Add(OnBtnConfirm);

    private static void Offer(Weapon food)
    {
        Log.Info($"[PanelChooseWpAscend] Chọn food: {food.name}");
        Entry.uiWeaponAscendPanel.UpdateWeaponFoodDisplay(food);
        Entry.uiWeaponAscendPanel.UpdateStatusButton();
        Log.Info($"[PanelChooseWpAscend] Cập nhật food display: {food.name}");
    }

    private void OpenAs(int idType, bool forFood)
    {
        (filterIdType, isOpenForSelectFood) = (idType, forFood);
        foreach (var part in new[] { tittleForChooseWeaponAscend, iconChooseWeaponAscend, desChooseWeaponAscend })
            part.SetActive(!forFood);
        foreach (var part in new[] { tittleForSelectFoodDestroy, iconFoodDestroy, desFoodDestroy })
            part.SetActive(forFood);
        Open();
    }

    /// <summary>
    /// Food must also be unequipped and have a cs of 0. OpenForSelectFood passes AnyType, so food
    /// may be of a different kind from the weapon being upgraded.
    /// </summary>
    private bool IsOffered(Weapon weapon) =>
        weapon is { idRarity: WeaponAscendData.AscendableRarity, canAscend: true }
        && (filterIdType == AnyType || weapon.idType == filterIdType)
        && (!isOpenForSelectFood || (!weapon.IsEquipped && WeaponAscendManager.ProgressOf(weapon).cs == 0));
}
