/*
 * Sells the steps in order and shows how far the player has come. Open calls UpdateUi, which
 * counts the owned steps from the store's records, gives each cell its state and points the one
 * buy button at the step on sale; then the entrance plays. The state is worked out only in
 * UpdateUi, so that must run again after a purchase for the cells and the button to change.
 */
namespace Vorhelm.Game;

/// <summary>The Irsa step-up pack: three store products sold strictly in turn, the last of them bringing Irsa.</summary>
public sealed class UiPanelPackIrsa : UIPanel
{
    private const float CountdownEvery = 1;
    private const float SlideFrom = 200;

    public required List<UiItemPackIrsa> itemPacks;
    /// <summary>
    /// The step on sale as UpdateUi last found it; the price and the buy button both use it.
    /// </summary>
    public string productId = "";
    public required Text txtPrice;
    public required Button btnBuy;
    public required Text txtStep;
    public required Text timeRemainTxt;
    public float panelFadeDuration = 0.3f;
    public float itemAppearDuration = 0.4f;
    public float itemAppearDelay = 0.1f;
    public Ease itemEase = Ease.OutBack;
    public Group? canvasGroup;
    public float updateInterval = 60;

    private static IAPManager Store => IAPManager.Instance;

    public override void Open()
    {
        base.Open();
        UpdateUi();
        PlayOpenAnimation();
    }

    public override void Close() => base.Close();

    public void UpdateUi()
    {
        // An empty list would count as sold out, 0 owned of 0, and would save isBuyPackIrsa with
        // nothing bought.
        if (itemPacks.Count == 0)
            return;

        ShowTimeLeft();
        var owned = Enumerable.Range(0, itemPacks.Count).Count(IsPakOwned);
        // The number of owned steps sets the states, not which ones they are: with 1 owned, the
        // first cell is Owned, the second CanBuy and the third Locked.
        foreach (var (step, cell) in itemPacks.Index())
        {
            var state =
                step < owned ? UiItemPackIrsa.ItemState.Owned
                : step == owned ? UiItemPackIrsa.ItemState.CanBuy
                : UiItemPackIrsa.ItemState.Locked;
            if (state == UiItemPackIrsa.ItemState.CanBuy)
                productId = cell.productId;
            cell.UpdateItemState(state);
        }

        // Once every step is owned nothing is on sale, and the sold-out screen shows no price.
        if (owned < itemPacks.Count)
            txtPrice.Value = Store.GetPriceString(productId);
        // UpdateUi runs at each opening; without the clear, handlers would pile up and one click
        // would start several purchases.
        btnBuy.OnClick.Clear();
        btnBuy.OnClick.Add(() => Store.Buy(productId));
        txtStep.Value = owned switch
        {
            0 => "STEP UP PURCHASE (STEP 1)",
            1 => "STEP UP PURCHASE (STEP 2)",
            2 => "STEP UP PURCHASE (STEP 3)",
            _ => "SOLD OUT",
        };
        if (owned < itemPacks.Count)
            return;

        btnBuy.SetActive(false);
        LunarLoginSaveData.Instance.isBuyPackIrsa = true;
        LunarLoginSaveData.Instance.Save();
    }

    /// <summary>A step is owned once its purchase record says bought; a product with no record is not.</summary>
    public bool IsPakOwned(int index) => Store.GetIapInfo(itemPacks[index].productId) is { isBuy: true };

    public void PlayOpenAnimation()
    {
        canvasGroup ??= Find<Group>() ?? Owner.Add(new Group());
        canvasGroup.CancelTweens();
        canvasGroup.FadeIn(panelFadeDuration);
        foreach (var (step, cell) in itemPacks.Index())
        {
            // The slide moves an anchored position, which is read from a widget, so other owners
            // get no entrance.
            if (cell.Owner is not Widget widget)
                continue;

            widget.CancelTweens();
            // Read before the cell is shrunk and shifted, because these values are where the
            // tweens must end.
            var (scale, place) = (widget.LocalScale, widget.AnchoredPosition);
            widget.LocalScale = Vector3.Zero;
            widget.AnchoredPosition = place with { X = place.X - SlideFrom };
            // The cells follow one another: at 0.1 s a step, the third waits 0.2 s.
            var delay = itemAppearDelay * step;
            widget.ScaleTo(scale, itemAppearDuration).SetDelay(delay).SetEase(itemEase);
            widget.MoveAnchoredTo(Axis.X, place.X, itemAppearDuration).SetDelay(delay).SetEase(itemEase);
        }
    }

    protected override void OnCreated() => canvasGroup ??= Find<Group>() ?? Owner.Add(new Group());

    protected override void Tick()
    {
        updateInterval -= Time.Delta;
        if (updateInterval > 0)
            return;

        ShowTimeLeft();
        updateInterval = CountdownEvery;
    }

    private void ShowTimeLeft()
    {
        if (LunarLoginManager.Present is { } lunar)
            timeRemainTxt.Value = BtnLimitEventController.TimeLeft(lunar);
    }
}
