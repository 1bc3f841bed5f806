/*
 * Draws the player's HUD and passes its buttons on to the current player. Changes are pushed in
 * through ShowPlayerHUD and the Update and Redraw methods, while OnFrame looks after what has to
 * be checked continually: endless running, the sandbox buttons, vanished cars and doors, and a
 * construct being turned. The player may be missing, so button commands go through WithPlayer,
 * which drops them when there is none. Attacking and moving a construct share Coroutine_Hold,
 * which brings each button back to the rest position that OnCreate recorded.
 */
using Kestrow.Brasswick.Interface;

namespace Gloam;

/// <summary>The heads-up display, which also keeps the round's clock. Only its inner root is switched.</summary>
public sealed partial class GameWindow : WindowCore
{
    /// <summary>
    /// ShowPlayerHUD sets these heights and the jump button's position anew at each call, so
    /// another position given to those elements lasts only until then.
    /// </summary>
    internal const float RunBarHeight = 58;
    internal const float WeaponPanelHeight = 410;

    internal static readonly Vector2 JumpButtonPosition = new(-328.8f, 110.9f);

    internal SceneObject _hudRoot = null!;
    internal UiRect _attackButton = null!;
    internal UiGroup _weaponPanel = null!;
    internal SceneObject _aimButton = null!;
    internal SceneObject _changeCameraButton = null!;
    internal SceneObject _jumpButton = null!;
    internal UiImage _jumpTimeValue = null!;
    internal SceneObject _runBarRoot = null!;
    internal UiImage _runBarValue = null!;
    internal UiImage _runBarIcon = null!;
    internal Color _runBarDefaultColor;
    internal Color _runBarInfinityColor;
    internal SceneObject _shortJumpButton = null!;

    private Vector2 _startAttackButtonPoint;
    private ImageWeapon? _weaponView;

    public float RunBarValue => _runBarValue.Fill;

    private static Player Player => Player.Instance;

    private static Level CurrentLevel => Map.Instance.CurrentLevel;

    private static Interface.WindowsPreset Windows => Interface.Instance.Windows;

    /// <summary>
    /// False also when there is no player, so its negation does not prove that there is a human
    /// one.
    /// </summary>
    private static bool PlayerIsGloamer => Player.Exists() && Player.PlayerType == Configuration.PlayerType.Gloamer;

    private static bool RunsEndlessly => Player.Exists() && Player.InfinitySpeed;

    public void ShowPlayerHUD(bool active)
    {
        PlaceAtHeight(_runBarRoot, RunBarHeight);
        _hudRoot.Active = active;
        _changeCameraButton.Active = PlayerIsGloamer;
        _wallVisionButton.Active = PlayerIsGloamer && !WallVisionOn;
        _jumpButton.Find<UiRect>()!.AnchoredPosition = JumpButtonPosition;
        _constructMoveButton.Owner.Active =
            CurrentLevel.Exists() && CurrentLevel.CurrentGameType == Level.GameType.Sandbox;
        PlaceAtHeight(_weaponPanel.Owner, WeaponPanelHeight);
        UpdateWeapon();
        // Leaves the move tool unavailable unless it is in use; a later call has to allow it.
        ChangeMoveToolColor(canMove: false, force: false);
        ShowDoorButton(null, false);

        // A car left behind by a death or a respawn must not keep its button.
        ShowGetInCarButton(false, null);
        _constructRotationOn = false;
    }

    public void UpdateWeapon()
    {
        if (!Player.Exists())
            return;

        // Only ids from 1 up count as a weapon, and a Gloamer is shown unarmed whatever the id.
        var armed = Player.WeaponId > 0 && !PlayerIsGloamer;
        _weaponPanel.Alpha = armed ? 1 : 0;
        _attackButton.Owner.Active = armed;
        _aimButton.Active = armed;
        Player.ShowBodyView(armed);

        // Searches again only while no view has been found.
        _weaponView ??= FindInChildren<ImageWeapon>(includeInactive: true);
        _weaponView?.Redraw();
    }

