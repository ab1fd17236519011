/*
 * Builds three mission cards, stacked under the profile, that differ in name, picture and colour.
 * Tracker makes a card and returns its parts as TrackerParts, and Trackers spreads these over the
 * hud's separate fields for the main, side and sub mission. Cards and reward buttons start hidden,
 * while the column itself is active and fades as a whole through missionUI.
 */
namespace Vorhelm.Content;

// The three mission trackers, under the profile.
internal sealed partial class HudLayout
{
    private const float TrackerWidth = 440;
    /// <summary>
    /// Three cards with their gaps end at 544; the events column starts just below, so a taller
    /// card means moving that too.
    /// </summary>
    private const float TrackerHeight = 124;

    private ColumnLayout Trackers()
    {
        var main = Tracker("Main mission", "flag", Theme.Gold);
        (hud.missionMain, hud.txtMissionName, hud.txtProgress, hud.sldProgress) = (
            main.Card.Owner,
            main.Title,
            main.Bar.Label,
            main.Bar.Slider
        );
        (hud.btnMissionDetal, hud.btnReward, hud.img_iconmission) = (main.Card, main.Reward, main.Icon);
        // Belongs to the main mission alone, and is added last so that it lies over the reward
        // button too.
        hud.img_noticeicon = hud.missionMain.AddChild(kit.Icon("pin", 48).On(Align.TopRight, -10, -12).Widget);

        var side = Tracker("Side mission", "chat", Theme.Purple);
        (hud.missionSideMain, hud.missionSidetxtMissionName) = (side.Card.Owner, side.Title);
        (hud.missionSidetxtProgress, hud.missionSideSldProgress) = (side.Bar.Label, side.Bar.Slider);
        (hud.missionSideBtnMissionDetal, hud.missionSideBtnReward, hud.missionSideImg_iconmission) = (
            side.Card,
            side.Reward,
            side.Icon
        );

        var sub = Tracker("Sub mission", "star", Theme.Green);
        (hud.missionSubMain, hud.missionSubtxtMissionName) = (sub.Card.Owner, sub.Title);
        (hud.missionSubtxtProgress, hud.missionSubSldProgress) = (sub.Bar.Label, sub.Bar.Slider);
        (hud.missionSubBtnMissionDetal, hud.missionSubBtnReward, hud.missionSubImg_iconmission) = (
            sub.Card,
            sub.Reward,
            sub.Icon
        );

        return kit.Column(main.Card, side.Card, sub.Card)
            .Gap(10)
            .Width(TrackerWidth)
            .At(Align.TopLeft, Edge, -152)
            .Fading(out hud.missionUI)
            .Named("Trackers");
    }

    private TrackerParts Tracker(string name, Art art, Color colour)
    {
        // What is left beside the icon: 440 - 128 = 312. From 106 the title ends at 418, 22 short
        // of the card's edge.
        const float textWidth = TrackerWidth - 128;
        var icon = kit.Icon(art, 80).On(Align.Left, 56);
        var title = kit.Label("", Theme.SmallText).Lines(2).Left().Width(textWidth).At(Align.TopLeft, 106, -6);
        var bar = kit.Bar(colour, height: 36).Width(textWidth + 8).At(Align.BottomLeft, 104, 12);
        // Covers the whole card and comes last in it, so while shown it hides the mission and
        // takes the press in place of the card.
        var reward = kit.Image(Skins.Button(Tone.Green))
            .Fill()
            .Named("Reward")
            .With(
                kit.Row(kit.Icon("chest_open", 84), kit.Label("Complete!", Theme.ButtonText).Hug())
                    .Gap(12)
                    .Fill(new Insets(0, 0, 0, 14))
            )
            .Inactive();
        var card = kit.Image(Skins.Plate)
            .Sized(TrackerWidth, TrackerHeight)
            .Named(name)
            .With(kit.Glow(colour.WithAlpha(0.5f), 130).On(Align.Left, 56), icon, title, bar, reward)
            .Inactive();
        return new(kit.Pressable(card), icon, title, bar, kit.Pressable(reward, showsState: false));
    }

    /// <summary>
    /// Carries the parts that the hud needs; the glow behind the icon is left out, as nothing
    /// changes it later.
    /// </summary>
    private sealed record TrackerParts(Button Card, Image Icon, Text Title, BarPiece Bar, Button Reward);
}
