/*
 * Checks the rotation convention and the seeded dice: Euler angles go to a quaternion and back,
 * and dice of equal and of different seeds are compared draw by draw.
 */
namespace Vorhelm.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// In the third case pitch 30 gives y = -sin 30 = -0.5 and yaw 180 turns z to -cos 30 = -0.866,
    /// while roll 40 leaves forward alone.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 180, 40, 0, -0.5f, -0.866f)]
    public void Yaw_turns_right_and_pitch_looks_down(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);
        Assert.Equal(0, Vector3.Distance(new(x, y, z), rotation * Vector3.Forward), 3);
        Assert.Equal(0, Vector3.Distance(new(pitch, yaw, roll), rotation.EulerAngles), 1);
        Assert.Equal(0, Vector3.Distance(new(x, y, z), Quaternion.Look(new(x, y, z)) * Vector3.Forward), 3);
    }

    [Fact]
    public void A_seed_fixes_the_draws_and_integer_ranges_exclude_the_top()
    {
        Assert.Equal(Draws(7), Draws(7));
        Assert.NotEqual(Draws(7), Draws(8));
        Assert.Equal([-1, 0, 1], Draws(7).Distinct().Order());

        static int[] Draws(int seed)
        {
            var dice = new Dice(seed);
            return [.. Enumerable.Range(0, 100).Select(_ => dice.Range(-1, 2))];
        }
    }
}
