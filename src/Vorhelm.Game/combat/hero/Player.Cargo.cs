namespace Vorhelm.Game;

public partial class Player
{
    private const float SmallestBag = 50;
    private const float BagScatter = 2;
    private const float PieceScatter = 8;
    private const float HandOverShare = 0.9f;
    private const int MostPiecesHandedOver = 20;

    /// <summary>Spills the cargo around the fallen hero, to be collected again. In a dungeon it is kept.</summary>
    public void DropCargo()
    {
        if (DungeonManager.Present is { isInDungeon: true })
            return;

        var cargo = CargoManager.Instance;
        foreach (var entry in cargo.collectedCurrencies)
            Spill((CurrencyType)entry.id, entry.number);
        cargo.ClearCollectedCurrencies();

        // The spill and the emptied cargo go into one write, so that the game may end now without losing or doubling.
        CurrencyData.Instance.Save();
        cargo.DisableCargoText();
        cargo.UpdateUI();
    }

    /// <summary>Hands a nearly full cargo to the courier.</summary>
    public void TransferToPet()
    {
        var cargo = CargoManager.Instance;
        if (
            CourierManager.Instance.currentCourier.OrNull() is not { } courier
            || cargo.GetTotalCurrencyAmount() < HandOverShare * CharacterStatsManager.Instance.GetCargoLimit()
        )
            return;

        canPickup = false;
        foreach (var entry in cargo.collectedCurrencies)
            courier.newList.Add(new CargoManager.CargoInfo(entry.id, entry.number));
        foreach (var entry in cargo.collectedCurrencies)
            StartRoutine(DropCurrencies(courier, (int)entry.number, CurrencyShower.DisplayOf(entry.id)));

        cargo.ClearCollectedCurrencies();
        CurrencyData.Instance.Save();
        cargo.DisableCargoText();
        cargo.UpdateUI();
    }

    private IEnumerator<Wait> DropCurrencies(Courier courier, int amount, SceneObject? display)
    {
        courier.anim.SetBool(Courier.Receiving, true);
        if (display != null)
            yield return Wait.For(CurrencyShower.Throw(display, Math.Min(amount, MostPiecesHandedOver), courier.Owner));

        canPickup = true;
        if (courier.OrNull() is not { ActiveInHierarchy: true })
            yield break;

        courier.anim.SetBool(Courier.Loaded, true);
        courier.followPlayer = false;
        courier.GoTo();
    }

    // A mode's map is gone at the next launch and takes its pick-ups with it when left, so only a world keeps a spill.
    private static bool SpillIsKept => !InNightFall && !InRaid && LunarRealmManager.Present is not { isInEvent: true };

    private void Spill(CurrencyType type, float amount)
    {
        if (amount >= SmallestBag)
        {
            Toss(type, amount, isBag: true, BagScatter);
            return;
        }

        var worth = GameplayManager.Instance.currenciesPrefab.Last(template => template.currencyType == type).number;
        for (var i = 0; i < amount; i++)
            Toss(type, worth, isBag: false, PieceScatter);
    }

    private void Toss(CurrencyType type, float worth, bool isBag, float scatter)
    {
        var aim = Position + new Vector3(Rng.Range(-scatter, scatter), 0, Rng.Range(-scatter, scatter));
        var landing = (Navigation.TryNearest(aim, scatter, out var ground) ? ground : Position) + Vector3.Up * 0.1f;
        var world = GameplayManager.Instance.currentWorld.ID;
        var entry = new CargoManager.SpilledCargo(world, (int)type, worth, isBag, landing);
        var pickUp = CargoManager.Instance.Spill(entry, Position, SpillIsKept);
        pickUp.Owner.JumpTo(landing, Rng.Range(6f, 10f), 1, Rng.Range(0.5f, 0.7f));
    }
}
