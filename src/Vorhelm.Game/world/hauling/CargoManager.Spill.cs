namespace Vorhelm.Game;

public partial class CargoManager
{
    private static List<SpilledCargo> Spilled => CurrencyData.Instance.spilled;

    /// <summary>
    /// Spills a pick-up at a place. A kept one is entered in the wallet record, waits until it is collected and comes back
    /// at the next launch; the caller saves the record.
    /// </summary>
    public CurrenciesObject Spill(SpilledCargo entry, Vector3 from, bool keep)
    {
        if (keep)
            Spilled.Add(entry);
        return Place(entry, from, keep);
    }

    /// <summary>A spilled pick-up has reached the hero. It leaves the ground in the same write that fills the cargo.</summary>
    public void CollectSpill(SpilledCargo entry)
    {
        Spilled.Remove(entry);
        AddCurrenciesToCargo(entry.id, entry.number);

        // A full cargo takes nothing in and writes nothing, but the piece is gone from the ground all the same.
        if (IsFull)
            Save();
    }

    /// <summary>Lays out what was spilled in a world and is not yet collected, and takes in what lies in the others.</summary>
    public void LayOutSpill(int world)
    {
        var lying = Owner.Scene!.Root.FindAll<CurrenciesObject>().Where(pickUp => pickUp.spill != null).ToList();
        foreach (var pickUp in lying.Where(pickUp => pickUp.spill!.world != world))
            pickUp.SetActive(false);

        var shown = lying.Select(pickUp => pickUp.spill).ToHashSet();
        foreach (var entry in Spilled.Where(entry => entry.world == world && !shown.Contains(entry)))
            Place(entry, entry.position, keep: true);
    }

    private static CurrenciesObject Place(SpilledCargo entry, Vector3 from, bool keep)
    {
        var type = (CurrencyType)entry.id;
        var game = GameplayManager.Instance;
        var template = entry.isBag
            ? game.coinbag.Get<CurrenciesObject>()
            : game.currenciesPrefab.Last(piece => piece.currencyType == type);

        // A pooled pick-up still holds what its last dropper wrote, so every value is set before it wakes.
        var pickUp = ObjectPooling.Instance.GetObject(template);
        pickUp.Owner.SetPose(from, template.Owner.Rotation);
        (pickUp.currencyType, pickUp.number, pickUp.spill) = (type, entry.number, keep ? entry : null);
        pickUp.SetActive(true);
        return pickUp;
    }

    /// <summary>A pick-up that a fallen hero spilled, kept in the wallet record until it is collected.</summary>
    public sealed class SpilledCargo(int world, int id, float number, bool isBag, Vector3 position)
    {
        public int world = world;
        public int id = id;
        public float number = number;
        public bool isBag = isBag;

        /// <summary>Where it lands.</summary>
        public Vector3 position = position;
    }
}
