namespace Vorhelm.Content;

/// <summary>The win screen over the board, and the popup that a tap without pickaxes opens.</summary>
internal static class DigWinScreen
{
    // The banner's words arch along a circle of this radius, gently enough that the end letters stay on the ribbon.
    private const float BannerCurve = 1000;
    private const float BannerHeight = 170;

    // Where the middle of the arch stands above the ribbon's centre, so that the arch sits in the middle of its face.
    private const float ArchLift = 38;

    public sealed record Win(
        Box Root,
        Group Group,
        Image Banner,
        Animator Tree,
        BarPiece Bar,
        Group BarGroup,
        Group Glow,
        Group Buttons,
        Button Rewards,
        Button Next,
        Button Back
    );

    public sealed record Popup(Box Root, Image Panel, Button Shop, Button Daily, Button Close);

    public static Win Build(Kit kit)
    {
        var tree = kit.Stack(
                kit.Rays(Theme.Gold.WithAlpha(0.55f), 760),
                kit.Image(Icons.Of("christmas/tree")).Sized(360, 450).At(Align.Center).Named("Tree")
            )
            .Sized(460, 520)
            .Named("WinTree")
            .Inactive();
        var animator = tree.Add(new Animator(new AnimatorController("WinTree", TreeLayer())));

        var title = kit.Label("STAGE COMPLETE", 58).Sized(700, 90).Tinted(Theme.Gold);
        title.Outline = Theme.HeavyOutline;
        title.Add(new CurvedLabel { m_radius = BannerCurve });
        // The curve lifts the words by its radius, so the label stands that far below the ribbon.
        var banner = kit.Image(Skins.Ribbon(Tone.Red))
            .Sized(880, BannerHeight)
            .Named("StageComplete")
            .With(title.At(Align.Center, 0, ArchLift - BannerCurve));

        var bar = kit.Bar(Theme.Green, 0, "0%", 64).Width(640);
        bar.Slider.Max = 100;
        var gift = kit.Stack(kit.Glow(Theme.Gold, 260).Fading(out var glow), kit.Icon("gift", 120).At(Align.Center))
            .Sized(140);
        var progress = kit.Column(
                kit.Caption("Christmas Pass").Font(Theme.BodyText).Tinted(Theme.Text),
                kit.Row(bar, gift).Gap(10).Hug()
            )
            .Gap(8)
            .Fading(out var barGroup);

        var rewards = kit.Button("Rewards", Tone.Purple, "pass").Named("Rewards");
        // A slow, small swell: the badge's bounce, on a whole button, shakes it into its neighbour.
        rewards.Add(
            new NotiScalePulse
            {
                frequency = 1.5f,
                amplitude = 0.05f,
                squashStretch = false,
            }
        );
        var next = kit.Button("Next Stage", Tone.Green, "next").Named("NextStage");
        var back = kit.QuietButton("Back").Named("Back");
        var buttons = kit.Column(kit.Row(rewards, next).Gap(30).Hug(), back).Gap(24).Fading(out var buttonGroup);

        var root = kit.Layer(
                "WinScreen",
                kit.Dim().Tinted(Theme.DeepDim),
                kit.Column(banner, tree, progress, buttons).Gap(30).Width(1000).At(Align.Center)
            )
            .Fading(out var group);
        (group.Alpha, group.BlocksInput, group.Interactable) = (0, false, false);
        return new Win(root, group, banner, animator, bar, barGroup, glow, buttonGroup, rewards, next, back);
    }

    public static Popup OutOfPickaxes(Kit kit)
    {
        var close = kit.CloseButton().On(Align.TopRight, -30, -26);
        var shop = kit.Button("Event Shop", Tone.Gold, "shop").Named("ShopXmas");
        var daily = kit.Button("Daily Missions", Tone.Blue, "missions").Named("DailyMissions");
        var panel = kit.Image(Skins.Panel)
            .With(
                kit.Column(
                        kit.Ribbon("Out of Pickaxes", width: 720),
                        kit.Stack(kit.Glow(Theme.Blue, 380), kit.Icon(CurrencyType.PickAxe, 220).At(Align.Center))
                            .Sized(250),
                        kit.Paragraph("Every dig takes a pickaxe. Get more from the event shop or the daily missions."),
                        kit.Row(shop, daily).Gap(24).Hug()
                    )
                    .Gap(30)
                    .Padded(48, 40)
                    .Fill(),
                close
            )
            .Sized(Theme.PopupWidth, 900)
            .Named("MorePickaxe");
        panel.BlocksInput = true;
        var root = kit.Layer("PopupPickaxe", kit.Dim(), panel.At(Align.Center)).Inactive();
        return new Popup(root, panel, shop, daily, close);
    }

    /// <summary>The tree rises and bounces in as state "Anim", then sways for as long as it stands.</summary>
    private static AnimatorLayer TreeLayer()
    {
        var rest = new ClipBuilder("Rest", 1).Key(0, Pose.Rest).Build();
        var rise = new ClipBuilder("Anim", 0.9f)
            .Key(0, Pose.Rest.Scale("Tree", 0.1f))
            .Key(0.45f, Pose.Rest.Scale("Tree", 1.15f, 0.9f, 1), Ease.OutQuad)
            .Key(0.7f, Pose.Rest.Scale("Tree", 0.95f, 1.08f, 1))
            .Key(1, Pose.Rest)
            .Build();
        var sway = new ClipBuilder("Sway", 2.4f).Wave(Pose.Rest.Turn("Tree", 0, 0, 4)).Loop();
        return new AnimatorLayer(rest).State(rise, then: "Sway").State(sway);
    }
}
