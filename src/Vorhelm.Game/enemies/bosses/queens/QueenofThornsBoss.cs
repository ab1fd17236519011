/*
 * Drives a fight in two phases, with currentPhase telling which one she is in. AssignState builds
 * the skill states and starts the first skill. Her first death goes to SwitchPhase_02, which
 * refills her health and drops her from the throne; TransformToPhase02 then raises her, and after
 * a pause StartPhase02 resumes the skills. ResetFight puts her back on the throne in the first
 * phase. Timed parts go through Run, so CancelSkills can stop whatever is pending.
 */
namespace Vorhelm.Game;

/// <summary>Fights from her throne until she first falls, then rises at full health and fights on foot.</summary>
public sealed partial class QueenofThornsBoss : QueenBoss
{
    public const string DefeatTrigger = "defeat_phase1";
    public const float TransformRadius = 12;

    private const float ZoomedOut = -30;
    private const float ZoomedIn = -25;
    private const float FallSeconds = 0.25f;
    private const float UntouchableSeconds = 5;
    private const float RiseSeconds = 3;

    private static readonly Jolt Blast = new(5, 0.5f);

    public queenPhase currentPhase;
    public float phase_01_cooldown = 5;
    public int phase_02_rout;
    public float phase_02_cooldown = 5;
    public bool isSwitchingPhase;

    /// <summary>Her body, which turns on the throne without turning it.</summary>
    public SceneObject model = null!;
    public Vector3 initialModelPos;
    public required SceneObject throne;
    public SceneObject backThorn = null!;
    public required ParticleEffect TransformFX;
    public required ParticleEffect StunFX;

    /// <summary>
    /// This and the other skill states are null until AssignState has run.
    /// </summary>
    public QueenThorn_ConeBurst? coneBurst;
    public QueenThorn_VineThrush? vineThrush;
    public QueenThorn_DarkShockwave? darkShockwave;
    public QueenThorn_DashAndSlash? dashAndSlash;
    public QueenThorn_GroundVine? groundVine;
    public QueenThorn_AirAssault? airAssault;

    private bool hasHiddenHud;

    public QueenofThornsBoss() => ConeBurstCD = 2;

    public enum queenPhase
    {
        Phase1,
        Phase2,
    }

    public override void AssignState()
    {
        controllerState = new QueenThorn_ControllerState(this);
        (coneBurst, vineThrush, darkShockwave) = (new(this), new(this), new(this));
        (dashAndSlash, groundVine, airAssault) = (new(this), new(this), new(this));
        // Comes last, so that the states exist before a skill is chosen.
        NextSkill();
    }

    public override void Dead()
    {
        // Returns before base.Dead, so the first fall sets off none of the usual handling of a
        // death. SwitchPhase_02 changes the phase, which lets the second fall through.
        if (currentPhase == queenPhase.Phase1)
        {
            SwitchPhase_02();
            return;
        }
        base.Dead();
        ShowHud(true);
        BossDataManager.Instance.CheckTriggerTeleport();
    }

    public void SwitchPhase_02()
    {
        ShowHud(false);
        isSwitchingPhase = true;
        _stateManager.ClearState();
        // Must come before the new clip and routines below: it stops all that Run has started and
        // resets clip triggers, so it would undo them.
        CancelSkills();
        _coll.Enabled = false;
        currentPhase = queenPhase.Phase2;
        // Health is full at once, but Recover shows it on the bar only after 5 seconds, when her
        // collider comes back.
        CurrentHealth = MaxHealth;
        StunFX.Restart();
        Perform(DefeatTrigger);
        throne.SetActive(false);
        // Slides the body from its place on the throne to her own origin: at share 0.25 three
        // quarters of the offset remain, at 1 none.
        Run(Over(FallSeconds, share => model.LocalPosition = initialModelPos * (1 - share)));
        Run(Recover());
    }

    public void TransformToPhase02()
    {
        backThorn.SetActive(true);
        Zoom(seconds: 0.5f, hold: 1);
        Blast.Play();
        TransformFX.Restart();
        // Started before the blow, so that a reset caused by the hero's death can still cancel it.
        Run(StartPhase02());
        AOEDamage(TransformRadius);
    }

    protected override void ResetFight()
    {
        base.ResetFight();
        (currentPhase, phase_02_rout, isSwitchingPhase) = (queenPhase.Phase1, 0, false);
        // Undoes both the fall and any turn made by WatchTarget.
        model.SetLocalPose(initialModelPos, Quaternion.Identity, model.LocalScale);
        Rotation = Quaternion.Look(Vector3.Back);
        throne.SetActive(true);
        backThorn.SetActive(false);
        ShowHud(true);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // She may vanish in the middle of a skill, and the HUD she hid would then stay hidden.
        ShowHud(true);
    }

    private static void Zoom(float seconds, float hold) =>
        CameraController.Instance.AnimateOffsetZoom(ZoomedOut, ZoomedIn, seconds, hold);

    /// <summary>
    /// Timed from her fall, while StartPhase02 is timed from TransformToPhase02. Neither waits for
    /// the other.
    /// </summary>
    private IEnumerator<Wait> Recover()
    {
        yield return Wait.Seconds(UntouchableSeconds);
        healthBar.UpdateHealthBar(MaxHealth, CurrentHealth);
        _coll.Enabled = true;
    }

    private IEnumerator<Wait> StartPhase02()
    {
        yield return Wait.Seconds(RiseSeconds);
        isSwitchingPhase = false;
        NextSkill();
    }

    /// <summary>
    /// Needs to be run or waited on under Run: cancelling it during the pause is what keeps
    /// NextSkill from firing after the fight breaks off.
    /// </summary>
    private IEnumerator<Wait> Rest(float seconds)
    {
        yield return Wait.Seconds(seconds);
        NextSkill();
    }

    // She gives back only what she took: a cut-scene may have hidden the HUD too.
    private void ShowHud(bool show)
    {
        if ((show && !hasHiddenHud) || UIManager.Present?.GameplayPanel.baseCG is not { } hud)
            return;
        // Reached only if a HUD was found, so a failed attempt to hide it does not count as hers
        // to give back.
        hasHiddenHud = !show;
        hud.Alpha = show ? 1 : 0;
        // Input goes along with visibility, so an unseen HUD does not catch clicks.
        hud.Interactable = hud.BlocksInput = show;
    }
}
