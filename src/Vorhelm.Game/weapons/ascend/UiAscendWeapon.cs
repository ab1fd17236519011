namespace Vorhelm.Game;

/// <summary>A weapon's model on the ascend screens. A form that is not reached yet is shown dark.</summary>
public sealed class UiAscendWeapon : Component
{
    public int typeWeapon;
    public required Material[] materials;
    public required Material[] materialsDark;

    /// <summary>The angles at which a kind is presented.</summary>
    public static Vector3 TurnOf(int idType) =>
        idType switch
        {
            ContentIds.WeaponKinds.Crossbow => new(30, 217, 14),
            ContentIds.WeaponKinds.Bow => new(0, -90, 0),
            _ => new(0, 180, 45),
        };

    /// <summary>Replaces what the holder shows by one kind's model.</summary>
    public static UiAscendWeapon Spawn(IReadOnlyList<SceneObject> models, int idType, SceneObject holder)
    {
        foreach (var old in holder.Children.ToList())
        {
            old.SetParent(null);
            old.Destroy();
        }

        var model = models.OfKind(idType)!.Copy(holder);
        model.SetLocalPose(Vector3.Zero, Quaternion.Euler(TurnOf(idType)), Vector3.One);
        return model.Get<UiAscendWeapon>();
    }

    public void SetStatus(bool isDark)
    {
        foreach (var (part, material) in Owner.FindAll<MeshRenderer>().Zip(isDark ? materialsDark : materials))
            part.Material = material;
    }
}
