/*
 * Shows one quest hero at a time, keyed by idSelectBtn, which indexes QuestHeroes and the preview,
 * place and notice lists, and is cast to NPC for progress and notices. Opening the screen or
 * pressing a hero button goes through ShowUiPanelSkin, which sets idSelectBtn and idSkin, redraws,
 * restarts the name band and swaps the preview model. idSkin is the hero number and picks the
 * title, banner and saved name. The game is paused while the screen is up; the camera trip to a
 * hero hides the screen and lifts the pause until ComeBack.
 */
namespace Vorhelm.Game;

/// <summary>The screen of the five heroes that are won by quests: their progress, and the way to each.</summary>
public partial class UiPanelFreeSkin : UIPanel
{
    private const float FadeSeconds = 0.3f;
    private const float EntranceDrop = 200;
    private const float EntranceSeconds = 0.4f;
    private const float EntranceStagger = 0.08f;
    private const float LookSeconds = 2;
    private const float LookZoom = -20;
    private const float ToastSeconds = 2;

    /// <summary>By button, and so by <see cref="NPC"/>.</summary>
    public static readonly IReadOnlyList<(int Hero, int World, float BannerScale)> QuestHeroes =
    [
        (ContentIds.Heroes.Rei, 0, 1),
        (ContentIds.Heroes.Leona, 0, 1),
        (ContentIds.Heroes.Nyx, 0, 0.9f),
        (ContentIds.Heroes.Lyra, 1, 0.9f),
        (ContentIds.Heroes.Juno, 2, 0.9f),
    ];

    public required Text tittle;
    public required Image banner;

    /// <summary>By hero number, as is <see cref="listBanner"/>.</summary>
    public required List<string> listTittle;
    public required IReadOnlyList<Sprite> listBanner;
    public int idSkin = ContentIds.Heroes.Rei;
    /// <summary>
    /// While this is set, PlayerUI.EquipWeaponTemp(null) keeps the current animation set instead of
    /// returning to that of empty hands.
    /// </summary>
    public bool isComboReview;

    /// <summary>The ancient models that the preview hero is lent, one a kind.</summary>
    public required IReadOnlyList<SceneObject> listweaponpreview;
    public required List<Ui_ButtonSelect_FreeSkin> listBtnSkinSelects;
    public required List<SceneObject> listnoticeBtn;
    public int idSelectBtn;
    public required Image iconReward;
    public required Slider progressBar;
    public required Text txtProgress;
    public required Text descriptionQuest;

    /// <summary>Marks a hero that has been recruited.</summary>
    public required SceneObject layerTick;
    public required List<SceneObject> listHeroPreview;

    /// <summary>Where each hero waits in the world.</summary>
    public required List<SceneObject> listHeroPos;
    public required Button btnFind;

    private string HeroName => SkinData.Instance.skinID[idSkin].skinName;

    public override void Open()
    {
        base.Open();
        ShowUiPanelSkin(0);
        Get<Group>().FadeTo(1, FadeSeconds);
        isComboReview = true;
        imageBegin = images[0];
        images.ForEach(piece => piece.SetActive(false));
        // Read after ShowUiPanelSkin(0), which has already cleared the first hero's notice, so
        // that dot starts off.
        foreach (var (button, dot) in listnoticeBtn.Index())
            dot.SetActive(TutorialData.Instance.NoticeOf((NPC)button));

        AnimateSkinButtonsEntrance();
    }

    public override void Close()
    {
        isComboReview = false;
        GameplayManager.Instance.isPause = false;
        // The fade is cancelled before the alpha is zeroed, or a fade still running could raise it
        // again.
        Get<Group>().CancelTweens();
        Get<Group>().Alpha = 0;
        listBtnSkinSelects.ForEach(button => button.CancelTweens(complete: true));
        listHeroPreview.ForEach(preview => preview.SetActive(false));
        UIManager.Instance.GameplayPanel.CheckNoticeHeroQuest();
        base.Close();
    }

    /// <summary>
    /// Takes a position in QuestHeroes, 0 to 4. Both ids are set before the calls because UpdateUi
    /// and ChangeHeroSkin read the fields and take no argument.
    /// </summary>
    public void ShowUiPanelSkin(int id)
    {
        idSelectBtn = id;
        idSkin = QuestHeroes[id].Hero;
        UpdateUi();
        InitImages();
        ChangeHeroSkin();
    }

