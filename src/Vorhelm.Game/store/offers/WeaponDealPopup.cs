namespace Vorhelm.Game;

/// <summary>A deal of random weapons, with a pager through every weapon that it may hold.</summary>
public abstract class WeaponDealPopup(string productId, WeaponRarity rarity) : FadingOffer
{
    public SceneObject content = null!;
    public TapPager scrollView = null!;

    /// <summary>The label of the buy button.</summary>
    public Text txtCost = null!;

    public override void Open()
    {
        txtCost.Value = IAPManager.Instance.GetPriceString(productId);
        base.Open();
        scrollView.SnapTo(scrollView.CurrentIndex);
    }

    // Before the pager's own creation, which copies the first and the last cell to close its ring.
    protected override void OnCreated()
    {
        var itemList = content.Children.Select(cell => cell.Get<ItemWeaponPackIAP>());
        foreach (var (cell, kind) in itemList.Zip(ContentIds.WeaponKinds.All))
        {
            (cell.idType, cell.idRarity) = (kind, (int)rarity);
            cell.InitWp();
        }
    }

    protected override void OnStarted() => txtCost.Owner.Parent!.Get<Button>().OnClick.Add(Buy);

    private void Buy()
    {
        IAPManager.Instance.Buy(productId);
        SetActive(false);
    }
}
