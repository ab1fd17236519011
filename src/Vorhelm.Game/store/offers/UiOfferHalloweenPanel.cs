/*
 * Sells the two Halloween heroes and hands them over once an order is granted. Open picks products
 * and prices by what the player owns, and Tick refreshes the countdown about once a second. The
 * buy buttons only start a purchase. The rewards come back through RewardNyxPack, RewardReiPack or
 * RewardBothPack, which IAPManager calls while granting and which all end in Close. Such a call
 * can therefore reach a panel that is not open.
 */
using static Vorhelm.Game.ProductRewards;

namespace Vorhelm.Game;

/// <summary>The Halloween offer: two heroes, singly or as a pair. Whoever owns one gets the other for less.</summary>
public sealed class UiOfferHalloweenPanel : PausingOffer
{
    private const string DiscountVariant = "30_off";
    private const string GlowProgress = "_GlowProgress";
    private const float GlowStart = -0.3f;
    private const float GlowTime = 0.8f;

    public required Group canvasGroup;
    public required Text txtTimeRemainTitle;
    public required Button btnBuyNyx;
    public required Button btnBuyRei;
    public required Button btnBuyBoth1;
    public required Button btnBuyBoth2;
    public required Text txtCostNyx;
    public required Text txtCostRei;
    public required Text txtCostBoth1;
    public required Text txtCostBoth2;
    public required SceneObject btnOwnedNyx;
    public required SceneObject btnOwnedRei;
    public required Image fxNyx;
    public required Image fxRei;

    /// <summary>
    /// Set by Open and read by Close for the report of the time spent.
    /// </summary>
    private DateTime timeOpen;
    private double nextCountdownTime;

    public static bool OwnsBothHeroes => Owns(PhantomNyx) && Owns(GunslingerRei);

    private static IAPManager Store => IAPManager.Instance;

    private static LimitOfferManager Offers => LimitOfferManager.Instance;

    /// <summary>
    /// CheckOfferIsBuy is true when the offer cannot be had, hence the negation.
    /// </summary>
    private static bool IsOnSale => !Offers.CheckOfferIsBuy(LimitOfferManager.HalloweenOffer);

    /// <summary>
    /// Owning the other hero switches to halloween_pack_4, which both heroes share. The grant tells
    /// them apart by ownership: with Rei owned it gives Nyx, otherwise Rei.
    /// </summary>
    private static string NyxProduct => Owns(GunslingerRei) ? IAPPack.halloween_pack_4 : IAPPack.halloween_pack_2;

    private static string ReiProduct => Owns(PhantomNyx) ? IAPPack.halloween_pack_4 : IAPPack.halloween_pack_1;

    public override void Open()
    {
        base.Open();
        ShowFx();
        timeOpen = Clock.UtcNow;
        // Zero makes the next Tick write the countdown at once.
        nextCountdownTime = 0;
        // The variant shows one of two buttons for the pair. Both sell halloween_pack_3, so their
        // price is the same.
        btnBuyBoth1.SetActive(Offers.typeABTestHalloween != DiscountVariant);
        btnBuyBoth2.SetActive(Offers.typeABTestHalloween == DiscountVariant);
        txtCostNyx.Value = Store.GetPriceString(NyxProduct);
        txtCostRei.Value = Store.GetPriceString(ReiProduct);
        txtCostBoth1.Value = txtCostBoth2.Value = Store.GetPriceString(IAPPack.halloween_pack_3);
        btnOwnedNyx.SetActive(Owns(PhantomNyx));
        btnBuyNyx.SetActive(!Owns(PhantomNyx));
        btnOwnedRei.SetActive(Owns(GunslingerRei));
        btnBuyRei.SetActive(!Owns(GunslingerRei));
        canvasGroup.FadeTo(1, FadingOffer.FadeTime);
    }

    public override void Close()
    {
        // An order delivered at launch closes a panel that nobody opened.
        if (ActiveSelf)
            Report($"Panel_TimeSpent_{(int)(Clock.UtcNow - timeOpen).TotalSeconds}Seconds");
        // The HUD button outlives the panel only while the window is on sale and at least one hero
        // is lacking.
        UIManager.Instance.GameplayPanel.btnBuyHalloweenPack.SetActive(IsOnSale && !OwnsBothHeroes);
        // The glow tweens have this panel as their target and the fade belongs to canvasGroup, so
        // each needs its own cancel. The zero alpha lets the next Open fade in from nothing.
        Tween.CancelAll(this);
        canvasGroup.CancelTweens();
        canvasGroup.Alpha = 0;
        base.Close();
    }

    public void ShowFx()
    {
        // The glow loops forever, so a second call would otherwise stack another pair of tweens on
        // the same materials.
        Tween.CancelAll(this);
        foreach (var glow in (Material[])[fxNyx.Material!, fxRei.Material!])
        {
            glow.SetFloat(GlowProgress, GlowStart);
            // Runs from -0.3 to 0 in 0.8 seconds and back again, 1.6 seconds for a full cycle.
            glow.TweenFloat(GlowProgress, 0, GlowTime)
                .SetEase(Ease.InOutSine)
                .SetLoops(Tween.Forever, LoopStyle.Yoyo)
                .SetTarget(this);
        }
    }

    public void RewardNyxPack() => Reward("VorhelmNyxPack", new PackHero(PhantomNyx), HeroWeapons[PhantomNyx]);

    public void RewardReiPack() => Reward("VorhelmReiPack", new PackHero(GunslingerRei), HeroWeapons[GunslingerRei]);

    public void RewardBothPack() =>
        Reward(
            "BothPack",
            HeroWeapons[PhantomNyx],
            HeroWeapons[GunslingerRei],
            new PackHero(PhantomNyx),
            new PackHero(GunslingerRei)
        );

    protected override void OnCreated()
    {
        // The product is worked out at the click, not here, so a hero gained since creation
        // changes what is bought.
        btnBuyNyx.OnClick.Add(() => Store.Buy(NyxProduct));
        btnBuyRei.OnClick.Add(() => Store.Buy(ReiProduct));
        btnBuyBoth1.OnClick.Add(() => Store.Buy(IAPPack.halloween_pack_3));
        btnBuyBoth2.OnClick.Add(() => Store.Buy(IAPPack.halloween_pack_3));
    }

    protected override void Tick()
    {
        if (Time.RealTotal < nextCountdownTime)
            return;

        nextCountdownTime = Time.RealTotal + 1;
        // Once the offer is off sale the label keeps its last text.
        if (Offers.isShowOfferTime && IsOnSale)
        {
            var left = Offers.TimeRemainingById(LimitOfferManager.HalloweenOffer);
            txtTimeRemainTitle.Value = Offers.ConvertTimeSpanToString(left);
        }
    }

    private static bool Owns(int hero) => SkinManager.Instance.CheckSkinIDAvailabel(hero);

    private static void Report(string what) => FirebaseManager.Instance.LogEventWithOneParam("HalloweenOffer_" + what);

    /// <summary>
    /// Close comes last, since it reads ownership again to decide on the HUD button. On a panel
    /// that is not open it skips the report of time spent.
    /// </summary>
    private void Reward(string pack, params ProductReward[] rewards)
    {
        Report("Buy_" + pack);
        Present(rewards);
        Close();
    }
}
