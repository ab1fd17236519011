/*
 * Types gift codes into the settings popup and checks that a request that failed and a code that
 * was refused are told apart, both on the screen and in the latest toast.
 */
namespace Vorhelm.Game.Tests;

public sealed class GiftCodeTests : GameTest
{
    [Theory]
    [InlineData("Fail")]
    [InlineData("Hang")]
    [InlineData("Refuse")]
    public void A_request_that_fails_does_not_call_a_good_code_invalid(string fault)
    {
        Game.StartFrom("early");
        // The wait of 40 seconds is long enough for the hanging request to be given up as well.
        Play(
            $"""
            wait 2
            click Menu
            click "Settings"
            click "Gift code"
            click Code
            type "VORHELM"
            call Platform.SetFault Backend {fault}
            expect-error "Failed to parse coupon response"
            click "Redeem"
            wait 40
            expect "Request failed. Please try again later."
            """
        );
        Assert.Equal(CouponResponse.RequestFailed, Platform.Toasts.Latest);

        // The code is not typed again: it must still stand in its field, and the failed try must
        // not have used it up.
        Play(
            """
            call Platform.SetFault Backend None
            click "OK"
            wait 0.5
            click "Redeem"
            wait-for "waiting in the mailbox"
            """
        );
    }

    [Fact]
    public void A_code_that_the_backend_refuses_is_named_so()
    {
        Game.StartFrom("early");
        Play(
            """
            wait 2
            click Menu
            click "Settings"
            click "Gift code"
            click Code
            type "NO-SUCH-GIFT"
            click "Redeem"
            wait-for "Invalid coupon code"
            """
        );
        // The toast words the refusal differently from the popup, so each is checked by its own
        // text.
        Assert.Equal("Invalid Giftcode", Platform.Toasts.Latest);
    }
}
