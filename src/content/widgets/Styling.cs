namespace Rivetmoor.Content;

/// <summary>Modifiers for a node's look. Those for text reach the first label on or below it.</summary>
public static class Styling
{
    extension(Node node)
    {
        public Node Small() => node.FontSize(Theme.SmallText);

        public Node Heading() => node.FontSize(Theme.HeadingText).Bold();

        public Node Title() => node.FontSize(Theme.TitleText).Bold();

        public Node FontSize(float size) => node.Setup<Label>(label => label.FontSize = size);

        public Node Bold() => node.Setup<Label>(label => label.Weight = FontWeight.Bold);

        public Node Centred() => node.Align(Anchor.Centre);

        public Node Wrapped() => node.Setup<Label>(label => label.Wraps = true);

        /// <summary>For text over a picture or a scene.</summary>
        public Node Shadowed() => node.Setup<Label>(label => label.Shadow = Color.Black.WithAlpha(0.7f));

        public Node Quiet() => node.Tint(Theme.Quiet);

        /// <summary>Colours a text, an icon or a badge, a meter's fill or an amount's figure.</summary>
        public Node Tint(Color color)
        {
            node.Tintable().Color = color;
            return node;
        }

        /// <summary>Puts one of the <see cref="Plates"/> behind its children, in place of the one it had.</summary>
        public Node On(PlateStyle style)
        {
            (node.Find<Plate>() ?? node.Add(new Plate())).Style = style;
            return node;
        }

        public Node Clipped() => node.With(new Clipper());

        /// <summary>The pointer goes through it and all below it: for toasts and decoration.</summary>
        public Node PassThrough()
        {
            node.GetOrAdd<Group>().BlocksPointer = false;
            return node;
        }

        /// <summary>Switched off until code switches it on.</summary>
        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        internal Graphic Tintable() =>
            node.Find<Button>() is null && node.Children is [var only] && only.Find<IFill>() is Graphic fill
                ? fill
                : node.Find<Graphic>() ?? node.FindBelow<Label>(includeInactive: true) ?? node.Part<Graphic>();
    }
}
