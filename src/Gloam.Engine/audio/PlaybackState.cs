/*
 * Playback.End leaves Playing once per Begin, for whichever end comes first.
 */
namespace Gloam.Engine;

internal enum PlaybackState
{
    Playing,
    Finished,
    Stopped,
}
