namespace Custom.Data.Table;

/// <summary>The volume of a clip that does not follow the sound setting.</summary>
public sealed class SoundsItemData : TableItemDataBase
{
    public override int PrimaryId => Id;

    public int Id { get; set; }

    /// <summary>The last part of the clip's resource path.</summary>
    public string Key { get; set; } = "";

    public float Value { get; set; }

    /// <summary>The music's volume while the clip plays; 0 leaves the music alone.</summary>
    public float BackgroundVolume { get; set; }
}
