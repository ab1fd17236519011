/*
 * Tests the hero's movement and one defeat in a running game, on the bare field that Start
 * prepares. The movement tests measure positions over game time and compare them with ranges,
 * since the result depends on whole steps. The defeat test uses another stage, because it needs a
 * boss that already exists in the scene.
 */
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
    public void A_slight_push_of_the_stick_walks_at_full_speed_without_striding_or_turning()
    {
        Start();
        var (from, facing, began) = (Hero.Position, Hero.Rotation, Time.Now);
        // The push is repeated before every step for one second of game time, and the speed is
        // then taken over the time that really passed.
        while (Time.Now - began < 1)
        {
            // Twice the stick's reach is a full push, so this holds it at (0.03, 0.04).
            Game.PushStick(new Vector2(0.015f, 0.02f));
            Game.Step();
        }

        var push = Hero.joystick.Direction;
        // Height is left out, so the ground's shape does not count as walking speed.
        var speed = (Hero.Position - from).Flat.Length() / (Time.Now - began);
        Game.ReleaseStick();
        Assert.Equal((0.03f, 0.04f), (MathF.Round(push.X, 3), MathF.Round(push.Y, 3)));
        Assert.InRange(speed, 0.9f * Hero.speed, 1.05f * Hero.speed);
        Assert.InRange(Hero.anim.GetFloat(HeroAnimation.Speed), 0, 0.01f);
        Assert.Equal(facing, Hero.Rotation);
    }

    [Fact]
    public void Losing_to_the_eighth_boss_offers_a_hero_after_the_defeat_screen()
    {
        Start("early");
        // Whichever enemy comes first is relabelled as the eighth boss, so the test does not
        // depend on the stage holding that one.
        var boss = Scenes.FindAll<EnhancedEnemy>(includeInactive: true).First();
        (boss.bossZoneID, boss.bossDataID) = (1, 8);
        var defeat = UIManager.Instance.defeatPanel;

        Do(() => Hero.TakeDamage(Hero.maxHealth, boss.Owner, ""));
        Game.WaitUntil(() => defeat.ActiveSelf);
        Game.Wait(1);
        // The offer must still be unset a second after the defeat screen shows; it becomes 1 only
        // after Continue is clicked.
        Assert.Equal(-1, TutorialData.Instance.phaseShowIconSkinHero);

        Play("wait-for \"Continue\"\nclick \"Continue\"");
        Game.WaitUntil(() => TutorialData.Instance.phaseShowIconSkinHero == 1, 10, Game.DescribeScreen);
    }
}
