namespace Gloam.Workshop;

/// <summary>Works the stick, the look zone and the fire button, wherever on the screen they are.</summary>
internal static class Thumbs
{
    private static readonly Vector2 StickRest = new(200, 200);

    private static GameWindow Hud => Interface.Instance.Windows.Game;

    /// <summary>Holds the stick at a tilt of up to 1; it takes effect in the next frame.</summary>
    public static void Tilt(float x, float y)
    {
        var stick = PlayerJoystick.Instance;
        int travel = stick.FindInChildren<Joystick>(includeInactive: true)!.MovementRange;
        stick.OnTouchDown(new PointerEvent(0, StickRest));
        stick.OnTouchContinue(new PointerEvent(0, StickRest + new Vector2(x, y) * travel));
    }

    public static void ReleaseStick() => PlayerJoystick.Instance.OnTouchUp(default);

    /// <summary>Drags the look finger by so many pixels in the next frame, and leaves it down.</summary>
    public static void Look(float x, float y) =>
        LookZone.Instance.OnTouchDown(new PointerEvent(1, Hud._attackButton.ScreenPosition, new(x, y)));

    public static void HoldFire()
    {
        Look(0, 0);
        Hud.PlayerAttack();
    }

    public static void ReleaseFire() => LookZone.Instance.OnTouchUp(default);
}
