/*
 * Checks that a camera look or a boss intro takes control from the hero and hands it back.
 * HasControl gathers what must be restored together: a vulnerable hero, the joystick, the
 * interface and the player's camera. looksEnded counts the end callbacks, so a missing or doubled
 * one shows.
 */
namespace Vorhelm.Game.Tests;

public sealed class CameraControllerTests : HeroTest
{
    private int looksEnded;

    private static CameraController Cameras => CameraController.Instance;

    private static bool HasControl =>
        !Hero.invincible
        && !Cameras.isInLookat
        && GameplayManager.Instance.joystick.ActiveSelf
        && Cameras.UIcanvasGroup is { Alpha: 1, Interactable: true }
        && Cameras.MaingameBrain.Live == Cameras.playerCamera;

    [Fact]
    public void A_look_protects_the_hero_refuses_another_and_gives_control_back()
    {
        Start();
        var far = AddTarget(40, 0).Owner;
        Assert.True(Look(far, 2));
        Game.Wait(1.5f);
        Assert.True(Hero.invincible && Camera.Main!.Sees(far.Position));
        // A second look is refused while one runs, and its callback must not be counted later.
        Assert.False(Look(far, 2));

        Game.Wait(2.2f);
        Assert.True(HasControl);
        Assert.Equal(1, looksEnded);
    }

    [Fact]
    public void A_skipped_look_neither_acts_nor_ends_the_next_one()
    {
        Start();
        var far = AddTarget(40, 0).Owner;
        Look(far, 2, canSkip: true);
        Play("click SkipLook\nwait 0.4");
        Assert.True(HasControl);

        Look(far, 6);
        // By now the skipped look of 2 seconds would have run out. Had it stayed alive, it would
        // have raised the count or taken the camera from the new look.
        Game.Wait(4);
        Assert.Equal((0, Cameras.lookatCamera), (looksEnded, Cameras.MaingameBrain.Live));
    }

    [Fact]
    public void The_intro_cuts_to_the_front_of_the_boss_and_returns_to_the_hero()
    {
        Start();
        var boss = AddTarget(0, 30).Owner;
        boss.Rotation = Quaternion.Euler(0, 200, 0);
        var shot = new IntroShot(-20, -8, 0.5f, -10, 10, 0.5f, 0.2f, 0.2f, 0.3f, -25, 5, 0);
        Do(() => Cameras.StartRoutine(Cameras.PlayIntroCutscene(boss, Hero.Owner, () => looksEnded++, shot)));
        // The boss faces 200 degrees, so a camera looking straight at its front faces 20. This
        // shot stands 5 degrees off that.
        Assert.Equal(25, Camera.Main!.Owner.Euler.Y, 0.1);

        Game.Wait(2.4f);
        Assert.True(HasControl);
        Assert.Equal(1, looksEnded);
    }

    private bool Look(SceneObject target, float seconds, bool canSkip = false)
    {
        var accepted = false;
        Do(() =>
            accepted = Cameras.Lookat(Hero.Owner, target, seconds, -25, Vector3.Zero, () => looksEnded++, canSkip)
        );
        return accepted;
    }
}
