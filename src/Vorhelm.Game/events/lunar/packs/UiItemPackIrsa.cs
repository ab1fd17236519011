/*
 * Draws one step of the pack and animates it while it is on sale. UiPanelPackIrsa decides the
 * state and passes it to UpdateItemState, which switches the layers and starts or stops the pulse;
 * the cell does not check purchases itself. The prices are written once, on creation, from
 * productId, so that must be set by then.
 */
using static Vorhelm.Game.IAPPack;

namespace Vorhelm.Game;

/// <summary>One step of the Irsa pack: on sale, locked behind the step before, or owned.</summary>
public sealed class UiItemPackIrsa : Component
{
    public enum ItemState
    {
        CanBuy,
        Locked,
        Owned,
    }

    public required Text stepTxt;
    public required Text price;
    public required Text priceOld;
    public required SceneObject lockLayer;
    public required SceneObject ownedLayer;
    public required SceneObject borderHighlight;
    public required SceneObject itemHolder;
    public Color originalStepTxtColor = Color.White;
    public Color darkStepColor = new(0.45f, 0.42f, 0.5f, 1);
    public required string productId;
    public float canBuyPulseScale = 1.08f;
    public float canBuyPulseDuration = 0.6f;
    public float canBuyPulseStartDelay = 0.5f;
    public Ease canBuyEase = Ease.InOutSine;
    public Tween? canBuyTween;
    public Vector3 itemHolderOriginalScale = Vector3.One;

    /// <summary>The step's crossed-out old price, as a share of its store price.</summary>
    private int? OldPricePercent =>
        productId switch
        {
            lunar_irsa_pack_1 => 200,
            lunar_irsa_pack_2 => 800,
            lunar_irsa_pack_3_2 => 600,
            _ => null,
        };

    /// <summary>
    /// Starting and stopping the pulse must act on the same object, so both take it from here; the
    /// cell's owner is used when the holder is not a widget.
    /// </summary>
    private SceneObject PulseTarget => itemHolder is Widget ? itemHolder : Owner;

    public void UpdateItemState(ItemState state)
    {
        lockLayer.SetActive(state == ItemState.Locked);
        ownedLayer.SetActive(state == ItemState.Owned);
        borderHighlight.SetActive(state == ItemState.CanBuy);
        stepTxt.Color = state == ItemState.Locked ? darkStepColor : originalStepTxtColor;
        if (state == ItemState.CanBuy)
            PlayCanBuyAnim();
        else
            StopAnim();
    }

    public void PlayCanBuyAnim()
    {
        // Puts the scale back to rest before the new tween, so repeated calls neither stack pulses
        // nor start from a swollen size.
        StopAnim();
        canBuyTween = PulseTarget
            .ScaleTo(itemHolderOriginalScale * canBuyPulseScale, canBuyPulseDuration)
            .SetDelay(canBuyPulseStartDelay)
            .SetEase(canBuyEase)
            .SetLoops(-1, LoopStyle.Yoyo);
    }

    public void StopAnim()
    {
        // Also works with no tween running, as for a step that was never on sale.
        canBuyTween?.Cancel();
        canBuyTween = null;
        PulseTarget.LocalScale = itemHolderOriginalScale;
    }

    protected override void OnCreated()
    {
        var store = IAPManager.Instance;
        price.Value = store.GetPriceString(productId);
        priceOld.Value = OldPricePercent is { } percent ? store.GetPriceOldString(productId, percent) : "";
    }
}
