/*
 * Pins the results of small helpers: amounts and Roman numerals as text, sequences cut into
 * batches, and an object pool that reuses its copies.
 */
namespace Vorhelm.Game.Tests;

public sealed class HelperTests : GameTest
{
    private readonly FunctionManager helpers = new();

    /// <summary>
    /// The second format shortens sooner, with 10,000 as 10K. A half rounds up, 2.5 to 3, and the
    /// unit is chosen before rounding, so 999,600 reads 1000K and not 1M.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, "0", "0")]
    [InlineData(2.5f, "3", "3")]
    [InlineData(10_000, "10000", "10K")]
    [InlineData(99_999, "99999", "100K")]
    [InlineData(999_600, "1000K", "1000K")]
    [InlineData(2_500_000, "3M", "3M")]
    public void Amounts_are_shortened(float amount, string roomy, string tight) =>
        Assert.Equal((roomy, tight), (helpers.FormatCurrency(amount), helpers.FormatCurrency2(amount)));

    [Theory]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(-5, "")]
    public void Numbers_become_roman(int number, string numeral) => Assert.Equal(numeral, helpers.IntToRoman(number));

    /// <summary>
    /// An even split, 30 into 15 and 15, must not end with an empty batch.
    /// </summary>
    [Theory]
    [InlineData(31, new[] { 15, 15, 1 })]
    [InlineData(30, new[] { 15, 15 })]
    public void Only_the_last_batch_is_short(int count, int[] sizes) =>
        Assert.Equal(sizes, Enumerable.Range(0, count).Batch(15).Select(batch => batch.Count));

    [Fact]
    public void The_pool_skips_active_and_destroyed_copies()
    {
        Game.LaunchEmpty();
        var (pool, template) = (new ObjectPooling(), new SceneObject("Shot"));
        var (destroyed, flying, spent) = (pool.GetObject(template), pool.GetObject(template), pool.GetObject(template));
        // Made inactive first, so that only its destruction can explain why the pool passes it
        // over.
        destroyed.SetActive(false);
        destroyed.Destroy();
        spent.SetActive(false);

        Assert.NotSame(flying, spent);
        Assert.Same(spent, pool.GetObject(template));
    }
}
