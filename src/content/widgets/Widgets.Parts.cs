namespace Rivetmoor.Content;

public static partial class Widgets
{
    /// <summary>A part's picture in the glow of its condition, with a tag if it is premium, and whatever else is pinned over it.</summary>
    public static Node PartShowcase(PartView view, params Node?[] pinned)
    {
        (view.newBackground, view.usedBackground, view.premiumBackground) =
            (new Sprite("trim/part-new"), new Sprite("trim/part-used"), new Sprite("trim/part-premium"));
        return Showcase(
        [
            Picture(fit: PictureFit.Stretch).Named("Glow").Bind(view, nameof(view.backgroundSprite)),
            Picture().Bind(view, nameof(Part.icon)),
            Badge(Text("PartCard.PREMIUM"), Theme.Premium).At(Anchor.TopRight).ShownWhen(view, nameof(view.isPremium)),
            .. pinned,
        ]);
    }

    public static Node PartName(View<Part> view) => Value().Named("Name").Bold().BindKey(view, nameof(Part.partName));

    /// <summary>A meter of the part's condition, with the figure beside it.</summary>
    public static Node PartCondition(PartView view) => Row(
        Meter().Flex().Bind(view, nameof(Part.durability)).BindColor(view, nameof(Part.durability)),
        Value().Small().Bold().Bind(view, nameof(view.ConditionPercent), "{0}%")).Named("Condition");
}
