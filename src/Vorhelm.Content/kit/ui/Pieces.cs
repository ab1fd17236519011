namespace Vorhelm.Content;

// What the kit's compound pieces hand back, so that a builder can give game code the parts it needs.

/// <summary>A plain rectangle whose children place themselves.</summary>
public sealed class Box : WidgetComponent;

/// <summary>A button of any kind. A part that this one does not show is there, inactive. Converts to its button.</summary>
public class ButtonPiece : WidgetComponent
{
    public required Button Button { get; init; }
    public required Text Label { get; init; }
    public required Image Icon { get; init; }

    /// <summary>The notice dot, hidden at first.</summary>
    public required Widget Dot { get; init; }

    public Image Image => Button.Image;

    public static implicit operator Button(ButtonPiece piece) => piece.Button;
}

/// <summary>A button with a cost: <see cref="ButtonPiece.Icon"/> is the currency's.</summary>
public sealed class PricePiece : ButtonPiece
{
    public required Text Price { get; init; }
}

/// <summary>A tab. Game code shows <see cref="Selected"/>, or swaps the image between the two tab skins.</summary>
public sealed class TabPiece : ButtonPiece
{
    public required Widget Selected { get; init; }
}

/// <summary>An icon beside a text: a counter, a countdown. Converts to its text.</summary>
public sealed class ChipPiece : WidgetComponent
{
    public required Image Icon { get; init; }
    public required Text Label { get; init; }

    public static implicit operator Text(ChipPiece piece) => piece.Label;
}

/// <summary>A text on a ground of its own: a badge, a ribbon, a section header, a speech bubble. Converts to its text.</summary>
public sealed class LabelPiece : WidgetComponent
{
    public required Text Label { get; init; }

    public Image Image => Get<Image>();

    public static implicit operator Text(LabelPiece piece) => piece.Label;
}

/// <summary>An item in its rarity frame.</summary>
public sealed class TilePiece : WidgetComponent
{
    public required Image Frame { get; init; }
    public required Image Icon { get; init; }
    public required Text Amount { get; init; }
}

/// <summary>A progress bar. Game code sets the fill's amount or the slider's value, whichever it holds.</summary>
public sealed class BarPiece : WidgetComponent
{
    public required Image Fill { get; init; }

    /// <summary>A pale second fill behind the first, for damage just taken. Empty at first.</summary>
    public required Image Trail { get; init; }
    public required Text Label { get; init; }
    public required Slider Slider { get; init; }
}

/// <summary>A stat's name and value. <see cref="Next"/> and its <see cref="Arrow"/> show what an upgrade would give.</summary>
public sealed class StatPiece : WidgetComponent
{
    public required Image Icon { get; init; }
    public required Text Label { get; init; }
    public required Text Value { get; init; }
    public required Image Arrow { get; init; }
    public required Text Next { get; init; }
}

/// <summary>A popup or a page. It starts closed.</summary>
public sealed class ScreenPiece : WidgetComponent
{
    /// <summary>On the whole screen.</summary>
    public required Group Group { get; init; }

    /// <summary>The dimmed world behind a popup, or a page's wallpaper. It stops the pointer.</summary>
    public required Image Backdrop { get; init; }

    /// <summary>All but the backdrop: what an opening animation scales.</summary>
    public required Widget Frame { get; init; }

    /// <summary>The column that holds the content.</summary>
    public required ColumnLayout Body { get; init; }
    public required Text Title { get; init; }

    /// <summary>The cross of a popup or the back arrow of a page.</summary>
    public required Button Close { get; init; }

    /// <summary>A row at the right end of the title, for currency chips or an info button.</summary>
    public required RowLayout Corner { get; init; }

    /// <summary>For a screen that only its own buttons close.</summary>
    public ScreenPiece WithoutClose()
    {
        Close.Owner.Destroy();
        return this;
    }

    public ScreenPiece WithCorner(params ReadOnlySpan<EngineObject> pieces)
    {
        Corner.With(pieces);
        return this;
    }
}
