/*
 * Checks that signing in, failing to sign in and failing to restore a cloud save leave the
 * player's progress intact and can be tried again. The value 7 in countingAdsReward marks the
 * save: it is written first and looked for after the sign-in or restore.
 */
namespace Vorhelm.Game.Tests;

public sealed class SignInTests : GameTest
{
    [Fact]
    public void A_player_account_sign_in_during_a_first_launch_keeps_the_save()
    {
        Play("set GameData.countingAdsReward 7\ncall GameData.Save");

        Play("call GameServiceManager.StartPlayerAccountsSignInAsync\nwait 1");
        Play("expect-log \"Authentication SignIn is successful.\"");

        // Loading again makes the assertion read the stored save and not merely the value still
        // held in memory.
        GameData.Instance.Load();
        Assert.Equal(7, GameData.Instance.countingAdsReward);
    }

    [Fact]
    public void Signing_in_again_after_the_boot_may_fail_and_then_succeed()
    {
        Game.LaunchEmpty();
        // Set before Launch, so the boot's own sign-in is refused too and isSignedIn cannot be
        // true from an earlier success.
        Platform.SetFault(Service.SignIn, Fault.Refuse);
        Game.Launch();

        Do(() => GameServiceManager.Instance.LoginGooglePlayGames());
        Game.Wait(1);
        Assert.False(GameServiceManager.Instance.isSignedIn);

        Platform.SetFault(Service.SignIn, Fault.None);
        Do(() => GameServiceManager.Instance.LoginGooglePlayGames());
        Game.WaitUntil(() => GameServiceManager.Instance.isSignedIn);
    }

    [Fact]
    public void A_saved_game_that_cannot_be_restored_offers_a_retry_that_works()
    {
        Play("set GameData.countingAdsReward 7\ncall GameData.Save\ncall DataManager.SaveAllDataToCloud\nwait 1");
        // The good bundle is kept before the cloud copy is overwritten with text that cannot be
        // restored, and is put back before Retry is clicked.
        var bundle = DataManager.AllData;
        StoreSavedGame("no bundle");
        Game.DeleteSlots();

        Play("launch boot\nwait-for \"Retry\"");
        StoreSavedGame(bundle);
        Game.ClickText("Retry");

        Game.WaitUntil(() => GameplayManager.Present is { isInit: true });
        Assert.Equal(7, GameData.Instance.countingAdsReward);
    }

    private void StoreSavedGame(string text)
    {
        // Forget drops the task, so nothing can be awaited; the half second afterwards gives the
        // save time to land before the test goes on.
        Do(() => DataManager.GPGS_SaveToCloudAsync(nameof(SaveKey.AllData), text).Forget());
        Game.Wait(0.5f);
    }
}
