namespace Glyphvale;

/// <summary>The save slot's record of how each level went, from which dynamic difficulty is derived.</summary>
public sealed class DynamicLevelDataFormat
{
    /// <summary>A property, as <see cref="ShouldSave"/> is, so that the file holds the two in this order without a sort.</summary>
    public Dictionary<int, LevelItem> levels { get; set; } = [];

    /// <summary>Whether the record changed since it was written. The file holds it last, and it is not read back.</summary>
    public bool ShouldSave { get; private set; }

    public void EnterLevel(int level) => Change(level).es++;

    public void FinishLevel(int level)
    {
        levels.TryAdd(level, new LevelItem { es = 1 });
        Change(level).fs++;
    }

    public void SetWordCount(int level, int count, bool isMax)
    {
        var record = Change(level);
        (record.ws, record.isWsMax) = (count, isMax);
    }

    public void SetErrorRateScale(int level, int scale, bool isMax)
    {
        var record = Change(level);
        (record.erScale, record.isErMax) = (scale, isMax);
    }

    /// <summary>A level without a record counts as won at the first entry, at the base difficulty.</summary>
    public LevelItem GetLevelRecord(int level) => levels.GetValueOrDefault(level)
        ?? new LevelItem { fs = 1, es = 1, ws = TableManager.TableWord.GetElementAt(level - 1)?.ShowWordCount ?? 0, erScale = 1 };

    public void FinishSave() => ShouldSave = false;

    private LevelItem Change(int level)
    {
        ShouldSave = true;
        levels.TryAdd(level, new LevelItem());
        return levels[level];
    }

    public sealed class LevelItem
    {
        /// <summary>Wins.</summary>
        public int fs;

        /// <summary>Entries.</summary>
        public int es;

        /// <summary>The number of answers in the last draw.</summary>
        public int ws;

        public bool isWsMax;

        /// <summary>The difficulty step of the last draw, from 1 to 5.</summary>
        public int erScale;

        public bool isErMax;
    }
}
