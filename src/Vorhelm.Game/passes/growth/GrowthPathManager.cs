/*
 * Decides which level rewards the player may take, pays them and remembers what was taken. Init
 * loads the save, parses the table into rows and subscribes to level-ups, and the other methods
 * read those rows together with the saved pass and claim flags. A claim runs through CanClaim,
 * then GiveReward, which sets the flag and queues the reward on the shared reward panel, then
 * SaveClaims, which saves and raises OnRewardsUpdated. Buying a pass only sets its flag, and the
 * rewards it opens still have to be claimed.
 */
namespace Vorhelm.Game;

/// <summary>The level pass: a free and two bought rewards for each of a list of hero levels.</summary>
public class GrowthPathManager : Manager<GrowthPathManager>
{
    private const int UnlockLevel = 2;
    private const int RewardFrame = 5;

    private static readonly GrowthTrack[] Tracks = Enum.GetValues<GrowthTrack>();

    public required Table _csvData;

    private List<GrowthPathLevelConfig> _levels = [];

    public event Action? OnRewardsUpdated;

    public event Action? OnFeatureUnlocked;

    public event Action? OnPassPurchased;

    public IReadOnlyList<GrowthPathLevelConfig> Levels => _levels;

    public bool HasProPass => Saved.hasProPass;

    public bool HasElitePass => Saved.hasElitePass;

    public bool IsFeatureUnlocked => Saved.isFeatureUnlocked;

    public bool HasSeenNewFeaturePopup => Saved.hasSeenNewFeaturePopup;

    /// <summary>
    /// The stored level is one below the level shown, so a stored 4 gives 5. The saved level stands
    /// in while no CharacterLevelsManager is present.
    /// </summary>
    public int PlayerDisplayLevel => (CharacterLevelsManager.Present?.level ?? CharacterLevelsData.Instance.level) + 1;

    private static GrowthPathSaveData Saved => GrowthPathSaveData.Instance;

    /// <summary>
    /// Stops at the first row above the player's level, so the rows must be in ascending order of
    /// level, or a lower row further down would be missed.
    /// </summary>
    private IEnumerable<GrowthPathLevelConfig> Reached => _levels.TakeWhile(row => row.level <= PlayerDisplayLevel);

    public void Init()
    {
        Saved.Load();
        ReadCsv();
        Observer.Instance.AddObserver(EventName.Player_UpLevel, OnPlayerLevelUp);

        var hud = UIManager.Instance.GameplayPanel;
        if (IsFeatureUnlocked || PlayerDisplayLevel >= UnlockLevel)
            hud.btnGrowthPath.SetActive(true);
        hud.UpdateGrowthPathNoticeUI();
    }

    public void ReadCsv()
    {
        _levels = GrowthPathCsvParser.Parse(_csvData.Text);
        if (_levels.Count == 0)
            Log.Error("[GrowthPathManager] Không có dữ liệu Growth Path. Assign the CSV table on the scene object.");
    }

    public GrowthPathLevelConfig? GetLevelConfig(int level) => _levels.Find(row => row.level == level);

    public bool Owns(GrowthTrack track) =>
        track switch
        {
            GrowthTrack.Free => true,
            GrowthTrack.Pro => HasProPass,
            _ => HasElitePass,
        };

    public bool IsClaimed(GrowthTrack track, int level) => ClaimFlag(track, level);

    /// <summary>
    /// The claim flag is tested last, as reading it creates a saved state for the level when there
    /// is none.
    /// </summary>
    public bool CanClaim(GrowthTrack track, int level) =>
        Owns(track) && PlayerDisplayLevel >= level && !IsClaimed(track, level);

    public void Claim(GrowthTrack track, int level)
    {
        // CanClaim does not ask whether the table has this level, so the row is looked up as well.
        if (!CanClaim(track, level) || GetLevelConfig(level) is not { } row)
            return;

        GiveReward(track, row);
        SaveClaims();
        UiRewardPanelShop.Current.Open();
    }

    public void ClaimAll()
    {
        if (HasAnyUnclaimedRewards())
        {
            // CanClaim is evaluated as the loop runs and GiveReward sets the flag at once, so a
            // level listed twice is paid once.
            foreach (var row in _levels)
            {
                foreach (var track in Tracks.Where(track => CanClaim(track, row.level)))
                    GiveReward(track, row);
            }

            SaveClaims();
        }

        UiRewardPanelShop.Current.Open();
    }

    public bool HasAnyUnclaimedRewards() => Reached.Any(HasClaimable);

    public bool ShouldShowNotification() => IsFeatureUnlocked && HasAnyUnclaimedRewards();

    /// <summary>The first level with something to claim, or else the highest one reached.</summary>
    public int GetScrollTargetLevel() =>
        (Reached.FirstOrDefault(HasClaimable) ?? Reached.LastOrDefault() ?? _levels.FirstOrDefault())?.level
        ?? UnlockLevel;

    public void OnProPassPurchased()
    {
        Saved.hasProPass = true;
        SavePurchase();
    }

    public void OnElitePassPurchased()
    {
        Saved.hasElitePass = true;
        SavePurchase();
    }

    public void MarkNewFeaturePopupSeen()
    {
        Saved.hasSeenNewFeaturePopup = true;
        Saved.Save();
    }

    protected override void OnDestroyed() =>
        Observer.Present?.RemoveObserver(EventName.Player_UpLevel, OnPlayerLevelUp);

    /// <summary>
    /// Returns a reference into the saved state, so the same method reads a flag and lets
    /// GiveReward set it. A track other than Free and Pro falls to the elite flag, as it does in
    /// Owns.
    /// </summary>
    private static ref bool ClaimFlag(GrowthTrack track, int level)
    {
        var state = Saved.GetOrCreateState(level);
        if (track == GrowthTrack.Free)
            return ref state.freeClaimed;
        return ref track == GrowthTrack.Pro ? ref state.proClaimed : ref state.eliteClaimed;
    }

    /// <summary>
    /// The caller must have checked CanClaim, and must save afterwards: the flag changes only in
    /// memory here.
    /// </summary>
    private static void GiveReward(GrowthTrack track, GrowthPathLevelConfig row)
    {
        ClaimFlag(track, row.level) = true;
        var reward = row.RewardOf(track);
        UiRewardPanelShop.Current.InitRwGem(reward.quantity, reward.ToCurrencyType(), RewardFrame);
    }

    private bool HasClaimable(GrowthPathLevelConfig row) => Tracks.Any(track => CanClaim(track, row.level));

    private void SaveClaims()
    {
        Saved.Save();
        OnRewardsUpdated?.Invoke();
    }

    private void SavePurchase()
    {
        Saved.Save();
        OnPassPurchased?.Invoke();
        // A bought pass also opens its rewards for levels already reached, so at level 5 those of
        // the rows up to 5 become claimable at once.
        OnRewardsUpdated?.Invoke();
    }

    private void OnPlayerLevelUp(object? data)
    {
        // Below level 2, or once unlocked, a level-up only reports that rewards may have changed.
        // The first one to reach level 2 falls through, saves the flag and raises
        // OnFeatureUnlocked instead.
        if (IsFeatureUnlocked || PlayerDisplayLevel < UnlockLevel)
        {
            OnRewardsUpdated?.Invoke();
            return;
        }

        Saved.isFeatureUnlocked = true;
        Saved.Save();
        OnFeatureUnlocked?.Invoke();
    }
}
