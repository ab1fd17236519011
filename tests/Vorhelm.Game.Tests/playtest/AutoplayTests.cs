namespace Vorhelm.Game.Tests;

/// <summary>The bot's own ways, and what autoplay leaves behind.</summary>
public sealed class AutoplayTests : GameTest
{
    // A feature's announcement opens wherever the gem that brings it is placed, over whatever screen is open then.
    [Fact]
    public void The_bot_leaves_a_popup_that_it_does_not_look_for_over_a_screen_that_it_sees_to()
    {
        Play(
            "from events\nwait 1\nclick Frame/Close\nwait 1\nclick LunarRealm\nclick LunarIntro/Start\nwait 3\nclick LunarGift\nwait 1"
        );
        Do(Ui.uiPopupUnlockFeature.UnlockWpCollectFeature);
        Game.Wait(1);
        var bot = new Bot(Game, new Logbook(Game));

        for (var until = Game.FramesPlayed + 60 * 60; Game.FramesPlayed < until && Ui.uiPanelLixi.ActiveInHierarchy; )
            bot.Act();

        Assert.False(Ui.uiPopupUnlockFeature.ActiveInHierarchy, Game.DescribeScreen());
        Assert.False(Ui.uiPanelLixi.ActiveInHierarchy, Game.DescribeScreen());
        Assert.Empty(LunarLixiManager.Instance.GetClaimableFreeRewardDays());
    }

    // On a slow disk the saves of the loss of focus are still on their way when the copy begins.
    [Fact]
    public void A_kept_save_holds_what_has_landed_and_no_write_on_its_way()
    {
        var folder = Directory.CreateTempSubdirectory("vorhelm-kept-").FullName;
        var kept = folder + "-world2";
        var realDisk = Game.Disk;
        try
        {
            using var game = new Playthrough(new PlayOptions { DataFolder = folder }) { SkipsPrologue = true };
            game.Launch();
            game.Wait(1);
            Game.Disk = new SlowDisk(TimeSpan.FromMilliseconds(150));
            Do(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Coin, 1234));

            AutoplayVerb.KeepSave(game, "world2");

            Game.Folder.WaitForLandings();
            var copied = Directory.GetFiles(kept, "*", SearchOption.AllDirectories);
            Assert.DoesNotContain(copied, file => file.EndsWith(".tmp", StringComparison.Ordinal));
            foreach (var file in Directory.GetFiles(folder, "*.json"))
                Assert.Equal(File.ReadAllBytes(file), File.ReadAllBytes(Path.Combine(kept, Path.GetFileName(file))));
        }
        finally
        {
            Game.Disk = realDisk;
            Runtime.Stop();
            Directory.Delete(folder, recursive: true);
            if (Directory.Exists(kept))
                Directory.Delete(kept, recursive: true);
        }
    }
}
