namespace Glyphvale;

/// <summary>An effect that idles once it has appeared.</summary>
public sealed class PlayEffectAppearAnimation : PlayEffectAnimation
{
    protected override void HandleAnimComplete(TrackEntry entry)
    {
        if (entry.Name is "born" or "icon_born")
        {
            SetAnimation("idle", loop: true);
        }

        base.HandleAnimComplete(entry);
    }
}
