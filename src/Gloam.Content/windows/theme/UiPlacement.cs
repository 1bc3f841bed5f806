namespace Gloam.Content;

/// <summary>Places and adjusts a piece of interface, in canvas units with y up; each call returns it.</summary>
public static class UiPlacement
{
    extension<T>(T piece)
        where T : Component
    {
        /// <summary>Puts that point of the piece at the same point of its parent, moved by x and y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = UiRect.Of(piece.Owner);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
            return piece;
        }

        public T At(Vector2 anchor, float x, float y, float width, float height) =>
            piece.At(anchor, x, y).Sized(width, height);

        /// <summary>Gives it a fixed size; one that filled its parent is centred.</summary>
        public T Sized(float width, float height)
        {
            var rect = UiRect.Of(piece.Owner);
            if (rect.AnchorMin != rect.AnchorMax)
                piece.At(UiAnchor.Centre);
            rect.Size = new Vector2(width, height);
            return piece.Find<UiSizeFitter>() is null ? piece : piece.Fitted(width: false, height: false);
        }

        public T Sized(float side) => piece.Sized(side, side);

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretched(UiEdges margin = default) => piece.Spanning(Vector2.Zero, Vector2.One, margin);

        /// <summary>Fills the part of the parent between two fractions of it, less a margin.</summary>
        public T Spanning(Vector2 min, Vector2 max, UiEdges margin = default)
        {
            var rect = UiRect.Of(piece.Owner);
            rect.Stretch(margin);
            (rect.AnchorMin, rect.AnchorMax) = (min, max);
            return piece;
        }

        /// <summary>A strip along the parent's top, <paramref name="offset"/> from it and inset at both ends.</summary>
        public T DockTop(float height, float offset = 0, float inset = 0) =>
            piece.Dock(UiAnchor.TopLeft, UiAnchor.TopRight, new(-2 * inset, height), new(0, -offset));

        public T DockBottom(float height, float offset = 0, float inset = 0) =>
            piece.Dock(UiAnchor.BottomLeft, UiAnchor.BottomRight, new(-2 * inset, height), new(0, offset));

        public T DockLeft(float width, float offset = 0, float inset = 0) =>
            piece.Dock(UiAnchor.BottomLeft, UiAnchor.TopLeft, new(width, -2 * inset), new(offset, 0));

        public T DockRight(float width, float offset = 0, float inset = 0) =>
            piece.Dock(UiAnchor.BottomRight, UiAnchor.TopRight, new(width, -2 * inset), new(-offset, 0));

        /// <summary>Chooses the point that stands at its position, and that it scales and turns about.</summary>
        public T Pivoted(Vector2 pivot)
        {
            UiRect.Of(piece.Owner).Pivot = pivot;
            return piece;
        }

        /// <summary>Takes the size of its text or of its row, column or grid.</summary>
        public T Fitted(bool width = true, bool height = true)
        {
            var fitter = piece.Find<UiSizeFitter>() ?? piece.Owner.Add(new UiSizeFitter());
            (fitter.FitWidth, fitter.FitHeight) = (width, height);
            return piece;
        }

        /// <summary>Takes a share of the room left in its row or column.</summary>
        public T Flexible(float share = 1)
        {
            UiRect.Of(piece.Owner).Flex = share;
            if (piece.Find<UiSizeFitter>() is not { } fitter)
                return piece;

            var inRow = piece.Owner.Parent?.Find<UiStack>()?.Direction == UiDirection.Horizontal;
            return piece.Fitted(fitter.FitWidth && !inRow, fitter.FitHeight && inRow);
        }

        /// <summary>Keeps its own anchors although its parent is a row, a column or a grid.</summary>
        public T Floating()
        {
            UiRect.Of(piece.Owner).IgnoresLayout = true;
            return piece;
        }

        public T Clipped()
        {
            UiRect.Of(piece.Owner).Clips = true;
            return piece;
        }

        /// <summary>Turns it against the clock.</summary>
        public T Turned(float degrees)
        {
            piece.Owner.LocalEuler = new Vector3(0, 0, degrees);
            return piece;
        }

        public T Hidden()
        {
            piece.Owner.Active = false;
            return piece;
        }

        public T Named(string name)
        {
            piece.Owner.Name = name;
            return piece;
        }

        private T Dock(Vector2 min, Vector2 max, Vector2 size, Vector2 position)
        {
            var rect = UiRect.Of(piece.Owner);
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (min, max, (min + max) / 2);
            (rect.Size, rect.AnchoredPosition) = (size, position);
            return piece;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : UiGraphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Keeps the pointer, and with it the shortcuts, from whatever lies behind.</summary>
    public static T Blocking<T>(this T graphic)
        where T : UiGraphic
    {
        graphic.TakesPointer = true;
        return graphic;
    }

    public static UiText Aligned(this UiText text, Vector2 alignment)
    {
        text.Alignment = alignment;
        return text;
    }
}
