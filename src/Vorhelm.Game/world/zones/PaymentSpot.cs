namespace Vorhelm.Game;

/// <summary>A circle on the ground that drains a price from the wallet, with a ring and a text that show how far.</summary>
public abstract class PaymentSpot : StandStillTrigger
{
    protected const float ShrinkSeconds = 0.5f;

    public CurrencyType requireCurrency;

    /// <summary>The full price.</summary>
    public float maxAmount;
    public bool isComplete;
    public required Text requireText;
    public required Collider sphereCollider;
    public required Renderer circleProgress;

    protected bool WalletIsEmpty => CurrencyManager.Instance.Balance(requireCurrency) <= 0;

    protected void ShowSpot(bool show)
    {
        sphereCollider.Enabled = show;
        circleProgress.SetActive(show);
        requireText.SetActive(show);
        isInZone &= show;
    }

    protected void ShowRemaining(float amount) => requireText.Value = $"{MathF.Ceiling(amount):0} <sprite=0>";

    protected void ShowFill(float share) => circleProgress.Material.Fill = share;
}
