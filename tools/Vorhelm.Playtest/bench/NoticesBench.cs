namespace Vorhelm.Playtest;

/// <summary>What a toast that keeps clear of what is open costs a frame, over full screens and over the fight.</summary>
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
        GameplayManager.Instance.CurrentPlayer.invincible_dev = true;
        var pack = Scenes
            .FindAll<EnemySpawner>()
            .MinBy(spawner => Vector3.Distance(spawner.Position, game.Hero.Position))!;
        game.Teleport(pack.Position);
        game.Wait(3);
        yield return new("the fight, ms a frame", FrameCost.OfFrames().Median);
        Runtime.Invoke(() =>
            UIManager.Instance.announcementPopup.ShowAnnouncement(Toast, AnnouncementPopup.UntilDisabled)
        );
        game.Wait(1);
        yield return new("the fight with a toast, ms a frame", FrameCost.OfFrames().Median);
    }
}
