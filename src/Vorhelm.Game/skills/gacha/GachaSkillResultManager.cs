/*
 * Takes a draw from the button press to its cards. StartDraw pulls the skills, pays for duplicates
 * and plays the timeline, whose Stopped event starts Reveal. Reveal copies a card for each result
 * and then offers the continue button, and CompleteGachaSkill gives the screen back. The fields
 * cachedResults and currentGachaType carry the draw across the cut-scene, so a second draw must
 * not start before the first is completed.
 */
namespace Vorhelm.Game;

/// <summary>Runs a skill draw: the pulls, their cut-scene, and a card for each.</summary>
public class GachaSkillResultManager : Manager<GachaSkillResultManager>
{
    private const int TenDraw = 10;
    private const int CutScenePriority = 30;
    private const float CardInterval = 0.1f;
    private const float ContinueDelay = 1;

    public required SceneObject mainCamera;
    public required SceneObject uiCamera;
    public required CameraBrain brain;
    public required VirtualCamera cutSceneCamera_GachaSkill;
    public required TimelinePlayer director;

    /// <summary>Every other screen, the shop among them: it stays open, unseen, during the cut-scene.</summary>
    public required Group screens;
    public required SceneObject resultCanvas;
    public required Button continueButton;
    public required SkillCardUI cardTemplate;
    public required SceneObject holder;
    public required SceneObject PositionSampler_1;
    public required List<SceneObject> PositionSampler;
    public List<SkillCardUI> ListSkillCardUI = [];

    private List<GachaSkillResult> cachedResults = [];
    private int currentGachaType;

    /// <summary>
    /// The UI camera is on from ShowCutScene(true) until CompleteGachaSkill, so this covers the
    /// reveal of the cards as well as the timeline.
    /// </summary>
    public bool IsRunning => uiCamera.ActiveSelf;

    /// <summary>Draws ten skills on the standard banner for 10, and one for anything else.</summary>
    public void StartGachaAnim(int type) => StartDraw(type, "Feature_Gacha", GachaSkillManager.Instance.Do_GachaSkill);

    public void StartGachaAnimLimit(int type) =>
        StartDraw(type, "Feature_Gacha_Limit", GachaSkillManager.Instance.Do_GachaSkillLimit);

    public void Skip() => director.Skip();

    public void ShowResult() => StartRoutine(Reveal());

    public void CompleteGachaSkill()
    {
        ShowCutScene(false);
        resultCanvas.SetActive(false);
        continueButton.SetActive(false);
        if (SettingData.Instance.isBGM)
            SoundManager.Instance.ContinueCurrentBG();
    }

    public void ClearPreviousResults()
    {
        // The list is emptied along with the objects, so that it never keeps cards that are
        // already destroyed.
        ListSkillCardUI.ForEach(card => card.Owner.Destroy());
        ListSkillCardUI.Clear();
    }

    protected override void OnEnabled() => director.Stopped += OnTimelineStopped;

    protected override void OnDisabled() => director.Stopped -= OnTimelineStopped;

    private static void Report(string name) => FirebaseManager.Instance.LogEventWithOneParam(name);

    private static void ReportResult(GachaSkillResult result)
    {
        var name = SkillManager.Instance.DefinitionsOf((SkillRarityType)result.type)[result.skillId].name;
        // The two events spell the advanced rarity differently. Reports that group by event name
        // depend on both spellings.
        var (own, drawn) = result.type switch
        {
            SkillType.basic => ("Basic", "Basic"),
            SkillType.advanced => ("Advance", "Advanced"),
            _ => ("Super", "Super"),
        };
        Report($"Skill_{own}_{name}_Own");
        Report($"Feature_Gacha_Result_{drawn}");
    }

