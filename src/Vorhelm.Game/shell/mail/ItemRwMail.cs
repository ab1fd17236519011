/*
 * Fills one reward cell of a mail with an icon, a caption and a frame chosen by rarity.
 * InitItemRwMail picks the art by reward kind and hands it to Show, which sets icon, size and text
 * together. The frame is set last, for known kinds only.
 */
namespace Vorhelm.Game;

/// <summary>One reward of a mail, in its rarity frame.</summary>
public sealed class ItemRwMail : Component
{
    private const float CurrencyIconSize = 84;
    private const float ItemIconSize = 115;

    public required Image iconItem;
    public required Text txtAmount;
    public required Image frameItem;

    public void InitItemRwMail(RewardItemInmail reward)
    {
        var art = FunctionManager.Instance;
        switch (reward.idType)
        {
            case RewardItemInmail.Currency:
                Show(
                    art.GetCurrencyIcon((CurrencyType)reward.idItem),
                    "x" + art.FormatCurrency(reward.amount),
                    CurrencyIconSize
                );
                break;
            case RewardItemInmail.Weapon:
                // Looked up for its icon alone; the weapon is not added to the player's.
                var weapon = WeaponManager.Instance.GetWeaponBaseInfo(
                    reward.WeaponType,
                    reward.idRarity,
                    reward.WeaponEventType
                );
                Show(art.GetIcon(weapon), $"x{reward.amount}", ItemIconSize);
                break;
            case RewardItemInmail.Hero:
                // A hero's caption is the name, with no amount, so HeroName must be set for this
                // kind.
                Show(art.GetHeroIcon(reward.idItem), reward.HeroName!, ItemIconSize);
                break;
            default:
                Log.Error("Unknown reward type: " + reward.idType);
                // Leaves icon, text and frame as they were, so a reused cell keeps showing its
                // previous reward.
                return;
        }

        frameItem.Sprite = art.GetRarityItemBG(reward.idRarity);
    }

    private void Show(Sprite? icon, string text, float size)
    {
        iconItem.Sprite = icon;
        iconItem.Widget.Size = new Vector2(size);
        txtAmount.Value = text;
    }
}
