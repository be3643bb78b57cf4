/*
 * Throws stars in evenly spaced directions, with random size, shade, reach, spin and lifetime.
 * Each star is a child of the given node and is destroyed when its own tween ends.
 */
namespace Rivetmoor.Content.Store;

/// <summary>A handful of stars thrown from the middle of a node, which fall and fade.</summary>
internal static class Sparkles
{
    private const float Fall = 0.3f;

    public static void Throw(Node from, Color color, int count, float reach)
    {
        var chance = Rng.Cosmetic;
        for (int index = 0; index < count; index++)
        {
            var star = from.AddChild(Icon("star-filled", chance.Range(14f, 36f)).Tint(color.Lighter(chance.Value * 0.8f)));
            var (sin, cos) = float.SinCosPi(2f * index / count);
            var flight = new Vector2(cos, sin) * reach * chance.Range(0.55f, 1f);
            float spin = chance.Range(-360f, 360f);
            Tween.Between(star, 0, 1, chance.Range(0.7f, 1.2f), age =>
            {
                // The flight slows down while the fall grows with the square of the age: at a
                // reach of 420, a star ends 0.3 * 420 = 126 below where its flight alone would
                // take it.
                star.Rect.Position = (flight * Ease.OutCubic.Apply(age)) - (Vector2.UnitY * reach * Fall * age * age);
                star.Rect.Rotation = spin * age;
                star.Get<Picture>().Alpha = 1 - (age * age);
            }).Eased(Ease.Linear).OnComplete(star.Destroy);
        }
    }
}
