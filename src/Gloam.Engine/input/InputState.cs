/*
 * Events wait in Queue until Step applies them in order of arrival, updating the state that Input
 * reads and steering the world's UiRouter. Pressed and the two pointer flags last from one Step to
 * the next, while Held and PointerPosition carry over. EndOfEvents closes each Step, even one
 * without events.
 */
namespace Gloam.Engine;

/// <summary>Works off a frame's input events and hands them to the interface.</summary>
internal sealed class InputState
{
    public Queue<InputEvent> Queue { get; } = [];
    public HashSet<Key> Held { get; } = [];
    public HashSet<Key> Pressed { get; } = [];
    public Vector2 PointerPosition { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public Func<string?>? ReadClipboard { get; set; }

    public void Step()
    {
        Pressed.Clear();
        PointerPressed = false;
        PointerReleased = false;

        // What a handler sends belongs to the next frame.
        var router = UiRouter.Current;
        // The fixed count also keeps a handler that answers each event with another from looping
        // forever.
        for (var waiting = Queue.Count; waiting > 0; waiting--)
        {
            // The event is already dequeued when its handler throws, so only that one is lost.
            try
            {
                Apply(Queue.Dequeue(), router);
            }
            catch (Exception exception)
            {
                GameLog.Error(exception);
            }
        }
        router.EndOfEvents();
    }

    private void Apply(in InputEvent input, UiRouter router)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerDown:
                PointerPosition = input.Position;
                PointerPressed = true;
                router.Press(input.Finger, input.Position);
                break;
            case InputEventKind.PointerMove:
                PointerPosition = input.Position;
                router.Move(input.Finger, input.Position, input.Delta);
                break;
            case InputEventKind.PointerUp:
                PointerPosition = input.Position;
                PointerReleased = true;
                router.Lift(input.Finger, input.Position);
                break;
            // PointerPosition stays, since a cancel carries no position.
            case InputEventKind.PointerCancel:
                PointerReleased = true;
                router.Cancel(input.Finger);
                break;
            case InputEventKind.Wheel:
                router.Wheel(input.Position, input.Delta.GetValueOrDefault());
                break;
            case InputEventKind.KeyDown:
                // Add returns false for a key already held, so a repeat reaches the router but not
                // Pressed.
                var isRepeat = !Held.Add(input.Key);
                if (!isRepeat)
                    Pressed.Add(input.Key);
                router.KeyDown(input.Key, isRepeat);
                break;
            // Pressed stays, so a tap within one frame still shows in WasPressed, though IsHeld is
            // already false.
            case InputEventKind.KeyUp:
                Held.Remove(input.Key);
                break;
            case InputEventKind.Text:
                router.Focus?.Insert(input.Text);
                break;
            case InputEventKind.ReleaseAll:
                Held.Clear();
                PointerReleased = true;
                router.CancelAll();
                break;
        }
    }
}
