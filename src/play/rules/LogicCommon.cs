using System.Globalization;

namespace Glyphvale;

/// <summary>Colours, arithmetic and table readers that the level, its kinds and the board share.</summary>
public static class LogicCommon
{
    public static readonly Color RightColor = Color.Hex(0x47AD4A);
    public static readonly Color WrongColor = Color.Hex(0xDF4A46);
    public static readonly Color BonusColor = Color.Hex(0x2291AD);
    public static readonly Color BonusNewColor = Color.Hex(0xFF9B3A);
    public static readonly Color ExistColor = Color.Hex(0xFF9B39);

    private const char ConfigSeparator = ':';

    /// <summary>The points for winning in <paramref name="t"/> seconds, which fall in five straight spans to nothing.</summary>
    public static int CalcTimeScore(int wordCount, int letterCount, float t)
    {
        var perLetter = ConfigLoaderUtils.Get<Tuple5<float>>(ConfigEnum.TIME_RATIO);
        var perWord = ConfigLoaderUtils.Get<Tuple5<float>>(ConfigEnum.INTEGRATE_RATIO);
        float[] times = [0, perLetter.field1, perLetter.field2, perLetter.field3, perLetter.field4, perLetter.field5];
        float[] points = [perWord.field1, perWord.field2, perWord.field3, perWord.field4, perWord.field5, 0];

        var milliseconds = t * TimeSpan.MillisecondsPerSecond;
        for (var span = 1; span < times.Length; span++)
        {
            var (begin, end) = (times[span - 1] * letterCount, times[span] * letterCount);
            if (begin < milliseconds && milliseconds <= end)
            {
                var (from, to) = (points[span - 1] * wordCount, points[span] * wordCount);
                return (int)(from - ((milliseconds - begin) * (from - to) / (end - begin)));
            }
        }

        return 0;
    }

    /// <summary>The control point of a curved flight: the midpoint, moved to the left of the flight's direction.</summary>
    public static Vector2 GetMiddlePoint(Vector2 begin, Vector2 end, float delta)
    {
        var flight = end - begin;
        var left = flight == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new Vector2(-flight.Y, flight.X));
        return ((begin + end) / 2) + (left * delta);
    }

    /// <summary>The first of the words, other than the given one, that runs through a cell.</summary>
    public static Word? FindWordByCrossCell(Cell cell, Word word, List<Word> words) =>
        words.Find(other => other != word && other.ContainCell(cell));

    /// <summary>The template of a fragment's pieces, below "Prefab/".</summary>
    public static string GetFragmentSpriteName(int id) => id switch
    {
        2 => "FragmentImg1",
        3 => "FragmentImg2",
        _ => "FragmentImg",
    };

    public static int GetBuffAddStepCount(string playConfig) => Whole(playConfig);

    public static int GetStepRefreshInitShowCount(string playConfig) => Whole(playConfig);

    public static int GetFrozenItemNeedCount(string playConfig) => Whole(playConfig);

    public static int GetCutConnectItemNeedCount(string playConfig) => Whole(playConfig);

    public static int GetDanamicMergeItemNeedCount(string playConfig) => Whole(playConfig);

    /// <summary>The least and the greatest share of the grid's cells that a path may cover.</summary>
    public static Tuple2<float> GetMapCellNeedCount(string playConfig)
    {
        var shares = Array.ConvertAll(playConfig.Split(ConfigSeparator), part => float.Parse(part, CultureInfo.InvariantCulture));
        return new Tuple2<float>(shares[0], shares[1]);
    }

    public static char GetDiturbLetter(string playConfig) => char.Parse(playConfig.Split(ConfigSeparator)[0]);

    public static int GetDisturbItemNeedCount(string playConfig) => Whole(playConfig.Split(ConfigSeparator)[1]);

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
