/*
 * Builds the node tree laid over a duel and wires it to the battle. Build makes the
 * BattleStateView and stores it on the manager; the health bars, reload rings and fire button bind
 * to its members by name, so nothing here has to update them. The sticks go the other way: each
 * Joystick is made here and given to the player through an out argument. The aim mark and the
 * enemy marker get components that move them in every late frame.
 */
using Rivetmoor.Battle;

namespace Rivetmoor.Content.Battle;

/// <summary>The head-up display: two health bars, the marks over the field, and the controls with their keys.</summary>
internal static class BattleDisplay
{
    private const float BarWidth = 520;
    private const float BarHeight = 28;
    private const float StickSize = 232;
    private const float KnobSize = 88;
    private const float FireSize = 168;
    private const float KeySize = 40;
    private const float MarkSize = 84;
    private const float WoundSeconds = 0.6f;
    private const float DriveKeySeconds = 0.2f;
    private const float AimKeySeconds = 0.45f;

    private static readonly PlateStyle _disc =
        Plates.Glass with { Radius = StickSize, Edge = Color.White.WithAlpha(0.25f), EdgeWidth = 2 };

    /// <summary>
    /// The manager needs its player, enemy and the player's tank beforehand, since the parts take
    /// hold of them while they are built. The view must be assigned first, because Aim reads it
    /// back from the manager.
    /// </summary>
    public static Node Build(BattleManager battle)
    {
        var view = battle.stateView = new BattleStateView { manager = battle };
        // Offsets grow upward, so a part anchored to the top needs a negative one to move down
        // into the window.
        float top = -(Theme.TopBarHeight + Theme.Roomy);
        // One group, so that a single condition on isFighting hides the markers, sticks and fire
        // button together. The health bars and the wound flash stay outside it.
        var controls = Stack(
            Marker(battle),
            Aim(battle),
            Captioned(DriveStick(out battle.player.moveJoystick), "Battle.DRIVE")
                .At(Anchor.BottomLeft, Theme.Margin, Theme.Roomy),
            Row(
                Captioned(FireButton(view), "Battle.FIRE", KeyCap(Text("Battle.SPACE").Small().Bold()).FitWidth()),
                Captioned(AimStick(out battle.player.aimJoystick), "Battle.AIM"))
                .Gap(Theme.Margin).Align(Anchor.Bottom).At(Anchor.BottomRight, -Theme.Margin, Theme.Roomy));
        return Layer(
            "Battle display",
            LayerOrder.SceneInterface,
            Wound(battle.player.tank),
            Health(view, "Battle.YOU", "shield", nameof(view.healthPlayer), nameof(view.healthPlayerProgress), Theme.Cash)
                .At(Anchor.TopLeft, Theme.Margin, top),
            Health(view, "Battle.ENEMY", "tank", nameof(view.healthEnemy), nameof(view.healthEnemyProgress), Theme.Danger)
                .At(Anchor.TopRight, -Theme.Margin, top),
            controls.Named("Controls").ShownWhen(view, nameof(view.isFighting)))
            .With(view);
    }

    /// <summary>
    /// The names in points and share must be members of the view: the first fills the number, the
    /// second the meter.
    /// </summary>
    private static Node Health(BattleStateView view, string key, string icon, string points, string share, Color color) =>
        Glass(Column(
            Row(Icon(icon).Tint(color), Text(key).Bold().Flex(), Value().Heading().Bind(view, points)).Gap(12),
            Meter(color).Height(BarHeight).Bind(view, share)).Gap(Theme.Tight)).Named("Health").Width(BarWidth);

    /// <summary>A red flash from the edges of the window when the tank is hit.</summary>
    private static Node Wound(BattleTankController tank)
    {
        var wound = Picture("trim/wound", PictureFit.Stretch).Named("Wound").Hidden().Into(out Picture picture);
        // The picture is active only while it fades, 0.6 seconds after a hit, so that no
        // transparent sheet stays stretched over the window.
        tank.onTakeDamage += () =>
        {
            wound.Active = true;
            Tween.Between(wound, 1f, 0f, WoundSeconds, alpha => picture.Alpha = alpha).OnComplete(() => wound.Active = false);
        };
        return wound;
    }

    private static Node Aim(BattleManager battle)
    {
        // The ring is a child of the mark, so it travels along when AimMark moves the node. Its
        // negative inset lets it stand out around the picture on all sides.
        var mark = Picture("trim/aim-mark").Named("Aim mark").Size(MarkSize).At(Anchor.Centre);
        return mark.AddChildren(Reload(battle.stateView, thickness: 4).Inset(-Theme.Tight, -Theme.Tight))
            .With(new AimMark(battle, mark.Get<Picture>()));
    }

