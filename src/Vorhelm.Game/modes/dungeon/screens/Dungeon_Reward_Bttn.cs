/*
 * Shows one reward as an icon on a background with a shortened amount, and pops in whenever it is
 * enabled.
 */
namespace Vorhelm.Game;

/// <summary>A tile of the win popup.</summary>
public class Dungeon_Reward_Bttn : Component
{
    private const float PopSeconds = 0.25f;

    public required Image icon;
    public required Image bg;
    public required Text rewardAmount;
    public int amount;

    public static string FormatCurrency(float amount) => ShortNumber.Rounded(amount, thousandsFrom: 10_000);

    public void Init(Sprite? icon, float amount, Sprite? bg)
    {
        (this.icon.Sprite, this.bg.Sprite, this.amount) = (icon, bg, (int)amount);
        // A reward of 0 hides its tile, and the stored amount lets the win popup keep it hidden.
        if (amount > 0)
            rewardAmount.Value = FormatCurrency(amount);
        else
            SetActive(false);
    }

    protected override void OnEnabled() => Owner.PopIn(PopSeconds);
}
