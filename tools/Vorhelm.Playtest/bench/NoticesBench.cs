namespace Vorhelm.Playtest;

/// <summary>
/// What a toast that keeps clear of what is open costs a frame, over full screens and over the fight, and what a toast
/// and the power banner cost together over a full page, a device toast over a full page, and the zone banner over the HUD.
/// </summary>
internal sealed class NoticesBench : IBenchmark
{
    private const string Toast = "A new path has opened";

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        game.StartFrom("early");
        game.Wait(3);
        var ui = UIManager.Instance;

        Runtime.Invoke(ui.OpenCharacterUpgradePanel);
        game.Wait(1);
        yield return new("Upgrade Stats, ms a frame", FrameCost.OfFrames().Median);
        Runtime.Invoke(() => ui.announcementPopup.ShowAnnouncement(Toast, AnnouncementPopup.UntilDisabled));
        game.Wait(1);
        yield return new("Upgrade Stats with a toast, ms a frame", FrameCost.OfFrames().Median);
        // The power banner shows for a moment after a level is bought.
        Runtime.Invoke(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Coin, 500));
        new Script(game, TextWriter.Null).Play("click StatHP/Buy", "bench");
        yield return new("Upgrade Stats with a toast and the power banner, ms a frame", FrameCost.OfFrames(60).Median);
        // A device toast over the page stands where its list makes room, and asks every frame what screens it is over.
        Runtime.Invoke(() =>
        {
            ui.announcementPopup.DisableAllAnnouncements();
            Platform.Toasts.Show(Toast, longDuration: true);
        });
        game.Wait(0.5f);
        yield return new("Upgrade Stats with a device toast, ms a frame", FrameCost.OfFrames(60).Median);
        Runtime.Invoke(() =>
        {
            ui.announcementPopup.DisableAllAnnouncements();
            ui.CharacterUpgradePanel.Close();
            ui.OpenGachaPanel();
            ui.GachaPanel.OpenUpgrade();
        });
        game.Wait(1);
        yield return new("Upgrade Forge, ms a frame", FrameCost.OfFrames().Median);
        Runtime.Invoke(() => ui.announcementPopup.ShowAnnouncement(Toast, AnnouncementPopup.UntilDisabled));
        game.Wait(1);
        yield return new("Upgrade Forge with a toast, ms a frame", FrameCost.OfFrames().Median);

        game.Launch();
        game.JoinTheNearestFight();
        game.Wait(3);
        Runtime.Invoke(() => UIManager.Instance.popupNewZone.Show(1, Toast));
        yield return new("the HUD with the zone banner, ms a frame", FrameCost.OfFrames(240).Median);
        game.Wait(2);
        yield return new("the fight, ms a frame", FrameCost.OfFrames().Median);
        Runtime.Invoke(() =>
            UIManager.Instance.announcementPopup.ShowAnnouncement(Toast, AnnouncementPopup.UntilDisabled)
        );
        game.Wait(1);
        yield return new("the fight with a toast, ms a frame", FrameCost.OfFrames().Median);
    }
}
