/*
 * Builds a small scene from code to try rendering and interface together. Build joins the models,
 * a camera that draws them into a texture, and an interface that shows this texture behind a list
 * and a popup. Effects are left out of Build, so a caller adds them when wanted. Model and Emitter
 * wrap the making of nodes, while Button and Place do the same for the interface.
 */
using Rivetmoor.Content.Effects;
using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Physics;
using Rivetmoor.Engine.Rendering;
using Rivetmoor.Engine.UI;

namespace Rivetmoor.Playtesting;

/// <summary>
/// A scene that tries the engine with none of the game: lit, shadowed models under a list, a popup and three alphabets.
/// </summary>
public static class TrialScene
{
    /// <summary>
    /// Rows pick from these by their number modulo 3, so a change in the count must be matched
    /// there. The text also becomes the node's name, by which a playtest taps a row.
    /// </summary>
    private static readonly string[] _sentences = ["Rust never sleeps", "Ржавчина не дремлет", "Zażółć gęślą jaźń"];
    private static readonly PlateStyle _panel = new(Color.Hex(0x2F3841), Color.Hex(0x232A31)) { Radius = 12 };

    public static Node Build()
    {
        // Shared by the camera, which draws into it, and the interface, which shows it. 1120 by
        // 630 is 16:9.
        var picture = new RenderTexture(1120, 630);
        return new Node("Trial", Models(), Eye(picture), Interface(picture)).With(Lighting());
    }

    /// <summary>
    /// The shadow box is 16 by 4 by 16 and holds the models that cast shadows; a model placed
    /// outside it would need a larger box.
    /// </summary>
    public static SceneLighting Lighting() => new()
    {
        KeyDirection = new Vector3(0.55f, -0.75f, 0.45f),
        ShadowArea = new Bounds(new Vector3(-8, 0, -8), new Vector3(8, 4, 8)),
    };

    public static Node Eye(RenderTexture? target)
    {
        // Kept in a variable because the rotation needs it too: the target less the place gives
        // the direction to look in.
        var place = new Vector3(4.5f, 3.2f, -6.5f);
        return new Node("Eye") { LocalPosition = place, LocalRotation = Rotations.Look(new Vector3(0, 0.7f, 0) - place) }
            .With(new Camera { Target = target, FieldOfView = 40 });
    }

    public static Node Models()
    {
        // Darkens a seam of about two texels (0.03 × 64 = 1.9) along two edges only, so that
        // neighbouring tiles share one seam instead of doubling it.
        var tiles = Texture.Paint(64, 64, uv => Color.Hex(0x8B8780).Darker(uv.X < 0.03f || uv.Y < 0.03f ? 0.3f : 0f));
        var tiled = Material.Plain(Color.White, roughness: 0.8f).With("_Texture", tiles);
        var floor = Model("Floor", Shapes.Box(40, 0.2f, 40).At(0, -0.1f, 0), tiled);
        floor.Get<MeshRenderer>().CastsShadows = false;
        // The ground is at y = 0: the ring's 0.3 and the tube's 0.14 add up to the centre height
        // of 0.44, so the tyres just touch it. The copies stand at z = -1.1, 0 and 1.1, and
        // BothSides later mirrors them.
        var tyres = Shapes.Torus(0.3f, 0.14f, 24, 10).AlongX().At(0.95f, 0.44f, -1.1f).Repeated(3, new Vector3(0, 0, 1.1f));
        // The block's 0.45 and its height of 0.7 make 1.15, where the cylinder is set on top.
        var body = Shapes.Block(1.6f, 0.7f, 3.4f, 0.06f).At(0, 0.45f, 0)
            + Shapes.Cylinder(0.6f, 0.5f, 32, 0.08f).At(0, 1.15f, 0.3f);
        var steel = Shapes.Sphere(0.55f, 32).At(2.4f, 0.55f, 0.6f) + Shapes.Rod(new(0, 1.4f, 0), new(0, 1.6f, -2.4f), 0.09f, 16);
        var painted = Model("Satin paint", body, Material.Plain(Color.Hex(0x66784A), roughness: 0.48f));
        // Puts the body in the layer for decals, so that the rust from Effects has something to
        // land on.
        painted.Layer = Layers.DecalTargets;
        // The alpha of 0.4 shows only with transparent blending.
        var glass = new Material(Shader.Plain, Blending.Transparent).With("_Color", Color.Hex(0x58B4F0, 0.4f));
        return new Node(
            "Models",
            floor,
            painted,
            Model("Matte rubber", tyres.BothSides(), Material.Plain(Color.Hex(0x2B2C2E), roughness: 0.92f)),
            Model("Bare steel", steel, Material.Plain(Color.Hex(0xB9BFC6), roughness: 0.28f, metal: 1f)),
            Model("Glass", Shapes.Block(1.2f, 1.2f, 0.05f).At(-1.6f, 0, -2f), glass),
            new Node("Lamp") { LocalPosition = new Vector3(-2.5f, 1.5f, 1.5f) }.With(new Lamp { Range = 4f }));
    }

