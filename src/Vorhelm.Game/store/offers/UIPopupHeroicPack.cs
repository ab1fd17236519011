namespace Vorhelm.Game;

/// <summary>The deal of Heroic weapons. It always opens on the same one.</summary>
public sealed class UIPopupHeroicPack() : WeaponDealPopup(IAPPack.heroic_deal_pack, WeaponRarity.Heroic)
{
    private const int FirstPage = 6;

    public override void Open()
    {
        scrollView.CurrentIndex = FirstPage;
        base.Open();
    }
}
