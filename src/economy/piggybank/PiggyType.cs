namespace Glyphvale;

public enum PiggyType
{
    Pink = 0,

    /// <summary>The look of a full piggy bank.</summary>
    Gold = 1,
}
