namespace Vorhelm.Game;

/// <summary>Shows the support weapons round the preview hero. They are its children, so they share its stage.</summary>
public class SupportWeaponUI : WeaponFan<SupportWeaponUI, UiWeapons>
{
    public List<(int idType, int idRarity)> activeWeaponIds = [];

    /// <summary>How much the fan rises for each unit of depth, so that the hero hides none of it.</summary>
    public float arch;

    protected override int Side => 1;

    /// <summary>Rebuilds the preview if the kinds or rarities of the support weapons have changed.</summary>
    public void UpdateSupportWeaponsList()
    {
        if (IsPrologueRunning)
            return;

        var supports = SupportsOf(WeaponManager.Instance.currentWeaponUsingInGame);
        if (IdsOf(supports).SequenceEqual(activeWeaponIds))
            return;

        ClearAllVisuals(false);
        activeWeaponIds = IdsOf(supports);
        foreach (var weapon in supports)
        {
            if (AddModel(weapon, GameplayManager.Instance.GetUiWeaponListForWeapon(weapon), "UI") is not { } preview)
                continue;

            preview.Owner.SetParent(Owner);
            preview.id = supportWeapons.Count - 1;
        }
        UpdateWeaponOffsets();
    }

    public override void UpdateWeaponOffsets()
    {
        base.UpdateWeaponOffsets();
        weaponOffsets = weaponOffsets.ConvertAll(offset => offset with { Y = offset.Z * arch });
        PlaceInSlots();
    }

    public override void ClearAllVisuals(bool sweepSceneOrphans)
    {
        base.ClearAllVisuals(sweepSceneOrphans);
        activeWeaponIds.Clear();
    }

    protected override void OnDisabled() => DestroyModels();
}
