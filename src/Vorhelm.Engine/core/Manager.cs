namespace Vorhelm.Engine;

/// <summary>A component that becomes its type's <see cref="Instance"/> when it is created.</summary>
public abstract class Manager<T> : Component
    where T : Manager<T>
{
    /// <summary>The live manager; throws when the scene has none.</summary>
    public static T Instance
    {
        get => Singleton<T>.Instance;
        protected set => Singleton<T>.Present = value;
    }

    /// <summary>The live manager, or null when the scene has none.</summary>
    public static T? Present => Singleton<T>.Present;

    /// <summary>The first such manager outlives scene loads, and later ones destroy themselves.</summary>
    protected virtual bool SurvivesLoads => false;

    /// <summary>While one such manager lives, later ones destroy themselves instead of replacing it.</summary>
    protected virtual bool KeepsFirst => SurvivesLoads;

    // Runs ahead of OnCreated, so that no override can forget to register.
    internal override void Register()
    {
        if (KeepsFirst && Present != null)
        {
            Owner.Destroy();
            return;
        }

        Instance = (T)this;
        if (SurvivesLoads)
            Scenes.KeepAcrossLoads(Owner);
    }
}
