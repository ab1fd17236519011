/*
 * Plays the change of form as one tween sequence in three parts: Charge swells and lights the old
 * model, Shake rattles it harder and harder, and Unveil bursts it and brings in the new one.
 * InitData has to run before PlayUpgrade, since it sets the weapon kind whose angles Prepare
 * applies, and both holders must already contain a UiAscendWeapon. The glow of the materials runs
 * in tweens of its own, which callbacks in the sequence start at the right moment.
 */
namespace Vorhelm.Game;

/// <summary>The cinematic of a change of form: the old weapon glows, shakes and bursts, and the new one appears.</summary>
public sealed class ShowAscendWp : UIPanel
{
    public const float StageUnitsPerPixel = 0.012f;

    private const string emissionColorProperty = "_EmissionColor";
    private const float AfterGlow = 0.6f;
    private const float ShakeSeconds = 0.4f;

    private static readonly (float Pixels, float Degrees, float Scale, int Vibrato)[] Shakes =
    [
        (3, 4, 0.03f, 20),
        (3.5f, 5, 0.05f, 22),
        (4.5f, 6, 0.07f, 24),
        (5, 7, 0.1f, 26),
        (7, 8, 0.12f, 28),
    ];

    /// <summary>
    /// The steps add up to 1.05 seconds, which fits in the 1.1 seconds that Charge still lasts
    /// after starting them, so the glow has settled before the shaking begins. Levels are
    /// multiplied by the intensity: at 2 the glow peaks at 4.8 and rests at 4.
    /// </summary>
    private static readonly (float Level, float Seconds, Ease Ease)[] Crescendo =
    [
        (0.6f, 0.2f, Ease.InQuad),
        (1.2f, 0.2f, Ease.InQuad),
        (1.8f, 0.2f, Ease.InQuad),
        (2.4f, 0.2f, Ease.OutQuad),
        (2, 0.25f, Ease.OutQuad),
    ];

    public required Group magicAscend;
    public required Group beams;
    public required Group flash;
    public required Text finalText;
    public required Text nameText;
    public required ParticleEffect explosion;

    /// <summary>Draws light into the old form until it bursts.</summary>
    public required SceneObject gathering;

    /// <summary>The light behind the new form.</summary>
    public required SceneObject glory;
    public required SceneObject oldWeaponModel;
    public required SceneObject newWeaponModel;
    public required Image iconStageNewwp;
    public required List<WeaponRotationConfig> rotationConfigs;
    public int currentWeaponType = -1;
    public float emissionIntensity = 2;

    private Material[] oldWeaponMaterial = [];
    private Material[] newWeaponMaterial = [];

    public void InitData(Weapon weapon)
    {
        var stage = WeaponAscendManager.ProgressOf(weapon).cs;
        nameText.Value = weapon.name;
        finalText.Value = AscendTrack.StageName(stage);
        // The icons begin with stage 1 at index 0, so a weapon at stage 0 must not be passed in:
        // its index would be -1.
        iconStageNewwp.Sprite = UIManager.Instance.uiWeaponAscendPanel.spritesStageIcons[stage - 1];
        currentWeaponType = weapon.idType;
    }

    public WeaponRotationConfig? GetRotationConfig(int type) => rotationConfigs.Find(known => known.typeWeapon == type);

    public void ApplyConfiguredRotationTo(SceneObject holder, bool forNew)
    {
        var turns = GetRotationConfig(currentWeaponType);
        // A kind without a configuration gets zero angles instead of an error.
        holder.LocalEuler = (forNew ? turns?.newRotationEuler : turns?.oldRotationEuler) ?? default;
    }

    public void ApplyConfiguredRotations()
    {
        ApplyConfiguredRotationTo(oldWeaponModel, forNew: false);
        ApplyConfiguredRotationTo(newWeaponModel, forNew: true);
    }

    public void PlayUpgrade()
    {
        Prepare();
        SoundManager.Instance.PlaySFX(SoundTag.gachaSkill_Start);
        var show = Tween.Sequence();
        Charge(show);
        Shake(show);
        Unveil(show);
    }

    private static Color Grey(float level) => new(level, level, level, level);

    private static void SetEmissionColor(Material[] materials, Color color)
    {
        foreach (var material in materials)
            material.Emission = color;
    }

    /// <summary>
    /// Each material gets its own sequence with the same timing, so the parts of a model brighten
    /// in step.
    /// </summary>
    private static void StartGlowCrescendo(Material[] materials, float intensity)
    {
        SetEmissionColor(materials, Color.Black);
        foreach (var material in materials)
        {
            var glow = Tween.Sequence();
            foreach (var (level, seconds, ease) in Crescendo)
                glow.Append(material.TweenColor(emissionColorProperty, Grey(level * intensity), seconds).SetEase(ease));
        }
    }

    private static void StartGlowFadeDown(Material[] materials, float intensity, float seconds)
    {
        SetEmissionColor(materials, Grey(intensity));
        foreach (var material in materials)
            material.TweenColor(emissionColorProperty, Color.Black, seconds).SetEase(Ease.InOutQuad);
    }

