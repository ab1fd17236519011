/*
 * Open locks the close button, lists the active tiles and runs a sequence: the card fades in, the
 * glow sweeps over the banner, and ShowTiles brings in the tiles. The button unlocks when a tile
 * has finished growing, about 0.7 s after the opening. Close hides the card, removes its tiles and
 * settles the pending currencies.
 */
namespace Vorhelm.Game;

/// <summary>The reward presenter. A giver calls one initialiser for each reward and then <see cref="Open"/>.</summary>
public partial class UiRewardPanelShop : Component
{
    private const string GlowProgress = "_GlowProgress";
    private const float GlowEnd = -0.63f;
    private const float GlowTime = 0.3f;
    private const float FadeTime = 0.2f;
    private const float TileScale = 1.2f;
    private const float HiddenTileScale = 2.5f;

    public required Button btnClose;
    public required SceneObject rwSkill;
    public required Image iconSkillRw;
    public required Text txtHeroname;
    public List<SceneObject> listRw = [];

    /// <summary>The banner, whose material carries the glow sweep.</summary>
    public required Image noticeHolder;
    public required ItemRewardUi rewardItemUi;
    public required SceneObject rewardHolder;
    public required Sprite iconPetHorse;
    public required Sprite xpWeeklyMissionIcon;

    public static UiRewardPanelShop Current => Shop.uiRewardPanelShop;

    private static UiPanelShop Shop => UIManager.Instance.uiPanelShop;

    public void Open()
    {
        SetActive(true);
        btnClose.Interactable = false;
        var glow = noticeHolder.Material!;
        glow.SetFloat(GlowProgress, 0);
        // Rebuilt from the holder, because the skill panel does not pass through AddTile and joins
        // the list here when it is active.
        listRw = [.. rewardHolder.Children.Where(tile => tile.ActiveSelf)];

        // Stops a sequence still running from an earlier opening, which would otherwise bring in
        // the tiles too soon.
        this.CancelTweens();
        Tween
            .Sequence()
            .Append(Get<Group>().FadeTo(1, FadeTime))
            .Append(glow.TweenFloat(GlowProgress, GlowEnd, GlowTime))
            .SetTarget(this)
            .OnComplete(ShowTiles);
    }

    public void Close()
    {
        SoundManager.Instance.PlaySFX(SoundTag.btn_click);
        // Tile tweens also target this component, so they end here before their tiles are
        // destroyed.
        this.CancelTweens();
        SetActive(false);
        Get<Group>().Alpha = 0;
        RemoveTiles();
        SettlePending();
    }

    public void Test()
    {
        // These calls use the real initialisers, so a test changes the wallet.
        InitRwCoin(1000);
        InitRwCore(20);
        InitRwVorhelmium(10);
        InitRwEmerald(15);
        InitRwSapphire(25);
        Open();
    }

    public void TestAdd()
    {
        InitRwAscendCore(200);
        Open();
    }

    public void TestRwPetHorse()
    {
        InitRwPetHorse();
        Open();
    }

    protected override void OnStarted() => btnClose.OnClick.Add(Close);

    private void ShowTiles()
    {
        foreach (var tile in listRw)
        {
            tile.Get<Group>().FadeTo(1, FadeTime).SetTarget(this);
            tile.ScaleTo(TileScale, FadeTime).SetEase(Ease.OutBack).SetTarget(this).OnComplete(AllowClosing);
        }

        // With no tile there is no tween to unlock the button, and the card could not be closed.
        if (listRw.Count == 0)
            AllowClosing();
    }

    private void AllowClosing() => btnClose.Interactable = true;

    private void RemoveTiles()
    {
        // ToList takes a snapshot, so destroying tiles does not disturb the walk. The skill panel
        // is kept for reuse.
        foreach (var tile in rewardHolder.Children.Where(tile => tile != rwSkill).ToList())
            tile.Destroy();
        listRw.Clear();

        // Puts the panel back where ShowTiles starts from: transparent and at 2.5, from which it
        // shrinks to 1.2.
        rwSkill.Get<Group>().Alpha = 0;
        rwSkill.LocalScale = new Vector3(HiddenTileScale);
        rwSkill.SetActive(false);
    }
}
