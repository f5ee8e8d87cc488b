namespace Glyphvale;

/// <summary>The templates of the unfolding levels.</summary>
internal static class StepRefreshEffects
{
    [Template("Prefab/Effect/UI/EF_Glyphvale2_step_refresh")]
    private static void Emblem(Node root) => root.WithSkeleton("Kinds/StepRefresh");
}
