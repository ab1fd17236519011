/*
 * Scales cards by how visible they are while the weapon collection is open, and reports the card
 * at rest to the collection or the shop, if active. Tick drives the scaling. TellScreens runs when
 * a snap's tween completes and reads currentItem, which must be up to date by then.
 */
namespace Vorhelm.Game;

// What the carousel does for the shop and the weapon collection.
public partial class SwipeToScroll
{
    private const float ScaleRate = 15;

    private static UiPanelWeaponCollection? OpenCollection =>
        UIManager.Present?.uiPanelWeaponCollection is { ActiveSelf: true } collection ? collection : null;

    protected override void Tick() => UpdateItemScales();

    private void UpdateItemScales()
    {
        if (OpenCollection is null || listItem.Count <= 1)
            return;

        foreach (var card in listItem)
        {
            // The cap of 1 stops a long frame from overshooting: 0.1 s would give 1.5.
            var wanted = new Vector3(scaleCurve.Evaluate(VisibleFraction(card)));
            card.LocalScale = Vector3.Lerp(card.LocalScale, wanted, Math.Min(Time.Delta * ScaleRate, 1));
        }
    }

    private float VisibleFraction(Widget card)
    {
        var length = card.Size[AxisIndex];
        // At this distance between centres the card is just out of view. A viewport of 600 and a
        // card of 200 give 400, so an offset of 300 yields 100 / 200 = 0.5.
        var reach = (scrollRect.Viewport.Size[AxisIndex] + length) / 2;
        return Math.Clamp((reach - Math.Abs(OffsetFromCentre(card))) / length, 0, 1);
    }

    private void TellScreens()
    {
        if (
            OpenCollection is { } collection
            && listItem.ElementAtOrDefault(currentItem)?.Find<ItemMainWeaponCollection>() is { } card
        )
        {
            collection.idTypeCurent = card.idType;
            collection.idRarityCurrent = card.idRarity;
            collection.UpdateUi();
        }

        if (UIManager.Present?.uiPanelShop is { ActiveSelf: true } shop)
            TellShop(shop);
    }

    private void TellShop(UiPanelShop shop)
    {
        if (carouselType == CarouselType.Offer)
        {
            shop.SetDotActive(currentItem);
            // Card 0 lies at the right end, so there is nothing further right.
            shop.btnRightOffer.SetActive(currentItem != 0);

            // The list's first entry is not a card.
            shop.btnLeftOffer.SetActive(currentItem != shop.listItemBuyOffer.Count - 2);
        }
        else if (carouselType == CarouselType.XmasPack)
        {
            shop.SetDotXmasActive(currentItem);
            shop.btnRightEvent.SetActive(currentItem != 0);
            shop.btnLeftEvent.SetActive(currentItem != LastItem);
        }
    }
}
