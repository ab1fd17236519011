/*
 * Switches the skill-gacha tab between its standard and limited banners and keeps prices, dots,
 * pity counters and countdown current. OpenGachaPanel shows the section, refreshes the limited
 * banner, then picks a page; buttons and page swipes end in the same two OnBtnOpen methods, which
 * meet in ShowBanner. The limited banner can be opened only while GachaSkillManager reports it
 * active; otherwise the standard one takes its place. TickGachaCountdown refreshes the time left
 * while the panel is open.
 */
namespace Vorhelm.Game;

// The skill-gacha tab: which banner shows, and what its texts and dots say.
public partial class UiPanelShop
{
    private const float _gachaCountdownUpdateInterval = 0.2f;
    private const float PageStartScale = 0.8f;
    private const int LimitedPage = 1;

    public GachaBanner standardBanner = null!;
    public GachaBanner limitBanner = null!;
    public SnapPager scrollPageGacha = null!;
    public Button btnLockGacha = null!;
    public SceneObject notiBtnSkillCard = null!;

    public Text txtTimeRemainGachaLimit = null!;
    public Text txtNameSkillSuper = null!;
    public Image iconSkillSuper = null!;
    public Image panelSkillSuper = null!;
    public List<Sprite> listIconSkillSuper = [];
    public List<Sprite> listPanelSkillSuper = [];

    private double _nextGachaCountdownUpdateTime;
    private string _lastGachaLimitCountdownText = "";

    public Button btnOpenGacha1 => standardBanner.single.button;

    private static GachaSkillManager Gacha => GachaSkillManager.Instance;

    public void OpenGachaPanel()
    {
        ShowSection(gachaPanel);
        RefreshGachaLimitBannerUi();
        // Players who have not finished the gacha lesson start on the standard banner, whose
        // single button gives the lesson's free draw.
        if (TutorialData.Instance.isUsingGachaSkill)
            OnBtnOpenGachaLimit();
        else
            OnBtnOpenGachaStandard();
        UpdateButtonGachaStt();
        ShowPity();
    }

    public void EnsureLimitBannerCountdownStarted() => Gacha.StartLimitBannerCountdownIfNeeded();

    public void RefreshGachaLimitBannerUi()
    {
        // The countdown is started before asking whether the banner is active, so that the answer
        // can take a banner starting now into account.
        EnsureLimitBannerCountdownStarted();
        var isActive = Gacha.IsLimitBannerActive();
        limitBanner.btnOpen.SetActive(isActive);
        if (isActive)
            ApplyCurrentLimitSkillVisual();
        else
            ShowBanner(standardBanner, limitBanner, previewedSkill: 0);
        UpdateGachaLimitCountdownText();
    }

    public void OnBtnOpenGachaStandard()
    {
        RefreshGachaLimitBannerUi();
        ShowBanner(standardBanner, limitBanner, previewedSkill: 0);
    }

    public void OnBtnOpenGachaLimit()
    {
        // The banner can run out while its page is still within reach; the standard one opens
        // then. Math.Max turns a negative skill id into 0 for the video popup.
        if (Gacha.IsLimitBannerActive())
            ShowBanner(limitBanner, standardBanner, Math.Max(Gacha.GetCurrentLimitSuperSkillId(), 0));
        else
            OnBtnOpenGachaStandard();
    }

    public void ChangePageGacha()
    {
        if (scrollPageGacha.CenteredPanel == LimitedPage)
            OnBtnOpenGachaLimit();
        else
            OnBtnOpenGachaStandard();
    }

    public void ApplyCurrentLimitSkillVisual() => ApplyLimitSkillVisualById(Gacha.GetCurrentLimitSuperSkillId());

    public void ApplyLimitSkillVisualById(int id)
    {
        // One id indexes both sprite lists and skill_super_condition. An id outside the sprite
        // lists, including a negative one, leaves the visuals unchanged.
        if (id < 0 || id > GetMaxPreviewLimitSkillId())
            return;

        iconSkillSuper.Sprite = listIconSkillSuper[id];
        panelSkillSuper.Sprite = listPanelSkillSuper[id];
        txtNameSkillSuper.Value = SkillManager.Instance.skill_super_condition[id].LocalName;
    }

