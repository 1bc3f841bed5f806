namespace Gloam.Desktop;

/// <summary>A finger that a key or the mouse puts on the screen.</summary>
/// <param name="number">Below <see cref="InputEvent.Mouse"/>, where no real finger is numbered.</param>
internal sealed class VirtualFinger(int number)
{
    public bool IsDown { get; private set; }

    /// <summary>Where it was put down.</summary>
    public Vector2 Point { get; private set; }

    public void Press(Vector2 point)
    {
        (IsDown, Point) = (true, point);
        Input.Send(InputEvent.PointerDown(point, number));
    }

    public void Move(Vector2 to, Vector2? delta = null) => Input.Send(InputEvent.PointerMove(to, number, delta));

    /// <summary>Lifts it without a click, so that it sets off nothing that has come to lie under it.</summary>
    public void Lift()
    {
        if (IsDown)
            Input.Send(InputEvent.PointerCancel(number));
        IsDown = false;
    }
}
