namespace Vorhelm.Game;

/// <summary>The picture of one weapon that a weapon deal may hold.</summary>
public sealed class ItemWeaponPackIAP : Component
{
    public int idType;
    public int idRarity;

    public void InitWp() =>
        Owner.FindInChildren<Image>()!.Sprite = FunctionManager.Instance.GetIcon(idType, idRarity, eventType: 0);
}
