namespace Vorhelm.Game;

/// <summary>The first weapon, which waits on the beach while the mission to fetch it runs.</summary>
public class IntroWeapon : Manager<IntroWeapon>
{
    private const int FetchMission = 1;
    private const int ObjectId = 0;
    private const float LookSeconds = 2;

    public float minDistance;
    public required SceneObject model;
    public required ParticleEffect fx;
    public bool startIntro;
    public bool isInit;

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
        var game = GameplayManager.Instance;
        if (model.ActiveSelf && !game.isPause && Vector3.Distance(game.CurrentPlayer.Position, Position) <= minDistance)
            StartIntro(game.CurrentPlayer);
    }

    private void StartIntro(Player hero)
    {
        startIntro = true;
        TutorialManager.Instance.ArrowGetFirstWeapon.SetActive(false);
        CameraController.Instance.Lookat(
            hero.Owner,
            Owner,
            LookSeconds,
            UnlockShow.LookZoom,
            Vector3.Zero,
            Take,
            false
        );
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
    }
}
