/*
 * Pays one mission reward in two steps: Grant first has Pay credit it, then has FlyToCounter pass
 * the type and amount to the gameplay HUD, which shows it at the mission button.
 */
namespace Vorhelm.Game;

/// <summary>One reward of a mission.</summary>
public sealed class MissionReward(MissionRewardType type, float number)
{
    private const float ExpDisplayDelay = 1;

    public MissionRewardType Type = type;
    public float number = number;

    public void Grant()
    {
        Pay();
        FlyToCounter();
    }

    /// <summary>Credits it. The later ores and heroes are not paid this way.</summary>
    public void Pay()
    {
        switch (Type)
        {
            // The cast reuses the reward type's number as the currency's, so both enums must
            // number everything up to Opal alike. A member inserted in one of them alone would
            // credit the wrong currency.
            case <= MissionRewardType.Opal:
                Credit((CurrencyType)Type, overLimit: false);
                break;
            case MissionRewardType.WeaponSoul:
                Credit(CurrencyType.WeaponSoul, overLimit: true);
                break;
            case MissionRewardType.GachaTicket:
                Credit(CurrencyType.GachaTicket, overLimit: true);
                break;
            case MissionRewardType.Exp:
                CharacterLevelsManager.Instance.GetExp(number, ExpDisplayDelay);
                break;
        }
    }

    public void FlyToCounter()
    {
        var hud = UIManager.Instance.GameplayPanel;
        hud.SpawnItemMissionReward(Type, number, hud.btnMissionDetal.Owner);
    }

    private void Credit(CurrencyType currency, bool overLimit) =>
        CurrencyManager.Instance.AddCurrencyWithDelayUI((int)currency, number, CurrencyManager.FlyInSeconds, overLimit);
}
