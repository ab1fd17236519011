namespace Vorhelm.Content;

/// <summary>The popup in which a chest opens on its plain and its tripled rewards.</summary>
internal static class ChestScreen
{
    private const float PictureSize = 520;
    private const float IconSize = 64;

    private static readonly Vector3 StageSite = new(-300, -900, 0);

    /// <summary>The chest is filmed on a stage of its own under <paramref name="world"/>.</summary>
    public static UiMimicRewardPopup Build(Kit kit, SceneObject world)
    {
        var chest = DungeonModels.Chest.Build();
        var film = new LivePicture("Chest", world.AddChild(StageFor(chest)).Get<Stage>())
        {
            Resolution = new(PictureSize),
        };
        var plain = Offer(
            kit,
            "x1",
            Theme.Muted,
            kit.KeyedButton("chest.claim").Named("Claim").As(out var claim),
            out var plainLines
        );
        var triple = Offer(
            kit,
            "x3",
            Theme.Gold,
            kit.KeyedButton("chest.triple", Tone.Blue, "ad").Named("Triple").As(out var ad),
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
        var card = popup.Frame.Add(new Group());

        var panel = popup.Add(
            new UiMimicRewardPopup
            {
                holderPanel = card,
                lid = chest[DungeonModels.Lid],
                chess = picture.Owner,
                btnClaim = claim,
                btnX3 = ad,
                holderStarndardReward = plainGroup,
                holderX3Reward = tripleGroup,
                listRwStandard = plainLines,
                listRwX3 = tripleLines,
            }
        );
        popup.Close.OnClick.Bind(panel.Close);
        return panel;
    }

    private static ColumnLayout Offer(
        Kit kit,
        string factor,
        Color color,
        ButtonPiece take,
        out List<RwMimicUiPopup> lines
    )
    {
        lines = [.. Enumerable.Range(0, RewardTiers.MostRewards).Select(_ => Line(kit))];
        return kit.Card(kit.Headline(factor).Tinted(color), kit.Inset([.. lines]).Gap(14), take.Width(340));
    }

    private static RwMimicUiPopup Line(Kit kit) =>
        kit.Row(
                kit.Icon(CurrencyType.Coin, IconSize).As(out var icon),
                kit.Label("", 46).Width(170).Left().As(out var amount)
            )
            .Add(new RwMimicUiPopup { icon = icon, value = amount });

    private static SceneObject StageFor(CharacterModel chest)
    {
        var camera = new SceneObject("Camera") { LocalPosition = new(0, 2.9f, -4.7f), LocalEuler = new(24, 0, 0) }.Add(
            new Camera { FieldOfView = 28 }
        );
        var gold = MeshBuilder.Make(mesh => mesh.Group(hoard => LootModels.Hoard(hoard, 0.62f)).Scale(1, 0.8f, 0.65f));
        chest.Owner.With(Fixtures.Model("Gold", gold, y: 0.7f).Owner).LocalEuler = new(0, 200, 0);
        return new SceneObject("ChestStage") { LocalPosition = StageSite }.With(
            new Stage { Camera = camera },
            camera,
            chest
        );
    }
}
