namespace Sarnoth.Tools.Physics;

/// <summary>Finds the colliders near a point.</summary>
public static class PhysicsTools
{
    public static Collider[] CheckTrigger(Vector3 point, float radius) =>
        CheckTrigger(point, radius, LayerMask.All, "");

    /// <summary>The colliders that overlap a sphere and carry a tag; the empty tag matches all.</summary>
    public static Collider[] CheckTrigger(Vector3 point, float radius, LayerMask mask, string tag)
    {
        var found = PerWorld<Buffer>.Value;
        CheckTrigger(point, radius, mask, tag, found);
        return [.. found];
    }

    /// <summary>The same search into a list of the caller's, for those who ask too often to allocate.</summary>
    public static void CheckTrigger(Vector3 point, float radius, LayerMask mask, string tag, List<Collider> found)
    {
        found.Clear();
        PhysicsWorld.OverlapSphere(point, radius, mask, found);
        if (tag.Length == 0)
            return;
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (found[i].Tag != tag)
                found.RemoveAt(i);
        }
    }

    private sealed class Buffer : List<Collider>;
}
