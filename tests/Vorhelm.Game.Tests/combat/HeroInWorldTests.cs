namespace Vorhelm.Game.Tests;

public sealed class HeroInWorldTests : HeroTest
{
    [Fact]
    public void A_jump_arcs_to_its_destination_and_the_hero_stays_there()
    {
        Start();
        var destination = Hero.Position + new Vector3(8, 0, 4);

        Do(() => Hero.Jump(destination));
        Game.Wait(0.5f);
        Assert.InRange(Hero.Position.Y - destination.Y, 9, 10.5f);

        Game.Wait(1.5f);
        Assert.InRange((Hero.Position - destination).Length(), 0, 0.3f);
    }

    [Fact]
    public void Losing_to_the_eighth_boss_offers_a_hero_after_the_defeat_screen()
    {
        Start("early");
        var boss = Scenes.FindAll<EnhancedEnemy>(includeInactive: true).First();
        (boss.bossZoneID, boss.bossDataID) = (1, 8);
        var defeat = UIManager.Instance.defeatPanel;

        Do(() => Hero.TakeDamage(Hero.maxHealth, boss.Owner, ""));
        Game.WaitUntil(() => defeat.ActiveSelf);
        Game.Wait(1);
        Assert.Equal(-1, TutorialData.Instance.phaseShowIconSkinHero);

        Play("wait-for \"Continue\"\nclick \"Continue\"");
        Game.WaitUntil(() => TutorialData.Instance.phaseShowIconSkinHero == 1, 10, Game.DescribeScreen);
    }
}
