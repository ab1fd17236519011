namespace Vorhelm.Game;

/// <summary>The deal of an Ancient weapon. It reopens where it was left.</summary>
public sealed class UiPopupPackAncient() : WeaponDealPopup(IAPPack.ancient_deal_pack, WeaponRarity.Ancient);
