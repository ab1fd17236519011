/*
 * Takes the turret out of play, in one of two ways. Activate, which the lever calls, disarms it
 * and starts a timed chain: Sink turns the camera to it and lowers the body, Yield raises the
 * reward, and DropRewardCoroutine pays. SetState_Deactive goes straight to the end state, with no
 * scene and no pay. Both go through Disarm, and both bring the reward to RewardShownHeight.
 */
namespace Vorhelm.Game;

// Being switched off: the camera watches the turret sink, and it pays.
public partial class ElementalAnomalyNode
{
    public const float RewardShownHeight = -9.74f;
    private const float SunkHeight = -6;
    private const float SceneDelay = 2;
    private const float LookSeconds = 4;
    private const float LookZoom = -25;
    /// <summary>
    /// Counted from Sink, not from the lever: the scene starts at 2 seconds, the body sinks from
    /// 3.5 to 4.5, and the reward is up at 5.
    /// </summary>
    private const float SinkDelay = 1.5f;
    private const float SinkSeconds = 1;
    private const float RiseSeconds = 0.5f;
    private const float ToastSeconds = 3;
    private const int MostPieces = 10;

    private static readonly Wait BetweenPieces = Wait.Seconds(0.075f);

    /// <summary>The Crystal that it pays, beside the pick-ups of <see cref="ListCurrency"/>.</summary>
    public float vorhelmumAmount = 25;
    public List<Currency> ListCurrency = [];

    /// <summary>The lever's trigger.</summary>
    public required Collider deactiveColl;

    /// <summary>What rises in the turret's place.</summary>
    public required SceneObject reward;
    public required AcitveInteractZone acitveInteractZone;

    private static CameraController View => CameraController.Instance;

    public override void SetState_Deactive()
    {
        Disarm();
        acitveInteractZone.Deactive();
        holder.SetActive(false);
        reward.LocalPosition = new Vector3(0, RewardShownHeight, 0);
    }

    public override void Activate()
    {
        GameplayManager.Instance.currentWorld.DeactivateInteractiveZone(interactivezoneName);
        FirebaseManager.Instance.LogEventWithOneParam($"Feature_Interaction_Turret_Disable_{interactivezoneName}");
        ShowHud(false);
        Disarm();
        View.AnimateOffsetZoom(-10, LookZoom, transitionTime: 1, delay: 1);
        FunctionManager.Instance.DelayFunction(SceneDelay, Sink);
    }

    private static void ShowHud(bool shown)
    {
        View.cargocanvasGroup.Alpha = View.UIcanvasGroup.Alpha = shown ? 1 : 0;
        View.UIcanvasGroup.Interactable = shown;
    }

    private static void AnnounceSafety() =>
        UIManager.Instance.announcementPopup.ShowWorldAnnouncement("The device no longer poses a threat", ToastSeconds);

    /// <summary>
    /// Turning off both triggers keeps the hero from starting a new attack or throwing the lever
    /// again for a second payment. CeaseFire is still needed, since a running AttackLoop goes by
    /// playerInRange and not by the collider.
    /// </summary>
    private void Disarm()
    {
        coll.Enabled = deactiveColl.Enabled = canSpin = false;
        CeaseFire();
    }

    private void Sink()
    {
        acitveInteractZone.interacZone.SetActive(false);
        CameraShake.Instance.Shake(1, 3);

        var hero = GameplayManager.Instance.CurrentPlayer.Owner;
        var angles = new Vector3(CameraController.Pitch, 0, 0);
        // A look that is refused does not bring the HUD back.
        if (!View.Lookat(hero, Owner, LookSeconds, LookZoom, angles, AnnounceSafety, canSkip: false))
            ShowHud(true);

        // Sinking does not hang on the look being accepted, so the reward comes even when the
        // camera refuses.
        holder.MoveLocalTo(Axis.Y, SunkHeight, SinkSeconds).SetEase(Ease.OutBack).SetDelay(SinkDelay).OnComplete(Yield);
    }

    private void Yield()
    {
        holder.SetActive(false);
        reward.MoveLocalTo(Axis.Y, RewardShownHeight, RiseSeconds).SetEase(Ease.OutBack);
        StartRoutine(DropRewardCoroutine());
    }

    /// <summary>
    /// Pays the Crystal in one sum, then throws each listed currency as pieces 0.075 seconds apart,
    /// so ten pieces take 0.75 seconds. Entries without a prefab are skipped.
    /// </summary>
    private IEnumerator<Wait> DropRewardCoroutine()
    {
        var hud = UIManager.Instance.GameplayPanel;
        CurrencyManager.Instance.AddCurrencyWithDelayUI(
            CurrencyType.Crystal,
            vorhelmumAmount,
            CurrencyManager.FlyInSeconds
        );
        hud.SpawnItemMissionReward(MissionRewardType.Crystal, vorhelmumAmount, hud.currencyAdsTarget);

        foreach (var drop in ListCurrency)
        {
            if (drop.prefab is not { } template)
                continue;

            var (pieces, worth) = LootSpill.Split(drop.num, template.currencyType, MostPieces);
            for (var i = 0; i < pieces; i++)
            {
                LootSpill.Throw(template, worth, Position);
                yield return BetweenPieces;
            }
        }
    }
}
