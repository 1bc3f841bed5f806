namespace Gloam.Content;

/// <summary>The one piece of a weapon that moves as it works, drawn in place.</summary>
/// <param name="Pivot">A point on the axis that it turns about; for a slide, where a hand would pull it.</param>
/// <param name="Travel">How far it goes back, in metres.</param>
internal sealed record MovingPart(Mesh Mesh, MovingPart.Kind Action, Vector3 Pivot, float Travel = 0)
{
    public enum Kind
    {
        /// <summary>Snaps back with every shot: a pistol's slide or a charging handle.</summary>
        Slide,

        /// <summary>Is pulled back by the left hand after every shot.</summary>
        Pump,

        /// <summary>Is turned up and drawn back after every shot; its handle sticks out 0.05 to the right.</summary>
        Bolt,

        /// <summary>Turns a sixth of a circle about z with every shot: rotary barrels.</summary>
        Spin,

        /// <summary>Tips down about x for a reload, with the magazine in it: break-action barrels.</summary>
        Hinge,
    }
}
