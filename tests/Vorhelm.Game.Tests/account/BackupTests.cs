/*
 * Checks what a restore from the cloud copy does to the save on the device. The constructor leaves
 * the two apart by one number: countingAdsReward is 1 in the copy and 2 in the later local save,
 * so a test reads from it which of them won. ReloadAndInit starts a restore, which takes hold only
 * after a restart. Further tests cover a restore that fails, the choice between two saves, and
 * what may stand in the log.
 */
namespace Vorhelm.Game.Tests;

public sealed class BackupTests : GameTest
{
    public BackupTests()
    {
        Game.StartFrom("early");
        Play(
            "wait 1\nset GameData.countingAdsReward 1\ncall GameData.Save\ncall DataManager.SaveAllDataToCloud_BackUp\nwait 0.5"
        );
        // This save comes after the backup and is not sent up, which is what makes the local save
        // differ from the copy.
        Play("set GameData.countingAdsReward 2\ncall GameData.Save");
    }

    private static string BackupFile =>
        Platform.Services.StandIns.PathOf($"copy-{GameServiceManager.Instance.userid}-backupdata.txt");

    [Fact]
    public void The_old_records_cannot_overwrite_a_restore_that_waits_for_its_restart()
    {
        // The save is called while the records in memory still hold 2. Were it written, the
        // relaunch would load 2 and the restore would be lost.
        Play("call GameplayManager.ReloadAndInit\nwait-for \"Restart\"\ncall GameData.Save\nrelaunch");

        Assert.Equal(1, GameData.Instance.countingAdsReward);
    }

    [Fact]
    public void Restart_answers_a_tap_on_it_while_its_notice_is_still_popping_in()
    {
        Play("call GameplayManager.ReloadAndInit");
        var screen = Ui.uiSyncDataLoading;
        Game.WaitUntil(() => screen.confirmPanel.ActiveSelf);
        Game.Step();
        // Guards the test's own premise: the tap below proves something only while the notice is
        // still well short of its full size.
        Assert.InRange(screen.confirmPanel.Owner.LocalScale.X, 0.05f, 0.5f);

        var button = screen.buttonConfirm.Widget.Position;
        Game.PressAt(new Vector2(button.X, button.Y));
        Game.WaitUntil(() => GameplayManager.Present is { isInit: true } && GameData.Instance.countingAdsReward == 1);
    }

    [Fact]
    public void A_failed_restore_says_so_and_leaves_the_save_alone()
    {
        Game.ExpectError("ackup");
        // The copy is written behind the game; the troubles below spoil it on the disk, so it must have landed there.
        Game.Folder.WaitForLandings();
        var sound = File.ReadAllText(BackupFile);
        // The first three troubles leave the copy whole, so the backend alone is at fault. The
        // others run against a healthy backend and each get one layer further: a text cut short,
        // one that decrypts but does not decompress, and one that decompresses to a JSON array.
        // Each overwrites the whole file, so none builds on the one before.
        Action[] troubles =
        [
            () => Platform.SetFault(Service.Backend, Fault.Refuse),
            () => Platform.SetFault(Service.Backend, Fault.Hang),
            () => Platform.SetFault(Service.Backend, Fault.Rubbish),
            () => File.WriteAllText(BackupFile, sound[..40]),
            () => File.WriteAllText(BackupFile, StringEncryption.Encrypt("not compressed")),
            () => File.WriteAllText(BackupFile, StringEncryption.Encrypt(DataManager.Compress("[1]"))),
        ];
        foreach (var trouble in troubles)
        {
            trouble();
            Play(
                "call GameplayManager.ReloadAndInit\nwait-for \"Your progress is unchanged\"\nwait 0.5\nclick \"Cancel\""
            );
            Platform.SetFault(Service.Backend, Fault.None);
        }

        // After six failed restores a save must still reach the disk, unlike after a restore that
        // succeeded and waits for its restart.
        Play("set GameData.isRateUs true\ncall GameData.Save\nrelaunch");
        Assert.Equal((2, true), (GameData.Instance.countingAdsReward, GameData.Instance.isRateUs));
    }

    [Fact]
    public void Keeping_the_local_save_keeps_it()
    {
        Game.Launch(waitForStartUp: false);
        // The fault is never lifted, so the boot has to finish within 3 seconds of the choice
        // although sign-in still hangs.
        Platform.SetFault(Service.SignIn, Fault.Hang);
        Game.Wait(1);
        Do(() => NoticeLoadDataPopup.Instance.Open("""{"level":4}""", "{}", """{"level":6}""", "{}"));

        // Levels are stored counting from zero and shown from one: 4 appears as Level 5, and 6 as
        // Level 7.
        Play("expect \"Level 5\"\nexpect \"Level 7\"\nclick \"This device\"\nclick \"Proceed\"");

        Game.WaitUntil(() => GameplayManager.Present is { isInit: true }, 3);
        Assert.Equal(2, GameData.Instance.countingAdsReward);
    }

    [Fact]
    public void Loading_backing_up_and_restoring_log_what_happened_and_not_the_save()
    {
        Play("relaunch\nwait 2\ncall DataManager.SaveAllDataToCloud_BackUp\nwait 1");
        Play("call GameplayManager.ReloadAndInit\nwait-for \"Restart\"\nclick \"Restart\"\nwait 3");

        string[] outcomes = ["GPGS Loaded data Success: ", "Marlo get Data: ", " LogEvent Marlo_SaveGame_Success"];
        Assert.All(outcomes, outcome => Assert.Contains(Game.LogLines, line => line.StartsWith(outcome)));
        // A dumped save would show as an overlong line. The message is built for short lines too,
        // hence the Min, without which the slice would throw.
        Assert.All(Game.LogLines, line => Assert.True(line.Length < 400, line[..Math.Min(line.Length, 200)]));
    }

    [Fact]
    public void No_token_key_or_code_reaches_the_log()
    {
        // Waiting for the mailbox message makes sure that the code was really redeemed before the
        // log is searched for it.
        Play(
            "call UIManager.uiPopupCoupon.Open\nwait 0.5\nclick Code\ntype \" ZODUVE \"\nclick \"Redeem\"\nwait-for \"waiting in the mailbox\""
        );

        string[] secrets = ["ZODUVE", GameServiceManager.Instance.accessToken, Platform.Settings["saveCipherKey"]];
        Assert.DoesNotContain(Game.LogLines, line => secrets.Any(line.Contains));
    }
}
