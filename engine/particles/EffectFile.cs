namespace Glyphvale.Engine;

/// <summary>A file of content/effects, as it is written. Lengths are canvas units, angles are degrees.</summary>
/// <param name="Scale">The node scale at which the effect has the size that is written here.</param>
/// <param name="Emitters">In drawing order, back to front.</param>
internal sealed record EffectFile(string Sheet, EffectFile.Emitter[] Emitters, float Scale = 1)
{
    /// <summary>An array is one value, or the least and the most that a particle may draw.</summary>
    /// <param name="Burst">Particles at the start, and at each loop.</param>
    /// <param name="Rate">Particles a second, for <paramref name="Duration"/> seconds after <paramref name="Delay"/>.</param>
    /// <param name="Prewarm">It begins as if it had been playing for a lifetime.</param>
    /// <param name="Radius">How far along its direction a particle is born.</param>
    /// <param name="Gravity">Acceleration upwards; negative falls.</param>
    /// <param name="Drag">How fast speed dies away, per second.</param>
    /// <param name="Sway">How far a particle drifts from side to side.</param>
    /// <param name="Size">The picture's width.</param>
    /// <param name="SizeOverLife">
    /// A <see cref="Curve"/> from 0 at birth to 1 at death, as is <paramref name="AlphaOverLife"/>.
    /// </param>
    /// <param name="FacesMotion">The picture's right-hand side points along its direction.</param>
    /// <param name="Trails">Particles stay where they were born when the node moves on.</param>
    internal sealed record Emitter(
        string Picture,
        float[] Life,
        float[] Size,
        int Burst = 0,
        float Rate = 0,
        float Duration = 1,
        float Delay = 0,
        bool Loop = false,
        bool Prewarm = false,
        float[]? X = null,
        float[]? Y = null,
        float[]? Radius = null,
        float[]? Direction = null,
        float[]? Speed = null,
        float Gravity = 0,
        float Drag = 0,
        float Sway = 0,
        float[]? Rotation = null,
        float[]? Spin = null,
        string SizeOverLife = "0:1",
        string AlphaOverLife = "0.6:1, 1:0",
        string[]? Colors = null,
        bool Glow = false,
        bool FacesMotion = false,
        bool Trails = false);
}
