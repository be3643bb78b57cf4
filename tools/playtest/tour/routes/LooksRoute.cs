/*
 * Shows models and pictures on a bare TestHost instead of in a played game. Three places are each
 * seen from four sides with a painted tank, then twelve small tanks show one look each, and last a
 * layer lists the paints. All of it shares one host and one camera, so each stage is destroyed
 * before the next is added, and the camera is aimed anew for each view.
 */
using Rivetmoor.Content;
using Rivetmoor.Content.Places;
using Rivetmoor.Content.Tanks;
using Rivetmoor.Engine.Rendering;
using Rivetmoor.Materials;
using static Rivetmoor.Content.Widgets;

namespace Rivetmoor.Playtesting;

/// <summary>The places from all round, every look that a part can have, and every paint.</summary>
public sealed class LooksRoute : IRoute
{
    private const int PaintsInARow = 6;

    /// <summary>In reading order, four to a row.</summary>
    private static readonly Action<PartMaterialController>[] _looks =
    [
        _ => { },
        part => part.SetPainting(Paint(TankDesigns.All[0], "Oakwood")),
        part => Rust(part, durability: 0.8f),
        part => Rust(part, durability: 0.1f),
        part => part.Highlight(),
        part => part.Select(),
        part => part.Disable(),
        part => part.EnableEmission(),
        part => part.Ghost(),
        part => part.SetOpacity(0.1f),
        part => part.AnimateDissolve(0.45f).Kill(complete: true),
        part => part.SetPainting(Paint(TankDesigns.All[0], "Racing green")),
    ];

    public void Walk(Guide guide)
    {
        using var bench = guide.Join(new TestHost(GameContent.CreateCatalog()));
        var camera = bench.Add(new Camera { FieldOfView = 45, Far = 400 });
        WalkRound(guide, bench, camera, PlaceContent.Workshop, "workshop", TankDesigns.All[2], "Oakwood");
        WalkRound(guide, bench, camera, PlaceContent.Renovation, "renovation", TankDesigns.All[3], "Desert sand");
        WalkRound(guide, bench, camera, PlaceContent.Battlefield, "battlefield", TankDesigns.All[4], "Copse");
        ShowLooks(guide, bench, camera);

        var groups = ModelManager.Instance.GetModels<PaintingGroup>().ToList();
        var ranges = ModelManager.Instance.GetModels<PaintingGroupMetadata>().ToList();
        // One row for each range, one column for each place in a group's paintings. The group
        // moves on by one with each row and column, so that neighbours show different designs: row
        // 1, column 2 takes the range's group 3 and its painting 2. Each range therefore needs a
        // group for every design, and each group six paintings.
        var paints = ranges.SelectMany((range, row) => Enumerable.Range(0, PaintsInARow).Select(column =>
            groups.Where(group => group.metadata.Get() == range).ElementAt((row + column) % TankDesigns.All.Count)
                .paintings[column]));
        // The paints come first, so that cutting into sixes keeps each range in its own row; the
        // ranges' own images and the last two locked ones follow.
        var sprites = paints.Select(paint => paint.uiImage)
            .Concat(ranges.Select(range => range.uiImage))
            .Concat(ranges.TakeLast(2).Select(range => range.uiLockedImage));
        bench.Add(Layer("Paints", 0, Backdrop(), Column([.. sprites.Chunk(PaintsInARow).Select(row =>
            EvenRow([.. row.Select(sprite => Picture(sprite.Value?.Name))]).Flex())])));
        guide.Stop(bench, "looks-paints");
    }

    private static void WalkRound(
        Guide guide, TestHost bench, Camera camera, string place, string name, TankDesign design, string paint)
    {
        var stage = bench.Add(Assets.Load<Template>(place).Instantiate());
        AddTank(stage, design, part => part.SetPainting(Paint(design, paint)));
        // Quarter turns, starting from 145 degrees.
        foreach (int yaw in (int[])[145, 235, 325, 55])
        {
            Aim(camera, yaw, pitch: 13, distance: 10);
            guide.Stop(bench, $"place-{name}-{yaw}");
        }

        stage.Destroy();
    }

    private static void ShowLooks(Guide guide, TestHost bench, Camera camera)
    {
        var stage = bench.Add(Assets.Load<Template>(PlaceContent.Renovation).Instantiate());
        foreach (var (index, look) in _looks.Index())
        {
            var tank = AddTank(stage, TankDesigns.All[0], look);
            // Four columns run from x 3.75 down to -3.75, and three rows from z -2.3 to 2.3. Index
            // 6 is column 2 of row 1, at x -1.25 and z 0. The division must stay a whole-number
            // one, or the rows would slant.
            tank.LocalPosition = new Vector3((1.5f - (index % 4)) * 2.5f, 0, ((index / 4) - 1) * 2.3f);
            (tank.LocalRotation, tank.LocalScale) = (Rotations.Euler(0, 50, 0), new Vector3(0.5f));
        }

        // Narrows the shared camera for good, so the places, which are framed for 45 degrees, have
        // to come before.
        camera.FieldOfView = 34;
        Aim(camera, yaw: 180, pitch: 40, distance: 11.8f, height: 0.2f);
        guide.Stop(bench, "looks");
        stage.Destroy();
    }

    /// <summary>
    /// Builds only the outer slots, which are all that can be seen, and applies the look to every
    /// part once the tank is on the stage.
    /// </summary>
    private static Node AddTank(Node stage, TankDesign design, Action<PartMaterialController> look)
    {
        var model = TankModel.Of(design);
        var parts = design.OuterSlots.Select(slot => model.MeshOf(slot).CreateNode(slot.Name));
        var tank = stage.AddChild(new Node(design.Name, parts));
        tank.AllBelow<PartMaterialController>().ToList().ForEach(look);
        return tank;
    }

    private static void Aim(Camera camera, float yaw, float pitch, float distance, float height = 1.3f)
    {
        // The rotation has to be set first, as Forward on the next line follows from it. Backing
        // away along it keeps the point at the given height above the origin in the middle of the
        // view.
        camera.Node.LocalRotation = Rotations.Euler(pitch, yaw, 0);
        camera.Node.LocalPosition = (Vector3.UnitY * height) - (camera.Node.Forward * distance);
    }

    /// <summary>
    /// Intensity and contrast trade places as a part wears: durability 0.8 gives 0.4 and 1.6, while
    /// 0.1 gives 1.8 and 0.2.
    /// </summary>
    private static void Rust(PartMaterialController part, float durability)
    {
        part.SetRustIntensity(2 * (1 - durability));
        part.SetRustContrast(2 * durability);
    }

    /// <summary>
    /// Paints are named after their design, so the name must be one that this design has; First
    /// throws otherwise.
    /// </summary>
    private static BasicPaint Paint(TankDesign design, string name) =>
        ModelManager.Instance.GetModels<BasicPaint>().First(paint => paint.name == $"{design.Name} {name}");
}
