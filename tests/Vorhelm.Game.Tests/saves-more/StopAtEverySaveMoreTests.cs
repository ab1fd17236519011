using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>The other half of the actions of <see cref="StopAtEverySaveTest"/>.</summary>
public sealed class StopAtEverySaveMoreTests(ITestOutputHelper output) : StopAtEverySaveTest(output)
{
    [Theory]
    [MemberData(nameof(Half), 1)]
    public void Each_grant_is_made_once_whatever_write_the_game_is_stopped_at(string name, Deed action) =>
        StopAtEverySave(name, action);
}
