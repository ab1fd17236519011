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

    private void Spill(CurrencyType type, float amount)
    {
        var game = GameplayManager.Instance;
        if (amount >= SmallestBag)
        {
            Toss(game.coinbag.Get<CurrenciesObject>(), type, amount, BagScatter);
            return;
        }

        var piece = game.currenciesPrefab.Last(template => template.currencyType == type);
        for (var i = 0; i < amount; i++)
            Toss(piece, type, piece.number, PieceScatter);
    }

    // A pooled pick-up still holds what its last dropper wrote, so both values are always set.
    private void Toss(CurrenciesObject template, CurrencyType type, float worth, float scatter)
    {
        var pickUp = ObjectPooling.Instance.Spawn(template, Position);
        (pickUp.currencyType, pickUp.number) = (type, worth);
        var aim = Position + new Vector3(Rng.Range(-scatter, scatter), 0, Rng.Range(-scatter, scatter));
        var landing = Navigation.TryNearest(aim, scatter, out var ground) ? ground : Position;
        pickUp.Owner.JumpTo(landing + Vector3.Up * 0.1f, Rng.Range(6f, 10f), 1, Rng.Range(0.5f, 0.7f));
    }
}