    /// <summary>A decal over an edge, and each kind of particle.</summary>
    public static Node Effects() => new(
        "Effects",
        new Node("Rust") { LocalPosition = new Vector3(0.1f, 1.05f, -1.6f), LocalRotation = Rotations.Euler(-45, 0, 0) }
            .With(new Decal(RustSplashMaterials.Variants[0].Copy())),
        Emitter(new(0.8f, 1.15f, -0.8f), new(1, 0.5f, -0.4f), new ParticleEmitter(Particles.Sparks) { Rate = 250 }),
        Emitter(new(0, 1.6f, -2.5f), -Vector3.UnitZ, new ParticleEmitter(Particles.Flash) { Rate = 70 }),
        Emitter(new(-1.5f, 1f, 1.5f), Vector3.UnitY, new ParticleEmitter(Particles.Smoke) { OpeningBurst = 10 }),
        Emitter(new(1.5f, 0, 3.5f), Vector3.UnitY, new ParticleEmitter(Particles.Dirt) { OpeningBurst = 30 }));

    public static Node Model(string name, Shape shape, Material material) =>
        new Node(name).With(new MeshRenderer(shape.ToMesh(), material));

    /// <summary>
    /// The direction becomes the node's rotation, so it matters only as a heading and must not be
    /// zero.
    /// </summary>
    private static Node Emitter(Vector3 place, Vector3 direction, ParticleEmitter emitter) =>
        new Node("Emitter") { LocalPosition = place, LocalRotation = Rotations.Look(direction) }.With(emitter);

    private static Node Interface(RenderTexture picture)
    {
        // Starts hidden. The rows and the Close button share this node through their closures, and
        // do no more than switch it on and off.
        var popup = new Node("Popup") { Active = false }.With(new Plate(new PlateStyle(Color.Black.WithAlpha(0.6f))));
        popup.AddChild(Place(Button("Close", () => popup.Active = false), new Vector2(0.35f, 0.4f), new Vector2(0.65f, 0.6f)));

        // Thirty rows of at least 80 with 29 gaps of 8 need 2632 units, enough to give the list
        // something to scroll.
        var rows = new Node("Rows", Enumerable.Range(0, 30).Select(row => Button(_sentences[row % 3], () => popup.Active = true)))
            .With(new LineLayout(Axis.Vertical) { Spacing = 8 });
        var viewport = new Node("Viewport", rows);
        var list = new Node("List", viewport).With(new ScrollView(Axis.Vertical, viewport, rows));
        var view = new Node("View").With(new RenderPicture { Texture = picture });
        Place(list, new Vector2(0.02f, 0.05f), new Vector2(0.22f, 0.95f));
        // The order counts: the picture lies at the back, the list over it and the popup over
        // both.
        return new Node("Interface", view, list, popup).With(new Canvas());
    }

    private static Node Button(string text, Action clicked)
    {
        var button = new Button();
        button.Clicked += clicked;
        // The node is named after its text, so rows with the same sentence share a name. MinHeight
        // counts for the rows in the line layout; Close gets its size from its anchors.
        return new Node(text, new Node("Text").With(new Label { Text = text, Alignment = Anchor.Centre }))
            .With(new Plate(_panel)).With(button).With(new LayoutItem { MinHeight = 80 });
    }

    /// <summary>
    /// Anchors are fractions of the parent: 0.02 to 0.22 across gives the list a fifth of the
    /// width. Returns the same node, so that a call can be nested in AddChild.
    /// </summary>
    private static Node Place(Node node, Vector2 min, Vector2 max)
    {
        (node.Rect.AnchorMin, node.Rect.AnchorMax) = (min, max);
        return node;
    }
}
