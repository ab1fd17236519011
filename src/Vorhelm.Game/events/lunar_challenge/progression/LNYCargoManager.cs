using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>
/// The lunar challenge's cargo: it belongs to the run. It starts empty, is never written to the wallet record, and is
/// banked by the stage flow, so the load carried in the world waits there untouched.
/// </summary>
public class LNYCargoManager : CargoManager
{
    [SetsRequiredMembers]
    public LNYCargoManager() { }

    public override void Init()
    {
        collectedCurrencies = [];
        if (IsFull)
            StopPickingUp();
        UpdateUI();
    }

    /// <summary>The load alone: the limit is too large to be worth showing.</summary>
    public override void UpdateUI()
    {
        base.UpdateUI();
        if (!IsFull)
            cargoStat.Value = GetTotalCurrencyAmount().ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>Takes what fits, with no pass bonus, and saves nothing.</summary>
    public override void AddCurrenciesToCargo(int id, float number)
    {
        // Ether is never carried: it goes to a NightFall run's counter, and where none is, it is lost.
        if (id == (int)CurrencyType.DarkEther)
        {
            NightFallMode.Present?.AddDarkEther(number);
            return;
        }

        var room = Limit - GetTotalCurrencyAmount();
        if (room <= 0)
        {
            StopPickingUp();
            return;
        }

        var stored = MathF.Min(number, room);
        if (EntryOf(id) is { } entry)
            entry.number += stored;
        else
            collectedCurrencies.Add(new CargoInfo(id, stored));
        UpdateUI();
    }

    public override void ClearSpecificCurrency(CurrencyType type)
    {
        if (EntryOf((int)type) is not { } entry)
            return;

        collectedCurrencies.Remove(entry);
        GameplayManager.Instance.CurrentPlayer.canPickup = true;
        UpdateUI();
    }
}
