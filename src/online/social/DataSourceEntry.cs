namespace Glyphvale;

/// <summary>The player's choice between the local progress and the server's copy, for the home screen to read.</summary>
public sealed class DataSourceEntry
{
    public static DataSourceEntry Current { get; } = new();

    /// <summary>Null when nothing was chosen; true when the local copy was kept; false when the server's was taken.</summary>
    private bool? isLocalSelected;

    public bool? LocalSelected
    {
        get => isLocalSelected;
        set => isLocalSelected = value;
    }

    public int LocalLevel { get; private set; }

    public int ServerLevel { get; private set; }

    public void Reset(int localLevel, int serverLevel, bool? localSelected) =>
        (LocalLevel, ServerLevel, isLocalSelected) = (localLevel, serverLevel, localSelected);

    /// <summary>The home screen shows the imported level, so later wins are celebrated as usual.</summary>
    public void ForgetServerChoice() => LocalSelected = LocalSelected == false ? null : LocalSelected;
}
