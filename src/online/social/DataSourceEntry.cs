namespace Glyphvale;

/// <summary>The player's choice between the local progress and the server's copy. No screen offers that choice yet.</summary>
public sealed class DataSourceEntry
{
    public static DataSourceEntry Current { get; } = new();

    /// <summary>False when the server's copy was taken; null when nothing was chosen.</summary>
    public bool? LocalSelected { get; set; }

    /// <summary>The home screen shows the imported level, so later wins are celebrated as usual.</summary>
    public void ForgetServerChoice() => LocalSelected = LocalSelected == false ? null : LocalSelected;
}
