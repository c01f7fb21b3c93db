namespace Sudsbury.Game.Scenes;

/// <summary>Places and dresses a widget, and hands it back. Distances are pixels, with y up.</summary>
public static class Placement
{
    extension<T>(T element) where T : IUiElement
    {
        /// <summary>Puts this place of the widget on the same place of its parent, and shifts it from there.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => element.At(anchor, anchor, x, y);

        public T At(Vector2 anchor, Vector2 pivot, float x = 0, float y = 0)
        {
            element.Rect.SetAnchors(anchor, anchor);
            element.Rect.Pivot = pivot;
            element.Rect.AnchoredPosition = new Vector2(x, y);
            return element;
        }

        /// <summary>Gives it a size of its own. One that was filling its parent moves to the middle.</summary>
        public T Sized(float width, float height)
        {
            if (element.Rect.AnchorMin != element.Rect.AnchorMax)
                element.At(Anchor.Center);

            element.Rect.Size = new Vector2(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>The height of an item in a column, which gives it its width.</summary>
        public T Tall(float height) => element.Sized(element.Rect.ExtraSize.X, height);

        /// <summary>The width of an item in a row that stretches its children.</summary>
        public T Wide(float width) => element.Sized(width, element.Rect.ExtraSize.Y);

        public T Fill(Insets margin = default) => element.Between(Anchor.BottomLeft, Anchor.TopRight, margin);

        public T Fill(float left, float top, float right, float bottom) => element.Fill(new Insets(left, top, right, bottom));

        /// <summary>Stretches it between two fractions of its parent.</summary>
        public T Between(Vector2 min, Vector2 max, Insets margin = default)
        {
            element.Rect.SetAnchors(min, max);
            element.Rect.SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
            return element;
        }

        /// <summary>A band <paramref name="gap"/> away from that edge, and <paramref name="ends"/> short at both ends.</summary>
        public T AlongTop(float height, float gap = 0, float ends = 0) =>
            element.Band(Anchor.TopLeft, Anchor.TopRight, new Insets(ends, gap, ends, -gap - height));

        public T AlongBottom(float height, float gap = 0, float ends = 0) =>
            element.Band(Anchor.BottomLeft, Anchor.BottomRight, new Insets(ends, -gap - height, ends, gap));

        public T AlongLeft(float width, float gap = 0, float ends = 0) =>
            element.Band(Anchor.BottomLeft, Anchor.TopLeft, new Insets(gap, ends, -gap - width, ends));

        public T AlongRight(float width, float gap = 0, float ends = 0) =>
            element.Band(Anchor.BottomRight, Anchor.TopRight, new Insets(-gap - width, ends, gap, ends));

        public T Turned(float degrees)
        {
            element.Rect.LocalRotation = degrees;
            return element;
        }

        public T Named(string name)
        {
            element.Rect.Object.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Rect.Object.SetActive(false);
            return element;
        }

        public T With(Component component)
        {
            element.Rect.Add(component);
            return element;
        }

        /// <summary>Takes a share of the length left over in its row or column.</summary>
        public T Flex(float share = 1) => element.With(new LayoutHint { Flex = share });

        /// <summary>Keeps its own place, whatever layout its parent has.</summary>
        public T Floating() => element.With(new LayoutHint { IsIgnored = true });

        public T Clipped(float cornerRadius = 0) => element.With(new UiClip { CornerRadius = cornerRadius });

        private T Band(Vector2 min, Vector2 max, Insets margin)
        {
            element.Rect.Pivot = (min + max) / 2;
            return element.Between(min, max, margin);
        }
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        public T Blocking(bool blocksPointer = true)
        {
            graphic.BlocksPointer = blocksPointer;
            return graphic;
        }
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        /// <summary>Sizes the label to its text, so that a row or column can grow around it.</summary>
        public Label Fitted(Fit fit = Fit.Height, float maxWidth = float.PositiveInfinity)
        {
            (label.Fit, label.MaxWidth) = (fit, maxWidth);
            return label;
        }
    }
}
