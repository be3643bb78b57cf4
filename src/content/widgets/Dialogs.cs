namespace Rivetmoor.Content;

/// <summary>Modifiers for dialogs and their content.</summary>
public static class Dialogs
{
    public static AssetCatalog AddPopup(this AssetCatalog catalog, string name, Func<Node> build) =>
        catalog.AddTemplate(Popups.AssetFolder + name, build);

    extension(Node node)
    {
        /// <summary>Its label is the one that <see cref="Popup.SetLabels"/> fills at that position.</summary>
        public Node LabelSlot(int index) => node.With(new PopupSlot(index, popup => popup.Labels.Add(node.Part<Label>())));

        /// <summary>It is the picture to fill, or the branch to switch, at that position.</summary>
        public Node ImageSlot(int index) => node.With(new PopupSlot(index, popup => popup.Images.Add(node)));

        /// <summary>Its button runs the callback at that position.</summary>
        public Node ButtonSlot(int index, bool closes = true) =>
            node.With(new PopupSlot(index, popup => popup.AddButton(node.Part<Button>(), closes)));

        /// <summary>A click closes the popup it is in.</summary>
        public Node Dismisses() => node.OnClick(() => node.FindAbove<Popup>()?.Hide());

        public Node DialogWidth(float width) => node.Setup<Popup>(popup => popup.Container.Width = width);

        /// <summary>The dialog has no close button, and the back key leaves it open.</summary>
        public Node MustBeAnswered()
        {
            node.FindChild("Box/Stack/Close")?.Destroy();
            return node.Setup<Popup>(popup => popup.OnBackKey = () => { });
        }
    }
}
