/*
 * Stopped and Paused both fade a playback out, but only Stopped then lets the mixer drop it.
 */
namespace Glyphvale.Engine;

internal enum PlaybackState
{
    /// <summary>
    /// Being zero, it is a new source's state.
    /// </summary>
    Stopped,
    Playing,
    Paused,
}
