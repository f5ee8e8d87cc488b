namespace Custom.Data.Table;

public static class TableExtension
{
    /// <summary>A level's moves for each answer at a difficulty step. Any step but 1 to 4 counts as the hardest.</summary>
    public static float GetErrorRateByScale(this WordItemData cfgData, int scale) => scale switch
    {
        1 => cfgData.ErrorRate1,
        2 => cfgData.ErrorRate2,
        3 => cfgData.ErrorRate3,
        4 => cfgData.ErrorRate4,
        _ => cfgData.ErrorRate5,
    };
}