    public void UpdateButtonGachaStt()
    {
        // A locked draw has nothing to offer, also while another tab hides its lock: its dots stay dark.
        if (btnLockGacha.ActiveInHierarchy || !Gacha.IsUnlockFeature)
            return;

        var isLimitActive = Gacha.IsLimitBannerActive();
        standardBanner.ShowPrices(isActive: true);
        limitBanner.ShowPrices(isLimitActive);

        // Ad draws left on an ended limited banner do not count, so they light neither its dot nor
        // the shop's.
        var hasLimitAd = isLimitActive && limitBanner.AdDrawsLeft > 0;
        var hasAd = standardBanner.AdDrawsLeft > 0 || hasLimitAd;
        standardBanner.notice.SetActive(standardBanner.Tickets > 0);
        limitBanner.notice.SetActive(hasLimitAd);
        notiBtnSkillCard.SetActive(hasAd);
        UIManager.Instance.ShowShopNotice(ShopNoticeSource.Gacha, hasAd);
    }

    public void UpdatePityGacha(int pityAdv, int pityPower) => standardBanner.ShowPity(pityAdv, pityPower);

    public void UpdatePityGachaLimit(int pityAdv, int pityPower) => limitBanner.ShowPity(pityAdv, pityPower);

    public void ShowNoticeBtnGachaLock() => ShowNotice("Find the Water Gem to unlock");

    public void UnLockBtnGacha() => btnLockGacha.SetActive(true);

    public void UpdateGachaLimitCountdownText()
    {
        var left = TimeSpan.FromSeconds(Gacha.GetLimitBannerRemainingSeconds());
        // The days are written apart from the rest: 90000 s is 1 day and 1 hour, so the text
        // starts with "1d" and WithinDay supplies what follows.
        var text = Gacha.IsLimitBannerActive() ? $"{left.Days}d {Countdowns.WithinDay(left)}" : "Ended";
        SetTextIfChanged(txtTimeRemainGachaLimit, ref _lastGachaLimitCountdownText, text);
    }

    private void ShowBanner(GachaBanner shown, GachaBanner hidden, int previewedSkill)
    {
        if (hidden.content.ActiveSelf)
            FadeOut(hidden.content);
        FadeIn(shown.content);
        shown.content.Owner.PopIn(FadeTime, from: PageStartScale);
        shown.layerDark.SetActive(false);
        hidden.layerDark.SetActive(true);
        scrollPageGacha.Refresh();
        // The pager follows the banner however it was chosen, so opening one by its button also
        // leaves the pager on the matching page.
        scrollPageGacha.JumpTo(shown == limitBanner ? LimitedPage : 0);
        UIManager.Instance.uiPopupShowVideo.idSkill = previewedSkill;
    }

    private void ShowPity()
    {
        var drawn = GachaSkillData.Instance;
        // The saved counters hold what is used up, the screen shows what is left: a threshold of
        // 50 with 12 counted gives 38.
        UpdatePityGachaLimit(
            Gacha.pity_advance_limit - drawn.pity_advance_limit,
            Gacha.pity_super_limit - drawn.pity_super_limit
        );
        UpdatePityGacha(Gacha.pity_advanced - drawn.pity_advance, Gacha.pity_super - drawn.pity_super);
    }

    private void TickGachaCountdown()
    {
        // Limits the refresh to about five times a second of real time. The next update time
        // starts at 0, so the first tick with the panel open writes the text at once.
        if (!gachaPanel.ActiveSelf || Time.RealTotal < _nextGachaCountdownUpdateTime)
            return;

        _nextGachaCountdownUpdateTime = Time.RealTotal + _gachaCountdownUpdateInterval;
        UpdateGachaLimitCountdownText();
    }
}
