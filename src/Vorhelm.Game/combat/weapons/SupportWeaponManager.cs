namespace Vorhelm.Game;

/// <summary>Keeps the support weapons around the hero.</summary>
[Pending]
public class SupportWeaponManager : Manager<SupportWeaponManager>
{
    public SceneObject? player;
    public List<WeaponModel> supportWeapons = [];
    public List<Vector3> weaponOffsets = [];

    public void ChangeTarget(SceneObject target) { }

    public void UpdateSupportWeaponsList(List<Weapon?>? weapons = null) { }

    public void ClearAllVisuals(bool sweep) { }

    public bool HasSupportWeapons() => false;
}
