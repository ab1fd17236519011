namespace Vorhelm.Game;

/// <summary>The rows that one boss pass covers, with their progress bar and the popup that sells the pass.</summary>
public sealed class BossPassPage : Component
{
    public const float RowHeight = 383;

    /// <summary>The share of the bar beside each row.</summary>
    public const float BarPerRow = 0.05f;

    /// <summary>The share of the bar that ends at the first row's number.</summary>
    public const float BarLead = 0.078f;

    private const float PreviewBarLead = 0.075f;

    public required int pass;
    public required List<ItemBossPass> rows;
    public required ScrollView scrollView;
    public required Image progressBar;
    public required Button btnPurchasePass;
    public required SceneObject popupPurchasePass;
    public required Button btnBuyPass;
    public required Text txtPrice;

    /// <summary>Stands in for the buy button until the pass before this one is owned.</summary>
    public required SceneObject lockPass;
    public required Text txtLockedPrice;

    private string Product => BossPassManager.Passes[pass];

    public void UpdateUi(int currentHunt)
    {
        if (BossPassManager.OwnsPass(pass))
            btnPurchasePass.SetActive(false);
        rows.ForEach(row => row.UpdateUi());
        txtPrice.Value = txtLockedPrice.Value = IAPManager.Instance.GetPriceString(Product);
        progressBar.FillAmount = Maths.Clamp01((currentHunt - rows[0].itemId) * BarPerRow + BarLead);
        ScrollTo(GetFirstClaimableIndex() is >= 0 and var claimable ? claimable : GetCurrentHuntIndex());
    }

    public int GetFirstClaimableIndex() => rows.FindIndex(row => BossPassManager.HasClaimable(row.itemId));

    public int GetCurrentHuntIndex() => Math.Max(rows.FindIndex(row => row.isCurrentHunt), 0);

    /// <summary>
    /// Shows the page to its end, as if <paramref name="rowsBefore"/> rows had been reached: the full-length view counts
    /// the rows of the pages before this one too, so that a later page's bar shows full and its view stops at its end.
    /// </summary>
    public void ShowEnd(int rowsBefore)
    {
        ScrollTo(rowsBefore);
        progressBar.FillAmount = Maths.Clamp01(rowsBefore * BarPerRow + PreviewBarLead);
    }

    public void ShowOffer()
    {
        var isLocked = pass > 0 && !BossPassManager.OwnsPass(pass - 1);
        popupPurchasePass.SetActive(true);
        lockPass.SetActive(isLocked);
        btnBuyPass.SetActive(!isLocked);
    }

    public void Buy() => IAPManager.Instance.Buy(Product);

    private void ScrollTo(int row)
    {
        var end = Math.Max(scrollView.Content.Height - scrollView.Viewport.Height, 0);
        scrollView.Velocity = Vector2.Zero;
        scrollView.Offset = scrollView.Offset with { Y = Math.Min(row * RowHeight, end) };
    }
}
