namespace Vorhelm.Game.Tests;

/// <summary>A launch reads what play made and gives it back as it was.</summary>
public sealed class PlayMadeSaveTests : GameTest
{
    [Theory]
    [InlineData("late")]
    [InlineData("events")]
    public void A_prepared_save_relaunches_with_every_saved_value_as_it_stood(string stage)
    {
        Play($"from {stage}\nwait 1");

        Game.RelaunchKeepingSaves();
        Game.Wait(1);
        Game.RelaunchKeepingSaves();
    }

    [Fact]
    public void A_launch_that_changes_a_saved_value_is_told_with_the_value()
    {
        Play("from late\nwait 1");
        // Beyond every roll: the launch brings it back into its rarity's.
        Do(() =>
        {
            WeaponData.Instance.weapons[0].power = 5000;
            WeaponData.Instance.Save();
        });

        var told = Assert.Throws<PlaytestException>(Game.RelaunchKeepingSaves);

        Assert.Contains("WeaponData.weapons[0].power 5000 -> ", told.Message);
    }
}
