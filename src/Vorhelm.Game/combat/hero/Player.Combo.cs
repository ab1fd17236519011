/*
 * Plays the held weapon's swings as a numbered combo. StartCombo counts comboStep up, locks the
 * closest enemy, refills comboTimer, brings in the animator layer of the step and fires its
 * trigger. OnComboWindow, raised by the clip, either chains the next swing or fades the layers out
 * but keeps the step, so that a later StartCombo can go on from it. RunComboTimer ends the combo
 * once comboTimer has run down.
 */
namespace Vorhelm.Game;

public partial class Player
{
    /// <summary>The animation set of empty hands.</summary>
    public required AnimatorOverrideController defaultOverride;
    public required RotationLock rootBone;
    public required RotationLock chestBone;

    /// <summary>The held weapon's; installed when its model is activated.</summary>
    [SetInPlay]
    public WeaponAnimatorLayer weaponAnimatorLayer = null!;

    /// <summary>The enemy that the running swing aims at.</summary>
    public SceneObject? lockedTarget;

    /// <summary>The running or last swing, from 1; 0 outside a combo.</summary>
    public int comboStep;
    public bool isAttacking;

    /// <summary>Seconds from the start of a swing within which the combo can go on.</summary>
    public float comboTimeout = 2;
    /// <summary>
    /// Seconds left; each swing refills it to comboTimeout.
    /// </summary>
    public float comboTimer;
    public bool isComboTimerRunning;
    /// <summary>
    /// Clip length in seconds; a failed lookup leaves the previous step's value here.
    /// </summary>
    public float animationDuration;

    private Routine? layerTransitionCoroutine;

    public void StartCombo()
    {
        if (isDead || HeldWeapon is not { } weapon)
            return;

        // With three swings in the list, calls give 1, 2 and 3; the fourth makes 4, resets to 0
        // and plays nothing, and the one after begins again at 1.
        if (++comboStep > weapon.comboList.Count)
        {
            ResetCombo();
            return;
        }

        lockedTarget = closestEnemy;
        isAttacking = isComboTimerRunning = true;
        comboTimer = comboTimeout;
        SetLayer(comboStep);
        // Must come before the pace is worked out, since it delivers the length through
        // animationDuration.
        GetAnimationDuration(comboStep);

        // Whatever its clip's length, a swing lasts 1 / attackSpeed seconds.
        var pace = animationDuration <= 0 ? 1 : animationDuration * (attackSpeed > 0 ? attackSpeed : 1);
        // A clip of 1.2 s at attackSpeed 2 gets pace 2.4 and so lasts 0.5 s. An attackSpeed of 0
        // or less counts as 1.
        anim.SetFloat(HeroAnimation.AttackSpeed, pace);
        anim.SetTrigger(HeroAnimation.ComboTrigger(comboStep));
    }

    public void ResetCombo()
    {
        ResetLayer();
        lockedTarget = null;
        comboStep = 0;
        isAttacking = isComboTimerRunning = false;
    }

    /// <summary>Clip event near the end of a swing: chains the next step while there is an enemy.</summary>
    public void OnComboWindow()
    {
        if (isDead || HeldWeapon is not { } weapon)
            return;

        lockedTarget = null;
        isAttacking = false;
        if (comboStep > weapon.comboList.Count)
            ResetCombo();
        else if (closestEnemy != null && !IsPaused)
            StartCombo();
        else
            ResetLayer();
    }

    /// <summary>Clip event.</summary>
    public void Shoot() => StartCombo();

    public void Attack() => anim.SetTrigger(HeroAnimation.Attack);

    public void SetLayer(int step)
    {
        // Steps count from 1 and the list from 0, so step 0 would throw, and the weapon needs a
        // layer for each swing of its combo.
        var layer = weaponAnimatorLayer.comboLayers[step - 1];
        layer.Constrain(rootBone, chestBone);
        StartLayerBlend(TransitionLayerWeights(layer.animatorLayer, 1, LayerBlend.InSeconds));
    }

    public void ResetLayer()
    {
        StartLayerBlend(FadeOutAllLayers(LayerBlend.OutSeconds));
        // The bones are released at once, while the layers are still fading.
        rootBone.Active = chestBone.Active = false;
    }

    public IEnumerator<Wait> TransitionLayerWeights(int targetLayer, float targetWeight, float duration) =>
        LayerBlend.To(anim, targetLayer, targetWeight, duration);

    public IEnumerator<Wait> FadeOutAllLayers(float duration) => LayerBlend.Out(anim, duration);

    public void GetAnimationDuration(int step)
    {
        if (HeroAnimation.ComboClip(anim.Controller, step) is { } clip)
        {
            animationDuration = clip.Length;
            return;
        }

        Log.Warning(
            $"[Player] GetAnimationDuration: Không tìm thấy combo clip id={step} "
                + $"trong controller '{anim.Controller.Name}'. "
                + $"animationDuration giữ nguyên ({animationDuration:F3}s). "
                + $"Kiểm tra tên clip có bắt đầu bằng 'combo_' và kết thúc bằng '_{step}' không."
        );
    }

    public void SetOverride(
        AnimatorOverrideController controller,
        WeaponAnimatorLayer? layers,
        IReadOnlyList<WeaponHitboxData>? comboList
    )
    {
        anim.Controller = controller;
        // Null keeps the layers or swings already installed.
        weaponAnimatorLayer = layers ?? weaponAnimatorLayer;
        meleeHitbox.comboList = comboList ?? meleeHitbox.comboList;
    }

    public void DefaultOverride() => anim.Controller = defaultOverride;

    private void RunComboTimer()
    {
        if (!isComboTimerRunning)
            return;

        comboTimer -= Time.Delta;
        if (comboTimer <= 0)
            ResetCombo();
    }

    private void StartLayerBlend(IEnumerator<Wait> blend)
    {
        // Two blends at once would both write layer weights, so the running one is stopped first.
        // A hero that is not live starts none.
        layerTransitionCoroutine?.Stop();
        layerTransitionCoroutine = IsLive ? StartRoutine(blend) : null;
    }
}
