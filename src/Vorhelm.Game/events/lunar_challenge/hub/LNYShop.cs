namespace Vorhelm.Game;

/// <summary>The hub's trigger that opens the challenge shop when the hero walks into it.</summary>
public class LNYShop : HubCircle
{
    protected override void OnHeroArrived() => UIManager.Instance.uiPanelShopChallenge.Open();
}
