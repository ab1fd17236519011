using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>A row of the lunar challenge's stat screen: the world's row, with its first price in challenge tokens.</summary>
public class LNYUI_CharacterUpgradeItem : UI_CharacterUpgradeItem
{
    [SetsRequiredMembers]
    public LNYUI_CharacterUpgradeItem() { }

    public override void Init(int currentLevel, int maxLevel, float baseNumber, float targetNumber, UpgradeInfor infor)
    {
        base.Init(currentLevel, maxLevel, baseNumber, targetNumber, infor);
        if (infor.costCoin > 0)
            listRequirementCurrency[0].Init(CurrencyType.ChallengeToken, infor.costCoin);
    }

    protected override void OnStarted() => buyButtonUI.Init(Upgrade);
}