    /// <summary>A ring that runs down while the gun is reloaded.</summary>
    private static Node Reload(BattleStateView view, float thickness) => new Node("Reload")
        .With(new RingFill { Color = Theme.Gold, Thickness = thickness }).Bind(view, nameof(view.shootCooldownProgress));

    private static Node Marker(BattleManager battle)
    {
        var arrow = Picture("trim/enemy-arrow").Size(Theme.IconSize);
        var calm = Badge(Text("Battle.ENEMY"), Theme.Danger.Lighter(0.15f));
        var warning = Badge(Text("Battle.TAKING_AIM"), Theme.Gold);
        // The warning starts hidden to agree with EnemyMarker, which keeps just one of the two
        // badges active. The marker gets the arrow's own rect, so that turning it leaves the
        // badges upright.
        return Column(calm, warning.Hidden(), arrow).Named("Enemy marker").Gap(4).Align(Anchor.Bottom).At(Anchor.Bottom)
            .With(new EnemyMarker(battle, arrow.Rect, calm, warning));
    }

    /// <summary>
    /// The keys are given in the order up, left, down, right. The legends on the rim are taken from
    /// the same set, so a key in the wrong place is also shown in the wrong place.
    /// </summary>
    private static Node DriveStick(out Joystick stick) =>
        Stick("Drive stick", "tracks", new(Key.W, Key.A, Key.S, Key.D), DriveKeySeconds, Letter, out stick);

    private static Node AimStick(out Joystick stick) =>
        Stick("Aim stick", "turret", new(Key.Up, Key.Left, Key.Down, Key.Right), AimKeySeconds, Arrow, out stick);

    private static Node Letter(Key key) => Value($"{key}").Small().Bold().Centred();

    /// <summary>
    /// One icon that points up serves all four keys. Positive angles turn it counterclockwise: 90
    /// points left, -90 points right, and up falls through to 0.
    /// </summary>
    private static Node Arrow(Key key) => Icon("arrow-up", Theme.SmallText).Tint(Theme.Text).Setup<AnchoredRect>(rect =>
        rect.Rotation = key switch { Key.Left => 90, Key.Down => 180, Key.Right => -90, _ => 0 });

    /// <summary>A stick with the key for each direction on its rim.</summary>
    private static Node Stick(
        string name, string icon, StickKeys keys, float keySeconds, Func<Key, Node> legend, out Joystick stick)
    {
        // The knob and the rim let the pointer through, so that a press on either reaches the node
        // beneath, which carries the Joystick.
        var knob = Stack(Icon(icon, KnobSize / 2).Tint(Theme.Ink)).On(Plates.Enamel).Size(KnobSize)
            .At(Anchor.Centre).PassThrough();
        stick = new Joystick { Knob = knob.Rect, Keys = keys, KeySeconds = keySeconds };
        var rim = Stack(
            KeyCap(legend(keys.Up)).At(Anchor.Top),
            KeyCap(legend(keys.Left)).At(Anchor.Left),
            KeyCap(legend(keys.Down)).At(Anchor.Bottom),
            KeyCap(legend(keys.Right)).At(Anchor.Right)).Inset(Theme.Gap, Theme.Gap).PassThrough();
        return new Node(name, rim, knob).On(_disc).Size(StickSize).With(stick);
    }

    /// <summary>
    /// The height is fixed at 40 and the width is at least 40, so a single letter sits on a square
    /// key while a longer word can widen it.
    /// </summary>
    private static Node KeyCap(Node legend) => Stack(legend).Named("Key").On(Plates.PlainKey with { Radius = Theme.Tight })
        .Pad(Theme.Tight, 0).Height(KeySize).MinWidth(KeySize);

    private static Node FireButton(BattleStateView view)
    {
        var flame = Icon("fire", FireSize / 2).Tint(Theme.Ink);
        // The binding is inverted: the button works while isShootCooldown is false. The space key
        // is attached to this same node.
        var button = Button("Fire", Plates.MainKey with { Radius = FireSize }, view.manager.player.Shoot, flame).Size(FireSize)
            .With(new ButtonKey(Key.Space)).EnabledWhen(view, nameof(view.isShootCooldown), opposite: true);
        return Stack(button, Reload(view, thickness: 12)).Size(FireSize);
    }

    /// <summary>
    /// Only the fire button passes a key cap; the sticks show their keys on the rim.
    /// </summary>
    private static Node Captioned(Node control, string key, Node? keyCap = null) => Column(
        control,
        Glass(Row(Text(key).Small().Bold(), keyCap).Gap(12)).Pad(Theme.Gap, 0).Height(KeySize + Theme.Gap).FitWidth())
        .Gap(Theme.Tight).Align(Anchor.Bottom);
}
