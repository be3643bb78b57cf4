/*
 * Builds two separate node trees: the box with the speaker's name, the message and the Next
 * button, and the set of character pictures that appear with it. Both build methods create their
 * controller first, hand it the nodes it has to drive while the tree is put together, and attach
 * it to the root at the end. TutorialContent hides both roots and gives their controllers to the
 * tutorial manager.
 */
using Rivetmoor.Tutorial.Controllers;

namespace Rivetmoor.Content.Tutorial;

/// <summary>The box in which John and Emma speak, and their portraits on either side of it.</summary>
internal static class DialogBox
{
    private const float BoxWidth = 1000;
    private const float BoxHeight = 320;
    private const float MessageSize = 32;
    private const float NextWidth = 240;

    /// <summary>The pictures slide 500 to the side, so they may be no wider.</summary>
    private const float PortraitWidth = 500;

    private const float PortraitHeight = 625;

    public static Node Build()
    {
        var box = new JohnStageController();
        var dusk = new Node("Dusk").On(new PlateStyle(Theme.Shade.WithAlpha(0f), Theme.Shade)).DockBottom(PortraitHeight);
        var plate = new Node("Box").On(Plates.Dialog);
        var message = Column(
            Value().Heading().Tint(Theme.Amber).Into(out box.nameText),
            HazardStripe(),
            Value().Named("Message").FontSize(MessageSize).Wrapped().Align(Anchor.TopLeft).Flex().Into(out box.messageText),
            Row(Spacer(), MainButton("Next", "Tutorial.NEXT", box.OnNext, "chevron-right").Width(NextWidth)))
            .Gap(Theme.Tight).Pad(48, 28);
        // Plate and message go through the same Placed helper, so they line up although they
        // belong to two groups that the controller can handle apart.
        var background = Stack(dusk, Placed(plate)).Into(out box.backgroundGroup);
        return new Node("Dialog box", background, Placed(message).Into(out box.messageGroup)).With<HitArea>().With(box);
    }

    public static Node Portraits()
    {
        var portraits = new DialogCharacterController();
        var container = Stack(
            Pose(DialogCharacter.JohnKeyRight, "characters/john-key-right", Anchor.BottomRight),
            Pose(DialogCharacter.JohnBeerRight, "characters/john-beer-right", Anchor.BottomRight),
            Pose(DialogCharacter.JohnKeyLeft, "characters/john-key-left", Anchor.BottomLeft),
            Pose(DialogCharacter.EmmaRight, "characters/emma-right", Anchor.BottomRight),
            Pose(DialogCharacter.EmmaLeft, "characters/emma-left", Anchor.BottomLeft));
        return new Node("Portraits", container.Into(out portraits.charactersContainer)).With(portraits);

        // The value of the assignment is the node itself, so one call both files the picture under
        // its pose and hands it to the Stack. A pose left out of that list has no entry in the
        // dictionary.
        Node Pose(DialogCharacter pose, string sprite, Vector2 corner) => portraits.dialogCharacters[pose] =
            Picture(sprite).Named($"{pose}").Size(PortraitWidth, PortraitHeight).At(corner);
    }

    private static Node Placed(Node node) => node.Size(BoxWidth, BoxHeight).At(Anchor.Bottom, 0, Theme.Roomy);
}
