namespace Vorhelm.Game;

// The templates that several features take from the pool.
public partial class GameplayManager
{
    public DamageText DamageText = null!;
    public FloatingText FloatingText = null!;
    public SceneObject dustFX = null!;
    public SceneObject bossSlainFX = null!;
    public SceneObject LootDropFX = null!;
    public SceneObject pickUPSoulFX = null!;
    public SceneObject coinbag = null!;

    /// <summary>The pick-ups, one per currency.</summary>
    public List<CurrenciesObject> currenciesPrefab = [];

    /// <summary>What a currency looks like in flight, by currency id.</summary>
    public List<SceneObject> currenciesObject = [];
}
