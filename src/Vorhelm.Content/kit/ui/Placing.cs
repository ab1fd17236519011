namespace Vorhelm.Content;

/// <summary>Chainable steps that name, size and place any piece of a screen. Each returns the piece itself.</summary>
public static class Placing
{
    extension<T>(T piece)
        where T : Component
    {
        /// <summary>Keeps hold of a piece in the middle of a nested expression.</summary>
        public T As(out T held) => held = piece;

        public T Named(string name)
        {
            piece.Owner.Name = name;
            return piece;
        }

        public T Inactive()
        {
            piece.SetActive(false);
            return piece;
        }

        /// <summary>Adds children, or components that have no object yet.</summary>
        public T With(params ReadOnlySpan<EngineObject> parts)
        {
            piece.Owner.With(parts);
            return piece;
        }

        public T Sized(float width, float height) => piece.Width(width).Height(height);

        public T Sized(float side) => piece.Sized(side, side);

        public T Width(float width)
        {
            ItemOf(piece).FillsWidth = false;
            piece.Find<FitToContent>()?.Width = false;
            WidgetOf(piece).Width = width;
            return piece;
        }

        public T Height(float height)
        {
            ItemOf(piece).FillsHeight = false;
            piece.Find<FitToContent>()?.Height = false;
            WidgetOf(piece).Height = height;
            return piece;
        }

        /// <summary>Takes a column's full width, or a share of what a row has left.</summary>
        public T Wide(float share = 1)
        {
            ItemOf(piece).FillsWidth = true;
            ItemOf(piece).Share = share;
            piece.Find<FitToContent>()?.Width = false;
            return piece;
        }

        /// <summary>Takes a row's full height, or a share of what a column has left.</summary>
        public T Tall(float share = 1)
        {
            ItemOf(piece).FillsHeight = true;
            ItemOf(piece).Share = share;
            piece.Find<FitToContent>()?.Height = false;
            return piece;
        }

        /// <summary>Is only as wide as its text or children.</summary>
        public T Hug()
        {
            ItemOf(piece).FillsWidth = false;
            (piece.Find<FitToContent>() ?? piece.Owner.Add(new FitToContent())).Width = true;
            return piece;
        }

        /// <summary>Floats at a place of its parent, outside any row or column. x is right and y is up.</summary>
        public T At(Align place, float x = 0, float y = 0)
        {
            ItemOf(piece).Ignored = true;
            WidgetOf(piece).At(place, x, y);
            return piece;
        }

        /// <summary>Like At, but with its centre on the place, so that it straddles an edge and scales about its middle.</summary>
        public T On(Align place, float x = 0, float y = 0)
        {
            piece.At(place, x, y);
            WidgetOf(piece).Pivot = Align.Center.Fraction;
            return piece;
        }

        /// <summary>Covers its parent, less a margin, outside any row or column.</summary>
        public T Fill(Insets margin = default)
        {
            ItemOf(piece).Ignored = true;
            piece.Find<FitToContent>()?.Enabled = false;
            WidgetOf(piece).Fill(margin);
            return piece;
        }

        /// <summary>Spans its parent's width at the top, the middle or the bottom, and keeps its height.</summary>
        public T Across(Align place, float y = 0, float margin = 0)
        {
            var widget = WidgetOf(piece.At(place, 0, y));
            widget.AnchorMin = widget.AnchorMin with { X = 0 };
            widget.AnchorMax = widget.AnchorMax with { X = 1 };
            widget.SizeDelta = widget.SizeDelta with { X = -2 * margin };
            return piece;
        }

        public T Scaled(float scale)
        {
            piece.Owner.LocalScale = new Vector3(scale);
            return piece;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees)
        {
            piece.Owner.LocalEuler = new Vector3(0, 0, degrees);
            return piece;
        }

        /// <summary>The space between the children of a row, column, grid or card.</summary>
        public T Gap(float gap)
        {
            piece.Find<LineLayout>()?.Spacing = gap;
            piece.Find<GridLayout>()?.Spacing = new Vector2(gap);
            return piece;
        }

        public T Padded(Insets padding)
        {
            piece.Get<Layout>().Padding = padding;
            return piece;
        }

        public T Padded(float horizontal, float vertical) => piece.Padded(new Insets(horizontal, vertical));

        /// <summary>Where a label's text, or a container's children, gather.</summary>
        public T Aligned(Align align)
        {
            if (piece is Text text)
                text.Align = align;
            else
                piece.Get<Layout>().Align = align;
            return piece;
        }

        public T Left() => piece.Aligned(Align.Left);

        public T Right() => piece.Aligned(Align.Right);

        public T Tinted(Color color)
        {
            piece.Get<Graphic>().Color = color;
            return piece;
        }

        /// <summary>Dresses a card, button or other image in another skin.</summary>
        public T Skinned(Sprite? skin)
        {
            piece.Get<Image>().Sprite = skin;
            return piece;
        }

        /// <summary>Gives it a group that game code can fade.</summary>
        public T Fading(out Group group)
        {
            group = piece.Find<Group>() ?? piece.Owner.Add(new Group());
            return piece;
        }
    }

    extension(Component piece)
    {
        /// <summary>Puts a component on the piece's object and returns that component.</summary>
        public TComponent Add<TComponent>(TComponent component)
            where TComponent : Component => piece.Owner.Add(component);
    }

    extension(Text text)
    {
        public Text Font(float size)
        {
            if (text.MinFontSize > 0)
                text.MinFontSize *= size / text.FontSize;
            text.Widget.Height *= size / text.FontSize;
            text.FontSize = size;
            return text;
        }

        /// <summary>Wraps over this many lines, and shrinks when they are not enough.</summary>
        public Text Lines(int lines)
        {
            text.Wrap = true;
            return text.Height(text.FontSize * Kit.LineHeight * lines);
        }

        /// <summary>What its sprite tags show, by index.</summary>
        public Text Showing(params Art[] pictures)
        {
            text.Sprites = [.. pictures.Select(picture => picture.Sprite!)];
            return text;
        }

        /// <summary>Dark and without an outline, for speech bubbles and other light grounds.</summary>
        public Text Inked()
        {
            text.Outline = 0;
            return text.Tinted(Theme.Ink);
        }

        /// <summary>Shows the string table's text for a key, in the player's language.</summary>
        public Text Keyed(string key) => text.With(new KeyedLabel { key = key });
    }

    private static Widget WidgetOf(Component piece) => (Widget)piece.Owner;

    private static LayoutItem ItemOf(Component piece) => piece.Find<LayoutItem>() ?? piece.Owner.Add(new LayoutItem());
}
