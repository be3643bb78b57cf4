namespace Rivetmoor.Content;

/// <summary>Modifiers that size and place a node. Y is up.</summary>
public static class Placement
{
    extension(Node node)
    {
        public Node Width(float width) => node.Adjust(rect => rect.Width = width);

        public Node Height(float height) => node.Adjust(rect => rect.Height = height);

        public Node Size(float width, float height) => node.Width(width).Height(height);

        public Node Size(float side) => node.Size(side, side);

        /// <summary>As wide as its content, where it would have been stretched.</summary>
        public Node FitWidth() => node.Width(0).Adjust(rect => rect.FitsWidth = true);

        public Node FitHeight() => node.Height(0).Adjust(rect => rect.FitsHeight = true);

        public Node MinWidth(float width) => node.AdjustItem(item => item.MinWidth = width);

        public Node MinHeight(float height) => node.AdjustItem(item => item.MinHeight = height);

        /// <summary>Takes a share of what its row or column has left.</summary>
        public Node Flex(float share = 1) => node.AdjustItem(item => item.Flex = share);

        /// <summary>Leaves its parent's layout and padding, to be placed by its anchors.</summary>
        public Node Floating() => node.AdjustItem(item => item.IgnoresLayout = true);

        /// <summary>Pins the same point of the node and of its parent together. Without a size it fits its content.</summary>
        public Node At(Vector2 anchor, float x = 0, float y = 0) => node.Adjust(rect =>
        {
            rect.FitsWidth |= rect.Stretches(Axis.Horizontal);
            rect.FitsHeight |= rect.Stretches(Axis.Vertical);
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Position) = (anchor, anchor, anchor, new Vector2(x, y));
        });

        public Node Pivot(Vector2 pivot) => node.Adjust(rect => rect.Pivot = pivot);

        public Node Offset(float x, float y) => node.Adjust(rect => rect.Position += new Vector2(x, y));

        /// <summary>Fills its parent but for these margins.</summary>
        public Node Inset(float left, float top, float right, float bottom) => node.Adjust(rect =>
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Centre);
            (rect.FitsWidth, rect.FitsHeight) = (false, false);
            (rect.SizeDelta, rect.Position) =
                (-new Vector2(left + right, top + bottom), new Vector2(left - right, bottom - top) / 2);
        });

        public Node Inset(float horizontal, float vertical) => node.Inset(horizontal, vertical, horizontal, vertical);

        /// <summary>Lies along its parent's top edge, that high or as high as its content.</summary>
        public Node DockTop(float? height = null) => node.Dock(Axis.Vertical, 1, height);

        public Node DockBottom(float? height = null) => node.Dock(Axis.Vertical, 0, height);

        public Node DockLeft(float? width = null) => node.Dock(Axis.Horizontal, 0, width);

        public Node DockRight(float? width = null) => node.Dock(Axis.Horizontal, 1, width);

        public Node Pad(float all) => node.Pad(all, all);

        public Node Pad(float horizontal, float vertical) => node.Pad(horizontal, vertical, horizontal, vertical);

        public Node Pad(float left, float top, float right, float bottom) =>
            node.Adjust(rect => rect.Padding = new Insets(left, top, right, bottom));

        /// <summary>The space between the children of a row, column or grid.</summary>
        public Node Gap(float gap) => node.Find<GridLayout>() is null
            ? node.Setup<LineLayout>(line => line.Spacing = gap)
            : node.Setup<GridLayout>(grid => grid.Spacing = new Vector2(gap));

        /// <summary>Where the children of a row, column or grid gather; on a text, where its letters do.</summary>
        public Node Align(Vector2 anchor) => node.Find<Layout>() is null
            ? node.Setup<Label>(label => label.Alignment = anchor)
            : node.Setup<Layout>(layout => layout.Alignment = anchor);

        private Node Dock(Axis axis, float side, float? length) =>
            (axis == Axis.Horizontal ? node.FitWidth() : node.FitHeight()).Adjust(rect =>
            {
                rect.AnchorMin = rect.AnchorMin.WithElement((int)axis, side);
                rect.AnchorMax = rect.AnchorMax.WithElement((int)axis, side);
                rect.Pivot = rect.Pivot.WithElement((int)axis, side);
                if (length is { } given)
                {
                    rect.SetLength(axis, given);
                }
            });

        private Node Adjust(Action<AnchoredRect> change)
        {
            change(node.Rect);
            return node;
        }

        private Node AdjustItem(Action<LayoutItem> change)
        {
            change(node.GetOrAdd<LayoutItem>());
            return node;
        }
    }
}
