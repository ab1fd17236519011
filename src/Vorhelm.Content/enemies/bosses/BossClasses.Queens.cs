/*
 * Builds the Queen of Thorns, who fights first from a throne and then on foot, and the Queen of
 * Ice. Each is made in the same order: props, projectiles and effects go into the queen's fields,
 * helper methods tie her triggers to clips, and Embody joins it all. Long skills use one trigger
 * to start, a channelled clip to wait in and another trigger to end. Times and radii are shared
 * between clip, warning and effect, so they must be changed together.
 */
namespace Vorhelm.Content;

// The two queens, who have no plain attack.
internal static partial class BossClasses
{
    /// <summary>
    /// Sets the dash lane's width, the damage radius and the warning circle; the drawn slash goes
    /// 0.5 beyond it.
    /// </summary>
    private const float SlashRadius = 4.2f;
    /// <summary>
    /// Times the clip's impact, the warning circle and the layers of the effect, so the wave breaks
    /// when the handler strikes.
    /// </summary>
    private const float ShockwaveCharge = 2.7f;

    private static Hue Rose => new("#ffe0ec", "#ff4a8a", "#8a1040");

    private static QueenofThornsBoss QueenOfThorns(BossOutfit outfit)
    {
        // Half the kind's height, used to raise the effects that should surround the body instead
        // of the feet.
        var chest = outfit.Kind.Height / 2;
        var queen = new QueenofThornsBoss
        {
            throne = outfit.Carry(Prop("Throne", BossProps.Throne, outfit.Scale)).Owner,
            initialModelPos = Vector3.Up * (BossProps.ThroneHeight * outfit.Scale),
            ConeBurstprojectile = BossShots.Spear(Rose, speed: 9, length: 1.5f),
            ConeBurstFlash = outfit.Carry(
                "Burst",
                Fx.Shockwave(Rose, 4),
                Fx.Confetti(Rose, ParticleShape.Leaf, 5, 24).Raised(chest)
            ),
            FinalBossSkill_02_projectile = Hazards.Spikes(Hue.Of("#3f9a4a"), ParticleShape.Leaf),
            FinalBossSkill_02_projectile_02 = Hazards.Spikes(Rose, ParticleShape.Leaf, height: 3.8f),
            VineThrushCast = outfit.Carry("Vines", Fx.Aura(Hue.Nature, 3, 6).For(1)),
            DarkShockwave = DarkShockwave(),
            TransformFX = outfit.Carry(
                "Transform",
                RoseBlast(QueenofThornsBoss.TransformRadius),
                Fx.Pillar(Rose, 3, 14).Slower(1.6f)
            ),
            StunFX = outfit.Carry("Stun", Fx.Motes(Hue.Holy, 1.6f, ParticleShape.Star, 14).For(2.5f).Raised(chest)),
            directionIndicator = Telegraph
                .Lane(12, SlashRadius, QueenThorn_DashAndSlash.ChargeSeconds)
                .Owner.Inactive(),
            meleeSlashFX = outfit.Carry(
                "Slash",
                Fx.Slash(Rose, SlashRadius + 0.5f, 330).Raised(1.4f),
                Fx.Confetti(Rose, ParticleShape.Leaf, 5)
            ),
            DashAndSlashAttackRadius = SlashRadius,
            jumpFX = Effects.Slam(Rose, 4),
            explodeFX = Effect.Pooled("Landing", RoseBlast(QueenofThornsBoss.LandingRadius), Fx.Fireball(Rose, 4)),
            circleIndicator = Telegraph.Circle(QueenofThornsBoss.LandingRadius).Owner.Inactive(),
        };
        // The queen must exist by now, but the helpers use her only inside nameof: the clips get
        // the names of handlers and no reference to her.
        AddThroneSkills(outfit, queen);
        AddRisenSkills(outfit, queen);
        outfit.Carry(Effect.Playing("Petals", WhileDashing(Rose, ParticleShape.Leaf)));

        // The model can be looked up only once Embody has given her one. It is then lifted onto
        // the throne, by the same offset that is kept in initialModelPos.
        var model = outfit.Embody(queen).Owner.FindInChildren<CharacterModel>()!;
        queen.model = model.Owner;
        queen.model.LocalPosition = queen.initialModelPos;
        // The thorn on her back starts hidden.
        queen.backThorn = model[BossModels.BackThorn].Inactive();
        // Multiplying by Up clears the sideways and forward parts and keeps the height, so shots
        // start from her middle line.
        queen.ShootPosition.LocalPosition *= Vector3.Up;
        return queen;
    }

