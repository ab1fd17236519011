/*
 * Raises the shared hero level with the experience that enemy deaths bring. Init reads the table
 * chosen by the base class, loads the save and fits its entries to the table, which the other
 * methods rely on. GetExp and Gather then call each other, one level per pass, until the
 * experience no longer fills a level or the top is reached. The level and its progress live in
 * CharacterLevelsData; baseData holds only goals and bonuses.
 */
namespace Vorhelm.Game;

/// <summary>The level that all heroes share, counted from 0, and the experience that raises it.</summary>
public class CharacterLevelsManager : BaseDataManager<CharacterLevelsManager, Table>
{
    private const int GrowthPathLevel = 2;
    private const float LevelUpEffectDelay = 0.25f;

    public required Table csvData;
    public List<CharacterLevels> baseData = [];

    /// <summary>
    /// Levels count from 0, so 30 rows make 29 the top; an empty table gives -1.
    /// </summary>
    public virtual int maxLevel => baseData.Count - 1;

    public virtual int level
    {
        get => Saved.level;
        // Saves before notifying, so observers find the new level. The mission event and the cloud
        // save also follow when the value is unchanged.
        set
        {
            var changed = Saved.level != value;
            Saved.level = value;
            Saved.Save();
            if (changed)
            {
                // During Gather's level++ this reports the new level's progress before the
                // overflow is added to it.
                Observer.Instance.Notify(EventName.Player_UpLevel, GetCurrentProgress());
                FunctionManager.Instance.DelayFunction(LevelUpEffectDelay, PlayLevelUp);
            }

            Observer.Instance.Notify(EventName.Mission_ReachLevel);
            DataManager.SaveAllDataToCloud().Forget();
        }
    }

    protected override Table TablesInUse
    {
        get => csvData;
        set => csvData = value;
    }

    private static CharacterLevelsData Saved => CharacterLevelsData.Instance;

    /// <summary>
    /// Needs an entry at the current level, which CaculateLevelMaxValue provides.
    /// </summary>
    private CharacterLevels Progress => Saved.levelCharacters[level];

    public virtual void Init()
    {
        // The goals need both the parsed rows and the loaded save, so they come third. The final
        // GetExp with 0 draws the bar and also levels up a hero whose saved experience already
        // meets a lowered goal.
        ReadCSV();
        Saved.Load();
        CaculateLevelMaxValue();
        GetExp(0, 0);
    }

    /// <summary>Adds experience; the HUD's bar follows after <paramref name="timedelayUi"/> seconds.</summary>
    public void GetExp(float exp, float timedelayUi)
    {
        // Exact equality works because Gather sets current to max itself when a level fills.
        var isAtTop = level == maxLevel && Progress.current == Progress.max;
        if (!isAtTop)
        {
            // A saved level beyond the table is kept, but gathers nothing.
            if (level > maxLevel)
                Progress.current = 0;
            else
                Gather(exp, timedelayUi);
            Saved.Save();
        }

        // isAtTop is fixed before gathering, while ShowBar reads level and progress when it runs,
        // so calls nested by a level-up draw the latest state.
        FunctionManager.Instance.DelayFunction(timedelayUi, () => ShowBar(isAtTop));
        UIManager.Instance.SelectWeaponPanel.SetLevel(level);
    }

    /// <summary>What all levels so far add to the hero.</summary>
    public (float Health, float Attack) GetStats()
    {
        // Level 0 already counts its row: level 2 sums rows 0, 1 and 2.
        var reached = baseData.Take(level + 1);
        return (reached.Sum(row => row.bonus_HP), reached.Sum(row => row.bonus_Atk));
    }

    public (int Level, float Ratio) GetCurrentProgress() => (level, Progress.current / Progress.max);

    public void Testlevelup(float amount) => GetExp(amount, 0);

    public void AddObservers() => Observer.Instance.AddObserver(EventName.Enemy_Die, Event_EnemyDie);

    public void RemoveObservers() => Observer.Present?.RemoveObserver(EventName.Enemy_Die, Event_EnemyDie);

    protected override void OnStarted() => AddObservers();

    protected override void OnDestroyed() => RemoveObservers();

    protected void ReadCSV()
    {
        // Must precede parsing, as it may exchange csvData.
        ApplyBaseDataByVariant();
        ParseLevels();
    }

    /// <summary>Reads the table in use as it stands.</summary>
    protected void ParseLevels()
    {
        baseData = csvData.Read(row => new CharacterLevels
        {
            max = row.Float(0),
            bonus_HP = row.Float(1),
            bonus_Atk = row.Float(2),
        });
    }

    /// <summary>Gives the save an entry for every row of the table, with that row's goal.</summary>
    protected void CaculateLevelMaxValue()
    {
        var entries = Saved.levelCharacters;
        // Covers the saved level too: 30 rows and level 34 give 35 entries. Zip stops at the
        // shorter list, so entries past the table keep their goal.
        while (entries.Count < Math.Max(baseData.Count, level + 1))
            entries.Add(new CharacterLevels());
        foreach (var (entry, row) in entries.Zip(baseData))
            entry.max = row.max;
        Saved.Save();
    }

    private static void PlayLevelUp() => GameplayManager.Instance.CurrentPlayer?.LevelUp();

    /// <summary>Opens the level pass, whose first level has just been reached.</summary>
    protected virtual void UnlockGrowthPath()
    {
        var hud = UIManager.Instance.GameplayPanel;
        hud.btnGrowthPath.SetActive(true);
        UIManager.Instance.uiPopupUnlockFeature.UnlockFeature(hud.growthPathIcon, "Level Pass");
        hud.noticeGrowthPath.SetActive(true);
    }

    /// <summary>
    /// The event must carry a boxed float; null or another number type throws.
    /// </summary>
    private void Event_EnemyDie(object? data) => GetExp((float)data!, 0);

    private void Gather(float exp, float timedelayUi)
    {
        var progress = Progress;
        // With 80 of 100 gathered, 50 more fills the level and carries 30 over. An exact fill,
        // overflow 0, also levels up; at the top the overflow is dropped.
        var overflow = progress.current + exp - progress.max;
        progress.current = Math.Min(progress.current + exp, progress.max);
        if (overflow < 0 || level == maxLevel)
            return;

        level++;
        FirebaseManager.Instance.LogEventWithOneParam($"Player_ReachLevel_{level + 1}");
        if (level == GrowthPathLevel)
            UnlockGrowthPath();
        // Recursion spends the overflow first, so UnlockNewSlot runs once per level gained, after
        // the last one is reached.
        GetExp(overflow, timedelayUi);
        WeaponManager.Instance.UnlockNewSlot();
    }

    private void ShowBar(bool isAtTop)
    {
        var (current, max) = isAtTop ? (0, 0) : (Progress.current, Progress.max);
        UIManager.Instance.GameplayPanel.UpdateExp(level, current, max);
    }
}
