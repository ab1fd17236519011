/*
 * SetInfor fills one reward tile: it settles the frame, scales the icon to a height that depends
 * on the kind of reward, and writes a caption that is an amount, a hero's name or a fixed pet
 * label.
 */
namespace Vorhelm.Game;

/// <summary>What a reward tile stands for.</summary>
public enum RewardTileKind
{
    Currency,
    Weapon,
    Hero,
    Skill,
    Pet,
}

/// <summary>One tile of the reward presenter.</summary>
public sealed class ItemRewardUi : Component
{
    public const int NoCurrency = -1;

    public required Image icon;
    public required Image frame;
    public required Text txtAmount;

    public void SetInfor(Sprite? icon, Sprite? frame, int amount, RewardTileKind type, int currencyId = NoCurrency)
    {
        // With NoCurrency, or while no currency manager is present, the caller's frame stays.
        if (type == RewardTileKind.Currency && currencyId >= 0 && CurrencyManager.Present is { } wallet)
            frame = FunctionManager.Instance.GetRarityItemBG(wallet.GetCurrencyFrameId(currencyId));

        this.icon.Sprite = icon;
        // Read after the sprite is set, to keep the new picture's proportions: a currency icon of
        // 200 by 100 is scaled by 80 / 100 to 160 by 80.
        var shape = this.icon.PreferredSize;
        this.icon.Widget.Size = shape * (IconHeight(type) / shape.Y);
        this.frame.Sprite = frame;
        this.frame.Alpha = frame == null ? 0 : 1;
        txtAmount.Value = type switch
        {
            RewardTileKind.Hero when amount <= 1 => UiRewardPanelShop.Current.txtHeroname.Value,
            RewardTileKind.Pet => "Pet Horse",
            _ => FunctionManager.Instance.FormatCurrency(amount),
        };
    }

    private static float IconHeight(RewardTileKind type) =>
        type switch
        {
            RewardTileKind.Currency => 80,
            RewardTileKind.Pet => 120,
            _ => 94,
        };
}
