/*
 * Builds the digging screen and wires it to its controller. Build makes the board's layers first,
 * lets BuildCells fill two of them, then adds header, hints, legend, effect pools, win screen and
 * popup, and passes the lot to one MinigameController. BuildCells walks the board's grid rows and,
 * for each cell, lays ground in one layer and a HexCellPiece in another. The two are joined by the
 * ground's fade group, which the cell keeps. Buttons are bound last, since they call the finished
 * controller.
 */
namespace Vorhelm.Content;

/// <summary>The Christmas dig: a night of snow, the hex board, the treasures' hints, the win screen and the no-pickaxe popup.</summary>
internal static class DigScreen
{
    private const float HintSize = 150;
    private const float LegendSize = 84;

    // Covers reach a little over their neighbours, so that no treasure shows in the seams between them.
    private const float CoverOverlap = 1.06f;

    /// <summary>
    /// The order carries meaning: the legend counts digs by index, a new cell starts with the first
    /// look, and the controller gets the pictures in this order with the marker after them at index
    /// 3.
    /// </summary>
    public static readonly string[] BlockLooks = ["christmas/snow", "christmas/ice", "christmas/permafrost"];

    public static MinigameController Build(Kit kit)
    {
        var kitOfEvent = kit with { Accent = Tone.Red };
        var ground = kit.Stack().Fill().Named("Ground");
        var buried = kit.Stack().Fill().Named("Treasures");
        var grid = kit.Stack().Fill().Named("Grid");
        BuildCells(kit, ground, grid);
        // Later layers lie over earlier ones: ground, then treasures, then the cells. A cover thus
        // hides the treasure under it, and a treasure hides the dug ground.
        var board = kit.Stack(
                kit.Image(Skins.Rounded).Tinted(Theme.Ink.WithAlpha(0.45f)).Fill(-30),
                ground,
                buried,
                grid
            )
            .Sized(DigBoard.Width, DigBoard.Height)
            .Named("Board");

        // Each socket takes the picture of its treasure once that is dug out.
        var hints = Enumerable.Range(0, 3).Select(_ => kit.Icon(default, HintSize * 0.8f)).ToList();
        // Three slots for the three treasures of a stage. The icons inside start inactive, and the
        // controller gets the icons themselves, not the slots, in the same left-to-right order.
        var hintRow = kit.Row([
                .. hints.Select(hint =>
                    kit.Slot(default, HintSize).With(hint.At(Align.Center).Named("Hint").Inactive())
                ),
            ])
            .Gap(30)
            .Hug();

        var close = kit.SquareButton("back", Tone.Blue, 108).Named("Close");
        var level = kit.Heading("Level 1").Tinted(Theme.Gold);
        var pickaxes = kit.Chip(CurrencyType.PickAxe, "0", 240).Named("Pickaxes");
        var header = kit.Stack(
                close.At(Align.Left, 30),
                level.Width(520).At(Align.Center),
                pickaxes.At(Align.Right, -30)
            )
            .Height(140)
            .Across(Align.Top, -40);

        // The index starts at 0, so one is added: snow reads x1, ice x2 and permafrost x3. The
        // factor 0.866 is half the root of 3, which gives the samples the board's hexagon
        // proportions, 84 by about 73.
        var legend = kit.Row([
                .. BlockLooks.SelectMany(
                    (look, digs) =>
                        new EngineObject[]
                        {
                            kit.Image(Icons.Of(look)).Sized(LegendSize, LegendSize * 0.866f),
                            kit.Label($"x{digs + 1}", Theme.BodyText).Hug(),
                        }
                ),
            ])
            .Gap(14)
            .Hug();

        var fx = DigEffects.DigBurst(kit);
        var floating = DigEffects.FloatingWord(kit);
        // Each pool gets its effect as a template. Both pools are added to the board after the
        // grid, so effects lie over the covers and share the board's centre as their origin, as
        // the cells do.
        var fxPool = kit.Stack().Fill().Named("DigEffects").Add(new SceneObjectPool { Template = fx.Owner });
        var textPool = kit.Stack().Fill().Named("FloatingTexts").Add(new SceneObjectPool { Template = floating.Owner });
        board.With(fxPool.Owner, textPool.Owner);

        var win = DigWinScreen.Build(kitOfEvent);
        var popup = DigWinScreen.OutOfPickaxes(kitOfEvent);
        // The win screen and the popup come after the column, so that they cover the board when
        // shown. The fade group taken here covers the whole view, both of them included.
        var view = kit.Layer(
                "Minigame",
                kit.Wallpaper(Icons.Of("christmas/night")),
                header,
                kit.Column(
                        kit.Caption("Dig out the three treasures").Font(Theme.BodyText).Tinted(Theme.Text),
                        hintRow,
                        board,
                        legend
                    )
                    .Gap(34)
                    .Width(1040)
                    .At(Align.Center, 0, -30),
                win.Root,
                popup.Root
            )
            .Fading(out var group);

        var (a, b, c) = DigTreasures.Templates(kit);
        var controller = view.Add(
            new MinigameController
            {
                levelCounter = level,
                shovelCounter = pickaxes.Label,
                deepDrillGradient = new TextGradient(Theme.Green, Theme.Gold, Theme.Green, Theme.Gold),
                explosiveGradient = new TextGradient(Theme.Orange, Theme.Red, Theme.Gold, Theme.Red),
                fxPool = fxPool,
                floatingTextPool = textPool,
                StageComplete = win.Banner,
                tree = win.Tree,
                progress = win.Bar.Slider,
                rewardBtn = win.Rewards,
                nextStageBtn = win.Next,
                backBtn = win.Back,
                glow = win.Glow,
                winScreen = win.Group,
                progressBar = win.BarGroup,
                progressTxt = win.Bar.Label,
                buttons = win.Buttons,
                Minigame = group,
                critExplosive = DigEffects.Shard(kit).Owner,
                btnShopXmas = popup.Shop,
                btnDaily = popup.Daily,
                popupPickaxe = popup.Root.Owner,
                morePickaxe = popup.Panel.Owner,
                UIGrid = grid.Widget,
                treasure = buried.Widget,
                sprites = [.. BlockLooks.Select(Icons.Of), Icons.Of("christmas/marker")],
                treasureHints = hints,
                presets = DigBoard.Presets(),
                blockProbability = [50, 30, 20],
                treasureA = a,
                treasureB = b,
                treasureC = c,
            }
        );
        // The header's and the popup's close buttons are not among the controller's fields, so
        // these bindings are their only link to it. The other buttons of both screens are handed
        // over as fields.
        close.Button.OnClick.Bind(controller.ToggleMinigame);
        win.Back.OnClick.Bind(controller.Back);
        popup.Close.OnClick.Bind(controller.ClosePickaxePopup);
        return controller;
    }

