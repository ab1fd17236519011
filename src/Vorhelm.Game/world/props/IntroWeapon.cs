namespace Vorhelm.Game;

/// <summary>The first weapon, which waits on the beach while the mission to fetch it runs.</summary>
public class IntroWeapon : Manager<IntroWeapon>
{
    private const int FetchMission = 1;
    public const int ObjectId = 0;
    private const float LookSeconds = 2;

    public float minDistance;
    public required SceneObject model;
    public required ParticleEffect fx;
    public bool startIntro;
    public bool isInit;

    /// <summary>The sword on the beach is still to be picked up, so nothing else need hand a first sword out.</summary>
    public static bool IsStillToBeTaken =>
        Present is { } pickup && pickup.isInit && !QuestData.Instance.reachedObject.Contains(ObjectId);

    private static bool IsWaiting =>
        TutorialData.Instance.isCompletedQuickChapWorldIntro
        && MissionManager.Instance
            is { MissionID: FetchMission, currentMissionProgress.status: not MissionStatus.Complete }
        && !QuestData.Instance.reachedObject.Contains(ObjectId);

    public void Init()
    {
        isInit = true;
        model.SetActive(false);
    }

    protected override void Tick()
    {
        if (!isInit || startIntro)
            return;

        model.SetActive(IsWaiting);
        var hero = GameplayManager.Instance.CurrentPlayer;
        if (model.ActiveSelf && Vector3.Distance(hero.Position, Position) <= minDistance)
            StartIntro(hero);
    }

    private void StartIntro(Player hero)
    {
        // A look that is refused never calls back, so it is asked for again in the next frame.
        var cameras = CameraController.Instance;
        startIntro = cameras.Lookat(hero.Owner, Owner, LookSeconds, UnlockShow.LookZoom, default, Take, canSkip: false);
        if (!startIntro)
            return;

        cameras.playerCamera.Follow = null;
        TutorialManager.Instance.ArrowGetFirstWeapon.SetActive(false);
        UIManager.Instance.PowerChangePopup.PowerChange();
    }

    private void Take()
    {
        Observer.Instance.Notify(EventName.Misson_ReachObject, ObjectId);
        var weapons = WeaponManager.Instance;
        weapons.SetCurrentWeapon(weapons.GetNewWeapon(ContentIds.WeaponKinds.Sword, 0), idslot: 0);
        fx.Play();
        model.SetActive(false);
        GameplayManager.Instance.CurrentPlayer.EquipWeapon();

        // The banner at the start of the look found the hero unarmed; this one shows what the sword adds.
        UIManager.Instance.PowerChangePopup.PowerChange();
    }
}
