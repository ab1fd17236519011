/*
 * Lays out the popup that shows a filmed chest above two reward cards, one plain and one for
 * watching an ad. The public Build for mimics supplies its texts and a factory, and passes them to
 * the generic Build, which does the work. That one sets up the chest's stage and live picture,
 * then the two cards, then the popup around them, and finally hands the finished pieces to the
 * factory as Parts. Other popups derived from UiMimicRewardPopup can reuse the layout with their
 * own Offers.
 */
namespace Vorhelm.Content;

/// <summary>The popup in which a chest opens on its plain and its tripled rewards.</summary>
internal static class ChestScreen
{
    private const float PictureSize = 520;
    private const float IconSize = 64;

    /// <summary>
    /// Far below the world's origin, apart from what is built near it.
    /// </summary>
    private static readonly Vector3 StageSite = new(-300, -900, 0);

    /// <summary>The chest is filmed on a stage of its own under <paramref name="world"/>.</summary>
    public static UiMimicRewardPopup Build(Kit kit, SceneObject world) =>
        Build(
            kit,
            world,
            new Offers("x1", "x3", "chest.triple", RewardTiers.MostRewards),
            parts => new UiMimicRewardPopup
            {
                holderPanel = parts.Card,
                lid = parts.Lid,
                chess = parts.Picture,
                btnClaim = parts.Claim,
                btnX3 = parts.Ad,
                holderStarndardReward = parts.PlainOffer,
                holderX3Reward = parts.AdOffer,
                listRwStandard = parts.PlainLines,
                listRwX3 = parts.AdLines,
            }
        );

    /// <summary>The headlines of the two offers, the ad button's text key, the reward lines of each, and what else the ad offer shows.</summary>
    public sealed record Offers(string Plain, string Ad, string AdButtonKey, int Lines, EngineObject? AdExtra = null);

    /// <summary>The pieces that the popup's behaviour drives.</summary>
    public sealed record Parts(
        Group Card,
        SceneObject Lid,
        SceneObject Picture,
        Button Claim,
        Button Ad,
        Group PlainOffer,
        Group AdOffer,
        List<RwMimicUiPopup> PlainLines,
        List<RwMimicUiPopup> AdLines
    );

    /// <summary>
    /// The factory is called once, after the pieces exist, and must only wire them into a new
    /// behaviour; adding it to the popup is done here. The popup returned is that behaviour.
    /// </summary>
    public static T Build<T>(Kit kit, SceneObject world, Offers offers, Func<Parts, T> behaviour)
        where T : UiMimicRewardPopup
    {
        // This one chest stands on the stage and also lends its lid to the behaviour, so moving
        // the lid shows in the live picture.
        var chest = DungeonModels.Chest.Build();
        // The stage has to be in the world before its Stage component is fetched for the film. The
        // resolution equals the size at which the picture is shown.
        var film = new LivePicture("Chest", world.AddChild(StageFor(chest)).Get<Stage>())
        {
            Resolution = new(PictureSize),
        };
        // The out variables are filled while the arguments are evaluated, so the button, the
        // reward lines and later the fading group are ready for Parts below. Both offers get the
        // same number of lines.
        var plain = Offer(
            kit,
            offers.Plain,
            Theme.Muted,
            offers.Lines,
            kit.KeyedButton("chest.claim").Named("Claim").As(out var claim),
            null,
            out var plainLines
        );
        var triple = Offer(
            kit,
            offers.Ad,
            Theme.Gold,
            offers.Lines,
            kit.KeyedButton(offers.AdButtonKey, Tone.Blue, "ad").Named("Triple").As(out var ad),
            offers.AdExtra,
            out var tripleLines
        );
        var popup = kit.Popup(
                "ChestReward",
                FieldOffers.Scene(
                    kit,
                    Theme.Gold,
                    kit.Image(film).Sized(PictureSize).On(Align.Center).As(out var picture)
                ),
                kit.Row(plain.Fading(out var plainGroup), triple.Skinned(Skins.GoldCard).Fading(out var tripleGroup))
            )
            .Named("ChestReward");
        popup.Title.Keyed("chest.title");
        // This group sits on the popup's frame, so it covers both cards together, while the groups
        // made by Fading belong to one card each.
        var card = popup.Frame.Add(new Group());

        var panel = popup.Add(
            behaviour(
                new Parts(
                    card,
                    chest[DungeonModels.Lid],
                    picture.Owner,
                    claim,
                    ad,
                    plainGroup,
                    tripleGroup,
                    plainLines,
                    tripleLines
                )
            )
        );
        // Bound last, because the close button calls a method of the behaviour just created.
        popup.Close.OnClick.Bind(panel.Close);
        return panel;
    }

    /// <summary>
    /// Builds one card from a headline, an inset of reward lines and its button. The lines are
    /// returned so that the behaviour can fill them, and an extra, if there is one, goes beneath
    /// them in the same inset.
    /// </summary>
    private static ColumnLayout Offer(
        Kit kit,
        string factor,
        Color color,
        int count,
        ButtonPiece take,
        EngineObject? extra,
        out List<RwMimicUiPopup> lines
    )
    {
        // The spread runs the query at once, so the lines in the list are the very ones laid out
        // below.
        lines = [.. Enumerable.Range(0, count).Select(_ => Line(kit))];
        EngineObject[] rest = extra is null ? [] : [extra];
        return kit.Card(kit.Headline(factor).Tinted(color), kit.Inset([.. lines, .. rest]).Gap(14), take.Width(340));
    }

    /// <summary>
    /// A line begins with a coin icon and an empty amount. The component keeps hold of both, so
    /// they can be set without rebuilding the row.
    /// </summary>
    private static RwMimicUiPopup Line(Kit kit) =>
        kit.Row(
                kit.Icon(CurrencyType.Coin, IconSize).As(out var icon),
                kit.Label("", 46).Width(170).Left().As(out var amount)
            )
            .Add(new RwMimicUiPopup { icon = icon, value = amount });

    /// <summary>
    /// Sets the chest, its gold and a camera on a stage of their own. The camera is given to the
    /// Stage component and is also added as a child, since it needs a place in the scene as well as
    /// a reference.
    /// </summary>
    private static SceneObject StageFor(CharacterModel chest)
    {
        // Tilted 24 degrees down from a height of 2.9 and 4.7 back, the camera looks at a point
        // about 0.8 above the stage's origin, close to the gold at 0.7.
        var camera = new SceneObject("Camera") { LocalPosition = new(0, 2.9f, -4.7f), LocalEuler = new(24, 0, 0) }.Add(
            new Camera { FieldOfView = 28 }
        );
        var gold = MeshBuilder.Make(mesh => mesh.Group(hoard => LootModels.Hoard(hoard, 0.62f)).Scale(1, 0.8f, 0.65f));
        // The gold is a child of the chest, so it turns with it. The turn of 200 degrees is 20
        // past a half turn, which shows the chest slightly from one side.
        chest.Owner.With(Fixtures.Model("Gold", gold, y: 0.7f).Owner).LocalEuler = new(0, 200, 0);
        return new SceneObject("ChestStage") { LocalPosition = StageSite }.With(
            new Stage { Camera = camera },
            camera,
            chest
        );
    }
}
