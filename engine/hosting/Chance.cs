namespace Glyphvale.Engine;

/// <summary>The current stage's random generator, for the main thread.</summary>
public static class Chance
{
    public static void Seed(int seed) => Stage.Current.Random = new Random(seed);

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when they meet.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Stage.Current.Random.NextSingle());

    /// <summary>A point of the disc of radius 1, each as likely as any other.</summary>
    public static Vector2 InUnitDisc()
    {
        var (sin, cos) = float.SinCosPi(Range(0f, 2f));
        return new Vector2(cos, sin) * MathF.Sqrt(Range(0f, 1f));
    }
}
