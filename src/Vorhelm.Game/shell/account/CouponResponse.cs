using System.Net;

namespace Vorhelm.Game;

/// <summary>The backend's reason for refusing a gift code.</summary>
public sealed class CouponResponse
{
    public const string RequestFailed = "Request failed. Please try again later.";

    public int code;
    public string? message;

    public string Reason() =>
        code switch
        {
            -4 => "Coupon code has expired",
            -3 => "Coupon code already used",
            -2 => "Invalid coupon code",
            -1 => RequestFailed,
            // An HTTP status in place of the backend's own code: the server could not judge the code.
            >= 400 when message is null => RequestFailed,
            _ => message ?? "Invalid code",
        };

    /// <summary>
    /// Whether a failed redemption tells nothing of the code: no answer came, the token was refused or the server failed.
    /// Calling such a code invalid would send the player away with a good one.
    /// </summary>
    public static bool SaysNothingOfTheCode(WebReply reply) =>
        reply.Status is not { } status || status == HttpStatusCode.Unauthorized || (int)status >= 500;
}
