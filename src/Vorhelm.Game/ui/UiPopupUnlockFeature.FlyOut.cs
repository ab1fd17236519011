namespace Vorhelm.Game;

// The icon's flight to its button, and what the unlock left to be done afterwards.
public partial class UiPopupUnlockFeature
{
    private const int FlyingIconOrder = 10;
    private const float WindUpDistance = 150;
    private const float WindUpTime = 0.4f;
    private const float FlightTime = 0.6f;
    private const float PulseScale = 1.2f;
    private const float PulseTime = 0.1f;
    private const float HeroUnlockDelay = 1;

    private static ZoneManager World => GameplayManager.Instance.currentWorld;

    private static void PointAtWaitingLessons()
    {
        var lessons = TutorialManager.Instance;
        if (lessons.MissionUpgradeAttack == 1)
            PointAt(Hud.btnOpenCharacterUpgrade, () => lessons.MissionUpgradeAttack == 1);
        if (lessons.MissionEquipNewWeapon == 1)
            PointAt(Hud.btnOpenSelectWeapon, () => lessons.MissionEquipNewWeapon == 1);

        var missions = MissionManager.Instance;
        if (!IsFirstEnrageDone && missions.MissionID >= missions.level_FirstEnrage)
            PointAt(Hud.btnEnrageMode, () => !IsFirstEnrageDone);
    }

    private static bool IsFirstEnrageDone => Enragedata.Instance.enrageInfo.isFirstEnrage;

    // The overlay stops all other input, so pointing at a hidden button would lock the game. A dialog that the unlock
    // came in front of still covers the HUD, and the hand waits for it.
    private static void PointAt(Button button, Func<bool> lasts)
    {
        if (button.ActiveSelf)
            TutorialManager.Instance.PointAtHudWhenFree(button, lasts);
    }

    // The popup has closed by now, so the camera runs the wait.
    private static void LookAt(SceneObject sight, Action then)
    {
        CameraController.Instance.StartRoutine(Pan());

        IEnumerator<Wait> Pan()
        {
            yield return UnlockShow.PanWhenFree(sight, then);
        }
    }

    private void FlyOut()
    {
        btnClose.SetActive(false);
        var start = iconFeature.Position;
        var flying = iconFeature.Widget.Copy(Hud.Owner);
        flying.Add(new Canvas { OverrideSorting = true, SortingOrder = FlyingIconOrder });
        bg.SetActive(false);
        flying.Position = start;
        flying.LocalScale = Vector3.One;
        Ui.ShowMenuNotice(true);

        var away = start - targetButton.Position;
        var windUp = away.Length() > 0.00001f ? Vector3.Normalize(away) * WindUpDistance : Vector3.Zero;
        var pulsed = isInMenu ? targetButton : targetButton.Parent!;
        Tween
            .Sequence()
            .Append(flying.MoveTo(start + windUp, WindUpTime))
            .Append(flying.MoveTo(targetButton, FlightTime).SetEase(Ease.InCubic))
            .AppendCallback(() => pulsed.Pulse(PulseScale, PulseTime, Ease.OutBack))
            .AppendInterval(PulseTime)
            .SetTarget(this)
            .OnComplete(() => Land(flying));
    }

    private void Land(SceneObject flying)
    {
        flying.Destroy();

        // Another unlock was announced during the flight: it stays open, and its own flight runs the follow-ups.
        if (bg.ActiveSelf)
            return;

        base.Close();
        isInMenu = false;
        RunFollowUps();
    }

    private void RunFollowUps()
    {
        PointAtWaitingLessons();
        if (Take(ref showDailyLogin))
            ChainDailyLogin();
        if (Take(ref isUnlockCore))
            TutorialManager.Instance.SolveUpgradeCore(1);
        if (Take(ref TutorialData.Instance.showUnlockSkinHero))
        {
            TutorialData.Instance.Save();
            CallAfter(HeroUnlockDelay, ChainHeroButton);
        }

        // Read first: a tour that ends at once may set the flag again for the next unlock.
        var wasXmasEvent = Take(ref isXmasEvent);
        if (Take(ref isWpColect))
            TourInteractiveZones();
        if (wasXmasEvent)
            Hud.CheckNoelEventActive();
        if (!TutorialData.Instance.isUsingGachaSkill && TutorialManager.Instance.GachaSkill == 1)
            TutorialManager.Instance.SolveUnlockGachaSkill(1);

        static bool Take(ref bool flag)
        {
            var wasSet = flag;
            flag = false;
            return wasSet;
        }
    }

    private void ChainDailyLogin()
    {
        Hud.ApplyProgressionFeatureVisibility();
        UnlockFunctionInMenu(Hud.dailyLogin, "Daily Login");
        LoginManager.Instance.CheckFirstLoginDay();
    }

    private void ChainHeroButton()
    {
        Ui.SelectWeaponPanel.noticeBtnHero.SetActive(true);
        Ui.SelectSkillPanel.notiBtnSkin.SetActive(true);
        UnlockHeroBtnFeature();
    }

    private void TourInteractiveZones()
    {
        World.InitInteractiveZone();
        if (World.interactiveZones is [var first, ..])
            LookAt(first.Owner, RevealInteractiveZones);
    }

    private void RevealInteractiveZones()
    {
        foreach (var zone in World.interactiveZones)
            zone.SetActive(true);
        Report("Feature_Interaction_Turret_Unlock");
        if (!XmasPassManager.Instance.IsPassActive())
            return;

        World.EnableEventDecor(true);
        LookAt(World.eventDecor, UnlockEventNoel);
    }
}
