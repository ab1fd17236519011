namespace Vorhelm.Game;

/// <summary>Offers to spend a ticket in place of an ad.</summary>
[Pending]
public class UiPopupSkipAdsTicket : UIPanel;
