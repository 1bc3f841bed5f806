/*
 * Draws a streak of limited length behind a projectile. OnStart fixes the origin once and adds the
 * line to the owner. OnLateFrame then moves both ends of the line each frame, from that origin and
 * the owner's current position.
 */
using Kestrow.Brasswick.Legacy;

namespace Gloam.Content;

/// <summary>The streak behind a bullet. The player's leave the camera, but are drawn as leaving the muzzle.</summary>
internal sealed class Tracer : Component
{
    private const float Length = 7;

    private static readonly Color Tail = Color.Hex(0xFF9A2E, alpha: 0.1f);
    private static readonly Color Head = Color.Hex(0xFFF0B8);

    private LineView _streak = null!;
    private Vector3 _origin;

    protected override void OnStart()
    {
        var shooter = Find<Projectile>()!.FromPlayer as Player;
        var weapon = shooter?.CharacterCore.GetInventory().GetEquipped();
        // Without a player, weapon or muzzle the streak starts from the projectile's own position.
        _origin = (weapon?.GetAttachmentManager()?.GetEquippedMuzzle()?.GetSocket() ?? Owner).Position;
        _streak = Owner.Add(new LineView { Width = 0.035f, Color = Tail, EndColor = Head, Additive = true });
    }

    protected override void OnLateFrame()
    {
        var head = Owner.Position;
        // The tail lies at most Length behind the head and never passes the origin: after 3 of
        // flight the streak is 3 long, after 20 it is 7.
        _streak.SetPoints(Maths.MoveTowards(head, _origin, Length), head);
    }
}