    public void UpdateUi()
    {
        tittle.Value = listTittle[idSkin];
        banner.Sprite = listBanner[idSkin];
        banner.Owner.LocalScale = new Vector3(QuestHeroes[idSelectBtn].BannerScale);
        images.ForEach(piece => piece.Get<Text>().Value = HeroName.ToUpperInvariant());
        foreach (var button in listBtnSkinSelects)
        {
            button.on.SetActive(button.id == idSelectBtn);
            button.off.SetActive(button.id != idSelectBtn);
            button.CheckComplete();
        }

        iconReward.Sprite = FunctionManager.Instance.GetHeroIcon(idSkin);
        ClearNotice();
        ShowProgress(SideMissionManager.Instance.GetQuestProgressPercent((NPC)idSelectBtn));
    }

    public void ChangeHeroSkin()
    {
        GameplayManager.Instance.isPause = true;
        // Has to be base.Open: this class's own Open calls ShowUiPanelSkin, which calls this
        // method, and would recurse without end.
        base.Open();
        foreach (var (button, preview) in listHeroPreview.Index())
            preview.SetActive(button == idSelectBtn);
    }

    public void AnimateSkinButtonsEntrance()
    {
        foreach (var (index, button) in listBtnSkinSelects.Index())
        {
            // Completed rather than stopped, so that an entrance cut short cannot leave the button lower each time.
            button.CancelTweens(complete: true);
            var (widget, group) = ((Widget)button.Owner, button.Get<Group>());
            var home = widget.AnchoredPosition;
            // The resting place is read first and the button then starts 200 below it: with home
            // at Y 50 it starts at -150. The button at index 3 begins after 0.24 seconds and
            // arrives at 0.64.
            widget.AnchoredPosition = home - Vector2.UnitY * EntranceDrop;
            group.Alpha = 0;
            Tween
                .Sequence()
                .Insert(index * EntranceStagger, widget.MoveAnchoredTo(home, EntranceSeconds).SetEase(Ease.OutBack))
                .Insert(index * EntranceStagger, group.FadeTo(1, FadeSeconds))
                .SetTarget(button);
        }
    }

    public void ShowCameraToHeroInGame()
    {
        var game = GameplayManager.Instance;
        var world = QuestHeroes[idSelectBtn].World;
        if (game.currentWorld.ID != world)
        {
            // Worlds count from zero in the table but from one on the screen: Lyra has World 1, so
            // the hint says WORLD 2.
            var hint = $"Go to WORLD {world + 1} to meet {(NPC)idSelectBtn}!";
            UIManager.Instance.announcementPopup.ShowAnnouncement(hint, ToastSeconds);
            return;
        }

        game.isPause = false;
        // Hidden, not closed, so the chosen hero and isComboReview are still in place when
        // ComeBack shows the screen again.
        SetActive(false);
        var (hero, place) = (game.CurrentPlayer.Owner, listHeroPos[idSelectBtn]);
        if (
            !CameraController.Instance.Lookat(
                hero,
                place,
                LookSeconds,
                LookZoom,
                Vector3.Zero,
                ComeBack,
                canSkip: false
            )
        )
            ComeBack();
    }

    protected override void OnStarted()
    {
        // The handler sits on the off state, which UpdateUi hides for the chosen hero, so only the
        // other heroes can be pressed. Each button's id must be its position in QuestHeroes.
        foreach (var button in listBtnSkinSelects)
            button.off.Get<Button>().OnClick.Add(() => ShowUiPanelSkin(button.id));

        btnFind.OnClick.Add(ShowCameraToHeroInGame);
    }

    private void ComeBack()
    {
        GameplayManager.Instance.isPause = true;
        SetActive(true);
    }

    private void ClearNotice()
    {
        // Taken by reference, so that clearing it below changes TutorialData itself and not a
        // local copy.
        ref var notice = ref TutorialData.Instance.NoticeOf((NPC)idSelectBtn);
        // UpdateUi comes here on every redraw; returning early avoids a save when there is nothing
        // to clear.
        if (!notice)
            return;

        notice = false;
        listnoticeBtn[idSelectBtn].SetActive(false);
        TutorialData.Instance.Save();
    }

    // Progress is 1 with only the last quest left, and above 1 when that is done too.
    private void ShowProgress(float progress)
    {
        progressBar.Value = progress;
        // Capped for the text only: 0.456 reads 46% and 1.2 reads 100%, while the tick and the
        // description below use the uncapped value.
        txtProgress.Value = $"{Maths.RoundToInt(MathF.Min(progress, 1) * 100)}%";
        layerTick.SetActive(progress > 1);
        // The middle case matches exactly 1, so the claim text depends on the progress being
        // precisely 1; anything above already reads as recruited.
        descriptionQuest.Value = progress switch
        {
            < 1 => $"Complete <color=yellow>{HeroName}'s Quest</color> to claim your reward",
            1 => $"Go back to <color=yellow>{HeroName}</color> to Claim",
            _ => $"Hero  <color=yellow>{HeroName}</color> recruited. Open Hero Inventory to change",
        };
    }
}