    private static void AddThroneSkills(BossOutfit outfit, QueenofThornsBoss queen)
    {
        var clips = outfit.Clips;
        var burst = clips.Swipe.LandingAfter(0.6f).OnImpact(nameof(queen.HandleConeBurst));
        outfit.Skill(QueenThorn_ConeBurst.Trigger, outfit.Showing(burst, Telegraph.Circle(5, 0.6f)));
        // Two handlers share the clip: the charge runs at its start and the vines strike 1 second
        // later.
        outfit.Skill(
            QueenThorn_VineThrush.Trigger,
            clips
                .Smash.LandingAfter(1)
                .On(0, nameof(queen.HandleVineThrush_Charge))
                .OnImpact(nameof(queen.HandleVineThrush))
        );
        // The charge handler opens the skill and the cast handler follows after ShockwaveCharge,
        // in time with the circle below.
        var shockwave = clips
            .Cast.LandingAfter(ShockwaveCharge)
            .On(0, nameof(queen.HandleDarkShockWave_Charge))
            .OnImpact(nameof(queen.HandleDarkShockWave_Cast));
        outfit.Skill(
            QueenThorn_DarkShockwave.Trigger,
            outfit.Showing(shockwave, Telegraph.Circle(QueenofThornsBoss.ShockwaveRadius, ShockwaveCharge))
        );
    }

    private static void AddRisenSkills(BossOutfit outfit, QueenofThornsBoss queen)
    {
        const float SlashWindUp = 0.35f;
        var clips = outfit.Clips;
        // The second phase begins at the impact of the collapse, not at its end. Impact is a share
        // of Length, so the circle lasts their product: 0.5 of a 3 second clip would be 1.5
        // seconds.
        var rise = clips.Collapse.OnImpact(nameof(queen.TransformToPhase02));
        var slash = clips.Swipe.LandingAfter(SlashWindUp).OnImpact(nameof(queen.DashAndSlashAttack));
        outfit.Skill(
            QueenofThornsBoss.DefeatTrigger,
            outfit.Showing(rise, Telegraph.Circle(QueenofThornsBoss.TransformRadius, rise.Impact * rise.Length))
        );
        // The dash has two triggers, so the wind-up can be held until the state sends the attack.
        outfit.Skill(QueenThorn_DashAndSlash.ChargeTrigger, clips.WindUp);
        outfit.Skill(
            QueenThorn_DashAndSlash.AttackTrigger,
            outfit.Showing(slash, Telegraph.Circle(SlashRadius, SlashWindUp))
        );
        // After the smash she stays in Channel while the vines run; EndTrigger brings the landing
        // clip that ends it.
        outfit.Skill(
            QueenThorn_GroundVine.Trigger,
            clips.Smash.OnImpact(nameof(queen.HandleGroundVine)),
            then: clips.Channel
        );
        outfit.Skill(QueenThorn_GroundVine.EndTrigger, clips.Land);
        // The leap leads into Channel, which holds her aloft until LandTrigger. The landing is
        // timed to DescentSeconds, so her feet touch down as the descent finishes.
        outfit.Skill(QueenThorn_AirAssault.JumpTrigger, clips.Leap.LandingAfter(0.1f), then: clips.Channel);
        outfit.Skill(QueenThorn_AirAssault.LandTrigger, clips.Land.LandingAfter(QueenThorn_AirAssault.DescentSeconds));
    }

    /// <summary>
    /// Times count from the start of the charge, so the effect has to begin then and not at the
    /// strike. The vortex dies at 2.4, the main wave breaks at 2.7 and the second follows at 2.85.
    /// </summary>
    private static ParticleEffect DarkShockwave() =>
        Effect.Pooled(
            "DarkShockwave",
            Fx.Gather(Hue.Shadow, 6, ShockwaveCharge).Raised(6),
            Fx.Vortex(Hue.Shadow, 6, 7).For(ShockwaveCharge - 0.3f),
            Fx.Shockwave(Hue.Shadow, QueenofThornsBoss.ShockwaveRadius).After(ShockwaveCharge),
            Fx.Shockwave(Hue.Arcane, 12).After(ShockwaveCharge + 0.15f),
            Fx.Burst(Hue.Shadow, 14, 24).Raised(2).After(ShockwaveCharge)
        );

    /// <summary>
    /// Returns bare emitters so that the transformation and the landing can each mix them with
    /// layers of their own, at their own radius.
    /// </summary>
    private static Emitter[] RoseBlast(float radius) =>
        [
            .. Fx.Shockwave(Rose, radius),
            .. Fx.Spikes(Rose.Body, 1.3f, 3.5f, 3).InCircle(12, radius / 2).After(0.1f),
            .. Fx.Confetti(Rose, ParticleShape.Leaf, radius, 60).Raised(2).Slower(1.5f),
        ];

