namespace Vorhelm.Playtest;

/// <summary>
/// What a toast that keeps clear of what is open costs a frame, over full screens and over the fight, and what a toast
/// and the power banner cost together over a full page, a device toast over a full page, the zone banner over the HUD, and
/// an announcement of the world over the fight.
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
        foreach (var figure in Frames("Upgrade Stats", 600))
            yield return figure;
        Runtime.Invoke(() => ui.announcementPopup.ShowAnnouncement(Toast, AnnouncementPopup.UntilDisabled));
        game.Wait(1);
        foreach (var figure in Frames("Upgrade Stats with a toast", 600))
            yield return figure;
        // The power banner shows for a moment after a level is bought.
        Runtime.Invoke(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Coin, 500));
        new Script(game, TextWriter.Null).Play("click StatHP/Buy", "bench");
        // Its first second, as it comes: a warm-up would outlast the banner, and so does the figure after this one.
        var banner = FrameCost.Of(() => Runtime.Step(), repeats: 60, warmUp: false);
        yield return new("Upgrade Stats while the power banner shows, ms a frame", banner.Median);
        yield return new("Upgrade Stats while the power banner shows, bytes a frame", banner.Bytes);
        yield return new("the power banner still shows, 1 or 0", ui.PowerChangePopup.Popup.ActiveInHierarchy ? 1 : 0);
        foreach (var figure in Frames("Upgrade Stats with a toast and the power banner", 60))
            yield return figure;
        // A device toast over the page stands where its list makes room, and asks every frame what screens it is over.
        Runtime.Invoke(() =>
        {
            ui.announcementPopup.DisableAllAnnouncements();
            Platform.Toasts.Show(Toast, longDuration: true);
        });
        game.Wait(0.5f);
        foreach (var figure in Frames("Upgrade Stats with a device toast", 60))
            yield return figure;
        Runtime.Invoke(() =>
        {
            ui.announcementPopup.DisableAllAnnouncements();
            ui.CharacterUpgradePanel.Close();
            ui.OpenGachaPanel();
            ui.GachaPanel.OpenUpgrade();
        });
        game.Wait(1);
        foreach (var figure in Frames("Upgrade Forge", 600))
            yield return figure;
        Runtime.Invoke(() => ui.announcementPopup.ShowAnnouncement(Toast, AnnouncementPopup.UntilDisabled));
        game.Wait(1);
        foreach (var figure in Frames("Upgrade Forge with a toast", 600))
            yield return figure;

        game.Launch();
        game.JoinTheNearestFight();
        game.Wait(3);
        Runtime.Invoke(() => UIManager.Instance.popupNewZone.Show(1, Toast));
        foreach (var figure in Frames("the HUD with the zone banner", 240))
            yield return figure;
        game.Wait(2);
        foreach (var figure in Frames("the fight", 600))
            yield return figure;
        Runtime.Invoke(() =>
            UIManager.Instance.announcementPopup.ShowAnnouncement(Toast, AnnouncementPopup.UntilDisabled)
        );
        game.Wait(1);
        foreach (var figure in Frames("the fight with a toast", 600))
            yield return figure;
        // An announcement of the world asks every frame whether a screen has come up over the world.
        Runtime.Invoke(() =>
        {
            UIManager.Instance.announcementPopup.DisableAllAnnouncements();
            UIManager.Instance.announcementPopup.ShowWorldAnnouncement(Toast, AnnouncementPopup.UntilDisabled);
        });
        game.Wait(1);
        foreach (var figure in Frames("the fight with an announcement of the world", 600))
            yield return figure;
    }

    // The middle frame's cost, and what a frame allocates.
    private static IEnumerable<Figure> Frames(string name, int frames)
    {
        var cost = FrameCost.OfFrames(frames);
        return [new($"{name}, ms a frame", cost.Median), new($"{name}, bytes a frame", cost.Bytes)];
    }
}
