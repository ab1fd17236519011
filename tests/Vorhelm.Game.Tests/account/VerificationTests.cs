/*
 * Covers the account check that the game makes when its country is set to VN: reading birthdays,
 * the publisher's answers and the callback address, and how the boot goes on when something fails.
 * The parsing tests call the managers directly. The boot tests configure the country before
 * launching, and show that a publisher in trouble can be put off while a missing backend account
 * ends the game.
 */
namespace Vorhelm.Game.Tests;

public sealed class VerificationTests : GameTest
{
    /// <summary>
    /// A birthday that fits neither the dashed nor the slashed form, the empty one included, gives
    /// 99 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("2008-03-10", 18)]
    [InlineData("11/03/2008", 17)]
    [InlineData("11.03.2008", 99)]
    [InlineData("", 99)]
    public void Age_counts_whole_years_to_today(string birthday, int age)
    {
        Game.LaunchEmpty();
        Assert.Equal(age, KavoVerificationManager.CalculateAge(birthday));
    }

    [Theory]
    [InlineData("""{"ResponseCode":2,"AccountID":7}""", true, 7L)]
    [InlineData("""{"code":1,"mess":"ok","data":{"accountName":"A","accountID":7}}""", true, 7L)]
    [InlineData("""{"code":1,"data":[]}""", true, 0L)]
    [InlineData("""{"code":0}""", false, 0L)]
    [InlineData("""{"status":1}""", null, null)]
    public void The_publishers_answer_is_read_bare_or_in_its_envelope(string text, bool? isVerified, long? account)
    {
        // Null means that the text was no answer at all, which is kept apart from a clear no. An
        // envelope whose data is an empty array still verifies, with account 0.
        var answer = KAVOVerifyManager.ParseResponse(text);
        Assert.Equal((isVerified, account), (answer?.IsVerified, answer?.AccountID));
    }

    [Theory]
    [InlineData("x?status=SUCCESS&kavoAccountId=5", true)]
    [InlineData("x?status=success&kavoAccountId=5", false)]
    [InlineData("x?status=SUCCESS&kavoAccountId=0", false)]
    [InlineData("x?status=SUCCESS&kavoAccountId=5=5", false)]
    [InlineData("x", false)]
    public void Only_a_success_with_an_account_verifies_and_every_callback_goes_on(string address, bool isVerified)
    {
        Game.LaunchEmpty();
        var wentOn = 0;
        // The status is matched by case, and an account of 0 or a malformed one does not count.
        // The counter shows that going on happens once, verified or not.
        Do(() => KavoVerificationManager.HandleCallback(address, () => wentOn++));
        Assert.Equal((isVerified, 1), (KavoVerifySaveData.Instance.IsVerified, wentOn));
    }

    [Fact]
    public void A_page_that_cannot_be_shown_does_not_hold_up_the_boot()
    {
        Game.Configure("country", "VN");
        Game.Configure("verificationPageUrl", "https://localhost/account-verification");

        // Launch waits here for the start-up to end, so its return is itself the proof that the
        // boot was not held up.
        Game.Launch();

        Assert.False(KavoVerifySaveData.Instance.IsVerified);
        string[] secrets = [Platform.Settings["verificationKey"], Platform.Settings["verificationSecret"]];
        Assert.DoesNotContain(Game.LogLines, line => secrets.Any(line.Contains));
    }

    [Theory]
    [MemberData(nameof(EveryFault))]
    public void A_publisher_in_trouble_still_lets_the_player_put_the_page_off(Fault fault)
    {
        Game.Configure("country", "VN");
        Game.ExpectError("KAVOVerify");
        // The empty launch comes first so that the fault is already set when the real launch
        // begins its boot.
        Game.LaunchEmpty();
        Platform.SetFault(Service.Verification, fault);

        Game.Launch(waitForStartUp: false);
        Game.WaitUntil(() => Game.ShowsText("Để sau"), 60, Game.DescribeScreen);
        Game.ClickText("Để sau");

        Game.WaitUntil(() => GameplayManager.Present is { isInit: true }, 30, Game.DescribeScreen);
        Assert.False(KavoVerifySaveData.Instance.IsVerified);
    }

    [Fact]
    public void Without_a_backend_account_the_game_ends()
    {
        Game.Configure("country", "VN");
        Game.ExpectError("Error: ");
        Game.Launch(waitForStartUp: false);
        Platform.SetFault(Service.Backend, Fault.Fail);

        // No choice is offered here as there is with the publisher: the game asks to quit by
        // itself, and the toast gives the player the reason.
        Game.WaitUntil(() => Runtime.QuitRequested, 20);

        Assert.Equal("Connect to server failed, please try again later.", Platform.Toasts.Latest);
    }
}
