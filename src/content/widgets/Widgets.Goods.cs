using Rivetmoor.UI;

namespace Rivetmoor.Content;

public static partial class Widgets
{
    private const float PipHeight = 14;
    private const float PercentWidth = 80;

    /// <summary>A lamp's beam, and its pool on the floor under a picture that stands in the middle.</summary>
    public static Node Spotlight() => Picture("trim/spotlight", PictureFit.Cover).Named("Spotlight");

    /// <summary>A tank's picture as it stands now, and whatever is pinned over it.</summary>
    public static Node TankShowcase(View<Tank> view, params Node?[] overlays) =>
        Showcase([Spotlight(), Picture().Bind(view, nameof(Tank.CurrentIcon)), .. overlays]);

    public static Node PartShowcase(View<Part> view, params Node?[] overlays) =>
        Showcase([Picture().Bind(view, nameof(Part.CurrentIcon)), .. overlays]);

    /// <summary>A part's picture laid on a blueprint sheet.</summary>
    public static Node BlueprintShowcase(View view, string spriteMember, params Node?[] overlays) => Showcase(
        [Picture("store/blueprint"), Picture().Inset(Theme.Roomy, Theme.Roomy).Bind(view, spriteMember), .. overlays]);

    /// <summary>Lights a showcase from behind its picture, with the sprite that a member gives.</summary>
    public static Node Glowing(this Node showcase, View view, string spriteMember)
    {
        showcase.AddChild(Picture().Named("Glow").Bind(view, spriteMember)).SiblingIndex = 0;
        return showcase;
    }

    public static Node PremiumBadge() => Badge(Text("Goods.PREMIUM"), Theme.Premium).At(Anchor.BottomRight);

    public static Node PartName(View view) => Value().Named("Name").Bold().BindKey(view, nameof(Part.partName));

    /// <summary>The translation of a member that holds a <see cref="PartCategory"/> or its name.</summary>
    public static Node CategoryName(View view, string member) =>
        Keyed<object>(view, member, category => CategoryKey(Enum.Parse<PartCategory>($"{category}"))).Small().Quiet();

    public static Node RarityName(View<Part> view) =>
        Keyed<Rarity>(view, nameof(Part.rarity), RarityKey).Small().BindColor(view, nameof(Part.rarity));

    /// <summary>A part's category and, at the other end of the line, its rarity.</summary>
    public static Node PartKindLine(View<Part> view, string categoryMember) =>
        Row(CategoryName(view, categoryMember).Flex(), RarityName(view));

    /// <summary>A condition from 0 to 1, as a bar and in percent. Only what is whole reads 100%.</summary>
    public static Node Condition(View view, string member)
    {
        var percent = Value().Small().Bold().Align(Anchor.Right).Width(PercentWidth);
        percent.Bind(view, member, (float share) => percent.Get<Label>().Text = $"{(int)((share * 100) + 0.001f)}%");
        return Row(Meter().Bind(view, member).BindColor(view, member).Flex(), percent).Named("Condition").Gap(Theme.Tight);
    }

    /// <summary>One light for each blueprint that a part takes, and the count in figures.</summary>
    public static Node BlueprintPips(View view, string countMember)
    {
        var pips = Enumerable.Range(0, CardManager.RequiredPrints).Select(index =>
        {
            var pip = Stack().On(Plates.Enamel).Height(PipHeight).Flex();
            return pip.Bind(view, countMember, (int count) => pip.Tint(count > index ? Theme.Fame : Theme.Backdrop));
        });
        var figures = Value().Small().Bold().Align(Anchor.Right).Width(PercentWidth)
            .Bind(view, countMember, $"{{0}} / {CardManager.RequiredPrints}");
        return Row([.. pips, figures]).Named("Pips").Gap(Theme.Tight);
    }

    /// <summary>The face of a loose part's card: picture, name and condition, above its actions.</summary>
    public static Node LoosePart(LoosePartView view, Node? actions) => Column(
        ConditionShowcase(view).Flex(),
        Column(PartName(view), PartKindLine(view, nameof(view.categoryName))).Gap(0),
        Condition(view, nameof(Part.durability)),
        actions).Gap(Theme.Tight);

    /// <summary>A part's picture in the glow of its condition, tagged if it is new or premium.</summary>
    public static Node ConditionShowcase(LoosePartView view)
    {
        (view.newBackground, view.usedBackground) = (new("trim/glow-green"), new("trim/glow-rust"));
        view.premiumBackground = new("trim/glow-premium");
        var showcase = PartShowcase(
            view,
            Badge(Text("Goods.NEW"), Theme.Cash).At(Anchor.BottomRight).ShownWhen(view, nameof(view.showNewBadge)),
            PremiumBadge().ShownWhen(view, nameof(view.isPremium)));
        return showcase.Glowing(view, nameof(view.backgroundSprite));
    }

    /// <summary>A card among the goods that says where more of them come from.</summary>
    public static Node LinkCard(string name, string picture, string titleKey, string textKey, Node button) => Card(
        name,
        Column(Picture(picture).Flex(), Paragraph(titleKey).Bold(), Paragraph(textKey).Small().Quiet(), button))
        .On(Plates.Outline);

    /// <summary>The translation of the key that a member's value stands for.</summary>
    public static Node Keyed<T>(View view, string member, Func<T, string> keyOf)
    {
        var text = Text("");
        return text.Bind(view, member, (T value) => text.Get<TextTranslation>().Set(keyOf(value)));
    }

    private static string RarityKey(Rarity rarity) => rarity switch
    {
        Rarity.Rare => "Rarity.RARE",
        Rarity.Epic => "Rarity.EPIC",
        Rarity.Legendary => "Rarity.LEGENDARY",
        _ => "Rarity.COMMON",
    };

    private static string CategoryKey(PartCategory category) => category switch
    {
        PartCategory.GEARBOX => "Category.GEARBOX",
        PartCategory.TURRET => "Category.TURRET",
        PartCategory.ENGINE => "Category.ENGINE",
        _ => "Category.TRACKS",
    };
}
