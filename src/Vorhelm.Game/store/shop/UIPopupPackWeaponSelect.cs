/*
 * Runs a weapon choice from opening to purchase. OpenChoice stores the pack and the count,
 * prepares the cells and opens the popup; cell clicks then change _selectedItems, on which
 * CanConfirm depends. Confirming only raises the notice, whose buttons lead back to the choice or
 * on to CompletePurchase, which hands the chosen kinds to the pack. The pack may be null, as in
 * the test opening, and then the popup closes without buying.
 */
namespace Vorhelm.Game;

/// <summary>Lets the player choose the weapons of a power pack, and asks once more before the purchase starts.</summary>
public sealed partial class UIPopupPackWeaponSelect : UIPanel
{
    private const float ToastTime = 1.5f;

    /// <summary>Holds a cell for each kind of weapon.</summary>
    public required SceneObject _content;
    public required Text _txtChooseHint;
    public required Button _btnClose;
    public required Button _btnCancel;
    public required Button _btnConfirm;
    public required SceneObject _noticePanel;
    public required Button _btnNoticeThinkAgain;
    public required Button _btnNoticeConfirm;

    private readonly List<UiItemPackWeaponSelect> _selectedItems = [];
    private List<UiItemPackWeaponSelect> _spawnedItems = [];
    private ItemBuyPowerPack? _sourcePack;
    private int _requiredSelectCount = 1;
    private bool _ignoreItemClicks;

    private bool IsNoticeVisible => _noticePanel.ActiveSelf;

    private bool CanConfirm => _selectedItems.Count >= _requiredSelectCount && !IsNoticeVisible;

    public void OpenForPack(ItemBuyPowerPack pack) =>
        OpenChoice(pack, pack.GetActiveRarityWeaponSelect(), pack.GetRequiredWeaponSelectCount());

    public void TestOpenHeroicSelectTwo() => OpenChoice(null, (int)WeaponRarity.Heroic, 2);

    public override void Open()
    {
        base.Open();
        // Clears what an earlier showing left behind, and must precede the show animation, because
        // it cancels _animSequence.
        HideNoticeAtOnce();
        PlayShowAnimation();
    }

    public override void Close()
    {
        _ignoreItemClicks = false;
        // The selection is emptied before HideNoticeAtOnce, which sets the confirm button from it.
        ClearSelection();
        HideNoticeAtOnce();
        _sourcePack = null;
        base.Close();
    }

    public void OnItemClicked(UiItemPackWeaponSelect cell)
    {
        if (_ignoreItemClicks || IsNoticeVisible)
            return;

        if (_selectedItems.Remove(cell))
            cell.SetSelected(false);
        else
            Select(cell);
        _btnConfirm.Interactable = CanConfirm;
    }

    public void OnClickConfirm()
    {
        if (CanConfirm)
            ShowNotice();
    }

    public void OnThinkAgain()
    {
        if (IsNoticeVisible)
            HideNotice(() => StartRoutine(GuardClicksForAFrame()));
    }

    public void OnNoticeConfirmed() => HideNotice(CompletePurchase);

    protected override void OnCreated()
    {
        _btnClose.OnClick.Add(Close);
        _btnCancel.OnClick.Add(Close);
        _btnConfirm.OnClick.Add(OnClickConfirm);
        _btnNoticeThinkAgain.OnClick.Add(OnThinkAgain);
        _btnNoticeConfirm.OnClick.Add(OnNoticeConfirmed);
    }

    private void OpenChoice(ItemBuyPowerPack? pack, int rarity, int count)
    {
        (_sourcePack, _requiredSelectCount) = (pack, count);
        ClearSelection();
        _spawnedItems = _content.FindAll<UiItemPackWeaponSelect>();
        // Zip stops at the shorter side, so a cell without a kind, or a kind without a cell, is
        // passed over.
        foreach (var (cell, kind) in _spawnedItems.Zip(ContentIds.WeaponKinds.All))
            cell.Init(this, kind, rarity, eventType: 0);
        _txtChooseHint.Value = $"Choose {count} Weapon{(count > 1 ? "s" : "")}";
        Open();
    }

    private void Select(UiItemPackWeaponSelect cell)
    {
        // A single choice swaps: picking another weapon drops the old one. With a count of 2, a
        // third pick is refused with a toast and the first two stay.
        if (_requiredSelectCount < 2)
        {
            ClearSelection();
        }
        else if (_selectedItems.Count >= _requiredSelectCount)
        {
            UIManager.Instance.announcementPopup.ShowAnnouncement(
                $"You can only select {_requiredSelectCount} weapons.",
                ToastTime
            );
            return;
        }

        _selectedItems.Add(cell);
        cell.SetSelected(true);
    }

    private void ClearSelection()
    {
        _selectedItems.ForEach(cell => cell.SetSelected(false));
        _selectedItems.Clear();
    }

    private IEnumerator<Wait> GuardClicksForAFrame()
    {
        // Cell clicks are ignored until the next frame after the notice has gone. Meanwhile the
        // selection is rebuilt from the visible marks, which puts it in cell order rather than
        // click order.
        _ignoreItemClicks = true;
        _selectedItems.Clear();
        _selectedItems.AddRange(_spawnedItems.Where(cell => cell.IsSelected));
        yield return Wait.Frame;
        _ignoreItemClicks = false;
    }

    private void CompletePurchase()
    {
        // Both are read out before Close, which clears the selection and sets _sourcePack to null.
        // ConvertAll makes a new list, so the clearing does not reach kinds.
        var (pack, kinds) = (_sourcePack, _selectedItems.ConvertAll(cell => cell.IdType));
        Close();
        pack?.ExecuteBuyWithSelectedWeapons(kinds);
    }
}
