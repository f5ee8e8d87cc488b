using Glyphvale;

namespace Custom.Data.Table;

/// <summary>A tutorial, and when it starts.</summary>
public sealed class GuideItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    public int Id { get; set; }

    public int UnlockLevel { get; set; }

    /// <summary>Whether it starts by itself while <see cref="UnlockLevel"/> is played.</summary>
    public bool InLevel { get; set; }

    /// <summary>Whether it may start again once completed.</summary>
    public bool Repeated { get; set; }

    public GuideType Type { get; set; }

    /// <summary>What it teaches within its type: a prop, a level kind, a goal, a boss or a <see cref="GuideMiscEnum"/>.</summary>
    public int Param { get; set; }

    /// <summary>The name of its step text.</summary>
    public string Tag { get; set; } = "";
}
