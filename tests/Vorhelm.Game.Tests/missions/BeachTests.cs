namespace Vorhelm.Game.Tests;

/// <summary>The waking on the beach and the first sword, played by the stick.</summary>
public sealed class BeachTests : GameTest
{
    private static string PowerShown => Ui.GameplayPanel.txtPower.Value;

    private static string PowerNow =>
        FunctionManager.Instance.FormatCurrency(CharacterStatsManager.Instance.GetCharacterPower());

    [Fact]
    public void The_stick_steers_soon_after_the_dialog_and_the_one_sword_shows_in_the_power()
    {
        Play("from beach\nrelaunch boot\nwait-for DialogTap\nwait 1\nread-dialog");
        var lying = Hero.Position;
        Game.Stick(new Vector2(0, 1), 0.8f);
        Assert.InRange(Hero.Position.Z - lying.Z, 1, 10);

        // The first move ends the first mission, and the next one is to pick the sword up.
        Game.WaitUntil(() => MissionManager.Instance.MissionID == 1);
        Game.Wait(1);
        Assert.Empty(Armoury.allWeapons);
        var unarmed = PowerShown;
        Assert.Equal(PowerNow, unarmed);

        Play("walk-to 6.5,-104 0.5\nstick 0 1 0.5");
        Game.WaitUntil(() => Armoury.allWeapons.Count == 1);
        Game.Wait(3);
        Assert.Single(Armoury.allWeapons);
        Assert.NotEqual(unarmed, PowerShown);
        Assert.Equal(PowerNow, PowerShown);
    }
}
