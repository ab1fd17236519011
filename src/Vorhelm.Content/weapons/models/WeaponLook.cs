namespace Vorhelm.Content;

/// <summary>Which model a weapon has. An ascend stage or an event edition of 0 means none.</summary>
public readonly record struct WeaponLook(int Kind, int Rarity, int Stage = 0, int Edition = 0)
{
    public static IEnumerable<WeaponLook> All =>
        from kind in ContentIds.WeaponKinds.All
        from look in OfKind(kind)
        select look;

    public string Name =>
        WeaponModels.KindName(Kind)
        + (Stage > 0 ? $" Ascend {Stage}" : $" {(WeaponRarity)Rarity}")
        + (Edition > 0 ? $" Event {Edition}" : "");

    /// <summary>The colours of its shots and swings.</summary>
    internal Hue Hue => WeaponStyle.Of(this).Hue;

    public static WeaponLook Ascended(int kind, int stage) => new(kind, (int)WeaponRarity.Legendary, stage);

    /// <summary>The record that a template of this look carries.</summary>
    public Weapon Record() =>
        new()
        {
            idType = Kind,
            idRarity = Rarity,
            eventType = Edition,
        };

    private static IEnumerable<WeaponLook> OfKind(int kind) =>
        (
            from edition in Enumerable.Range(0, ContentIds.EventEditionCount + 1)
            from rarity in Enumerable.Range(0, ContentIds.RarityCount)
            select new WeaponLook(kind, rarity, Edition: edition)
        ).Concat(Enumerable.Range(1, ContentIds.AscendStageCount).Select(stage => Ascended(kind, stage)));
}
