/*
 * Registers a looping animator for each listed face, whose frames are loaded only when the
 * catalogue runs the factory.
 */
namespace Gloam.Content;

/// <summary>The animations of the faces that move. Each opens on its still picture.</summary>
internal static class GloamerFaces
{
    private const int FrameCount = 4;

    private static readonly (int Id, float LoopSeconds)[] Animated =
        [(4, 0.4f), (9, 0.5f), (14, 0.36f), (19, 0.7f), (24, 0.4f), (31, 1.6f)];

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (id, seconds) in Animated)
        {
            catalog.Add(
                $"{ResourcePaths.GloamerAnimators}Face_{id}",
                () => AnimatorController.Playing(AnimationClip.Loop(seconds).Frames(FramesOf(id))));
        }
    }

    /// <summary>
    /// Frame 0 is the still picture itself and the rest have their own folder: face 4 gives
    /// gloamers/face_4, then gloamers/frames/face_4_1 to face_4_3.
    /// </summary>
    private static IEnumerable<Sprite> FramesOf(int id) => Enumerable.Range(0, FrameCount)
        .Select(frame => frame == 0 ? $"gloamers/face_{id}" : $"gloamers/frames/face_{id}_{frame}")
        .Select(Assets.Load<Sprite>);
}
