namespace Vorhelm.Game;

/// <summary>Splits a drop into pick-ups and throws them about.</summary>
public static class LootSpill
{
    private const double PassDropBonus = 1.3;
    private const float Scatter = 5;
    private const float JumpHeight = 5;
    private const float JumpSeconds = 0.5f;

    /// <summary>How many pick-ups an amount makes, with the monthly pass's bonus, and what each is worth.</summary>
    public static (int Pieces, float Worth) Split(float amount, CurrencyType currency, int mostPieces)
    {
        if (
            currency != CurrencyType.DarkEther
            && MonthlyPassManager.Instance.IsMonthlyPassActive(IAPPack.monthly_pass_1)
        )
            amount = MathF.Ceiling((float)(amount * PassDropBonus));

        return amount <= mostPieces ? (Maths.CeilToInt(amount), 1) : (mostPieces, amount / mostPieces);
    }

    public static void Throw(CurrenciesObject template, float worth, Vector3 from, SceneObject? parent = null)
    {
        var pickUp = ObjectPooling.Instance.GetObject(template);
        pickUp.number = worth;
        pickUp.Owner.SetParent(parent);
        pickUp.Position = from;
        pickUp.SetActive(true);

        var aim = from + new Vector3(Rng.Range(-Scatter, Scatter), 0, Rng.Range(-Scatter, Scatter));
        // Loot that fell into a lake or a cliff could never be picked up.
        var landing = Navigation.TryNearest(aim, 2 * Scatter, out var ground) ? ground : aim;
        pickUp.Owner.JumpTo(landing + Vector3.Up * 0.1f, JumpHeight, 1, JumpSeconds).SetEase(Ease.InOutQuad);
    }
}
