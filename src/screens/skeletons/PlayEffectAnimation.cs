namespace Glyphvale;

/// <summary>The player of a skeletal effect's template.</summary>
public class PlayEffectAnimation : SkeletonAnimationPlayer;
