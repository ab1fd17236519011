/*
 * Checks three aids for testers: switching to test heroes and back, a bench that plays a weapon
 * combo, and a tool that shows weapons one at a time for icons. The first goes through the running
 * game's own commands; the other two are built by hand, the bench with parts borrowed from the
 * current hero.
 */
namespace Vorhelm.Game.Tests;

public sealed class TesterAidTests : GameTest
{
    private static GameplayManager World => GameplayManager.Instance;

    [Fact]
    public void Test_heroes_come_and_go_and_the_loadout_is_never_lost()
    {
        Game.StartFrom("early");
        var (hero, loadout) = (World.CurrentPlayer, WeaponManager.Instance.currentWeaponUsingInGame.ToList());

        // The second test hero is called while the first is in play and must replace it. The stick
        // then moves her, so that the hero's return to her place can be told from a return to his
        // own.
        Play(
            "call GameplayManager.CheatToggleNuvraGVTestCharacter\nwait 0.5\ncall GameplayManager.CheatToggleIrsaGVTestCharacter\nstick 1 0 0.5"
        );
        Assert.Equal([World.irsaGV], Scenes.FindAll<Player>());
        Assert.NotNull(World.irsaGV.HeldWeapon);

        Play("call GameplayManager.ChangePlayer");
        Assert.Equal([hero], Scenes.FindAll<Player>());
        Assert.Equal(World.irsaGV.Position.X, hero.Position.X, 0.01f);
        // The list was copied at the start, so a change made in place would show here.
        Assert.Equal(loadout, WeaponManager.Instance.currentWeaponUsingInGame);
    }

    [Fact]
    public void The_combo_bench_chains_three_swings_and_starts_over()
    {
        Game.StartFrom("early");
        var hero = World.CurrentPlayer;
        var bench = new ComboTesting
        {
            animator = hero.anim,
            rb = hero.rb,
            rangeIndicator = hero.rangeIndicator,
            weaponAnimatorLayer = hero.weaponAnimatorLayer,
            rootBone = hero.rootBone,
            chestBone = hero.chestBone,
            dashFX = World.dustFX,
        };
        Do(() =>
        {
            // The bench drives the hero's own animator and body, so the hero must stop doing so,
            // and with animation events off only the loop below opens combo windows.
            hero.Enabled = hero.anim.RaisesEvents = false;
            Scenes.Add(new SceneObject("Bench").With(bench));
            Scenes.Add(
                new SceneObject("Target")
                {
                    Layer = Layers.Enemy,
                    Tag = Tag.Enemy,
                    Position = hero.Position + Vector3.Forward * 2,
                }.With(new SphereCollider())
            );
        });

        List<int> steps = [];
        for (var window = 0; window < 4; window++)
        {
            Game.Wait(0.3f);
            // The step is read before its window opens: the first swing starts by itself, and each
            // window leads to the next, the third back to 1.
            steps.Add(bench.comboStep);
            Do(bench.OnComboWindow);
        }

        Assert.Equal([1, 2, 3, 1], steps);
    }

    [Fact]
    public void The_icon_tool_shows_one_weapon_and_wraps_around()
    {
        Game.LaunchEmpty();
        Do(() =>
        {
            List<SceneObject> weapons = [new("a"), new("b"), new("c")];
            var tool = new IconCapture(Game) { captureCam = new VirtualCamera(), weapons = weapons };

            // Stepping back from the start has to land on the last of the three, not on index -1.
            tool.PrevWeapon();

            Assert.Equal([weapons[2]], weapons.Where(weapon => weapon.ActiveSelf));
            Assert.Same(weapons[2], tool.captureCam.Follow);
        });
    }
}
