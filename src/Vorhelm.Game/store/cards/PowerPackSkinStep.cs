namespace Vorhelm.Game;

public enum PowerPackRewardKind
{
    Skin,
    LimitTicket,
}

/// <summary>One purchase of the power pack that sells heroes one after another.</summary>
public sealed class PowerPackSkinStep
{
    public PowerPackRewardKind rewardKind;
    public int skinId;
    public int limitTicketAmount = ItemBuyPowerPack.DefaultLimitTicketAmount;

    /// <summary>The step's layout on the card. A button on it is the buy button while the step is current.</summary>
    public SceneObject? background;

    /// <summary>Negative for the card's own.</summary>
    public int idRarityWeaponSelect = -1;

    /// <summary>0 for the card's own.</summary>
    public int numberWeaponSelect;
}
