/*
 * Builds the full-screen show of a weapon changing form and the popup that presents the result.
 * `Cinematic` layers circles, rays and glows around a film of two weapon holders and gives the
 * moving parts to `ShowAscendWp`; `Reward` does the same with flat icons for
 * `UiWeaponAscendRewardPopup`. Both must be built before the ascend panel, whose layout takes them
 * as arguments. Neither method fills in a weapon: they supply holders and images for the
 * components to use.
 */
namespace Vorhelm.Content;

/// <summary>The layouts of the ascend cinematic and of the popup that follows it.</summary>
internal static class AscendResultScreens
{
    /// <summary>
    /// Offset of the central stack from the middle of the layer. Circles, beams, flash and film all
    /// sit in that stack, so they stay concentric whatever the value.
    /// </summary>
    private const float Lift = 130;

    public static ShowAscendWp Cinematic(Kit kit)
    {
        // Empty holders for the weapon models. Both are shown by the same film, so the old and the
        // new form share one camera and one spot.
        var (before, after) = (new SceneObject("Old"), new SceneObject("New"));
        // Made on cue and passed to the component, which decides when it bursts. The motes below
        // are made playing, and no reference to them is kept.
        var explosion = Effect.OnCue(
            "Burst",
            Fx.Flash(Hue.Holy, 7),
            Fx.Burst(Hue.Holy, 2.6f, 22),
            Fx.Sparks(Hue.Arcane, 3.2f, 36),
            Fx.Confetti(Hue.Holy, ParticleShape.Star, 2.6f, 24)
        );
        var motes = Effect.Playing("Motes", Fx.Motes(Hue.Holy, 2, rate: 22).Raised(-2));
        var gathering = kit.Sparkles(Color.White, 640, 30);
        // The flag is set before the sparkles join the layer below; the component receives their
        // owner and can switch the whole effect.
        gathering.gathers = true;
        // The spin belongs to the stack, so both sets of rays and the circle turn together: 45
        // degrees a second is one full turn in 8 seconds.
        var beams = kit.Stack(kit.Rays(Theme.Purple, 2300), kit.Rays(Theme.Gold, 1300))
            .With(AscendArt.Circle(kit, Theme.Blue, 980, 70), new Spin { degreesPerSecond = 45 });

        // The layer is returned inactive and shows nothing until it is activated. `magic`,
        // `beamGroup` and `flash` are caught as fading groups, so each can fade apart from the
        // others, while `glory` and `gathering` are passed as objects to switch. The beams and the
        // glory stack have no size of their own; their children carry the sizes. Greatsword, sword
        // and spear get a rotation entry each, as these are the kinds with a raised pose.
        return kit.Layer(
                "AscendCinematic",
                kit.Wallpaper(AscendArt.Sky),
                kit.Stack(
                        AscendArt.Circle(kit, Color.White, 1900, 6).Fading(out var magic),
                        beams.Sized(0).Fading(out var beamGroup),
                        kit.Glow(Theme.Gold, 1100).Fading(out var flash),
                        kit.Stack(
                                kit.Rays(Theme.Gold.WithAlpha(0.55f), 1900),
                                AscendArt.Circle(kit, Theme.Gold, 1000),
                                kit.Glow(Theme.Purple.Darker(0.5f), 1000)
                            )
                            .Sized(0)
                            .As(out var glory),
                        gathering,
                        AscendArt.Film(kit, new(1400, 2200), 8.5f, before, after, explosion, motes)
                    )
                    .Sized(0)
                    .At(Align.Center, 0, Lift),
                kit.Headline().Across(Align.Top, -110, 40).As(out var name),
                kit.Headline().Tinted(Theme.Gold).Across(Align.Bottom, 400, 40).As(out var stage),
                kit.Icon(AscendArt.Badges[0], 220).On(Align.Bottom, 0, 260).As(out var badge)
            )
            .Inactive()
            .Add(
                new ShowAscendWp
                {
                    magicAscend = magic,
                    beams = beamGroup,
                    flash = flash,
                    nameText = name,
                    finalText = stage,
                    explosion = explosion,
                    gathering = gathering.Owner,
                    glory = glory.Owner,
                    oldWeaponModel = before,
                    newWeaponModel = after,
                    iconStageNewwp = badge,
                    rotationConfigs =
                    [
                        RaisedBlade(ContentIds.WeaponKinds.Greatsword),
                        RaisedBlade(ContentIds.WeaponKinds.Sword),
                        RaisedBlade(ContentIds.WeaponKinds.Spear),
                    ],
                }
            );
    }

    public static UiWeaponAscendRewardPopup Reward(Kit kit)
    {
        // The weapon icon and its stage badge share one fading stack, so they appear and vanish as
        // one. The circle and the sparkles stay outside it and can be handled separately.
        var overlay = kit.Overlay(
            "Ascension Complete",
            kit.Stack(
                    kit.Rays(Theme.Purple, 900),
                    AscendArt.Circle(kit, Theme.Gold, 680).As(out var circle),
                    kit.Stack(
                            kit.Icon(size: 280).As(out var icon),
                            kit.Icon(size: 100).On(Align.Bottom, 0, -50).As(out var badge)
                        )
                        .Sized(280)
                        .Fading(out var holder),
                    kit.Sparkles(Theme.Gold, 480, 26).As(out var sparkles)
                )
                .Sized(720),
            kit.TapHint()
        );
        // At 97 percent opacity the screen beneath is all but hidden.
        overlay.Backdrop.Tinted(Theme.Dim.WithAlpha(0.97f));
        // The banner is the image around the title, reached through the label's parent. This
        // relies on `kit.Overlay` placing its title directly inside an object that has an `Image`.
        var banner = overlay.Title.Owner.Parent!.Get<Image>();
        // A material of its own means that a property changed on this banner's material does not
        // reach other images.
        banner.Material = new Material();
        return overlay
            .Named("AscendReward")
            .Add(
                new UiWeaponAscendRewardPopup
                {
                    noticeHolder = banner,
                    weaponIconHolder = holder,
                    weaponIcon = icon,
                    imgStageIcon = badge,
                    magicCircle = circle,
                    btnClose = overlay.Close,
                    spritesStageIcons = AscendArt.Badges,
                    vfxCelebration = sparkles,
                }
            );
    }

    // A long blade charges upright, and comes back at its usual slant.
    private static WeaponRotationConfig RaisedBlade(int kind) => new(kind, new Vector3(0, 0, 45), Vector3.Zero);
}