    private void StartDraw(int type, string eventPrefix, Func<int, List<GachaSkillResult>> draw)
    {
        if (IsRunning)
            return;

        // Enabling subscribes OnTimelineStopped, so this has to come before the timeline plays, or
        // its end would bring no cards.
        SetActive(true);
        EventManager.Broadcast(new MissionProgressEvent(WeeklyMissionId.wm_gachaskill, type, true));
        Observer.Instance.Notify(EventName.Mission_GachaSkillTime, type);
        Report($"{eventPrefix}_X{type}");
        Report($"{eventPrefix}_Roll");

        // The events above carry the type as it was given, but the draw itself is only ever ten or
        // one.
        currentGachaType = type == TenDraw ? TenDraw : 1;
        SoundManager.Instance.PlaySFX(SoundTag.gachaSkill_Start);
        if (SettingData.Instance.isBGM)
            SoundManager.Instance.StopCurrentBG();
        NativeCoreBinder.Instance.Sys_call_0x3A();
        ShowCutScene(true);

        // The results are drawn and saved before the timeline starts, so the cut-scene only
        // presents what is already decided.
        cachedResults = draw(currentGachaType);
        PayDuplicates();
        director.Play();
        // Old cards are kept until here, so they have to go before Reveal adds the new ones.
        ClearPreviousResults();
    }

    // Paid with the draw and not with the cards, so that quitting during the cut-scene loses nothing.
    private void PayDuplicates()
    {
        var wallet = CurrencyManager.Instance;
        // One payment covers the whole draw. With the default amounts, two basic duplicates and
        // one super at the top level add 2 dust and 100 fragments.
        wallet.AddCurrency(CurrencyType.VorhelmiumDust, cachedResults.Sum(result => result.numberVorhelmiumDust), true);
        wallet.AddCurrency(
            CurrencyType.VorhelmiumFragment,
            cachedResults.Sum(result => result.numberVorhelmiumFragment),
            true
        );
    }

    private void ShowCutScene(bool show)
    {
        GameplayManager.Instance.joystick.SetActive(!show);
        NativeCoreBinder.Instance.HideUI();
        screens.Alpha = show ? 0 : 1;
        // Set before the cameras change: no blend on the way into the cut-scene, and one second on
        // the way back.
        brain.DefaultBlendTime = show ? 0 : 1;
        mainCamera.SetActive(!show);
        uiCamera.SetActive(show);
        cutSceneCamera_GachaSkill.Priority = show ? CutScenePriority : 0;
    }

    private void OnTimelineStopped(TimelinePlayer stopped) => ShowResult();

    private IEnumerator<Wait> Reveal()
    {
        cachedResults.ForEach(ReportResult);
        if (currentGachaType == TenDraw)
        {
            // Zip stops at the shorter list, so PositionSampler needs ten places for ten cards to
            // appear.
            foreach (var (result, place) in cachedResults.Zip(PositionSampler))
            {
                DropCard(result, place);
                yield return Wait.Seconds(CardInterval);
            }
        }
        else
        {
            DropCard(cachedResults[0], PositionSampler_1);
        }

        // Waits after the last card. Ten cards take about 1 second to drop, so the button comes
        // about 2 seconds after the reveal starts, or 1 second for a single draw.
        yield return Wait.Seconds(ContinueDelay);
        continueButton.SetActive(true);
    }

    private void DropCard(GachaSkillResult result, SceneObject place)
    {
        var card = cardTemplate.Owner.Copy(holder).Get<SkillCardUI>();
        card.Position = place.Position;
        card.Owner.LocalScale = place.LocalScale;
        // Activated before Init, which starts the card's animation and timers.
        card.SetActive(true);
        card.Init(
            result.skillId,
            result.type,
            result.numberVorhelmiumDust,
            result.numberVorhelmiumFragment,
            result.currentLevel
        );
        // Registered so that ClearPreviousResults can destroy it, since the copy is not pooled.
        ListSkillCardUI.Add(card);
        SoundManager.Instance.PlaySFX(SoundTag.popSFX);
    }
}
