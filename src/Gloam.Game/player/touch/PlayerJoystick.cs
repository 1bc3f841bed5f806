namespace Gloam;

/// <summary>The area of the screen where a finger summons the movement stick.</summary>
public sealed class PlayerJoystick : Singleton<PlayerJoystick>
{
    internal SceneObject _joystickRoot = null!;
    internal SceneObject _zoneRoot = null!;

    private UiRect _zoneTransform = null!;
    private Joystick _myHandle = null!;

    /// <summary>The match-wide switch for player input.</summary>
    public bool Interactive { get; set; }

    public Vector2 CurrentTouchPoint { get; private set; }

    /// <summary>Whether the stick is shown. It hides the component's own flag, which is of no use here.</summary>
    public new bool IsActive => _joystickRoot.Active;

    /// <summary>Only new touches are refused: a finger that is already down keeps working.</summary>
    public bool AcceptsTouches => Interactive && Interface.Instance.GameStatus != Interface.StatusOfGame.RoundEnd;

    public void OnTouchDown(PointerEvent pointer)
    {
        if (!AcceptsTouches)
            return;

        _zoneTransform.ScreenPosition = pointer.Position;
        _myHandle.m_StartPos = pointer.Position;
        CurrentTouchPoint = pointer.Position;
        _joystickRoot.Active = true;
    }

    public void OnTouchContinue(PointerEvent pointer) => CurrentTouchPoint = pointer.Position;

    public void OnTouchUp(PointerEvent pointer)
    {
        _joystickRoot.Active = false;
        _joystickRoot.Children[0].Find<UiRect>()!.AnchoredPosition = Vector2.Zero;
        _myHandle.ResetAxis();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _zoneTransform = _zoneRoot.Find<UiRect>()!;
        _myHandle = FindInChildren<Joystick>(includeInactive: true)!;
    }

    protected override void OnStart() => _joystickRoot.Active = false;
}
