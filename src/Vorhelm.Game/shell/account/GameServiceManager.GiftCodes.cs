/*
 * Redeems a gift code for an account with the bearer token held by this manager. The routine posts
 * the code, waits, then calls either callback or onFail, and UiPanelCoupon turns that call into a
 * notice.
 */
namespace Vorhelm.Game;

// Gift codes. What they give arrives as mail.
public sealed partial class GameServiceManager
{
    private const string GiftCodeRoute = "/api/v1/account/use_gift_code";

    /// <summary>
    /// Exactly one of the two actions is called per finished request. A routine that is stopped
    /// during the wait calls neither.
    /// </summary>
    public IEnumerator<Wait> UseGiftCode(int accountId, string code, Action callback, Action<string> onFail)
    {
        Log.Info($"Marlo_GiftCode_CallAPI: {GiftCodeRoute} - account {accountId}");
        var body = RecordJson.WriteCompact(new GiftCodeRequest { account_id = accountId, code = code });
        var request = Platform.Backend.PostAsync(GiftCodeRoute, body, accessToken);
        yield return Wait.For(request);

        var reply = request.Result;
        if (reply.Succeeded)
        {
            Log.Info("Marlo_GiftCode_Success: " + Log.Abridged(reply.Text));
            callback();
            NativeToast.Short("Valid Giftcode");
            yield break;
        }

        // NO_RESPONSE is not JSON, so UiPanelCoupon.ShowRefusal fails to parse it and shows its
        // request-failed text.
        var answer = reply.Status is null ? "NO_RESPONSE" : reply.Text;
        Log.Info("-------- GIFT CODE REQUEST DEBUG --------");
        Log.Info($"Marlo_GiftCode_Fail: {reply.Error}\nResponse: {Log.Abridged(answer)}");
        NativeToast.Short(
            CouponResponse.SaysNothingOfTheCode(reply) ? CouponResponse.RequestFailed : "Invalid Giftcode"
        );
        onFail(answer);
    }

    /// <summary>The body of a redemption.</summary>
    public sealed class GiftCodeRequest
    {
        public int account_id;
        public string code = "";
    }
}
