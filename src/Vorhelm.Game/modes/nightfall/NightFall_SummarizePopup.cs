/*
 * Ends a run with a victory or a defeat screen and may offer a revive. InitPopup pauses the run
 * through SetOpen, then a handler fills the screen, updates the record and reports the result.
 * GetReviveNightFall undoes SetOpen, takes the price and brings the hero back, after which
 * InitPopup can run again in the same run. The field dieTime lives through that and limits the
 * offer to one.
 */
namespace Vorhelm.Game;

/// <summary>The result of a NightFall run. Every run has a fresh one.</summary>
public sealed partial class NightFall_SummarizePopup : Component
{
    public const int Victory = 0;
    public const int Defeat = 1;
    public const int RevivePrice = 100;

    private const float HudFadeSeconds = 0.3f;

    public required Text finalClearTimeText;
    public required Image resultImage;
    public required Sprite winSprite;
    public required Sprite defeatSprite;

    /// <summary>The titles and the light that go with each banner.</summary>
    public required SceneObject victoryDecor;
    public required SceneObject defeatDecor;
    public List<SceneObject> stars = [];
    public List<Text> challengeTexts = [];

    /// <summary>The buttons of a victory.</summary>
    public required SceneObject claimButton;
    public required Button claimBtn;

    /// <summary>The buttons of a defeat.</summary>
    public required SceneObject retryButton;
    public required Button escapeButton;
    public required Button respawnButton;
    public required Text announceText;
    public required SceneObject announcePlate;

    /// <summary>Marks each star's reward that this run earned for the first time.</summary>
    public List<SceneObject> reward = [];
    public List<Text> rewardAmount = [];

    /// <summary>The revives offered in this run.</summary>
    public int dieTime;

    private Tween? hudFade;

    /// <summary>False again from the press on revive, while the popup is still seen.</summary>
    public bool IsOpen { get; private set; }

    private static NightFallMode Mode => NightFallMode.Instance;

    private static NightFall_GameplayUI RunHud => NightFall_GameplayUI.Instance;

    /// <summary>
    /// Valid only while a map is loaded.
    /// </summary>
    private static NightFallMap Map => Mode.nightFallMap!;

    /// <summary>
    /// Drops fractions of a second and pads the seconds: 125.9 becomes 2:05.
    /// </summary>
    public static string FormatTime(float time) => $"<color=#FFD000>{(int)time / 60}:{(int)time % 60:00}</color>";

    public static string FormatCondition(float time) => "Clear under " + FormatTime(time);

    /// <summary>
    /// Takes Victory or Defeat as sumType. Only a victory uses clearTime, and only a defeat uses
    /// isoutoftime.
    /// </summary>
    public void InitPopup(int sumType, float clearTime, bool isoutoftime)
    {
        // Keeps the first result if another arrives while the popup is open, so the run isn't
        // recorded twice and the pause isn't flipped back.
        if (IsOpen)
            return;

        UIManager.Instance.CloseFightPopups();
        SetActive(true);
        SetOpen(true);
        claimBtn.OnClick.Set(Mode.ExitNightFallMode);
        if (sumType == Defeat)
            HandleDefeat(isoutoftime);
        else if (sumType == Victory)
            HandleVictory(clearTime);
        else
            Log.Warning("Unknown summary type");
    }

    public void GetReviveNightFall()
    {
        // The popup stays in view while the HUD fades in, so both buttons go dead first; a second
        // press would charge again.
        respawnButton.Interactable = escapeButton.Interactable = false;
        Report($"Ft_Nightfall_{Mode.currentMapIndex}_{Map.currentWaveIndex}_Revive");
        SetOpen(false);
        // HandleDefeat enabled the button only if the hero could afford this price.
        CurrencyManager.Instance.SubCurrency(CurrencyType.Crystal, RevivePrice);
        GameplayManager.Instance.CurrentPlayer.RespawnNightFall();
    }