    private static IceQueen QueenOfIce(BossOutfit outfit)
    {
        // The wheel and the block are made before the queen because several of her fields point
        // into them: the shards start where the wheel hangs, and the block is kept both as an
        // object and as its renderer.
        var wheel = IceWheel(outfit);
        var block = outfit.Carry(Prop("IceBlock", BossProps.IceBlock, outfit.Scale));
        var queen = new IceQueen
        {
            Iceprojectile = BossShots.Spear(Hue.Ice, speed: 14, length: 2.4f),
            IceprojectileChase = BossShots.HomingShard(Hue.Ice),
            bossWeapon = wheel,
            ColdHatredPosition = outfit.Carry(new SceneObject("Shards") { LocalPosition = wheel.Owner.LocalPosition }),
            iceblock = block.Owner.Inactive(),
            _iceblockmeshrender = block,
            castingFX = outfit.Carry(
                "Blizzard",
                Fx.Circle(Hue.Ice, 4.5f),
                Fx.Motes(Hue.Ice, 12, ParticleShape.Snow, 70)
            ),
            FinalBossSkill_02_projectile_02 = Hazards.Spikes(Hue.Ice, ParticleShape.Snow, height: 4),
        };
        // Like the other queen, she gets her skills before Embody is called.
        AddIceSkills(outfit, queen);
        outfit.Carry(Effect.Playing("Frost", WhileDashing(Hue.Ice, ParticleShape.Snow)));
        outfit.Embody(queen).ShootPosition.LocalPosition *= Vector3.Up;
        return queen;
    }

    private static void AddIceSkills(BossOutfit outfit, IceQueen queen)
    {
        var clips = outfit.Clips;
        var volley = clips.Shoot.LandingAfter(0.6f).OnImpact(nameof(queen.HandleConeBurst));
        var barrage = outfit.Conjuring(clips.Cast, 0.5f).OnImpact(nameof(queen.HandleColdHatred));
        // Lasts through the 0.5 second conjuring and the delay after it, so the mark goes when the
        // barrage falls. A delay of 1 would make it 1.5 seconds. Change it along with the wind-up
        // above.
        var aim = UnderHero(Telegraph.Circle(1.8f, 0.5f + IceQueen.BarrageDelay));
        outfit.Skill(IceQueen_AbsoluteZero.EndTrigger, clips.Roar);
        outfit.Skill(IceQueen_AbsoluteZero.Trigger, clips.Cast.OnImpact(nameof(queen.HandleAbsoluteZero)));
        // The warning cone is 5 wider than the fan of spears, so the outermost ones still fall
        // inside it.
        outfit.Skill(
            IceQueen_Icyspears.Trigger,
            outfit.Showing(volley, Telegraph.Cone(14, IceQueen.SpearFan + 5, 0.6f))
        );
        // She stays in Channel after the cast, since the barrage goes on beyond the gesture.
        outfit.Skill(IceQueen_ColdHatred.Trigger, outfit.Showing(barrage, aim), then: clips.Channel);
    }

    private static Animator IceWheel(BossOutfit outfit)
    {
        var model = BossProps.IceWheel.Build(outfit.Scale);
        // The wheel idles until WeaponTrigger sets it spinning, on an animator of its own, so it
        // can turn whatever clip the queen is playing.
        var layer = new AnimatorLayer(model.Clips.Idle).Until(IceQueen.WeaponTrigger, model.Clips.Channel);
        // Starts hidden, 1.6 above the queen's height.
        var wheel = new SceneObject("IceWheel").Inactive().At(0, outfit.Kind.Height + 1.6f, 0);
        outfit.Carry(wheel.With(model, Effect.Playing("Halo", Fx.Glow(Hue.Ice, 2.6f))));
        // Returns the animator because the queen drives the wheel through it; its Owner also gives
        // the caller the wheel's position.
        return wheel.Add(new Animator(new AnimatorController("IceWheel", layer)));
    }

    /// <summary>
    /// Returns the renderer, from which callers reach the object through Owner, so one value serves
    /// for both.
    /// </summary>
    private static MeshRenderer Prop(string name, Mesh mesh, float scale) =>
        new SceneObject(name) { LocalScale = new Vector3(scale) }.Add(new MeshRenderer(mesh));

    /// <summary>
    /// The trail is carried all the time but gives off flakes only while it moves, so no skill has
    /// to switch it on for a dash.
    /// </summary>
    private static Emitter[] WhileDashing(Hue hue, ParticleShape shape) =>
        Fx.Trail(hue, 1.3f, shape, rate: 120).Raised(1.5f).Tuned(flake => flake with { OnlyWhileMoving = true });
}
