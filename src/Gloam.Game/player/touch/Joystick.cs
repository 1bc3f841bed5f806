namespace Gloam;

/// <summary>The stick's knob, which turns a finger's offset into two virtual axes.</summary>
public sealed class Joystick : Component
{
    public const string HorizontalAxis = "Horizontal";
    public const string VerticalAxis = "Vertical";

    internal int MovementRange = 100;
    internal AxisOption axesToUse = AxisOption.Both;
    internal string horizontalAxisName = HorizontalAxis;
    internal string verticalAxisName = VerticalAxis;
    internal Vector3 _minLimit = new(-1, -1, 0);
    internal Vector3 _maxLimit = new(1, 1, 0);
    internal Vector2 m_StartPos;

    private bool m_UseX;
    private bool m_UseY;
    private VirtualAxis? m_HorizontalVirtualAxis;
    private VirtualAxis? m_VerticalVirtualAxis;
    private Vector2 _stickPosition;
    private UiRect _knob = null!;

    /// <summary>The directions in which a knob moves.</summary>
    public enum AxisOption
    {
        Both,
        OnlyHorizontal,
        OnlyVertical,
    }

    /// <summary>The tilt of the movement stick, at most 1 long.</summary>
    public static Vector2 ReadAxes() => new(VirtualAxes.Read(HorizontalAxis), VirtualAxes.Read(VerticalAxis));

    public void ResetAxis() => UpdateVirtualAxes(m_StartPos);

    /// <summary>Sets the axes for a knob at the given screen position.</summary>
    public void UpdateVirtualAxes(Vector2 position)
    {
        var tilt = (position - m_StartPos) / MovementRange;
        m_HorizontalVirtualAxis?.Value = tilt.X;
        m_VerticalVirtualAxis?.Value = tilt.Y;
    }

    protected override void OnCreate()
    {
        _knob = Find<UiRect>()!;
        CreateVirtualAxes();
    }

    protected override void OnFrame()
    {
        var stick = PlayerJoystick.Instance;
        _stickPosition = Vector2.Zero;
        if (stick.IsActive)
        {
            var offset = Vector2.Truncate(stick.CurrentTouchPoint - m_StartPos);
            var used = new Vector2(m_UseX ? offset.X : 0, m_UseY ? offset.Y : 0);
            _stickPosition = used.Capped(MovementRange);
        }

        _knob.ScreenPosition = m_StartPos + _stickPosition;
        UpdateVirtualAxes(m_StartPos + _stickPosition);
    }

    // The axes outlive the scene, and nobody would be left to let go of them.
    protected override void OnDestroy() => ResetAxis();

    private void CreateVirtualAxes()
    {
        m_UseX = axesToUse is AxisOption.Both or AxisOption.OnlyHorizontal;
        m_UseY = axesToUse is AxisOption.Both or AxisOption.OnlyVertical;
        if (m_UseX)
            m_HorizontalVirtualAxis = VirtualAxes.Register(horizontalAxisName);
        if (m_UseY)
            m_VerticalVirtualAxis = VirtualAxes.Register(verticalAxisName);
    }
}