    protected override void OnDisabled()
    {
        hudFade?.Cancel();
        weeklyPoint.CancelTweens();
    }

    private static void Report(string analyticsEvent) => FirebaseManager.Instance.LogEventWithOneParam(analyticsEvent);

    /// <summary>
    /// Must be called only to change the state, because TogglePause flips. InitPopup's test of
    /// IsOpen ensures this for opening.
    /// </summary>
    private void SetOpen(bool open)
    {
        IsOpen = open;
        RunHud.TogglePause();
        RunHud.darkEtherHolder.SetActive(!open);
        UIManager.Instance.holderUiSkill.SetActive(!open);

        var worldHud = UIManager.Instance.GameplayPanel.baseCG;
        // An earlier fade must not finish later and undo the state set now.
        hudFade?.Cancel();
        // On closing, the popup hides and the HUD takes input again only when the fade ends, 0.3
        // seconds after IsOpen has turned false.
        hudFade = worldHud
            .FadeTo(open ? 0 : 1, HudFadeSeconds)
            .OnComplete(() =>
            {
                worldHud.Interactable = worldHud.BlocksInput = !open;
                SetActive(open);
            });
    }

    private void HandleVictory(float clearTime)
    {
        // The old stars are read before RecordWin overwrites them, since the reward marks and the
        // plate depend on the difference.
        var (oldStars, starCount) = (SavedStage.stars, Mode.CurrentStage.StarsFor(clearTime));
        RunHud.timerholder.SetActive(false);
        ShowResult(isVictory: true, FormatTime(clearTime));
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetActive(i < starCount);
            // Marks the same stars that RecordWin pays: with 1 before and 3 now, rewards 1 and 2.
            // The list needs an entry for each star object.
            reward[i].SetActive(oldStars <= i && i < starCount);
        }

        // Shown when the run earned no new star.
        announcePlate.SetActive(starCount <= oldStars);
        announceText.Value = "<color=#FFD000>All reward obtained</color>";
        RecordWin(clearTime, starCount);
        CalculateVictoryScore(starCount);
        Report($"Ft_Nightfall_Win{Mode.currentMapIndex}_{starCount}S");
    }

    private void HandleDefeat(bool isoutoftime)
    {
        // Offered at the first defeat and not when time ran out. It reads dieTime before the next
        // line marks the offer as made, so a second defeat hides the button.
        respawnButton.SetActive(!isoutoftime && dieTime == 0);
        dieTime = isoutoftime ? 0 : 1;
        respawnButton.Interactable = CurrencyManager.Instance.CanAfford(CurrencyType.Crystal, RevivePrice);
        respawnButton.OnClick.Set(GetReviveNightFall);
        escapeButton.Interactable = true;
        escapeButton.OnClick.Set(Mode.ExitNightFallMode);
        announcePlate.SetActive(true);
        announceText.Value = "<color=#B20D0D>No reward</color>";
        ShowResult(isVictory: false, "Failed");
        CalculateDefeatScore();
        Report($"Ft_Nightfall_{Mode.currentMapIndex}_Lose_{Map.currentWaveIndex}");
    }

    private void ShowResult(bool isVictory, string time)
    {
        finalClearTimeText.Value = time;
        resultImage.Sprite = isVictory ? winSprite : defeatSprite;
        announceText.OutlineColor = isVictory ? Color.Black : Color.White;
        victoryDecor.SetActive(isVictory);
        claimButton.SetActive(isVictory);
        defeatDecor.SetActive(!isVictory);
        retryButton.SetActive(!isVictory);
        // Index 0 is the easiest star in both lists, and rewardAmount needs at least as many
        // entries as challengeTexts.
        for (var i = 0; i < challengeTexts.Count; i++)
        {
            challengeTexts[i].Value = FormatCondition(Mode.CurrentStage.TimeFor(i));
            rewardAmount[i].Value = $"x{Mode.CurrentStage.RewardOf(i)}";
        }
    }
}
