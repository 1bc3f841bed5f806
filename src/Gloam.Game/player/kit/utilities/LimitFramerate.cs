namespace Kestrow.Brasswick;

/// <summary>Caps the frame rate, to try how the game feels on a slow device.</summary>
public sealed class LimitFramerate : Component
{
    internal bool limit = true;
    internal int framerate = 15;

    private int _defaultFrameRate;
    private bool _defaultVerticalSync;

    protected override void OnCreate()
    {
        _defaultFrameRate = Display.TargetFrameRate;
        _defaultVerticalSync = Display.VerticalSync;
    }

    protected override void OnFrame()
    {
        Display.TargetFrameRate = limit ? framerate : _defaultFrameRate;
        Display.VerticalSync = !limit && _defaultVerticalSync;
    }
}
