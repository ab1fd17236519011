namespace Vorhelm.Game;

/// <summary>A cache of coins that goes straight into the wallet. It is back at the next launch.</summary>
public class Treasure : HeroTrigger
{
    public float amount;

    protected override void OnHeroEntered(Player hero)
    {
        CurrencyManager.Instance.AddCurrency(CurrencyType.Coin, amount, overlimit: true);
        SoundManager.Instance.PlaySFX(SoundTag.currenciesSFX);
        SetActive(false);
    }
}
