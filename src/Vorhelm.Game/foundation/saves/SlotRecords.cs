namespace Vorhelm.Game;

/// <summary>The record that keeps each slot, found among the game's record classes.</summary>
internal static class SlotRecords
{
    private static readonly PerLaunch<Dictionary<SaveKey, IStoredRecord>> ByKey = new(FindRecords);

    /// <summary>The record of the slot, or null for a slot that no record keeps.</summary>
    public static IStoredRecord? Of(SaveKey key) => ByKey.Value.GetValueOrDefault(key);

    // A record's slot is given to its constructor, so one of each class is made to ask it.
    private static Dictionary<SaveKey, IStoredRecord> FindRecords() =>
        typeof(IStoredRecord)
            .Assembly.GetTypes()
            .Where(type =>
                type is { IsAbstract: false, IsGenericTypeDefinition: false }
                && typeof(IStoredRecord).IsAssignableFrom(type)
                && type.GetConstructor(Type.EmptyTypes) is not null
            )
            .Select(type => (IStoredRecord)Activator.CreateInstance(type)!)
            .ToDictionary(record => record.Slot);
}
