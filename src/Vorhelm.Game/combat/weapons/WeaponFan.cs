namespace Vorhelm.Game;

/// <summary>Pooled weapon models, each in a slot of an arc round this object.</summary>
public abstract class WeaponFan<TSelf, TModel> : Manager<TSelf>
    where TSelf : WeaponFan<TSelf, TModel>
    where TModel : Component
{
    /// <summary>A weapon's index is its id and its slot.</summary>
    public List<TModel> supportWeapons = [];
    public float fanRadius = 2;
    public float fanAngle = 120;

    /// <summary>The slots in this object's own frame, from left to right.</summary>
    public List<Vector3> weaponOffsets = [];

    protected static bool IsPrologueRunning => QuickChapWorldIntroManager.Present is { IsRunning: true };

    /// <summary>1 for a fan ahead of this object, -1 for one behind it.</summary>
    protected abstract int Side { get; }

    public virtual void UpdateWeaponOffsets()
    {
        var count = supportWeapons.Count;
        if (count == 0)
            return;

        weaponOffsets.Clear();
        for (var slot = 0; slot < count; slot++)
        {
            var direction = Vector3.Heading(count == 1 ? 0 : fanAngle * slot / (count - 1) - fanAngle / 2);
            weaponOffsets.Add(direction with { Z = direction.Z * Side } * fanRadius);
        }
    }

    /// <summary>Returns the fan's models to the pool and, on request, every stray one in the scenes.</summary>
    public virtual void ClearAllVisuals(bool sweepSceneOrphans)
    {
        supportWeapons.ForEach(ReturnToPool);
        supportWeapons.Clear();
        weaponOffsets.Clear();
        if (sweepSceneOrphans)
            Scenes.FindAll<TModel>(includeInactive: true).ForEach(ReturnToPool);
    }

    /// <summary>The weapons of a loadout after the held one.</summary>
    protected static List<Weapon> SupportsOf(List<Weapon?> loadout) => [.. loadout.Skip(1).OfType<Weapon>()];

    protected static List<(int idType, int idRarity)> IdsOf(List<Weapon> weapons) =>
        weapons.ConvertAll(weapon => (weapon.idType, weapon.idRarity));

    /// <summary>Adds the model of a weapon from a list of templates; null when there is none for it.</summary>
    protected TModel? AddModel(Weapon weapon, IReadOnlyList<SceneObject>? templates, string listName)
    {
        if (templates == null)
        {
            Log.Warning(
                $"No {listName} weapon list found for weapon: "
                    + $"idType={weapon.idType}, idRarity={weapon.idRarity}, eventType={weapon.eventType}"
            );
        }
        return templates?.OfKind(weapon.idType) is { } template ? AddModel(template) : null;
    }

    protected TModel AddModel(SceneObject template)
    {
        var model = ObjectPooling.Instance.GetObject(template).Get<TModel>();
        supportWeapons.Add(model);
        model.SetActive(true);
        return model;
    }

    protected Vector3 SlotPosition(int id) => Position + Rotation * weaponOffsets[id];

    /// <summary>Works out the slots and puts every model into its own at once.</summary>
    protected void Arrange()
    {
        UpdateWeaponOffsets();
        PlaceInSlots();
    }

    protected void PlaceInSlots()
    {
        foreach (var (id, model) in supportWeapons.Index())
            model.Owner.SetPose(SlotPosition(id), Rotation);
    }

    protected void DestroyModels()
    {
        foreach (var model in supportWeapons.Where(model => model != null))
            model.Owner.Destroy();
        ClearAllVisuals(false);
    }

    private static void ReturnToPool(TModel model)
    {
        if (model == null)
            return;

        model.SetActive(false);
        if (ObjectPooling.Present is { } pool)
            model.Owner.SetParent(pool.Owner);
    }
}
