/*
 * Checks an emitter's ranges and times once, so that Emitter can index the ranges and divide by
 * life and duration without checks of its own, and resolves the picture, curves and colours.
 */
namespace Glyphvale.Engine;

/// <summary>An emitter's source with its picture, curves and colours looked up.</summary>
internal sealed class EmitterData
{
    public EmitterData(EffectFile.Emitter file, SpriteSheet sheet)
    {
        float[]?[] ranges =
            [file.Life, file.Size, file.X, file.Y, file.Radius, file.Direction, file.Speed, file.Rotation, file.Spin];
        // An absent range passes, since Emitter reads it as 0 or, for the direction, as the full
        // circle.
        if (ranges.Any(range => range is { Length: not (1 or 2) }) || file.Life.Min() <= 0 || file.Duration <= 0)
        {
            throw new FormatException(
                $"The emitter of \"{file.Picture}\" needs ranges of one or two numbers, and times above 0.");
        }

        File = file;
        Picture = sheet[file.Picture];
        SizeOverLife = new Curve(file.SizeOverLife, Ease.Linear);
        AlphaOverLife = new Curve(file.AlphaOverLife, Ease.Linear);
        Colors = [.. (file.Colors ?? ["#FFF"]).Select(text => Color.TryParse(text, out var color)
            ? color
            : throw new FormatException($"\"{text}\" is not a colour."))];
        // With Loop, a Life up to 2.5 and a Duration of 1, ceil(2.5) + 1 = 4 bursts can overlap; a
        // Burst of 10 and a Rate of 8 then give 40 + 20 + 1 = 61 slots.
        var burstsAlive = file.Loop ? (int)MathF.Ceiling(file.Life.Max() / file.Duration) + 1 : 1;
        Capacity = (file.Burst * burstsAlive) + (int)MathF.Ceiling(file.Rate * file.Life.Max()) + 1;
    }

    public EffectFile.Emitter File { get; }

    public Sprite Picture { get; }

    public Curve SizeOverLife { get; }

    public Curve AlphaOverLife { get; }

    public Color[] Colors { get; }

    /// <summary>The most particles that can be alive at once.</summary>
    public int Capacity { get; }
}
