namespace Vorhelm.Game;

/// <summary>The backend's reason for refusing a gift code.</summary>
public sealed class CouponResponse
{
    public int code;
    public string? message;

    public string Reason() =>
        code switch
        {
            -4 => "Coupon code has expired",
            -3 => "Coupon code already used",
            -2 => "Invalid coupon code",
            -1 => "Request failed. Please try again later.",
            _ => message ?? "Invalid code",
        };
}
