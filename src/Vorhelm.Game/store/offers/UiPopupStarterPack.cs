namespace Vorhelm.Game;

/// <summary>The starter deal, bought through the card inside it.</summary>
public sealed class UiPopupStarterPack : FadingOffer;
