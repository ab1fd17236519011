/*
 * Fetches the limited offers from the remote configuration and applies them to the game. InitOffer
 * requests the list, Load parses it into offerList, and AnnounceWindows then updates the HUD
 * button and the event managers. GetLimitedOffers can load the list as well, but without
 * announcing it. Values arrive through callbacks, so code that follows InitOffer must not count on
 * a filled list.
 */
using System.Globalization;

namespace Vorhelm.Game;

// Reading the windows from the remote configuration, and telling the HUD and the events about them.
public sealed partial class LimitOfferManager
{
    private const string OffersKey = "List_Limit_Offer_IAP";

    /// <summary>
    /// The last text received, kept so that a parse error can quote it.
    /// </summary>
    public string jsonData = "";
    public string? typeABTestHalloween;
    public bool isShowOfferTime;

    private static FirebaseManager Remote => FirebaseManager.Instance;

    private static GameplayPanel Hud => UIManager.Instance.GameplayPanel;

    public void InitOffer()
    {
        // Set before the reply is in; DelayDisableShowBtnOfferEnd clears it if no offer turns out
        // to be active.
        isShowOfferTime = true;
        Remote.GetValueRemoteAsync(OffersKey, value =>
        {
            jsonData = value.StringValue;
            if (jsonData.Length > 0)
            {
                Load(jsonData, then: AnnounceWindows);
                return;
            }

            Log.Warning("No limited offer data found in remote config.");
            // An empty reply clears earlier offers and skips AnnounceWindows, so the HUD is not
            // updated on this path.
            offerList = [];
        });
        GetValueABTestHalloween();
    }

    public void DelayInitOffer(float delay) => FunctionManager.Instance.DelayFunction(delay, InitOffer);

    public void Test() => InitOffer();

    public void GetValueABTestHalloween() =>
        Remote.GetValueRemoteAsync("halloween_offer_type", value => typeABTestHalloween = value.StringValue);

    /// <summary>While the list is empty, also asks for it again.</summary>
    public List<LimitedOfferData> GetLimitedOffers()
    {
        // Load puts a new list in offerList instead of filling the old one. A caller that received
        // the empty list has to ask again to see a later reply.
        if (offerList.Count == 0)
        {
            Remote.GetValueRemoteAsync(OffersKey, value =>
            {
                if (value.StringValue.Length > 0)
                    Load(value.StringValue);
            });
        }

        return offerList;
    }

    public void DelayDisableShowBtnOfferEnd()
    {
        // One active offer of any kind is enough to leave the button and the flag alone.
        if (offerList.Exists(IsOfferActive))
            return;

        Hud.btnBuyHalloweenPack.SetActive(false);
        isShowOfferTime = false;
    }

    private static void SetLunarStartBoss(RemoteValue value)
    {
        // Text that is not a number leaves the previous boss in place; the HUD check runs either
        // way.
        if (int.TryParse(value.StringValue, CultureInfo.InvariantCulture, out var boss))
            GameServiceManager.Instance.LunarEvent_BossID_Start = boss;
        Hud.CheckLunarEventActive();
    }

    private void Load(string json, Action? then = null)
    {
        jsonData = json;
        // The follow-up step runs inside the try as well, so an exception from it is also logged
        // here and leaves the list empty.
        try
        {
            offerList = RecordJson.Read<LimitedOfferList>(json)?.limited_offers ?? [];
            Log.Info($"[LimitOfferManager] Loaded {offerList.Count} offers from Firebase");
            then?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error($"Failed to parse offer JSON: {error.Message}\n{Log.Abridged(jsonData)}");
            offerList = [];
        }
    }

    private void AnnounceWindows()
    {
        // Either proof of progress is enough: the Nightmare boss killed, or a last world map of 1
        // or higher.
        var hasMetHalloween =
            BossesData.Instance.WasKilled(ContentIds.Bosses.Nightmare) || SettingData.Instance.lastWorldMap >= 1;
        var isHalloweenOn = offerList.Exists(offer => offer.id == HalloweenOffer && IsOnSale(offer));
        // This only ever turns the button on. The call after it can still hide it, so the order
        // matters: no active offer means no button.
        if (isHalloweenOn && hasMetHalloween && !UiOfferHalloweenPanel.OwnsBothHeroes)
            Hud.btnBuyHalloweenPack.SetActive(true);
        DelayDisableShowBtnOfferEnd();

        LunarLoginManager.Instance.CheckEventStatus();
        LunarLixiManager.Instance.CheckEventStatus();
        LunarShopManager.Present?.CalculateShopEndTime();
        // The boss arrives in a later callback, which checks the lunar event on the HUD itself.
        Remote.GetValueRemoteAsync("LunarEvent_BossID_Start", SetLunarStartBoss);
        LunarLoginManager.Instance.LoadRefund();
        Hud.CheckNoelEventActive();
    }
}
