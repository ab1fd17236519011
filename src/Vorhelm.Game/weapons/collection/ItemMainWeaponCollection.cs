namespace Vorhelm.Game;

/// <summary>A card of the collection's carousel.</summary>
public class ItemMainWeaponCollection : Component
{
    public required Image picture;
    public required Image frame;
    public int idType;
    public int idRarity;

    public void InitWp()
    {
        picture.Sprite = WeaponCollectionManager.Instance.pictureOf(idType, idRarity);
        frame.Sprite = FunctionManager.Instance.GetRarityItemBG(idRarity);
    }
}