    private void Prepare()
    {
        oldWeaponModel.SetActive(true);
        newWeaponModel.SetActive(true);
        // The materials are fetched at each play because UiAscendWeapon.Spawn can have put another
        // model into the holder. A holder without a UiAscendWeapon makes this throw.
        oldWeaponMaterial = oldWeaponModel.FindInChildren<UiAscendWeapon>()!.materials;
        newWeaponMaterial = newWeaponModel.FindInChildren<UiAscendWeapon>()!.materials;
        // An earlier play leaves the old model at 1.25, so the size is put back before Charge
        // scales it up again.
        oldWeaponModel.LocalScale = Vector3.One;
        ApplyConfiguredRotations();

        ShowCharging(true);
        newWeaponModel.SetActive(false);
        beams.Alpha = flash.Alpha = magicAscend.Alpha = finalText.Alpha = nameText.Alpha = iconStageNewwp.Alpha = 0;
        beams.Owner.LocalScale = new Vector3(0.9f);
        flash.Owner.LocalScale = new Vector3(0.8f);
        iconStageNewwp.Owner.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// The light behind the new form is the opposite of the other parts, so one call switches the
    /// whole stage from one phase to the other.
    /// </summary>
    private void ShowCharging(bool isCharging)
    {
        foreach (var part in new[] { beams.Owner, flash.Owner, gathering, oldWeaponModel })
            part.SetActive(isCharging);
        glory.SetActive(!isCharging);
    }

    /// <summary>
    /// Append waits for what stands before it, while Join runs along with the last appended tween.
    /// Beams and flash therefore grow during the same second, and this part takes 0.4 + 1 + 0.1 =
    /// 1.5 seconds.
    /// </summary>
    private void Charge(Sequence show) =>
        show.Append(oldWeaponModel.ScaleTo(1.25f, 0.4f).SetEase(Ease.OutBack))
            .AppendCallback(() => StartGlowCrescendo(oldWeaponMaterial, emissionIntensity))
            .Append(beams.FadeTo(1, 1).SetEase(Ease.InOutQuad))
            .Join(beams.Owner.ScaleTo(1.1f, 1).SetEase(Ease.OutQuad))
            .Join(flash.FadeTo(1, 1).SetEase(Ease.InQuad))
            .Join(flash.Owner.ScaleTo(1.2f, 1).SetEase(Ease.OutQuad))
            .AppendInterval(0.1f);

    private void Shake(Sequence show)
    {
        foreach (var (pixels, degrees, scale, vibrato) in Shakes)
        {
            // Converts pixels to scene units: the last row's 7 pixels become 0.084 on x and y, and
            // z gets no shake. The three shakes of a row are joined, so five rows take 5 × 0.4 = 2
            // seconds.
            var reach = new Vector3(pixels, pixels, 0) * StageUnitsPerPixel;
            show.Append(oldWeaponModel.ShakePosition(reach, ShakeSeconds, vibrato))
                .Join(oldWeaponModel.ShakeRotation(new Vector3(0, 0, degrees), ShakeSeconds, vibrato))
                .Join(oldWeaponModel.ShakeScale(new Vector3(scale), ShakeSeconds, vibrato));
        }
    }

    /// <summary>
    /// The new model overshoots to 1.4 and settles at 1.25, the size that the old one had when it
    /// burst. The name, the stage and its icon then follow one after another.
    /// </summary>
    private void Unveil(Sequence show) =>
        show.AppendCallback(Burst)
            .AppendInterval(0.1f)
            .AppendCallback(ShowNewForm)
            .Append(newWeaponModel.ScaleTo(1.4f, 0.3f).SetEase(Ease.OutBack))
            .Append(newWeaponModel.ScaleTo(1.25f, 0.2f).SetEase(Ease.OutQuad))
            .Append(nameText.FadeTo(1, 0.3f))
            .AppendInterval(0.1f)
            .Append(finalText.FadeTo(1, 0.3f))
            .Append(magicAscend.FadeTo(0.04f, 0.5f).SetEase(Ease.InOutQuad))
            .Append(iconStageNewwp.FadeTo(1, 0.4f))
            .Join(iconStageNewwp.Owner.ScaleTo(1, 0.4f).SetEase(Ease.OutBack));

    private void Burst()
    {
        ShowCharging(false);
        // The model is already hidden, but its materials would otherwise keep the glow that the
        // crescendo left on them.
        SetEmissionColor(oldWeaponMaterial, Color.Black);
        explosion.Restart();
        SoundManager.Instance.PlaySFX(SoundTag.gachaSFX_complete_heroic);
    }

    private void ShowNewForm()
    {
        newWeaponModel.SetActive(true);
        newWeaponModel.LocalScale = new Vector3(0.5f);
        // The fade takes as long as the two scale tweens that follow this callback, 0.3 + 0.2
        // seconds, so the glow is gone when the model settles. AfterGlow is used as it is, without
        // emissionIntensity.
        StartGlowFadeDown(newWeaponMaterial, AfterGlow, 0.5f);
    }
}
