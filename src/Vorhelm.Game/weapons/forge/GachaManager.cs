namespace Vorhelm.Game;

/// <summary>The forge.</summary>
[Pending]
public class GachaManager : Manager<GachaManager>
{
    public void Init() { }

    public void UpdateUI() { }

    public Weapon GachaWeaponFromRairity(int rarity) => WeaponManager.Instance.GetNewWeapon(0, rarity);
}
