namespace Vorhelm.Game;

/// <summary>The hub's trigger that opens the challenge shop when the hero walks into it.</summary>
public class LNYShop : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tag.Player)
            UIManager.Instance.uiPanelShopChallenge.Open();
    }
}
