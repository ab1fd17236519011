namespace Vorhelm.Game;

/// <summary>Keeps the support weapons in a fan that follows behind the hero.</summary>
public class SupportWeaponManager : WeaponFan<SupportWeaponManager, SupportWeapon>
{
    private const int EnrageWeaponCount = 4;
    private const float EnragePowerFactor = 1.5f;

    public SceneObject? player;
    public float heightOffset;

    /// <summary>How fast the fan catches up with the hero.</summary>
    public float followSpeed;

    /// <summary>How fast a weapon catches up with its slot.</summary>
    public float moveSpeed = 2;
    public List<(int idType, int idRarity)> activeWeaponDetails = [];
    public Vector3 targetPosition;

    protected override int Side => -1;

    public void ChangeTarget(SceneObject target) => player = target;

    public bool HasSupportWeapons() => supportWeapons.Count > 0;

    /// <summary>Rebuilds the fan from a loadout, or from the player's own unless the prologue has lent another.</summary>
    public void UpdateSupportWeaponsList(List<Weapon?>? weapons = null)
    {
        if (weapons == null && IsPrologueRunning)
            return;

        var supports = SupportsOf(weapons ?? WeaponManager.Instance.currentWeaponUsingInGame);
        ClearAllVisuals(false);
        activeWeaponDetails = IdsOf(supports);
        foreach (var weapon in supports)
        {
            if (
                AddModel(weapon, GameplayManager.Instance.GetSupportWeaponListForWeapon(weapon), "support")
                is not { } support
            )
                continue;

            support.SetWeaponData(weapon);
            support.id = supportWeapons.Count - 1;
        }

        // Otherwise new weapons would fly in from wherever the pool left them.
        FollowHero(1);
        Arrange();
    }

    /// <summary>Fills the fan, which enrage has emptied, with the weapons of that mode.</summary>
    public void SpawnEnrageWeapon()
    {
        var power = WeaponManager.Instance.GetStrongestPower() * EnragePowerFactor;
        foreach (var template in GameplayManager.Instance.supportWeapons_enrage.Take(EnrageWeaponCount))
        {
            var support = AddModel(template);
            support.SetEnrageWeaponData(power);
            support.id = supportWeapons.Count - 1;
        }
        Arrange();
    }

    public void DeSpawnEnrageWeapon() => ClearAllVisuals(false);

    public override void ClearAllVisuals(bool sweepSceneOrphans)
    {
        base.ClearAllVisuals(sweepSceneOrphans);
        activeWeaponDetails.Clear();
    }

    public void DestroyAllSupportWeaponsAndClearPlayer()
    {
        DestroyModels();
        player = null;
    }

    public void UpdateWeaponPositions(int id)
    {
        UpdateRangeWeaponPositions(id);
        RotateRangeWeaponToPlayer(id);
    }

    public void UpdateRangeWeaponPositions(int id)
    {
        if (weaponOffsets.Count != supportWeapons.Count)
            UpdateWeaponOffsets();
        var weapon = supportWeapons[id];
        weapon.Position = Maths.Lerp(weapon.Position, SlotPosition(id), moveSpeed * Time.Delta);
    }

    public void RotateRangeWeaponToPlayer(int id)
    {
        var weapon = supportWeapons[id];
        weapon.Rotation = Maths.Slerp(weapon.Rotation, Rotation, moveSpeed * Time.Delta);
    }

    protected override void LateTick() => FollowHero(followSpeed * Time.Delta);

    private void FollowHero(float share)
    {
        if (player == null)
            return;

        targetPosition = player.Position + Vector3.Up * heightOffset;
        Position = Maths.Lerp(Position, targetPosition, share);
        Rotation = Maths.Slerp(Rotation, Quaternion.Euler(0, player.Forward.Yaw, 0), share);
    }
}
