namespace Vorhelm.Game;

/// <summary>One timed offer or event.</summary>
[Pending]
public class LimitedOfferData
{
    public string id = "";
    public string start = "";
    public string iap_id = "";
    public int duration_days;
}
