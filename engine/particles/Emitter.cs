/*
 * Simulates one emitter's particles in arrays of fixed length, where the first Count slots hold
 * the living. Restart arms a run; Advance then moves the living, closes the gaps and adds the
 * births that Births works out from rate and burst. Draw passes the emitter itself on as a batch
 * source, and Fill turns the slots into matrices and colours. With Trails a particle is placed on
 * the canvas at birth and stays behind; without, it moves with the effect.
 */
using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>The live particles of one emitter.</summary>
internal sealed class Emitter(EmitterData data, Random random) : IBatchSource
{
    private const float PrewarmStep = 0.1f;
    private static readonly float[] AllRound = [0, 360];

    private readonly EffectFile.Emitter file = data.File;
    private readonly Particle[] particles = new Particle[data.Capacity];
    private readonly SKRect[] sources = new SKRect[data.Capacity];
    private readonly SKRotationScaleMatrix[] placements = new SKRotationScaleMatrix[data.Capacity];
    private readonly SKColor[] colors = new SKColor[data.Capacity];
    private Color tint;
    private float time;
    private float owed;
    private bool burstIsDue;

    public int Count { get; private set; }

    public bool IsEmitting { get; set; }

    public void Restart(Matrix3x2 space)
    {
        (IsEmitting, burstIsDue, time, owed) = (true, true, -file.Delay, 0);
        // Plays one longest life ahead, about 20 steps for a Life of [1, 2], unless the slots run
        // out first.
        for (var warmed = 0f; file.Prewarm && Count < data.Capacity && warmed < file.Life[^1]; warmed += PrewarmStep)
        {
            Advance(PrewarmStep, space, space.Translation);
        }
    }

    public void Clear() => Count = 0;

    /// <param name="space">From the effect's space to the canvas's.</param>
    /// <param name="cameFrom">The effect's place a frame ago; a trail is spread along the way from there.</param>
    public void Advance(float seconds, Matrix3x2 space, Vector2 cameFrom)
    {
        // The living close up in their order in one pass: a burst's particles tend to die in the same frame.
        var speedKept = MathF.Exp(-file.Drag * seconds);
        var living = 0;
        for (var i = 0; i < Count; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity * speedKept) + new Vector2(0, file.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Life)
            {
                // The index living never passes i, so this overwrites only slots that were already
                // read.
                particles[living++] = particle;
            }
        }

        Count = living;

        // Births has already deducted these from owed, so those that find no free slot are
        // dropped, not put off.
        var births = Math.Min(Births(seconds), data.Capacity - Count);
        for (var i = 1; i <= births; i++)
        {
            // Four births land at 1/4, 1/2, 3/4 and the end of the way, so none falls on the old
            // place.
            var origin = Vector2.Lerp(cameFrom, space.Translation, (float)i / births);
            particles[Count++] = NewParticle(file.Trails ? space with { Translation = origin } : Matrix3x2.Identity);
        }
    }

    public void Draw(Painter painter, Matrix3x2 spaceToPixels, Color color)
    {
        if (Count > 0)
        {
            (painter.Matrix, tint) = (file.Trails ? painter.View : spaceToPixels, color);
            // Fill is given no colour, so the tint must be in its field before this call.
            painter.DrawBatch(data.Picture, file.Size[^1], file.Glow, this);
        }
    }

    (SKRect[], SKRotationScaleMatrix[], SKColor[]) IBatchSource.Fill(Vector2 rasterSize)
    {
        // The pivot counts Y upwards and the raster downwards: 0.25 on a raster 64 high becomes
        // 48.
        var pivot = rasterSize * data.Picture.Pivot with { Y = 1 - data.Picture.Pivot.Y };
        Array.Fill(sources, SKRect.Create(rasterSize.X, rasterSize.Y));
        // The arrays go out at full length, so the slots past Count get a zero matrix, which
        // shrinks their sprites to nothing.
        Array.Clear(placements, Count, placements.Length - Count);
        for (var i = 0; i < Count; i++)
        {
            var particle = particles[i];
            var share = particle.Age / particle.Life;
            // Taking off the sine at birth makes the sway begin at 0, whatever the phase.
            var x =
                particle.Position.X + (file.Sway * (float.SinPi(particle.Phase + particle.Age) - float.SinPi(particle.Phase)));
            placements[i] = SKRotationScaleMatrix.CreateDegrees(
                particle.Size * data.SizeOverLife.At(share) / rasterSize.X,
                -(particle.Rotation + (particle.Spin * particle.Age)),
                x, -particle.Position.Y, pivot.X, pivot.Y);
            colors[i] = (particle.Color * tint * Color.White.WithAlpha(data.AlphaOverLife.At(share))).ToSkia();
        }

        return (sources, placements, colors);
    }

    private int Births(float seconds)
    {
        time += seconds;
        if (!IsEmitting || time < 0)
        {
            return 0;
        }

        // The fraction stays for the next call: 2.5 owed gives 2 births and keeps 0.5.
        owed += (burstIsDue ? file.Burst : 0) + (file.Rate * seconds);
        // Reaching the duration makes a loop's burst due in the next call, not this one. Without
        // Loop it ends the emitting, though this call's births still come.
        burstIsDue = time >= file.Duration;
        IsEmitting = file.Loop || !burstIsDue;
        time %= file.Duration;
        var births = (int)owed;
        owed -= births;
        return births;
    }

    private Particle NewParticle(Matrix3x2 space)
    {
        var direction = Draw(file.Direction ?? AllRound);
        var (sin, cos) = float.SinCosPi(direction / 180);
        var heading = new Vector2(cos, sin);
        return new Particle
        {
            Position = Vector2.Transform(new Vector2(Draw(file.X), Draw(file.Y)) + (heading * Draw(file.Radius)), space),
            Velocity = Vector2.TransformNormal(heading * Draw(file.Speed), space),
            Size = Draw(file.Size) * float.Hypot(space.M11, space.M12),
            Life = Draw(file.Life),
            Rotation = Draw(file.Rotation) + (file.FacesMotion ? direction : 0),
            Spin = Draw(file.Spin),
            Phase = random.NextSingle() * 2,
            Color = data.Colors[random.Next(data.Colors.Length)],
        };
    }

    /// <summary>
    /// An absent range gives 0; in a range of one number both ends are the same element.
    /// </summary>
    private float Draw(float[]? range) => range is null ? 0 : float.Lerp(range[0], range[^1], random.NextSingle());

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Size, float Age, float Life, float Rotation, float Spin, float Phase,
        Color Color);
}
