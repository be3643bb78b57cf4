/*
 * Holds the shared paint colours as 0xRRGGBB numbers, so Red, 0xB8402F, is B8 red, 40 green and 2F
 * blue. They stay plain constants, which lets Finishes use one as a default argument; Finishes.Of
 * turns them into a Color.
 */
namespace Rivetmoor.Content.Places;

/// <summary>The colours that the places are painted in.</summary>
public static class Palette
{
    public const uint Iron = 0x3A3E44;
    public const uint Steel = 0x9AA2AA;
    public const uint Girder = 0x46606B;
    public const uint MachineGreen = 0x5E8572;
    public const uint Red = 0xB8402F;
    public const uint Amber = 0xE8A62E;
    public const uint Blue = 0x3D6C96;
    public const uint Olive = 0x6E7650;
    public const uint Cream = 0xE6DCC0;
    public const uint Soot = 0x202224;
    public const uint Rust = 0x84502F;
    public const uint Pine = 0xC29C68;
    public const uint Oak = 0x8E6843;
    public const uint Cardboard = 0xB08E60;
    public const uint Concrete = 0x9A968C;
    public const uint Bulb = 0xFFF0C8;
}
