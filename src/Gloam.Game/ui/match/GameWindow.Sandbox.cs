/*
 * Runs the sandbox map's buttons: opening the editor, clearing the map, and moving or turning a
 * construct. RedrawSandboxButtons is called from OnFrame and works out afresh which buttons are
 * visible. Turning is split: RotateConstructStart and RotateConstructEnd only set an axis and a
 * flag, and OnFrame applies them to the targeted object in the frames between.
 */
namespace Gloam;

public sealed partial class GameWindow
{
    private const float MoveToolFadeSeconds = 0.1f;

    internal SceneObject _openSandboxButton = null!;
    internal SceneObject _openSandboxEffect = null!;
    internal SceneObject _clearSandboxButton = null!;
    internal SceneObject _sandboxTitleLabel = null!;
    internal SceneObject _clearAdBadge = null!;
    internal Color _constructCanMoveColor;
    internal Color _constructCantMoveColor;
    internal UiImage _constructMoveIcon = null!;
    internal UiGroup _constructRotateButton = null!;
    internal UiImage _constructMoveButton = null!;

    private Vector2 _startMoveButtonPoint;
    private bool _lastCheckConstructStatus;
    private Vector3 _lastConstructRotationAxis;
    private bool _constructRotationOn;

    /// <summary>Whether the next clearing of the map is free.</summary>
    public bool FirstMapClear { get; set; }

    public void OpenSandboxEditor() => Windows.Sandbox.Show();

    public void ClearSandboxMap()
    {
        if (FirstMapClear)
            ClearMap();
        else
            AdManager.Instance.ShowRewardedVideo("Sandbox_ClearMap", ClearMap);
    }

    /// <summary>
    /// With canGoOn always true, the hold ends when the finger lifts or the player dies or
    /// vanishes.
    /// </summary>
    public void MoveConstruct() => WithPlayer(player => StartRoutine(Coroutine_Hold(
        _constructMoveButton.Rect,
        _startMoveButtonPoint,
        canGoOn: () => true,
        begin: player.ConstructToolStart,
        eachFrame: null,
        end: player.ConstructToolStop)));

    public void ChangeMoveToolColor(bool canMove, bool force)
    {
        var inUse = Player.Exists() && Player.IsConstructToolUsing;
        // A construct tool in use counts as movable whatever canMove says, so the button does not
        // go dead in the middle of a move.
        _lastCheckConstructStatus = canMove || inUse;

        var color = _lastCheckConstructStatus ? _constructCanMoveColor : _constructCantMoveColor;
        var (icon, arrows) = (_constructMoveIcon, _constructRotateButton);
        // A forced change applies at once; the others fade over 0.1 seconds from the present
        // values.
        if (force)
        {
            icon.Color = color;
            arrows.Alpha = _lastCheckConstructStatus ? 1 : 0;
        }
        else
        {
            Tween.Run(icon, icon.Color, color, MoveToolFadeSeconds, value => icon.Color = value);
            Tween.Run(arrows, arrows.Alpha, inUse ? 1 : 0, MoveToolFadeSeconds, value => arrows.Alpha = value);
        }

        _constructMoveButton.TakesPointer = _lastCheckConstructStatus;
        // The arrows answer only while the tool is in use, which is stricter than the move button
        // above.
        arrows.TakesPointer = arrows.Interactable = inUse;
    }

    public void RotateConstructStart(int axis)
    {
        _constructRotationOn = true;
        // Codes 0 to 3 are plus X, minus X, plus Y and minus Y; another code keeps the last axis,
        // which is zero after RotateConstructEnd.
        _lastConstructRotationAxis = axis switch
        {
            0 => Vector3.UnitX,
            1 => -Vector3.UnitX,
            2 => Vector3.UnitY,
            3 => -Vector3.UnitY,
            _ => _lastConstructRotationAxis,
        };
    }

    public void RotateConstructEnd()
    {
        _constructRotationOn = false;
        _lastConstructRotationAxis = Vector3.Zero;
    }

    private void RedrawSandboxButtons()
    {
        var inSandbox = MenuWindow.IsSandboxMapSelected;
        var hasContent = inSandbox && CurrentLevel.HasSandboxContent;
        _openSandboxButton.Active = inSandbox;
        // An empty sandbox shows the title and the effect, one with content shows the clear button
        // instead, and other maps show none of them.
        _sandboxTitleLabel.Active = _openSandboxEffect.Active = inSandbox && !hasContent;
        _clearSandboxButton.Active = hasContent;
        _clearAdBadge.Active = !FirstMapClear;
    }

    private void ClearMap()
    {
        // Comes first, so that the player is not sitting in a car when the level is cleared.
        ClickGetOutCar();
        CurrentLevel.ClearSandbox();
        // From now on clearing goes through a video, until FirstMapClear is set again.
        FirstMapClear = false;
    }
}
