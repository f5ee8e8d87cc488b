namespace Glyphvale;

/// <summary>Help asked for from inside a level.</summary>
public static class VideoGuideManager
{
    /// <summary>A tap on a cell that carries an item: the help of the level being played, whatever the item.</summary>
    public static void CheckGuideWithItemEffect(ItemEffecType itemEffectType) =>
        HelpGuideManager.ShowBasePlayHelp(LevelManager.enterLevel, viewName: null);
}
