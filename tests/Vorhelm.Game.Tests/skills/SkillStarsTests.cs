/*
 * Checks the star count, twice the rarity plus the level: 8 stars show as 3 red, while 5 stay
 * plain.
 */
namespace Vorhelm.Game.Tests;

public sealed class SkillStarsTests
{
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 6, 1, true)]
    [InlineData(1, 3, 5, false)]
    [InlineData(1, 6, 3, true)]
    [InlineData(2, 6, 5, true)]
    public void Stars_start_over_in_red_after_five(int rarity, int level, int count, bool areRed) =>
        Assert.Equal(new SkillStars(count, areRed), SkillStars.Of((SkillRarityType)rarity, level));
}
