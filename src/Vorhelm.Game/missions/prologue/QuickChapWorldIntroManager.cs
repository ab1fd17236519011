/*
 * Decides whether the chapter is to be played, and starts it. TryStartQuickChapIfNeeded either
 * logs a reason for not starting or runs StartQuickChap, which sets the player's state aside,
 * lends the loadout, places the hero and starts the intro routine. From there routines carry the
 * chapter over many frames, with IsRunning as the flag they check. The static accessors look up
 * their object on each use, so Hero means the lent hero once the switch is made.
 */
namespace Vorhelm.Game;

/// <summary>The scripted chapter that new players start in: a lent hero fights its way to a dragon, and falls.</summary>
public partial class QuickChapWorldIntroManager : Manager<QuickChapWorldIntroManager>
{
    private const string LogPrefix = "[QuickChap] ";

    public required SceneObject quickChapRoot;
    public required SceneObject zone1SpawnPoint;

    /// <summary>Where the hero stands after the chapter.</summary>
    public required SceneObject startPointGameplay;

    public event Action? onBeforeQuickChapCutscene;
    public event Action? onQuickChapStarted;
    public event Action? onBossEndingCutscene;
    public event Action? onQuickChapCompleted;

    public bool IsRunning { get; private set; }

    private static GameplayManager Game => GameplayManager.Instance;
    private static Player Hero => Game.CurrentPlayer;
    private static UIManager Ui => UIManager.Instance;
    private static CameraController Cameras => CameraController.Instance;
    private static TutorialData Flags => TutorialData.Instance;

    /// <summary>The chapter is owed to this launch: the game is new, or a run was left unfinished.</summary>
    public static bool IsPendingForSession =>
        !Flags.isCompletedQuickChapWorldIntro
        && (
            Flags.hasStartedQuickChapWorldIntro
            || GameServiceManager.Present is { ShouldTriggerQuickChapIntroSession: true }
        );

    public void TryStartQuickChapIfNeeded()
    {
        if (IsRunning)
            return;
        if (ReasonNotToStart() is { } reason)
        {
            QuickChapAnalytics.LogQuickChapNoLoadFirebase(reason);
            return;
        }

        try
        {
            StartQuickChap();
        }
        catch (Exception error)
        {
            // The saved started flag and any stored backup are left in place, so the chapter still
            // counts as pending and a later start takes the backup up. Both restores below can run
            // even if their cache step was not reached.
            Log.Error($"{LogPrefix}Failed to start quick chap intro: {error}");
            QuickChapAnalytics.LogQuickChapNoLoadFirebase(QuickChapNoLoadReason.StartException);
            RestoreLevelProgressAfterQuickChap();
            RestoreGameplayHudAfterQuickChap();
            IsRunning = false;
        }
    }

    protected override void OnDisabled() => EndSlowMotion();

    /// <summary>
    /// Null means that the chapter may start; otherwise the first reason that applies is returned.
    /// </summary>
    private static QuickChapNoLoadReason? ReasonNotToStart()
    {
        if (Flags.isCompletedQuickChapWorldIntro)
            return QuickChapNoLoadReason.AlreadyCompleted;
        // Mission progress bars just a chapter that isn't pending: with MissionID 3, a run left
        // unfinished still starts again, while a player who never began it is turned away.
        if (!IsPendingForSession && MissionManager.Instance.MissionID >= 1)
            return QuickChapNoLoadReason.Returning_MissionInProgress;

        QuickChapNoLoadReason? missing =
            GameplayManager.Present?.CurrentPlayer == null ? QuickChapNoLoadReason.MissingPlayer
            : UIManager.Present?.SkinCharacterPanel == null ? QuickChapNoLoadReason.MissingUI
            : WeaponManager.Present == null || SkillManager.Present == null ? QuickChapNoLoadReason.MissingManagers
            : null;
        if (missing != null)
            Log.Warning(LogPrefix + "Missing required references, skip quick chap start.");
        return missing;
    }

    private static void MoveHeroTo(SceneObject point)
    {
        // Motion and joystick input are cleared along with the move, or the hero would carry them
        // on at the new place.
        Hero.rb.Velocity = Hero.rb.AngularVelocity = Vector3.Zero;
        Hero.PlaceAt(point.Position);
        Hero.Rotation = point.Rotation;
        Game.joystick.Reset();
    }

    private static void Announce(string notice, float seconds)
    {
        Ui.announcementPopup.SetActive(true);
        // Shows a notice for at least one second, so a duration of 0.25 becomes 1.
        Ui.announcementPopup.ShowWorldAnnouncement(notice, MathF.Max(seconds, 1));
    }

    private void StartQuickChap()
    {
        // Set before the intro routine starts, because its camera snaps do nothing while this is
        // false and it gives up after its waits.
        IsRunning = true;
        _bossEndingTriggered = _hasTriggeredHealBaseGuidance = false;
        // Saved before anything is lent: if the game dies from here on, the next launch finds the
        // chapter pending.
        Flags.hasStartedQuickChapWorldIntro = true;
        Flags.Save();

        // Has to precede the Prepare calls, which overwrite what it records.
        CachePlayerState();
        CacheAndSuppressLevelProgressForQuickChap();
        PrepareEnkaCharacter();
        PrepareLegendaryWeapons();
        PrepareSuperSkills();
        // Works on the current hero, so it must follow PrepareEnkaCharacter, or the health would
        // go to the player's own hero.
        ApplyPlayerHealthForQuickChap();
        HideGameplayHudForQuickChap();

        quickChapRoot.SetActive(true);
        Hero.ResetQuickChapMoveTutorialState();
        MoveHeroTo(zone1SpawnPoint);
        StartRoutine(BeginQuickChapIntroAfterEnemySpawn());
        FirebaseManager.Instance.LogEventWithOneParam("Ft_QC_Start");
    }
}
