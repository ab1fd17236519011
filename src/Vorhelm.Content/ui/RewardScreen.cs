/*
 * Builds the reward screen: chest, ribbon, a scrolling grid of tiles and a collect button. Two
 * hidden tiles are made beforehand: an item tile, kept out of the grid and handed over as
 * rewardItemUi, and a skill tile, which sits in the grid. Tiles and layer are left in the state
 * their entrance starts from.
 */
namespace Vorhelm.Content;

/// <summary>The reward presenter's card.</summary>
internal static class RewardScreen
{
    private const float TileSize = 124;
    /// <summary>
    /// The scroll starts one tile high, and this is the limit given to ScrollFitHeight.
    /// </summary>
    private const float MostHeight = 700;
    /// <summary>
    /// A tile of 124 starts at 310 and shrinks from there as it arrives.
    /// </summary>
    private const float EntranceScale = 2.5f;

    // The tiles come to rest a fifth larger than their cells.
    private const float TileGap = 44;

    public static UiRewardPanelShop Build(Kit kit)
    {
        var tile = Tile(kit, 0);
        var skill = Tile(kit, 4);
        // Four cells and three gaps take 628 of the card's 740, before padding. A resting tile is
        // about 149 wide, 12 over its cell on each side, which leaves about 19 of each gap.
        var tiles = kit.Grid(4, TileSize, TileSize, skill).Gap(TileGap).Padded(24, 32);
        tiles.AlignsShortRow = true;
        var banner = kit.Ribbon("REWARDS", Tone.Gold, 680);
        // A material of its own, so that changes made through noticeHolder do not reach other
        // images.
        banner.Image.Material = new Material();
        var heroName = kit.Label().Inactive();
        var close = kit.Button("Collect").Scaled(0.85f);

        var card = kit.Column(
                kit.Stack(kit.Rays(Theme.Gold, 620), kit.Icon("chest_open", 260)).Sized(190),
                banner,
                kit.Inset(kit.Scroll(tiles).Height(TileSize).With(new ScrollFitHeight { _maxHeight = MostHeight }))
                    .Padded(0, 8),
                close,
                heroName
            )
            .Gap(16)
            .Width(740)
            .Scaled(1.25f);

        var screen = kit.Layer("Rewards", kit.Dim(), card).Fading(out var fade);
        // The layer is clear but still active, unlike the tiles, which are inactive too.
        fade.Alpha = 0;
        return screen.Add(
            new UiRewardPanelShop
            {
                btnClose = close,
                rwSkill = skill.Owner,
                iconSkillRw = skill.Icon,
                txtHeroname = heroName,
                noticeHolder = banner.Image,
                rewardItemUi = tile.Add(
                    new ItemRewardUi
                    {
                        icon = tile.Icon.On(Align.Center, 0, 6),
                        frame = tile.Frame,
                        txtAmount = tile.Amount,
                    }
                ),
                rewardHolder = tiles.Owner,
                iconPetHorse = Icons.Of("horse"),
                xpWeeklyMissionIcon = Icons.Of("exp"),
            }
        );
    }

    private static TilePiece Tile(Kit kit, int rarity)
    {
        var tile = kit.Tile(rarity: rarity, size: TileSize).Scaled(EntranceScale).Fading(out var fade).Inactive();
        fade.Alpha = 0;
        return tile;
    }
}
