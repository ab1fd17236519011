namespace Vorhelm.Content;

// Rows, columns, grids and cards are as wide as the column they are in and as high as their children.
public sealed partial record Kit
{
    public ColumnLayout Column(params ReadOnlySpan<EngineObject> children) =>
        Container("Column", new ColumnLayout { Spacing = Theme.Gap }, children);

    public RowLayout Row(params ReadOnlySpan<EngineObject> children) =>
        Container("Row", new RowLayout { Spacing = Theme.Gap }, children);

    /// <summary>Square cells for tiles; 0 columns means as many as fit.</summary>
    public GridLayout Grid(int columns, params ReadOnlySpan<EngineObject> children) =>
        Grid(columns, Theme.TileSize, Theme.TileSize, children);

    public GridLayout Grid(
        int columns,
        float cellWidth,
        float cellHeight,
        params ReadOnlySpan<EngineObject> children
    ) =>
        Container(
            "Grid",
            new GridLayout
            {
                Columns = columns,
                CellSize = new Vector2(cellWidth, cellHeight),
                Spacing = new Vector2(Theme.Gap),
                Align = Align.Top,
            },
            children
        );

    /// <summary>Children lie over one another, centred unless they say otherwise. It needs a size, or Fill.</summary>
    public Box Stack(params ReadOnlySpan<EngineObject> children) => Piece("Stack", new Box()).With(children);

    /// <summary>Pushes its neighbours apart.</summary>
    public Box Spacer() => Stack(new LayoutItem { Flex = 1 }).Sized(0).Named("Spacer");

    public Box Space(float length) => Stack().Sized(length).Named("Space");

    /// <summary>A raised plate around a column.</summary>
    public ColumnLayout Card(params ReadOnlySpan<EngineObject> children) =>
        Dressed(Column(children), Skins.Card).Named("Card");

    /// <summary>A raised plate around a row: one entry of a list.</summary>
    public RowLayout CardRow(params ReadOnlySpan<EngineObject> children) =>
        Dressed(Row(children), Skins.Card).Named("Card");

    /// <summary>A sunken, dark area around a column.</summary>
    public ColumnLayout Inset(params ReadOnlySpan<EngineObject> children) =>
        Dressed(Column(children), Skins.Inset).Named("Inset");

    /// <summary>A see-through dark ground around a column, for the HUD.</summary>
    public ColumnLayout Plate(params ReadOnlySpan<EngineObject> children) =>
        Dressed(Column(children), Skins.Plate).Padded(20, 14).Gap(8).Named("Plate");

    /// <summary>The gold-trimmed frame of a popup, around a column.</summary>
    public ColumnLayout Panel(params ReadOnlySpan<EngineObject> children)
    {
        var panel = Dressed(Column(children), Skins.Panel).Padded(new Insets(48, 48, 48, 56)).Gap(28).Named("Panel");
        panel.Get<Image>().BlocksInput = true;
        return panel;
    }

    /// <summary>Scrolls a column or grid. It takes the height that a page has left; in a popup give it one.</summary>
    public ScrollView Scroll(Layout content) =>
        Scroller(content.Across(Align.Top), horizontal: false).Sized(LooseWidth, 600).Wide().Tall();

    /// <summary>Scrolls a row sideways.</summary>
    public ScrollView ScrollSideways(Layout content, float height) =>
        Scroller(content.Hug().At(Align.Left), horizontal: true).Sized(LooseWidth, height).Wide();

    private static ScrollView Scroller(Layout content, bool horizontal)
    {
        // Room for the dots and badges that stick out of the outermost children.
        if (content.Padding == default)
            content.Padding = 12;
        var view = new ScrollView
        {
            Content = content.Widget,
            Horizontal = horizontal,
            Vertical = !horizontal,
        };
        return Piece("Scroll", view).With(new Clip(), content);
    }

    private static T Container<T>(string name, T layout, ReadOnlySpan<EngineObject> children)
        where T : Layout =>
        Piece(name, layout).Width(LooseWidth).With(new FitToContent { Height = true }).Wide().With(children);

    private static T Dressed<T>(T layout, Sprite skin)
        where T : Layout => layout.With(new Image { Sprite = skin, BlocksInput = false }).Padded(Theme.CardPadding);
}
