namespace Vorhelm.Playtest;

/// <summary>The raid's fight screen in its three moments: the intro, the fight, and the result of a first win.</summary>
internal sealed class RaidGallery : IGallery
{
    private enum Moment
    {
        Intro,
        Fight,
        Result,
    }

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Widgets("raid-fight-intro", () => Fight(Moment.Intro)),
            Exhibit.Widgets("raid-fight-hud", () => Fight(Moment.Fight)),
            Exhibit.Widgets("raid-fight-result", () => Fight(Moment.Result)),
        ];

    // The screen without its behaviour, which needs a running raid, set by hand as the fight would set it.
    private static Widget Fight(Moment moment)
    {
        var canvas = RaidFightScreen.Build(new Kit(), null!);
        var ui = canvas.Get<RaidbossArenaUI>();
        ui.Destroy();
        ui.introGroup!.SetActive(moment == Moment.Intro);
        ui.visualRootGroup!.SetActive(moment == Moment.Fight);
        ui.winGroup!.SetActive(moment == Moment.Result);
        ui.healthFillImage.FillAmount = 0.62f;
        ui.secondhealthFillImage!.FillAmount = 0.7f;
        ui.healthTxt!.Value = "37,200/60,000";
        ui.timer.Value = "03:41";
        ui.score.Value = "22,800";
        ui.firstRewardAmount.Value = "100";
        ui.secondRewardAmount.Value = "30";
        canvas.Get<Canvas>().Destroy();
        return canvas;
    }
}
