namespace Vorhelm.Game;

public partial class GameplayManager
{
    [Pending]
    public IReadOnlyList<SceneObject>? GetWeaponListForWeapon(Weapon? weapon, bool isInventory) => null;

    [Pending]
    public IReadOnlyList<SceneObject>? GetSupportWeaponListForWeapon(Weapon? weapon) => null;

    [Pending]
    public IReadOnlyList<SceneObject>? GetUiWeaponListForWeapon(Weapon? weapon) => null;
}
