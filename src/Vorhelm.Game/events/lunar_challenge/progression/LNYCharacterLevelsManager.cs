using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>
/// The hero level of the lunar challenge, kept in the mode's own level record. It is the one level manager of the
/// mode's scene, so the experience of a kill counts once.
/// </summary>
public class LNYCharacterLevelsManager : CharacterLevelsManager
{
    private const float LevelUpEffectDelay = 0.25f;

    /// <summary>The mode's level manager while its scene lives.</summary>
    public static new LNYCharacterLevelsManager? Instance;

    /// <summary>Starts with the level table of the level manager that is current now, if any.</summary>
    [SetsRequiredMembers]
    public LNYCharacterLevelsManager() => csvData = Present?.csvData!;

    public override int maxLevel => base.maxLevel;

    public override int level
    {
        get => Saved.level;
        set
        {
            var stored = Saved.level;
            Saved.level = value;
            Saved.Save();
            if (value != stored)
            {
                Observer.Instance.Notify(EventName.Player_UpLevel, GetCurrentProgress());
                FunctionManager.Instance.DelayFunction(LevelUpEffectDelay, () =>
                    GameplayManager.Instance.CurrentPlayer?.LevelUp()
                );
            }

            DataManager.SaveAllDataToCloud().Forget();
        }
    }

    private static CharacterLevelsData Saved => CharacterLevelsData.Instance;

    /// <summary>Reads the table as it was given, with no test group's tables.</summary>
    public override void Init()
    {
        ParseLevels();
        Saved.Load();
        CaculateLevelMaxValue();
        GetExp(0, 0);
    }

    // The level pass belongs to the world; the mode's levels open nothing of it.
    protected override void UnlockGrowthPath() { }

    // Registers only as the mode's manager: it records no default table and asks for no test group.
    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (Instance == this)
            Instance = null;
    }
}
