/*
 * Lets the player choose a raid difficulty and start it. Open fades the boss in and calls
 * InitPopup, which shows the locks, wires the buttons and makes a first selection through
 * OnStageButtonClicked. That method keeps currentSelectedIndex, which later openings reuse and
 * OnStartGameClicked passes to the raid manager and the main panel. IsOpen decides both which
 * locks show and which picks are accepted.
 */
namespace Vorhelm.Game;

/// <summary>The four difficulties, each open once the one before it is won.</summary>
public class RaidbossStageSelect : UIPanel
{
    private const float BossFadeDelay = 0.15f;
    private const float BossFadeSeconds = 0.5f;
    private const float ButtonPopSeconds = 0.15f;
    private const float GroupFadeSeconds = 0.25f;

    public SceneObject? spinPattern;
    public required RaidbossStageMain raidbossStageMain;
    public required Text countdownText;
    public required Button selectStage;
    public required Button gobackBttn;
    public required List<RaidbossStageIcon> raidbossStageIcons;
    public required List<Button> stage;
    public required Group bossCG;
    public required List<Group> visualStage;

    /// <summary>The last difficulty picked while the game runs, or -1.</summary>
    public int currentSelectedIndex = -1;

    private static List<RaidbossDifficultyData> Difficulties => RaidbossData.Instance.raidbossDifficultyDatas;

    public override void Open()
    {
        base.Open();
        // A fade still running from an earlier opening would fight with the reset to zero, so it
        // is cancelled first.
        bossCG.CancelTweens();
        bossCG.Alpha = 0;
        bossCG.FadeTo(1, BossFadeSeconds).SetDelay(BossFadeDelay);
        InitPopup();
    }

    public void InitPopup()
    {
        // Ends on the last open difficulty: with only the first one won, indexes 0 and 1 are open
        // and 2 is not, so this becomes 1.
        var highestOpen = 0;
        for (var index = 0; index < Difficulties.Count && index < raidbossStageIcons.Count; index++)
        {
            var isOpen = IsOpen(index);
            raidbossStageIcons[index].lockState.SetActive(!isOpen);
            if (isOpen)
                highestOpen = index;
        }

        foreach (var (index, button) in stage.Index())
            button.OnClick.Set(() => OnStageButtonClicked(index));
        selectStage.OnClick.Set(OnStartGameClicked);
        gobackBttn.OnClick.Set(() =>
        {
            WeaponManager.Instance.ReEquipWeaponRaidBoss();
            UIManager.Instance.raidbossPopup.raidbossBanner.Open();
            Close();
        });

        // Start stays disabled until the stage buttons have popped in one after another; four of
        // them at 0.15 seconds each take 0.6 seconds.
        selectStage.Interactable = false;
        var entrance = Tween.Sequence();
        entrance.SetTarget(this);
        foreach (var button in stage)
        {
            button.Owner.CancelTweens();
            button.Owner.LocalScale = Vector3.Zero;
            entrance.Append(button.Owner.ScaleTo(1, ButtonPopSeconds).SetEase(Ease.OutBack));
        }

        entrance.OnComplete(() => selectStage.Interactable = true);
        // The first opening picks the hardest open difficulty, later ones the player's last pick.
        // The icons and groups are refreshed by the same path as a click.
        OnStageButtonClicked(currentSelectedIndex == -1 ? highestOpen : currentSelectedIndex);
    }

    public void OnStageButtonClicked(int index)
    {
        // The range test comes first, so IsOpen never reads outside the list. A refused pick
        // leaves the old selection standing.
        if (index < 0 || index >= Difficulties.Count || !IsOpen(index))
        {
            RaidScreen.Toast("You must complete the previous difficulty before advancing");
            return;
        }

        currentSelectedIndex = index;
        // An index without a visual group of its own leaves the groups as they were instead of
        // fading them all out.
        if (index < visualStage.Count)
            foreach (var (at, group) in visualStage.Index())
                SetVisualStageState(group, at == index);
        foreach (var (at, icon) in raidbossStageIcons.Index())
            icon.selectedHighlight?.SetActive(at == index);
    }

    public void SetVisualStageState(Group cg, bool isOpen)
    {
        cg.CancelTweens();
        cg.FadeTo(isOpen ? 1 : 0, GroupFadeSeconds);
        cg.Interactable = cg.BlocksInput = isOpen;
    }

    public void OnStartGameClicked()
    {
        if (currentSelectedIndex == -1)
        {
            Log.Info("No stage selected!");
            return;
        }

        // Manager and panel must hold the same index before the panel opens.
        RaidbossManager.Instance.stageIndex = raidbossStageMain.stageIndex = currentSelectedIndex;
        raidbossStageMain.Open();
        Close();
    }

    protected override void Tick()
    {
        RaidScreen.Spin(spinPattern);
        countdownText.Value = RaidScreen.EventCountdown();
    }

    /// <summary>The first difficulty is always open; each other once the one before it is won.</summary>
    public static bool IsOpen(int index) => index == 0 || Difficulties[index - 1].isClear;
}
