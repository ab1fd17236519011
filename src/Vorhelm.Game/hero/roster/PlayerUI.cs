namespace Vorhelm.Game;

/// <summary>A hero as the screens show it.</summary>
[Pending]
public class PlayerUI : Component
{
    public SceneObject R_weaponHolder = Dummy.Of<SceneObject>();
    public SceneObject L_weaponHolder = Dummy.Of<SceneObject>();

    public void SetOverride(AnimatorOverrideController controller) { }

    public void SetOverrideComboPreview(
        AnimatorOverrideController controller,
        WeaponAnimatorLayer? layers,
        IReadOnlyList<WeaponHitboxData> comboList
    ) { }

    public void EquipWeapon() { }

    public void EquipWeaponTemp(Weapon? weapon) { }
}
