/*
 * Puts the boot screen together as one layer with LoadScene on it, then adds it to the scene on a
 * single canvas. The two notices and the age badge are built first because they are needed twice:
 * as children of the layer and as fields of LoadScene. The save choice, its confirmation and the
 * age form are children only.
 */
namespace Vorhelm.Content;

/// <summary>Scene 0: the title art, the progress bar and the notices that can stop a boot.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        var kit = new Kit();
        var timeNotice = BootNotices.ServerTime(kit);
        var cloudNotice = BootNotices.CloudRetry(kit);
        // The parent is the layer around the badge and its two notices, so LoadScene is given the
        // whole set.
        var ageWarning = AgeScreens.Badge(kit, -460, 880).Owner.Parent!;
        var screen = kit.Layer(
                "Boot",
                TitleArt.Build(kit, hidesWorld: true),
                kit.Column(kit.Label("", 40).As(out var step), TitleArt.ProgressBar(kit).As(out var bar))
                    .Gap(14)
                    .Across(Align.Bottom, 116, 110),
                kit.Caption().Left().Width(440).At(Align.BottomLeft, 40, 30).Inactive().As(out var playerId),
                kit.Caption().Right().Width(440).At(Align.BottomRight, -40, 30).As(out var version),
                ageWarning,
                timeNotice,
                cloudNotice,
                SaveChoiceScreens.Choice(kit),
                SaveChoiceScreens.Confirmation(kit),
                AgeScreens.Verification(kit)
            )
            .Add(
                new LoadScene
                {
                    loadingbar = bar.Fill,
                    percentage = bar.Label,
                    loadingText = step,
                    txtPlayerID = playerId,
                    txtVersion = version,
                    holderAgeWarning = ageWarning,
                    noticePopupCanNotConnectToServerTime = timeNotice,
                    cloudRetryNotice = cloudNotice,
                }
            );
        // At LoadingOrder, 10,000, this canvas lies under the loading error notice at 10,100.
        scene.Add(Canvas.OnScreen("BootCanvas", LastingShell.LoadingOrder).With(screen));
    }
}
