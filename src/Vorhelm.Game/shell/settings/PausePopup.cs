/*
 * Extends the shared settings popup with the language list, the account and gift sections, and the
 * unstuck button. Open runs the shared opening first and then refreshes account and gifts, while
 * OnStarted attaches the button handlers. Unstuck leaves the popup, starts the cooldown kept by
 * SettingManager, and moves the hero while ScreenCover hides the scene. SettingManager in turn
 * shows either this popup's button or its remaining time.
 */
namespace Vorhelm.Game;

/// <summary>The world's settings: switches, language, the account and its data, the maker's pages, and unstuck.</summary>
public sealed partial class PausePopup : SettingsPopup
{
    private const float CoveredSeconds = 1.5f;

    public required Button btnClose2;
    public required UI_Toggle toggleHaptic;
    public required Button btnUnstuck;
    public required Text txtTime;
    public required SceneObject timeHolder;
    public required Button btnLanguage;
    public required Group popupLanguage;
    public required List<ButtonLanguageUi> btnlanguages;

    protected override string PlatformId => Account.GoogleUserID;

    public override void Open()
    {
        base.Open();
        ShowAccount();
        ShowGifts();
    }

    public void OpenLanguagePopup()
    {
        FadeIn(popupLanguage);
        btnlanguages.ForEach(language => language.UpdateUI());
    }

    public void CloseLanguagePopup() => Hide(popupLanguage);

    /// <summary>Carries the hero home behind a wipe of the screen.</summary>
    public void Unstuck()
    {
        // Closing clears the pause flag that Open set, so the wipe and the move run in an unpaused
        // game.
        Close();
        SettingManager.Instance.StartUnstuckCooldown(SettingManager.Instance.totalTime);
        FirebaseManager.Instance.LogEventWithOneParam("Unstuck_Active");
        ScreenCover
            .Close()
            .OnComplete(() =>
            {
                // Runs only when the cover has fully closed, so the jump is not seen.
                CarryHeroHome();
                ScreenCover.Open().SetDelay(CoveredSeconds);
            });
    }

    public void UnstuckYes()
    {
        CloseUnstuckNotice();
        Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        btnClose2.OnClick.Add(Close);
        btnUnstuck.OnClick.Add(Unstuck);
        btnLanguage.OnClick.Add(OpenLanguagePopup);
        BindAccount();
        BindPages();
    }

    private static void CarryHeroHome()
    {
        var game = GameplayManager.Instance;
        // An HQ that is missing or inactive gives way to the fixed spot.
        var home = game.currentWorld.HQ is { ActiveInHierarchy: true } hq ? hq.Position : ContentIds.UnstuckSpot;
        game.CurrentPlayer.PlaceAt(home);
        game.CurrentPlayer.Owner.Euler = new Vector3(0, 180, 0);
        // Saved at once, so the stored last position agrees with where the hero now stands.
        SpawnPositionData.Instance.spawnPositionID.lastPosition = home;
        SpawnPositionData.Instance.Save();
    }
}
