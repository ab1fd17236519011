namespace Vorhelm.Game;

/// <summary>The card of the power pack that sells heroes one after another.</summary>
public sealed class ItemBuyPowerPackSkin : ItemBuyPowerPack;
