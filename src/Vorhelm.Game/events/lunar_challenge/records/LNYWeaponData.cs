namespace Vorhelm.Game;

/// <summary>The weapons owned in the lunar challenge, in a slot of their own.</summary>
public class LNYWeaponData() : WeaponData(SaveKey.LNYWeaponData)
{
    // Written as the serializer gives the numbers, without the world record's rounding.
    protected override string ToJson() => RecordJson.WriteCompact(this);
}
