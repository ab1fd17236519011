namespace Vorhelm.Game.Tests;

/// <summary>A save prepared into a folder, for the game's own window, and played on by the tool.</summary>
public sealed class PreparedFolderTests : GameTest
{
    [Fact]
    public void A_save_prepared_today_plays_on_from_today_with_its_events_open()
    {
        var folder = Path.Combine(Game.DataFolder, "prepared");
        ScriptVerbs.Prepare(new PlayOptions { Stage = "late", DataFolder = folder }, new Outcome());

        using var later = new Playthrough(new PlayOptions { DataFolder = folder });
        later.Launch();
        later.Wait(1);
        later.ThrowIfErrorsLogged();
        Assert.InRange(Timer.Instance.TrustedUtcNow, DateTime.UtcNow.AddMinutes(-5), DateTime.UtcNow.AddMinutes(5));
        Assert.True(LunarLoginManager.Instance.isEventActive && XmasPassManager.Instance.IsPassActive());
    }
}