    /// <summary>The cells, row by row, and under each the ground it leaves when dug out.</summary>
    private static void BuildCells(Kit kit, Box ground, Box grid)
    {
        var size = new Vector2(DigBoard.CellWidth, DigBoard.CellHeight);
        // Twelve grid rows hold four and three cells in turn, 42 in all. Row 0 has columns 0, 2, 4
        // and 6 at y = 5, the top; row 1 has columns 1, 3 and 5, also at y = 5 but half a cell
        // lower.
        for (int row = 0; row < DigBoard.GridRows; row++)
        {
            var line = kit.Stack().Fill().Named($"Row{row}");
            grid.With(line);
            foreach (var place in DigBoard.RowCells(row))
            {
                var centre = DigBoard.CentreOf(place);
                // The ground sits at the same centre as its cell but in the lower layer, with its
                // own fade group, so that it can show while the cell fades out.
                var dug = kit.Image(Icons.Of("christmas/ground"))
                    .Sized(size.X, size.Y)
                    .At(Align.Center, centre.X, centre.Y)
                    .Fading(out var dugGroup);
                ground.With(dug);
                line.With(HexCellPiece(kit, size, centre, dugGroup).Owner);
            }
        }
    }

    /// <summary>
    /// One cell. Its hit area is the hexagon's tall middle and a wide band across it, so that the areas of
    /// neighbouring cells touch at most and never overlap.
    /// </summary>
    private static HexTile HexCellPiece(Kit kit, Vector2 size, Vector2 centre, Group dug)
    {
        var cover = kit.Image(Icons.Of(BlockLooks[0]))
            .Sized(size.X * CoverOverlap, size.Y * CoverOverlap)
            .At(Align.Center)
            .Named("Cover");
        // At a quarter of its height from the centre, a hexagon is three quarters of its width
        // across. The band, 126 by about 73, therefore has its corners right on the slanted sides;
        // any larger and it would reach into the neighbours.
        var band = kit.Image().Tinted(Color.White.WithAlpha(0)).Sized(size.X * 0.75f, size.Y * 0.5f).At(Align.Center);
        band.BlocksInput = true;
        var coordinates = kit.Caption().Sized(size.X, 40).At(Align.Center).Inactive();
        // Half the width, 84, is the length of the hexagon's flat top edge, so this upright strip
        // may take the full height. It is invisible and carries the button; cover, band and
        // coordinates are its children.
        var hit = kit.Image()
            .Tinted(Color.White.WithAlpha(0))
            .Sized(size.X * 0.5f, size.Y)
            .At(Align.Center)
            .Named("Hit")
            .With(cover, band.Named("Band"), coordinates);
        hit.BlocksInput = true;
        var button = kit.Pressable(hit);
        var cell = kit.Stack(hit).Sized(size.X, size.Y).At(Align.Center, centre.X, centre.Y).Fading(out var shown);
        return cell.Add(
            new HexTile
            {
                text = coordinates,
                image = cover,
                button = button,
                group = shown,
                ground = dug,
            }
        );
    }
}
