/*
 * Sets up the stills shown for paints and paint ranges. Both Of methods choose a focus, a distance
 * and a view, and pass Still a function that builds the subject. Still wraps it with lighting and
 * a camera in a render texture, and the nodes are made only when that texture's Still function is
 * called. Coat writes a paint's textures into the materials of the parts on the way.
 */
using Rivetmoor.Content.Materials;
using Rivetmoor.Content.Tanks;
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;
using Rivetmoor.Materials;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Paints;

/// <summary>
/// The pictures of the painting panel, as stills: the tank in each paint, and a fan of sample plates for each range.
/// </summary>
public static class PaintPictures
{
    private const int Width = 400;
    private const int Height = 250;
    private const float FieldOfView = 20f;

    private static readonly Lazy<PartMesh> _plate = new(() => PartMesh.From(SamplePlate(), occlusion: null, Vector3.Zero));
    /// <summary>
    /// Stands at -1.2 on z, nearer the camera than the sample plates, which start at 0 and step
    /// forward by 0.1 each.
    /// </summary>
    private static readonly Lazy<PartMesh> _padlock = new(() => PartMesh.From(Padlock().At(0, 1.4f, -1.2f), occlusion: null));

    public static RenderTexture Of(TankDesign design, PaintRange range, PaintDesign paint)
    {
        var model = TankModel.Of(design);
        var coat = new Coat(paint.Pattern.Texture, paint.Pattern.BaseCoat, range.MixMap);
        var focus = model.Bounds.Center + new Vector3(0, -0.2f, 0.5f);
        // The distance grows with the diagonal of the model's bounds, so large and small tanks
        // fill the picture alike: a diagonal of 8 puts the camera 14.4 away.
        return Still(focus, model.Bounds.Size.Length() * 1.8f, Rotations.Euler(17, 132, 0), () =>
            design.OuterSlots.Select(slot => coat.On(model.MeshOf(slot).CreateNode(slot.Name))));
    }

    public static RenderTexture Of(PaintRange range, bool locked)
    {
        Coat[] coats = [.. range.Paints.Select(paint => new Coat(paint.Pattern.Texture, paint.Pattern.BaseCoat, range.MixMap))];
        var (plate, padlock) = (_plate.Value, _padlock.Value);
        return Still(new Vector3(0, 1.6f, 0), 13.5f, Rotations.Euler(6, 0, 0), () =>
        {
            var fan = coats.Select((coat, i) =>
            {
                var node = coat.On(plate.CreateNode("Sample"), brightness: locked ? 0.55f : 1f);
                // Spreads the plates evenly from 55 to -55 degrees; five paints stand at 55, 27.5,
                // 0, -27.5 and -55. The divisor is one less than the number of paints, so a range
                // needs at least two.
                node.LocalRotation = Rotations.Euler(0, 0, float.Lerp(55, -55, i / (coats.Length - 1f)));
                // The camera looks along positive z, so each later plate lies in front of the one
                // before and they overlap in order.
                node.LocalPosition = new Vector3(0, 0, -0.1f * i);
                return node;
            });
            // The padlock gets no coat, so it keeps its full brightness over the dimmed plates.
            return locked ? fan.Append(padlock.CreateNode("Padlock")) : fan;
        });
    }

    private static RenderTexture Still(Vector3 focus, float distance, Quaternion view, Func<IEnumerable<Node>> subject)
    {
        // The eye is the focus moved back along the view. The key light turns with the view, so it
        // keeps the same angle to the camera in every picture.
        var (eye, key) = (focus - view.Rotate(Vector3.UnitZ * distance), view.Rotate(new Vector3(0.35f, -0.6f, 0.7f)));
        return new RenderTexture(Width, Height)
        {
            Still = () => new Node("Picture", subject())
                .With(new SceneLighting { KeyDirection = key, FillStrength = 1f, Vignette = 0 })
                .AddChildren(new Node("Camera") { LocalPosition = eye, LocalRotation = view }
                    .With(new Camera { FieldOfView = FieldOfView, Background = Color.Clear })),
        };
    }

    /// <summary>As large as a piece of hull, so that a pattern shows on it at its true scale. It turns about its rivet.</summary>
    private static Shape SamplePlate() =>
        Extrude(Symmetric((0.4f, -0.4f), (0.78f, 3.6f)).Rounded(0.35f), 0.08f, 0.025f).In(TankSurface.HullPaint)
        + Sphere(0.2f).Scaled(1, 1, 0.5f).In(TankSurface.Brass);

    /// <summary>
    /// The keyhole is shifted to -0.25 on z, towards the camera, so that it shows on the front of
    /// the body.
    /// </summary>
    private static Shape Padlock() =>
        Extrude(Rectangle(1.4f, 1.1f).Rounded(0.2f), 0.45f, 0.07f).In(TankSurface.Brass)
        + Pipe(Route((-0.42f, 0.5f, 0), (-0.42f, 1.35f, 0), (0.42f, 1.35f, 0), (0.42f, 0.5f, 0)), 0.12f, 0.4f, 10)
            .In(TankSurface.BareSteel)
        + (Cylinder(0.14f, 0.1f).AlongZ().At(0, 0.1f, 0) + Box(0.12f, 0.34f, 0.1f).At(0, -0.12f, 0.05f)).At(0, 0, -0.25f)
            .In(TankSurface.Shadow);

    /// <summary>A paint's textures, put straight on the materials: a still is in no scene, so no controller runs in it.</summary>
    private sealed record Coat(Texture Pattern, Texture BaseCoat, Texture MixMap)
    {
        /// <summary>
        /// Changes the part's materials in place and returns the same node, so the part must not
        /// share them with anything that should keep its look.
        /// </summary>
        public Node On(Node part, float brightness = 1f)
        {
            foreach (var material in part.Get<MeshRenderer>().Materials)
            {
                // The target was stored as a number when the material was made. Materials without
                // one, such as the brass of the rivet, are left as they are.
                if ((PaintingTarget)material.GetFloat(PartProperties.PaintingTarget) is not PaintingTarget.None and var target)
                {
                    material.With(PartProperties.Albedo, target == TankMaterials.WheelTarget ? BaseCoat : Pattern)
                        .With(PartProperties.MixMap, MixMap)
                        .With("_Color", Color.White * brightness)
                        .SetKeyword(PartProperties.PaintableKeyword, true);
                }
            }

            return part;
        }
    }
}
