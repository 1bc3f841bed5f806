namespace Gloam.Engine;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the picture is taken with: of the highest priority, the one switched on last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Roster<Camera>.Members)
            {
                if (!camera.IsOverlay && (main is null || camera.Priority >= main.Priority))
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 600;

    public LayerMask Layers { get; set; } = LayerMask.All;

    public int Priority { get; set; }

    /// <summary>Draws its layers over the main camera's picture, so that they never sink into it.</summary>
    public bool IsOverlay { get; set; }

    protected override void OnEnabled() => Roster<Camera>.Join(this);

    protected override void OnDisabled() => Roster<Camera>.Leave(this);
}
