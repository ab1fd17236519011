using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>The other half of the actions of <see cref="PowerCutTests"/>.</summary>
public sealed class PowerCutMoreTests(ITestOutputHelper output) : StopAtEverySaveTest(output)
{
    [Theory]
    [MemberData(nameof(Half), 1)]
    public void Each_grant_is_made_once_whatever_step_the_power_is_cut_at(string name, Deed action) =>
        CutPowerAtEveryStep(name, action);
}
