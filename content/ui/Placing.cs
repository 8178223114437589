namespace Pizza.Content;

/// <summary>Fluent placing of a rectangle, or a component on one. Distances run from the parent's edge to its middle.</summary>
public static class Placing
{
    extension(SceneObject widget)
    {
        public RectNode RectNode => widget as RectNode ?? (RectNode)((Component)widget).Node;
    }

    extension<T>(T widget) where T : SceneObject
    {
        public T Top(float distance) => widget.Pin(axis: 1, anchor: 1, -distance);

        public T Bottom(float distance) => widget.Pin(axis: 1, anchor: 0, distance);

        public T Left(float distance) => widget.Pin(axis: 0, anchor: 0, distance);

        public T Right(float distance) => widget.Pin(axis: 0, anchor: 1, -distance);

        /// <summary>From the parent's middle.</summary>
        public T At(float x, float y) => widget.Pin(axis: 0, anchor: 0.5f, x).Pin(axis: 1, anchor: 0.5f, y);

        public T Size(float side) => widget.Size(side, side);

        /// <summary>A fixed size, which ends any stretching.</summary>
        public T Size(float width, float height)
        {
            var rect = widget.RectNode;
            rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2;
            rect.SizeDelta = new(width, height);
            return widget;
        }

        /// <summary>Fills the parent but for a margin; a negative one reaches beyond it.</summary>
        public T Stretch(float margin = 0) => widget.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float bottom, float right, float top)
        {
            var rect = widget.RectNode;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SetOffsets(new(left, bottom), new(-right, -top));
            return widget;
        }

        /// <summary>
        /// The point, as a share of the rectangle, that is placed, scaled and turned about in place of the middle.
        /// </summary>
        public T Pivoted(float x, float y)
        {
            widget.RectNode.Pivot = new(x, y);
            return widget;
        }

        /// <summary>Anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            widget.RectNode.LocalEulerAngles = new(0, 0, degrees);
            return widget;
        }

        public T Zoomed(float scale)
        {
            widget.RectNode.LocalScale = new(scale);
            return widget;
        }

        public T Inactive()
        {
            widget.RectNode.Active = false;
            return widget;
        }

        T Pin(int axis, float anchor, float position)
        {
            var rect = widget.RectNode;
            var size = rect.Size[axis];
            (rect.AnchorMin, rect.AnchorMax) =
                (rect.AnchorMin.WithElement(axis, anchor), rect.AnchorMax.WithElement(axis, anchor));
            (rect.SizeDelta, rect.AnchoredPosition) =
                (rect.SizeDelta.WithElement(axis, size), rect.AnchoredPosition.WithElement(axis, position));
            return widget;
        }
    }
}
