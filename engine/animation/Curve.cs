using System.Globalization;

namespace Glyphvale.Engine;

/// <summary>
/// A number over time, written as keys: "0:0, 0.3:1.2 OutQuad, 0.5:1". The ease after a key shapes the way to it.
/// Before the first key and after the last, the value holds.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value, Ease Ease)[] keys;

    public Curve(string text, Ease defaultEase = Ease.InOutSine) =>
        keys = [.. Keys(text).Select(key => ReadKey(key.Time, key.Value, defaultEase))];

    public float EndTime => keys[^1].Time;

    public float At(float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            var (end, value, ease) = keys[i];
            if (time < end)
            {
                return i == 0
                    ? value
                    : float.Lerp(keys[i - 1].Value, value, ease.At((time - keys[i - 1].Time) / (end - keys[i - 1].Time)));
            }
        }

        return keys[^1].Value;
    }

    /// <summary>Splits "time:value, time:value" whatever the values are.</summary>
    internal static (float Time, string Value)[] Keys(string text)
    {
        var keys = text.Split(',').Select(key => key.Split(':', StringSplitOptions.TrimEntries) is [var time, var value]
            ? (Time: Number(time), Value: value)
            : throw new FormatException($"\"{key.Trim()}\" is not time:value.")).ToArray();
        return keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time)
            ? keys
            : throw new FormatException($"The keys of \"{text}\" are out of order.");
    }

    private static (float, float, Ease) ReadKey(float time, string text, Ease defaultEase) => text.Split(' ') switch
    {
        [var value] => (time, Number(value), defaultEase),
        [var value, var name] when Enum.TryParse<Ease>(name, out var ease) => (time, Number(value), ease),
        _ => throw new FormatException($"\"{text}\" is not a number with an optional ease."),
    };

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
