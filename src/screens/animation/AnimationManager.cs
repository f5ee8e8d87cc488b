/*
 * Makes the most recently created instance reachable through a static property, so that callers
 * can ask it where stars take off.
 */
namespace Glyphvale;

/// <summary>Knows where flying stars set out from.</summary>
public sealed class AnimationManager : Component
{
    public static AnimationManager? Instance { get; private set; }

    public IReadOnlyList<Node> flyStarOrigins { get; init; } = [];

    /// <summary>As world points.</summary>
    public Vector2[] GetFlyStarOrigins() => [.. flyStarOrigins.Select(origin => origin.Position)];

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Only the registered instance clears the property, so a late destroy leaves a newer one in
    /// place.
    /// </summary>
    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;
}
