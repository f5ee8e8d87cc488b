namespace Glyphvale;

/// <summary>The compliments for words found in a row. So far it only names their effects.</summary>
public sealed class ComboHitUI : Component
{
    private static readonly string[] Compliments = ["Good", "Great", "Excellent", "Outstanding", "Amazing", "Unbelieveable"];

    /// <summary>The effect of a combo level, counted from 1; the empty path for a level that has none.</summary>
    public static string GetComboEffName(int combo) =>
        Compliments.ElementAtOrDefault(combo - 1) is { } name ? "Prefab/Effect/UI/Combo/EF_Glyphvale2_combohit_" + name : "";
}
