namespace Content;

/// <summary>Words that place a rectangle and answer it. One that is given a place of its own leaves its row or column.</summary>
static class Placement
{
    extension(UiRect rect)
    {
        public UiRect Sized(float width, float height) => rect.Do(() => rect.SizeDelta = new(width, height));

        /// <summary>Puts its own point on the like point of the parent, and shifts it from there.</summary>
        public UiRect Pin(Vector2 anchor, float x = 0, float y = 0) => rect.Place(anchor, anchor, anchor, new(x, y));

        /// <summary>Puts its middle on a point of the parent, and shifts it from there.</summary>
        public UiRect At(Vector2 anchor, float x = 0, float y = 0) => rect.Place(anchor, anchor, Anchor.Centre, new(x, y));

        /// <summary>Covers the parent but for a margin.</summary>
        public UiRect Fill(Edges margin = default) => rect.Span(Anchor.BottomLeft, Anchor.TopRight, margin);

        /// <summary>Spans two points of the parent but for a margin; a negative margin reaches beyond them.</summary>
        public UiRect Span(Vector2 from, Vector2 to, Edges margin) => rect
            .Place(from, to, Anchor.Centre, new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2)
            .Sized(-margin.Total.X, -margin.Total.Y);

        /// <summary>Takes the length that the others of its row or column leave.</summary>
        public UiRect Flexible() => rect.Do(() => rect.Flex = 1);

        public UiRect Scaled(float scale) => rect.Do(() => rect.LocalScale = new(scale));

        /// <summary>Turned anticlockwise.</summary>
        public UiRect Tilted(float degrees) =>
            rect.Do(() => rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees)));

        public UiRect Named(string name) => rect.Do(() => rect.Name = name);

        public UiRect Hidden() => rect.Do(() => rect.Active = false);

        /// <summary>Stops the pointer, so that a press on it reaches nothing behind.</summary>
        public UiRect Solid() => rect.Do(() => rect.Require<Graphic>().CatchesPointer = true);

        public UiRect Tinted(Color color) => rect.Do(() => rect.Require<Graphic>().Color = color);

        /// <summary>Lays out one way in a wide window and another in a narrow one, and follows a resize.</summary>
        public UiRect Adapt(Action<UiRect> wide, Action<UiRect> narrow) =>
            rect.With(new ShapeAdapter { Wide = wide, Narrow = narrow });

        /// <summary>Larger in a wide window, which has room to spare.</summary>
        public UiRect Roomy(float scale = 1.2f) => rect.Adapt(wide => wide.Scaled(scale), narrow => narrow.Scaled(1));

        /// <summary>Hands the rectangle, or one of its components, to a screen's field.</summary>
        public UiRect As<T>(out T field) where T : class?
        {
            field = rect.Components.Prepend<object>(rect).OfType<T>().First();
            return rect;
        }

        UiRect Place(Vector2 from, Vector2 to, Vector2 pivot, Vector2 shift)
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (from, to, pivot, shift);
            rect.IgnoresLayout = true;
            return rect;
        }

        UiRect Do(Action change)
        {
            change();
            return rect;
        }
    }
}
