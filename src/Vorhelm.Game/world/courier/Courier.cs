/*
 * Switches between two modes by followPlayer: trailing the hero, or carrying its load to the base
 * that GoTo picked. Tick counts down the hire, runs the mode and feeds the walking animation. On
 * arrival the base is asked to unload it, or another is sought if that one is no longer active.
 * TeleportTo suspends the agent for a second and then resumes the mode. When the time is up and
 * the load is empty, Vanish detaches it from CourierManager and switches it off; OnEnabled resets
 * it for the next hire.
 */
namespace Vorhelm.Game;

/// <summary>The pet that follows the hero and carries a full cargo to the nearest base.</summary>
public class Courier : HeroTrigger
{
    public const string Moving = "isMove";
    public const string Receiving = "isOpen";
    public const string Loaded = "isFull";

    private const float FollowDistance = 7;
    private const float RunFactor = 2;
    private const float RepathSeconds = 0.25f;
    private const float VanishSeconds = 0.15f;
    private const float TeleportSeconds = 1;

    /// <summary>The load.</summary>
    public List<CargoManager.CargoInfo> newList => CurrencyData.Instance.courierLoad;
    public required NavAgent navMeshAgent;
    public float baseSpeed;

    /// <summary>Animates the sack.</summary>
    public required Animator anim;
    public required Animator anim_movement;
    public BaseZoneController? target;
    public bool followPlayer;
    public float totalTime;
    public float currentTime;

    /// <summary>The template of the puff that it vanishes in.</summary>
    public required SceneObject fx;
    public bool hasReachedDestination;
    public bool isOutofTime;

    private float untilRepath;

    /// <summary>
    /// A path still being worked out doesn't count as arrival, or the courier could unload right
    /// after setting out.
    /// </summary>
    private bool HasArrived => navMeshAgent is { IsOnMesh: true, PathPending: false, HasPath: false };

    /// <summary>Sets out for the nearest base. With none, it keeps following.</summary>
    public void GoTo()
    {
        hasReachedDestination = false;
        target = BaseManager.Instance.FindClosestActiveBase(Position);
        followPlayer = target is null;
        if (target != null)
            RunTo(target.Position);
    }

    public void TeleportTo(Vector3 place)
    {
        navMeshAgent.Enabled = false;
        Position = place;
        CallAfter(TeleportSeconds, ResumeWalking);
    }

    protected override void OnEnabled()
    {
        navMeshAgent.Enabled = true;
        navMeshAgent.Speed = baseSpeed;
        isOutofTime = false;
        followPlayer = true;
    }

    protected override void OnHeroEntered(Player hero) => hero.TransferToPet();

    protected override void Tick()
    {
        currentTime = Math.Max(currentTime - Time.Delta, 0);
        // A loaded courier outstays its time until newList is empty. isOutofTime keeps Vanish from
        // running again in the 0.15 seconds before the courier is switched off.
        if (currentTime == 0 && newList.Count == 0 && !isOutofTime)
            Vanish();

        if (followPlayer)
            Follow(GameplayManager.Instance.CurrentPlayer.Position);
        else
            WalkToBase();
        // Running at twice baseSpeed gives 2, capped to 1; half of baseSpeed gives 0.5.
        anim_movement.SetFloat("speed", Math.Min(navMeshAgent.Velocity.Length() / baseSpeed, 1));
    }

    private static void RevealMonthlyPass()
    {
        IAPData.Instance.isShowMonthSub = true;
        IAPData.Instance.Save();
        var ui = UIManager.Instance;
        ui.GameplayPanel.btnMonthlySub.SetActive(true);
        ui.GameplayPanel.holderFeature.Get<ParentActiveByChildren>().Refresh();
        ui.enragePopup.HandleFirstTimeEnrage();
    }

    private void Vanish()
    {
        if (!IAPData.Instance.isShowMonthSub)
            RevealMonthlyPass();
        isOutofTime = true;
        CourierManager.Instance.SetCourier(null);
        ObjectPooling.Instance.Spawn(fx, Position);
        CallAfter(VanishSeconds, () => SetActive(false));
    }

    private void Follow(Vector3 hero)
    {
        // The timer also runs down while the hero is near, so a rested courier sets off as soon as
        // the hero is more than 7 away, then renews its path at most every 0.25 seconds.
        untilRepath -= Time.Delta;
        if (Vector3.Distance(Position, hero) <= FollowDistance)
        {
            navMeshAgent.Speed = baseSpeed;
            anim_movement.SetBool(Moving, false);
        }
        else if (untilRepath <= 0)
        {
            untilRepath = RepathSeconds;
            RunTo(hero);
        }
    }

    private void WalkToBase()
    {
        var hadArrived = hasReachedDestination;
        // Only the tick in which arrival turns true goes on, so one stop unloads once. GoTo clears
        // the flag for the next trip.
        hasReachedDestination = HasArrived;
        if (!hasReachedDestination || hadArrived)
            return;

        // A base unloads whoever walks in, which a courier that was loaded inside it never does.
        if (target is { ActiveInHierarchy: true })
            target.UnloadCourier(this);
        else
            GoTo();
    }

    private void RunTo(Vector3 place)
    {
        navMeshAgent.Speed = RunFactor * baseSpeed;
        navMeshAgent.IsStopped = false;
        navMeshAgent.SetDestination(place);
        anim_movement.SetBool(Moving, true);
    }

    private void ResumeWalking()
    {
        navMeshAgent.Enabled = true;
        // Another base may be nearest from the new place, so it is chosen again. A following
        // courier needs no order, as Follow asks for a path itself.
        if (!followPlayer)
            GoTo();
    }
}
