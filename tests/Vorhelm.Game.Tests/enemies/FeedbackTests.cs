/*
 * Checks the three number formats for damage, drops and experience, and the arrows that point at
 * targets off screen.
 */
namespace Vorhelm.Game.Tests;

public sealed class FeedbackTests : GameTest
{
    /// <summary>
    /// Damage shows at least 1 and has one decimal from a thousand up. Drops round to whole units
    /// there, so 1260 gives 1K and 1600 gives 2K. Experience keeps a decimal and is the one format
    /// here with a B step.
    /// </summary>
    [Theory]
    [InlineData(0.4f, "1", "0", "0.4")]
    [InlineData(999.9f, "999", "999", "999.9")]
    [InlineData(1260, "1.3k", "1K", "1.3K")]
    [InlineData(1600, "1.6k", "2K", "1.6K")]
    [InlineData(2_400_000, "2.4M", "2M", "2.4M")]
    [InlineData(3e9f, "3000.0M", "3000M", "3B")]
    public void Amounts_are_shortened(float amount, string asDamage, string asDrop, string asExp) =>
        Assert.Equal(
            (asDamage, asDrop, asExp),
            (DamageText.FormatDamage(amount), HealthBar.Format(amount), EnhancedEnemy.Format(amount))
        );

    /// <summary>
    /// Repeated and interleaved amounts show that an earlier text is not handed back for another
    /// number; NaN gives 1.
    /// </summary>
    [Fact]
    public void Damage_numbers_written_before_come_back_as_they_were() =>
        Assert.Equal(
            ["1.3k", "1.4k", "1.3k", "12.6k", "1.3M", "126", "1.4k", "1"],
            new[] { 1260, 1360, 1260, 12_600, 1_260_000, 126, 1360, float.NaN }.Select(DamageText.FormatDamage)
        );

    [Fact]
    public void Arrows_show_only_for_targets_off_screen_and_keep_apart()
    {
        var ground = new ProvingGround(Game);
        ground.PutHeroAt(0, 0);
        var arrows = IndicatorSystem.Instance;
        arrows.target_pet = new SceneObject("Pet") { Position = ProvingGround.Centre + Vector3.Right * 80 };
        // Both targets share one spot straight to the right, yaw 90, so the arrows are pushed
        // apart to 80 and 100.
        arrows.target_bossgem = new SceneObject("Gem") { Position = arrows.target_pet.Position };
        Game.Wait(3);
        Assert.Equal(80, (arrows.petIndicator.Position - arrows.Position).Yaw, 0.5f);
        Assert.Equal(100, (arrows.bossgemIndicator.Position - arrows.Position).Yaw, 0.5f);

        arrows.target_pet.Position = ProvingGround.Centre;
        Game.Step();
        Assert.Equal((false, true), (arrows.petIndicator.ActiveSelf, arrows.bossgemIndicator.ActiveSelf));
    }
}
