namespace Vorhelm.Game;

/// <summary>A hero model that plays its weapon's combo step by step, without fighting.</summary>
public class ComboPreview : Component
{
    private const float StepGap = 0.05f;
    private const float LoopGap = 1;
    private const float MissingClipSeconds = 0.3f;
    private const float SlowestAttackSpeed = 0.01f;

    public required Animator anim;
    public required RotationLock rootBone;
    public required RotationLock chestBone;
    public SceneObject? currentWeapon;
    public WeaponAnimatorLayer? weaponAnimatorLayer;
    public bool isComboPreviewing;
    public bool loopComboPreview = true;

    /// <summary>Starts the combo whenever the model is shown.</summary>
    public bool playsWhenShown;

    /// <summary>Steps a second, for a weapon model that carries no numbers.</summary>
    public float defaultAttackSpeed = 3;

    private Routine? combo;
    private Routine? layerTransition;

    private float AttackSpeed =>
        currentWeapon.OrNull()?.Find<MainWeapon>() is { } model
            ? MathF.Max(model.weaponData.attackspeed * (1 + model.bonus_attackspeed), SlowestAttackSpeed)
            : defaultAttackSpeed;

    /// <summary>With 0 steps, or more than there are, plays them all.</summary>
    public void PlayComboPreview(int steps)
    {
        if (currentWeapon == null)
        {
            Log.Warning("PlayComboPreview: anim or currentWeapon is null");
            return;
        }

        combo?.Stop();
        var detected = DetectMaxComboSteps();
        if (detected <= 0)
        {
            Log.Warning("PlayComboPreview: No combo clips found in animator");
            return;
        }

        isComboPreviewing = true;
        steps = steps <= 0 ? detected : Math.Min(steps, detected);
        Log.Info($"PlayComboPreview: Starting {steps} combo steps (max detected: {detected})");
        combo = StartRoutine(PlaySteps(steps));
    }

    public void CancelComboPreview()
    {
        combo?.Stop();
        EndCombo();
    }

    public int DetectMaxComboSteps() =>
        anim
            .Controller.Clips.Select(clip => clip.Name)
            .Where(name => name.StartsWith(HeroAnimation.ComboClipPrefix, StringComparison.Ordinal))
            .Select(name => int.TryParse(name.AsSpan(name.LastIndexOf('_') + 1), out var step) ? step : 0)
            .DefaultIfEmpty()
            .Max();

    public float GetComboClipDuration(int stepIndex) =>
        HeroAnimation.ComboClip(anim.Controller, stepIndex)?.Length ?? 0;

    public void SetLayer(int id)
    {
        var layer = weaponAnimatorLayer!.comboLayers[id - 1];
        layer.Constrain(rootBone, chestBone);
        Blend(LayerBlend.To(anim, layer.animatorLayer));
    }

    public void ResetLayer()
    {
        Blend(LayerBlend.Out(anim));
        rootBone.Active = chestBone.Active = false;
    }

    protected override void OnEnabled()
    {
        if (playsWhenShown)
            PlayComboPreview(0);
    }

    protected override void OnDisabled()
    {
        CancelComboPreview();
        anim.SetLayerWeight(HeroAnimation.ComboLayer, 0);
    }

    private IEnumerator<Wait> PlaySteps(int steps)
    {
        var attackSpeed = AttackSpeed;
        do
        {
            for (var step = 1; step <= steps && isComboPreviewing; step++)
            {
                PlayStep(step, attackSpeed);
                yield return Wait.Seconds(1 / attackSpeed + StepGap);
            }

            if (loopComboPreview && isComboPreviewing)
            {
                ResetLayer();
                yield return Wait.Seconds(LoopGap);
            }
        } while (loopComboPreview && isComboPreviewing);

        EndCombo();
    }

    private void PlayStep(int step, float attackSpeed)
    {
        if (weaponAnimatorLayer?.comboLayers.Count >= step)
            SetLayer(step);

        var length = GetComboClipDuration(step);
        anim.SetFloat(HeroAnimation.AttackSpeed, (length > 0 ? length : MissingClipSeconds) * attackSpeed);
        anim.SetTrigger(HeroAnimation.ComboTrigger(step));
    }

    private void EndCombo()
    {
        combo = null;
        isComboPreviewing = false;
        anim.SetFloat(HeroAnimation.AttackSpeed, 1);
        ResetLayer();
    }

    private void Blend(IEnumerator<Wait> blend)
    {
        layerTransition?.Stop();
        layerTransition = IsLive && ActiveInHierarchy ? StartRoutine(blend) : null;
    }
}
