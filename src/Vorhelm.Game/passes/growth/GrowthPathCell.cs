namespace Vorhelm.Game;

/// <summary>One track's reward in a row of the growth path.</summary>
public sealed class GrowthPathCell : Component
{
    private const float IconWidth = 78;
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.25f;

    public required GrowthTrack track;
    public required Image icon;
    public required Text quantity;
    public required Button btnClaim;
    public required SceneObject claimedMark;
    public required SceneObject claimFx;
    public required SceneObject lockIcon;

    private int level;

    private static GrowthPathManager Path => GrowthPathManager.Instance;

    public static string FormatQuantity(int amount) =>
        amount switch
        {
            >= 1_000_000 => $"x{amount / 1_000_000}M",
            >= 1000 => $"x{amount / 1000}K",
            _ => $"x{amount}",
        };

    public void Setup(GrowthPathLevelConfig row)
    {
        level = row.level;
        var reward = row.RewardOf(track);
        quantity.Value = FormatQuantity(reward.quantity);
        if (FunctionManager.Instance.GetCurrencyIcon(reward.ToCurrencyType()) is not { } sprite)
            return;

        icon.Sprite = sprite;
        icon.SetNativeSize();
        icon.Widget.Size *= IconWidth / icon.Widget.Width;
    }

    public void Refresh()
    {
        var isClaimed = Path.Owns(track) && Path.IsClaimed(track, level);
        var canClaim = Path.CanClaim(track, level);
        claimedMark.SetActive(isClaimed);
        claimFx.SetActive(canClaim);
        lockIcon.SetActive(track != GrowthTrack.Free && !isClaimed && !canClaim);
    }

    protected override void OnStarted() => btnClaim.OnClick.Add(OnClickClaim);

    private void OnClickClaim()
    {
        Path.Claim(track, level);
        Owner.CancelTweens();
        Owner.PopIn(PopSeconds, from: PopScale);
    }
}
