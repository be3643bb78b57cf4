using Rivetmoor.Content.Materials;
using Rivetmoor.Content.Paints;
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;
using Rivetmoor.Materials;

namespace Rivetmoor.Content.Tanks;

/// <summary>What the part shader does to a surface, done simply for the pictures: livery or paint, and rust over it.</summary>
internal static class PictureFinishes
{
    /// <summary>A livery is dull, which suits a lit hall; on a dark card it would be lost.</summary>
    private const float LiveryBrightness = 1.2f;

    /// <summary>For the same reason, how far rubber and iron are lightened.</summary>
    private const float Lift = 0.07f;
    private const float GrimeTilesPerMetre = 0.3f;
    private const float PaintTilesPerMetre = 0.2f;

    private static readonly Color _stain = Color.Hex(0x8A5A30);
    private static readonly Color _freshRust = Color.Hex(0xB8642C);
    private static readonly Color _oldRust = Color.Hex(0x60301A);

    /// <summary>The finish at each texture coordinate, in the tank's own livery unless a paint is given.</summary>
    public static Func<Vector2, PortraitFinish> Sound(TankSurface surface, TankDesign design, Pattern? paint = null)
    {
        var material = TankMaterials.Create(surface);
        var color = material.GetColor("_Color").Lighter(surface == TankSurface.Shadow ? 0 : Lift);
        var bare = new PortraitFinish(color, material.GetFloat("_Roughness"), material.GetFloat(PartProperties.Metallic));
        var target = (PaintingTarget)material.GetFloat(PartProperties.PaintingTarget);
        if (target == PaintingTarget.None)
        {
            return _ => bare;
        }

        var coat = target == TankMaterials.WheelTarget ? paint?.BaseCoat : paint?.Texture;
        return uv => bare with { Color = coat is null ? Livery(design, uv) : Sample(coat, uv * PaintTilesPerMetre) };
    }

    /// <param name="surface">What rusts.</param>
    /// <param name="design">Whose livery it wears.</param>
    /// <param name="tileMetres">The patches grow with it, so that a hull and a battery each get a few.</param>
    public static Func<Vector2, PortraitFinish> Rusty(TankSurface surface, TankDesign design, float tileMetres)
    {
        var sound = Sound(surface, design);
        float rusts = surface switch
        {
            TankSurface.Shadow or TankSurface.Glass or TankSurface.Lamp => 0,
            TankSurface.Rubber or TankSurface.Canvas or TankSurface.Wood => 0.4f,
            _ => 1,
        };
        return uv =>
        {
            var (under, mix) = (sound(uv), Sample(PlateTextures.Mix, uv / tileMetres));
            float depth = mix.G + ((mix.B - 0.5f) * 0.2f) - 0.525f;
            float cover = Maths.SmoothStep(0, 0.03f, depth) * rusts;
            var stained = Color.Lerp(under.Color, _stain, Maths.SmoothStep(-0.12f, 0.02f, depth) * 0.5f * rusts);
            var rust = Color.Lerp(_freshRust, _oldRust, Maths.SmoothStep(0.02f, 0.16f, depth));
            return new(Color.Lerp(stained, rust, cover), float.Lerp(under.Roughness, 1, cover), under.Metal * (1 - cover));
        };
    }

    private static Color Livery(TankDesign design, Vector2 uv) =>
        design.Livery * (LiveryBrightness * (0.7f + (0.6f * Sample(PlateTextures.Mix, uv * GrimeTilesPerMetre).R)));

    private static Color Sample(Texture texture, Vector2 uv)
    {
        var tile = uv - Vector2.Round(uv, MidpointRounding.ToNegativeInfinity);
        var (x, y) = ((int)(tile.X * (texture.Width - 1)), (int)(tile.Y * (texture.Height - 1)));
        return texture.Pixels[(y * texture.Width) + x].ToColor();
    }
}
