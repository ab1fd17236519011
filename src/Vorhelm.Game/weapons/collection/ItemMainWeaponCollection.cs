namespace Vorhelm.Game;

/// <summary>A card of the collection's carousel.</summary>
[Pending]
public class ItemMainWeaponCollection : Component
{
    public int idType;
    public int idRarity;
}
