namespace Gloam;

/// <summary>The gate the menu passes before going on. The game plays offline, so it is always open.</summary>
public sealed class ConnetionChecker : Singleton<ConnetionChecker>
{
    private const int Probes = 2;
    private const float ProbePause = 1;
    private const float ConnectedPause = 3;
    private const float DisconnectedPause = 1;

    private bool _lastCheckerStatus;

    /// <summary>The offline window.</summary>
    internal SceneObject _window = null!;
    internal Routine? _checker;

    public Action? OnConnectionOk { get; set; }
    public Action? OnConnectionFailed { get; set; }
    public bool ConnectionIsOk { get; private set; }

    public bool CheckIfConnect() => true;

    public void GoToMenu()
    {
        var windows = Interface.Instance.Windows;
        if (!windows.Menu.Opened)
            windows.Respawn.Menu();
    }

    // With the gate always open, these have nothing to do.
    public void ShowWindow() { }

    public void HideWindow() { }

    public void Reconnect() { }

    public void Callback_ConnectionOk() { }

    public void Callback_ConnectionFailed() { }

    /// <summary>Watches the machine's connection and reports each change; the game does not start it.</summary>
    public IEnumerable<Wait> Coroutine_ConnectionChecker()
    {
        while (true)
        {
            for (var probe = 0; probe < Probes; probe++)
            {
                _lastCheckerStatus = GameServices.Current.Network.IsReachable;
                if (_lastCheckerStatus)
                    break;
                yield return Wait.RealSeconds(ProbePause);
            }

            if (ConnectionIsOk != _lastCheckerStatus)
            {
                ConnectionIsOk = _lastCheckerStatus;
                (ConnectionIsOk ? OnConnectionOk : OnConnectionFailed)?.Invoke();
            }
            yield return Wait.RealSeconds(ConnectionIsOk ? ConnectedPause : DisconnectedPause);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _lastCheckerStatus = true;
        ConnectionIsOk = true;
        Owner.Active = false;
    }
}