    public void UpdateRunEnergy(float value)
    {
        // While speed is endless, OnFrame keeps the bar full and visible, and an update here would
        // work against it.
        if (RunsEndlessly)
            return;

        _runBarValue.Fill = value;
        // A full bar is hidden: 0.4 shows it, 1 does not.
        _runBarRoot.Active = value < 1;
    }

    public void UpdateRunBarColor() =>
        _runBarValue.Color = _runBarIcon.Color = RunsEndlessly ? _runBarInfinityColor : _runBarDefaultColor;

    public void RedrawJumpTime(float value)
    {
        // A human player always has the button, a Gloamer only while the value is above 0.
        _jumpButton.Active = Player.Exists() && (!PlayerIsGloamer || value > 0);
        _jumpTimeValue.Owner.Active = value > 0;
        _jumpTimeValue.Fill = value;
    }

    public void PlayerJump(bool active) => WithPlayer(player => player.Jump(active));

    public void DoShortJump() => WithPlayer(player => player.ShortJump());

    public void DoAim() => WithPlayer(player => player.DoAim());

    public void ChangeCamera() => WithPlayer(player => player.SwitchCameraView());

    /// <summary>
    /// The callbacks keep the player of the moment of the press, and losing the weapon ends the
    /// attack.
    /// </summary>
    public void PlayerAttack() => WithPlayer(player => StartRoutine(Coroutine_Hold(
        _attackButton,
        _startAttackButtonPoint,
        canGoOn: () => player.WeaponId > 0,
        begin: () => player.Attack(Player.AttackStatus.Start),
        eachFrame: () => player.Attack(Player.AttackStatus.Doing),
        end: () => player.Attack(Player.AttackStatus.Ended))));

    protected override void OnCreate()
    {
        _weaponView = FindInChildren<ImageWeapon>(includeInactive: true);

        // Relative to their anchors, so that they stay right when the window changes size.
        _startAttackButtonPoint = _attackButton.AnchoredPosition;
        // Has to be read before a hold first moves the button, or the button would come to rest in
        // the wrong place.
        _startMoveButtonPoint = _constructMoveButton.Rect.AnchoredPosition;
    }

    protected override void OnFrame()
    {
        if (!Player.Exists())
            return;

        if (RunsEndlessly)
        {
            _runBarValue.Fill = 1;
            _runBarRoot.Active = true;
        }

        RedrawSandboxButtons();
        ForgetWhatVanished();
        if (_constructRotationOn && Player.TargetInteractableGravyObject.Exists())
            Player.TargetInteractableGravyObject.Rotating(_lastConstructRotationAxis);
    }

    private static void WithPlayer(Action<Player> action)
    {
        if (Player.Exists())
            action(Player);
    }

    /// <summary>
    /// Changes Y alone and needs a UiRect on the element.
    /// </summary>
    private static void PlaceAtHeight(SceneObject element, float y)
    {
        var rect = element.Find<UiRect>()!;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }

    /// <summary>Holds a button down for as long as the look finger stays on the screen, and carries it along.</summary>
    private static IEnumerable<Wait> Coroutine_Hold(
        UiRect button, Vector2 restPoint, Func<bool> canGoOn, Action begin, Action? eachFrame, Action end)
    {
        const float GlideSeconds = 0.15f;

        // Kept for the whole hold, so that a player who replaces this one does not inherit the
        // press.
        var player = Player;
        begin();
        // The finger is first looked at after this frame, so even a very short tap gets both its
        // begin and its end.
        yield return Wait.NextFrame;
        while (player.Exists() && LookZone.Instance.IsActive && canGoOn() && !player.IsDead)
        {
            eachFrame?.Invoke();
            // Follows the finger in screen coordinates, while the glide back below works in
            // anchored ones.
            button.ScreenPosition = LookZone.Instance.CurrentTouchPosition;
            yield return Wait.NextFrame;
        }

        // Runs for a dead player as well, but not for one who no longer exists.
        if (player.Exists())
            end();
        Tween.Run(button, button.AnchoredPosition, restPoint, GlideSeconds, point => button.AnchoredPosition = point);
    }
}
