namespace Vorhelm.Content;

/// <summary>One step of a combo: blows that follow one another evenly, each delivering the step's hitbox.</summary>
internal sealed record ComboStep(WeaponHitboxData Hitbox, params Blow[] Blows)
{
    private const float ClipSeconds = 2;

    // Shares of the time that one blow has.
    private const float WoundAt = 0.26f;
    private const float ReleasedAt = 0.32f;
    private const float LandsAt = 0.44f;
    private const float RecoversAt = 0.8f;

    /// <summary>The swing's effect, around the hero's waist.</summary>
    public Func<Hue, Emitter[]> Trace { get; init; } = _ => [];

    /// <summary>The hero whirls round once for each blow.</summary>
    public bool Spins { get; init; }

    public ComboLayer Layer =>
        new(HeroAnimation.ComboLayer, Spins ? RotationAxes.None : RotationAxes.X | RotationAxes.Y | RotationAxes.Z);

    private float BlowShare => HeroClips.ComboWindow / Blows.Length;

    // A gun stays aimed between two steps; a blade comes back to the ready.
    private Pose Guard => Hitbox.type == WeaponHitboxData.Type.melee ? Pose.Rest.BothArms(40, 15, 10) : Blows[0].Wound;

    /// <summary>The game places it at the hitbox's centre.</summary>
    public ParticleEffect Swing(Hue hue) => Effect.Pooled("Swing", Trace(hue).At(0, 0, -Hitbox.offset.Z));

    public AnimationClip Clip()
    {
        // The legs are left to the walk, since the hero fights on the move.
        var clip = Movement().Build().Without(Joints.LegL, Joints.LegR);
        foreach (var (index, blow) in Blows.Index())
        {
            if (blow.IsBackhand)
                clip = clip.On(At(index, ReleasedAt), nameof(WeaponHitbox.ReverseSwing));
            clip = clip.On(At(index, LandsAt), nameof(WeaponHitbox.AssignCombo));
        }
        return clip.On(HeroClips.ComboWindow, nameof(Player.OnComboWindow));
    }

    private float At(int blow, float share) => (blow + share) * BlowShare;

    private ClipBuilder Movement()
    {
        var clip = BipedClips.Combo("combo", ClipSeconds, Guard);
        foreach (var (index, blow) in Blows.Index())
        {
            clip.Hold(At(index, WoundAt), At(index, ReleasedAt), blow.Wound, Ease.OutQuad)
                .Hit(At(index, LandsAt), blow.Landed)
                .Key(At(index, RecoversAt), blow.Landed);
        }
        if (Spins)
            clip.Add(Pose.Rest.Turn(Joints.Root, 0, -360), Turns);
        return clip;
    }

    private float Turns(float share) =>
        Enumerable
            .Range(0, Blows.Length)
            .Sum(blow => Maths.SmoothStep(0, 1, Maths.InverseLerp(At(blow, 0.1f), At(blow, 1), share)));
}
