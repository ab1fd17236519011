using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>What the hero carries back to the base, up to one limit that all currencies share.</summary>
public partial class CargoManager : Manager<CargoManager>
{
    private const float MonthlyPassCoinBonus = 1.5f;

    // One layout builds the world's cargo and the lunar challenge's, so the content check, not the compiler, finds a
    // reference that it left unset.
#pragma warning disable CS8618
    [SetsRequiredMembers]
    public CargoManager() { }
#pragma warning restore CS8618

    /// <summary>At most one entry per currency. From <see cref="Init"/> on, this is the save record's own list.</summary>
    public List<CargoInfo> collectedCurrencies = [];

    /// <summary>The carry limit, with the bonus of the two heroes who carry more.</summary>
    public float Limit =>
        CharacterStatsManager.Instance.GetCargoLimit()
        * Hero.skintype switch
        {
            3 => 1.2f,
            5 => 1.1f,
            _ => 1,
        };

    public bool IsFull => GetTotalCurrencyAmount() >= Limit;

    protected override bool KeepsFirst => true;

    private static Player Hero => GameplayManager.Instance.CurrentPlayer;

    public virtual void Init()
    {
        collectedCurrencies = CurrencyData.Instance.CargoInfo;
        if (IsFull)
            StopPickingUp();
        UpdateUI();
    }

    /// <summary>Whatever does not fit is lost.</summary>
    public virtual void AddCurrenciesToCargo(int id, float number)
    {
        if (id == (int)CurrencyType.DarkEther)
        {
            NightFallMode.Instance.AddDarkEther(number);
            return;
        }

        if (IsFull)
        {
            StopPickingUp();
            return;
        }

        if (
            id == (int)CurrencyType.Coin
            && MonthlyPassManager.Present?.IsMonthlyPassActive(IAPPack.monthly_pass_3) == true
        )
            number *= MonthlyPassCoinBonus;

        var stored = MathF.Min(number, Limit - GetTotalCurrencyAmount());
        if (EntryOf(id) is { } entry)
            entry.number += stored;
        else
            collectedCurrencies.Add(new CargoInfo(id, stored));
        UpdateUI();
        Save();
    }

    public virtual void ClearSpecificCurrency(CurrencyType type)
    {
        if (EntryOf((int)type) is not { } entry)
            return;

        collectedCurrencies.Remove(entry);
        Save();
        Hero.canPickup = true;
        UpdateUI();
    }

    /// <summary>Empties the cargo. Saving and refreshing are left to the caller.</summary>
    public void ClearCollectedCurrencies() => collectedCurrencies.Clear();

    /// <summary>A copy of the list, which can be gone through while the cargo is cleared.</summary>
    public List<CargoInfo> GetCollectedCurrencies() => [.. collectedCurrencies];

    public float GetTotalCurrencyAmount()
    {
        var total = 0f;
        foreach (var entry in collectedCurrencies)
            total += entry.number;
        return total;
    }

    /// <summary>Pick-ups stay where they lie, and the arrow points the way back.</summary>
    protected static void StopPickingUp()
    {
        Hero.canPickup = false;
        IndicatorSystem.Instance.canShowIndicator = true;
    }

    protected CargoInfo? EntryOf(int id) => collectedCurrencies.Find(entry => entry.id == id);

    private void Save()
    {
        CurrencyData.Instance.CargoInfo = collectedCurrencies;
        CurrencyData.Instance.Save();
    }
}
