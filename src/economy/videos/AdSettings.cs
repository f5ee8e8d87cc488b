namespace Glyphvale;

/// <summary>The game's ids at the ad network: its own, and one ad unit for each place that offers a video.</summary>
public sealed record AdSettings
{
    public string AppId { get; init; } = "glyphvale";

    public string MainPanelUnitId { get; init; } = "glyphvale-home-coins";

    public string ShopUnitId { get; init; } = "glyphvale-shop-coins";

    public string LevelEnterUnitId { get; init; } = "glyphvale-level-prop";

    public string TurntableUnitId { get; init; } = "glyphvale-wheel-spin";

    public string LevelReviveUnitId { get; init; } = "glyphvale-revive-moves";

    public string UnitIdOf(AdUnitType type) => type switch
    {
        AdUnitType.MainPanel => MainPanelUnitId,
        AdUnitType.Shop => ShopUnitId,
        AdUnitType.LevelEnter => LevelEnterUnitId,
        AdUnitType.Turntable => TurntableUnitId,
        AdUnitType.LevelRevive => LevelReviveUnitId,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such place offers a video."),
    };
}
