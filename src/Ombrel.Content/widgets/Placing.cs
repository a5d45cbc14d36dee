namespace Ombrel.Content.Widgets;

/// <summary>Chainable setters that size and place a widget, and say how it enters.</summary>
public static class Placing
{
    extension(SceneObject item)
    {
        public SceneObject Sized(float width, float height) => item.Set<Widget>(widget => widget.Size = new(width, height));

        public SceneObject Sized(float side) => item.Sized(side, side);

        public SceneObject Wide(float width) => item.Set<Widget>(widget => widget.Size.X = width);

        /// <summary>Pins it to a place of its parent. From an edge, x and y count inward; from the middle, right and up.</summary>
        public SceneObject Pin(Vector2 anchor, float x = 0, float y = 0) => item.Set<Widget>(widget =>
        {
            widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
            widget.Offset = new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            widget.Traits |= WidgetTraits.Loose;
        });

        /// <summary>Puts its middle on a place of its parent, moved right and up, as a badge sits on a corner.</summary>
        public SceneObject Astride(Vector2 anchor, float right = 0, float up = 0) =>
            item.Pin(anchor).Set<Widget>(widget => (widget.Pivot, widget.Offset) = (Anchor.Centre, new(right, up)));

        /// <summary>Fills its parent, less a margin on each side.</summary>
        public SceneObject Stretched(float marginX = 0, float marginY = 0) => item.Set<Widget>(widget => widget.Filling(marginX, marginY));

        public SceneObject Inset(float left, float top, float right, float bottom) =>
            item.Stretched((left + right) / 2, (top + bottom) / 2)
                .Set<Widget>(widget => widget.Offset = new Vector2(left - right, bottom - top) / 2);

        public SceneObject With(WidgetTraits traits) => item.Set<Widget>(widget => widget.Traits |= traits);

        /// <summary>Colours its own picture or text.</summary>
        public SceneObject Tinted(Color color) => item.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Where a label's text, or a row's or column's content, stands in it.</summary>
        public SceneObject Aligned(Vector2 anchor)
        {
            item.Find<Label>()?.Align = anchor;
            item.Find<Grid>()?.Align = anchor;
            return item;
        }

        public SceneObject Spaced(float gap) => item.Set<Grid>(grid => grid.Gap = new(gap));

        public SceneObject PopsIn() => item.Add(new Entrance { FromZoom = 0.8f });

        public SceneObject SlidesIn(float fromRight, float fromAbove) => item.Add(new Entrance { From = new(fromRight, fromAbove) });

        public SceneObject Pulses(float swell = 0.05f) => item.Add(new Fidget { Swell = swell });

        public SceneObject Spins(float degreesPerSecond) => item.Add(new Fidget { Spin = degreesPerSecond });

        /// <summary>Changes the first component of a type on it or below it.</summary>
        public SceneObject Set<T>(Action<T> change) where T : class
        {
            item.Link(out T part);
            change(part);
            return item;
        }

        /// <summary>Hands out the first component of a type on it or below it: <c>Hud.Pill(Icons.Coin).Link(out Label coins)</c>.</summary>
        public SceneObject Link<T>(out T part) where T : class
        {
            part = item.FindBelow<T>() ?? throw new InvalidOperationException($"{item} holds no {typeof(T).Name}.");
            return item;
        }
    }
}
