namespace Gloam;

/// <summary>What all bots share: health, side and name, turning, and the pace of their walk.</summary>
public abstract class PlayersCore : Component
{
    public const float FullHealth = 100;

    private const float TurnRate = 20;

    protected float _animatorTargetMoveSpeed;

    private float _animatorCurrentMoveSpeed;

    public SceneObject RootObject => Owner;

    public float Health { get; set; } = FullHealth;

    public bool IsDead => Health <= 0;

    public Configuration.PlayerType PlayerType { get; set; }

    public IPlayer.GamePlayerInfo PlayerInfo { get; set; } = new();

    protected static Level CurrentLevel => Map.Instance.CurrentLevel;

    protected static bool RoundEnded => Interface.Instance.GameStatus == Interface.StatusOfGame.RoundEnd;

    // While a match loads, the status is still that of the match before.
    protected static bool GameIsOn =>
        Interface.Instance.GameStatus == Interface.StatusOfGame.Game && !Interface.Instance.Windows.Loading.Opened;

    /// <summary>One frame's turn toward a point, about the vertical axis only.</summary>
    public void LookAtTarget(Vector3 to)
    {
        var direction = (to - Owner.Position).Flat().Direction();
        if (direction != Vector3.Zero)
            Owner.Rotation = Rotations.Mix(Owner.Rotation, Rotations.Looking(direction), TurnRate * Clock.Delta);
    }

    protected static void RedrawLivingCount() => Interface.Instance.Windows.Game.DrawDeathmathScore();

    protected float DistanceTo(IPlayer other) => Owner.DistanceTo(other.RootObject);

    protected float DistanceTo(Vector3 point) => Vector3.Distance(Owner.Position, point);

    protected void EaseMoveSpeed(Animator? animator, AnimatorKey parameter, bool halt = false)
    {
        _animatorCurrentMoveSpeed =
            Maths.MoveTowards(_animatorCurrentMoveSpeed, halt ? 0 : _animatorTargetMoveSpeed, Clock.Delta);
        animator?.SetFloat(parameter, _animatorCurrentMoveSpeed);
    }
}
