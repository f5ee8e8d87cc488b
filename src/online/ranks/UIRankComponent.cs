namespace Glyphvale;

/// <summary>A level's ranking. There is no server to ask yet, so it shows nothing.</summary>
public sealed class UIRankComponent : Component
{
    /// <param name="includeSelf">Whether the player is listed among the others.</param>
    public static UIRankComponent AddTo(Node parent, bool includeSelf) => parent.AddChild("Ranking").Add<UIRankComponent>();

    public void SetData(int level)
    {
    }
}
