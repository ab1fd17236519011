namespace Vorhelm.Game;

/// <summary>When the game was last left and re-entered, and a few account-wide flags.</summary>
public sealed class GameData() : SaveRecord<GameData>(SaveKey.GameData)
{
    public string lastout_time = "";
    public string lastin_time = "";
    public bool isRateUs;

    /// <summary>Tester mode is on.</summary>
    public bool isPirate;
    public int countingAdsReward;
    public bool isRestore;
    public string save_time = "";

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Moment(ref lastout_time);
        domain.Moment(ref lastin_time);
        domain.Date(ref save_time);
        domain.Count(ref countingAdsReward);
    }
}
