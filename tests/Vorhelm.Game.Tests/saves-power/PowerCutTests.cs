using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>The actions of <see cref="StopAtEverySaveTest"/>, with the power cut at each file operation instead of a kill.</summary>
public sealed class PowerCutTests(ITestOutputHelper output) : StopAtEverySaveTest(output)
{
    [Theory]
    [MemberData(nameof(Half), 0)]
    public void Each_grant_is_made_once_whatever_step_the_power_is_cut_at(string name, Deed action) =>
        CutPowerAtEveryStep(name, action);
}
