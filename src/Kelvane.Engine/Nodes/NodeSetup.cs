namespace Kelvane.Engine;

/// <summary>Chainable set-up, so that a view's code reads as the screen looks.</summary>
public static class NodeSetup
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Set(it => it.Name = name);

        public T Hidden() => node.Set(it => it.Active = false);

        public T Tip(string tooltip) => node.Set(it => it.Tooltip = tooltip);

        public T OnLayer(int layer) => node.Set(it => it.Layer = layer);

        public T OnBack(Action back) => node.Set(it => it.Back = back);

        /// <summary>Takes a share of the room left in the parent's row or column.</summary>
        public T Grow(float weight = 1) => node.Set(it => it.Weight = weight);

        public T Floating() => node.Set(it => it.Floats = true);

        public T Bleeding() => node.Set(it => it.Bleeds = true);

        public T Clipped() => node.Set(it => it.Clips = true);

        /// <summary>Lets the pointer through.</summary>
        public T Passive() => node.Set(it => it.IgnoresInput = true);

        public T With(params Component[] components) => node.Set(it => Array.ForEach(components, it.Attach));

        public T Holding(params Node?[] children) => node.Set(it => it.AddAll(children));

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }

        public T Width(float width) => node.FixAxis(0, width);

        public T Height(float height) => node.FixAxis(1, height);

        public T Size(float width, float height) => node.Width(width).Height(height);

        public T Size(float side) => node.Size(side, side);

        /// <summary>Stretches over the parent, less the given margins.</summary>
        public T Fill(float left, float top, float right, float bottom) => node.Set(it =>
        {
            (it.AnchorMin, it.AnchorMax) = (Vector2.Zero, Vector2.One);
            it.OffsetMin = new Vector2(left, bottom);
            it.OffsetMax = new Vector2(-right, -top);
        });

        public T Fill(float margin = 0) => node.Fill(margin, margin, margin, margin);

        /// <summary>
        /// Pins the node's own <paramref name="anchor"/> to the parent's, moved inward from an edge (from the middle: right and up).
        /// An axis without a size becomes as large as the content.
        /// </summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => node.Set(it =>
        {
            it.SizeDelta = new Vector2(it.FixedWidth ?? Node.Auto, it.FixedHeight ?? Node.Auto);
            it.AnchorMin = it.AnchorMax = it.Pivot = anchor;
            it.Position = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        });

        /// <summary>Places the node as a painter would: from the parent's top left, with y down. Its pivot is its middle.</summary>
        public T At(float x, float y, float width, float height) => node.Set(it =>
        {
            it.AnchorMin = it.AnchorMax = Anchor.TopLeft;
            it.Pivot = Anchor.Center;
            it.SizeDelta = new Vector2(width, height);
            it.Position = new Vector2(x + width / 2, -y - height / 2);
        });

        /// <summary>Covers a box given in shares of the parent, from its top left with y down.</summary>
        public T Over(float left, float top, float right, float bottom) => node.Set(it =>
        {
            (it.AnchorMin, it.AnchorMax) = (new Vector2(left, 1 - bottom), new Vector2(right, 1 - top));
            it.SizeDelta = it.Position = Vector2.Zero;
        });

        /// <summary>Stretches along the parent's top, bottom, left or right edge.</summary>
        public T Dock(Vector2 edge, float thickness = Node.Auto) => node.Set(it =>
        {
            bool across = edge.X == 0.5f;
            it.Pivot = edge;
            it.AnchorMin = across ? edge with { X = 0 } : edge with { Y = 0 };
            it.AnchorMax = across ? edge with { X = 1 } : edge with { Y = 1 };
            it.SizeDelta = across ? new Vector2(0, thickness) : new Vector2(thickness, 0);
            it.Position = Vector2.Zero;
        });

        /// <summary>The room between the children of a row or column.</summary>
        public T Gap(float gap) => node.Stacked(stack => stack with { Gap = gap });

        /// <summary>The room around the children of a row or column.</summary>
        public T Pad(float x, float y) => node.Stacked(stack => stack with { Padding = new Vector2(x, y) });

        public T Pad(float padding) => node.Pad(padding, padding);

        /// <summary>Where the children of a row or column lie across it.</summary>
        public T Aligned(Align across) => node.Stacked(stack => stack with { Across = across });

        /// <summary>Where the children of a row or column lie along it, when none of them grows.</summary>
        public T Packed(Align along) => node.Stacked(stack => stack with { Along = along });

        T Stacked(Func<StackLayout, StackLayout> change) => node.Set(it =>
            it.Layout = change(it.Layout as StackLayout ?? throw new InvalidOperationException("Not a row or column.")));

        T FixAxis(int axis, float length)
        {
            Vector2 min = node.AnchorMin, max = node.AnchorMax, size = node.SizeDelta;
            min[axis] = max[axis] = (min[axis] + max[axis]) / 2;
            size[axis] = length;
            (node.AnchorMin, node.AnchorMax, node.SizeDelta) = (min, max, size);
            return node;
        }
    }
}
