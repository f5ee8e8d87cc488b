namespace Glyphvale;

/// <summary>What every boss figure's template is made of: its skeleton, the bone that its effects ride on, and its animator.</summary>
internal static class BossFigure
{
    /// <summary>Where the daily boss's win screen puts a figure to die, unless its template says otherwise.</summary>
    private static readonly Vector2 DiePosition = new(0, -260);

    extension(Node root)
    {
        /// <param name="name">The figure's skeleton, under Bosses.</param>
        /// <param name="anchor">The bone where its ready effect shows and its attacks start.</param>
        /// <param name="readyEffect">A particle effect, made at scale 100, that shows while it is about to strike.</param>
        /// <param name="scale">Evens out the figures' sizes in the fight, beside the scale that the fight's screen gives all.</param>
        /// <param name="bornPosition">Where a game screen puts it, if not where it puts the others.</param>
        public DailyBossSkeletonAnimator AddBossFigure(
            string name, string anchor, string readyEffect, float scale = 1, Vector2? bornPosition = null)
        {
            var skeleton = root.AddSkeleton("Bosses/" + name).Scaled(scale);
            skeleton.Node.AddChild(anchor).Add(new BoneFollower { Bone = anchor });
            return root.Add(new DailyBossSkeletonAnimator
            {
                skeletonGraphic = skeleton,
                BornPosition = bornPosition ?? DailyBossAnimationPlayer.StandardBornPosition,
                DiePosition = DiePosition,
                readyAttackEffectPrefab = new Template(readyEffect, effect => effect.WithParticles(readyEffect, scale: 100)),
            });
        }
    }
}
