namespace Vorhelm.Game;

/// <summary>One reward of a mission.</summary>
public sealed class MissionReward(MissionRewardType type, float number)
{
    private const float ExpDisplayDelay = 1;

    public MissionRewardType Type = type;
    public float number = number;

    /// <summary>Credits it and flies its icons out of the tracker. The later ores and heroes are only shown.</summary>
    public void Grant()
    {
        switch (Type)
        {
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

        var hud = UIManager.Instance.GameplayPanel;
        hud.SpawnItemMissionReward(Type, number, hud.btnMissionDetal.Owner);
    }

    private void Credit(CurrencyType currency, bool overLimit) =>
        CurrencyManager.Instance.AddCurrencyWithDelayUI((int)currency, number, CurrencyManager.FlyInSeconds, overLimit);
}
