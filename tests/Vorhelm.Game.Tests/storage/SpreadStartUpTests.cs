namespace Vorhelm.Game.Tests;

/// <summary>
/// In the window the start-up's steps take several frames, so that the boot screen goes on drawing. What they save must
/// still land as one frame's would: a launch cut at any of those frames leaves the disk as it was before the start-up,
/// and once it is done, the disk holds everything that it saved.
/// </summary>
public sealed class SpreadStartUpTests : GameTest
{
    // A step a frame, and a feature of the world.
    protected override TimeSpan? BuildTimeAFrame => TimeSpan.FromTicks(1);

    [Fact]
    public void A_launch_cut_at_any_frame_of_the_start_up_has_written_all_of_it_or_nothing()
    {
        var game = Game;
        game.Launch();
        game.Wait(1);
        game.Quit();
        // A new day, whose resets the start-up saves.
        game.SkipTime(TimeSpan.FromDays(1));
        game.Launch(waitForStartUp: false);
        game.WaitUntil(() => Runtime.IsHeld, describe: () => "The start-up did not begin.");

        game.Folder.WaitForLandings();
        var before = SlotsOnDisk();
        var frames = 0;
        var unlanded = 0;
        while (Runtime.IsHeld)
        {
            unlanded = Unlanded(SlotsOnDisk()).Count;
            game.Step();
            frames++;
            game.Folder.WaitForLandings();
            if (Runtime.IsHeld)
                Assert.Equal(before, SlotsOnDisk());
        }

        Assert.True(GameplayManager.Instance.isInit);
        Assert.True(frames > 50, $"The start-up took {frames} frames.");
        Assert.True(unlanded > 0, "The start-up saved nothing.");
        var after = SlotsOnDisk();
        Assert.NotEqual(before, after);
        Assert.Empty(Unlanded(after));
    }

    [Fact]
    public void The_frame_that_hands_over_to_the_start_up_already_draws_only_the_boot_screens_picture()
    {
        Game.Launch(waitForStartUp: false);
        for (var frame = 0; frame < 600 && !Runtime.IsHeld; frame++)
            Game.Step();

        Assert.True(Runtime.IsHeld, "The start-up did not begin.");
        Assert.True(
            Scenes.ShowOnlyPicture,
            "The world under the boot screen was drawn once more as the start-up began."
        );
        Assert.False(GameplayManager.Instance.isInit);
    }

    // Every slot's file as it stands on the disk.
    private static Dictionary<SaveKey, string> SlotsOnDisk() =>
        DataManager
            .keyList.Where(key => File.Exists(DataManager.PathOf(key)))
            .ToDictionary(key => key, key => File.ReadAllText(DataManager.PathOf(key)));

    // The slots whose newest text, as the game knows it, is not yet what their file holds.
    private static List<SaveKey> Unlanded(Dictionary<SaveKey, string> onDisk) =>
        [
            .. DataManager.keyList.Where(key =>
                DataManager.CheckDataLocal(key)
                && DataManager.GetDataFromLocal(key, decipher: false) != onDisk.GetValueOrDefault(key)
            ),
        ];
}
