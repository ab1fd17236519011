/*
 * Fades in the stage-clear screen, lists the reward tiles, and on a claim fades out and has the
 * challenge manager pay. Open rebuilds the tiles from the list it is given, while Claim leaves the
 * payment to StageReward, so the tiles are display only. The isClosing flag links the two: Open
 * clears it and Close sets it.
 */
namespace Vorhelm.Game;

/// <summary>Shows and pays what a finished stage grants.</summary>
public class LNYWinStage : UIPanel
{
    private const float FadeTime = 0.25f;
    private const float TileGrowTime = 0.3f;
    private const float TileStagger = 0.3f;

    public required Group canvasGroupMain;
    public required ItemRewardUi prefabRewardItemUI;
    public required SceneObject parentRewardItems;
    public required Button btnClaim;
    public List<ItemRewardUi> listRewardUIs = [];

    /// <summary>The screen has begun to fade out, and its claim has been taken.</summary>
    public bool isClosing;

    public void Open(List<LNYChallengeReward> rewards)
    {
        UIManager.Instance.CloseFightPopups();
        isClosing = false;
        SetActive(true);
        canvasGroupMain.CancelTweens();
        canvasGroupMain.Alpha = 0;
        canvasGroupMain.FadeTo(1, FadeTime);
        // The tile objects go before the list is cleared, as the list holds the references needed
        // to destroy them.
        foreach (var tile in listRewardUIs)
            tile.Owner.Destroy();
        listRewardUIs.Clear();
        if (UIManager.Instance is not LNYUIManager screens)
            return;

        // The stage row prefab lends its sprites, so a reward looks the same here as on stage
        // select.
        var look = screens.SelectStagePanel.prefabLevelUI;
        foreach (var reward in rewards)
        {
            var tile = prefabRewardItemUI.Copy(parentRewardItems);
            listRewardUIs.Add(tile);
            tile.SetActive(true);
            look.FillTile(tile, reward);
        }

        for (var index = 0; index < listRewardUIs.Count; index++)
        {
            var tile = listRewardUIs[index].Owner;
            tile.LocalScale = Vector3.Zero;
            // Tiles pop in one after another: the third (index 2) waits 0.6 s and is full size at
            // 0.9 s.
            tile.ScaleTo(1, TileGrowTime).SetDelay(index * TileStagger).SetEase(Ease.OutBack);
        }
    }

    public override void Close()
    {
        isClosing = true;
        canvasGroupMain.FadeTo(0, FadeTime).OnComplete(base.Close);
    }

    /// <summary>Opens the screen with a fixed list, to look at it.</summary>
    public void TestOpen() =>
        Open([
            new LNYChallengeReward(CurrencyType.Lantern, 1, 100),
            new LNYChallengeReward(CurrencyType.Coin, 2, 5000),
            new LNYChallengeReward(CurrencyType.Crystal, 1, 50),
        ]);

    public static string FormatCurrency(float amount) => LNYSelectStage_SelectLevelUI.FormatCurrency(amount);

    protected override void OnStarted() => btnClaim.OnClick.Add(Claim);

    private void Claim()
    {
        // A second press during the fade would grant the stage's rewards again.
        if (isClosing)
            return;

        // Closing comes first, so isClosing is already set while StageReward runs.
        Close();
        LNYChallengeManager.Instance.StageReward();
    }
}
