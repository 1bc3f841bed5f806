namespace Gloam;

// Jumping, and flying on fuel.
public sealed partial class Player
{
    private const string FlyParameter = "Fly";

    internal SoundSource? _jumpMusic;
    internal Animator? _jumpObject;

    private bool _jumpActive;

    /// <summary>Seconds of flight left.</summary>
    public float JumpTime { get; set; }

    /// <summary>The fly button going down or up; without fuel it is a plain jump.</summary>
    public void Jump(bool active)
    {
        if (active && JumpTime <= 0)
        {
            ShortJump();
            return;
        }

        if (_jumpActive != active)
            _jumpObject?.SetBool(FlyParameter, active);
        _jumpActive = active;
        if (active)
        {
            _jumpMusic?.Play();
            CharacterCore.Jump();
        }
        else
        {
            _jumpMusic?.Stop();
            CharacterCore.StopJump();
        }
    }

    public void ShortJump() => CharacterCore.ShortJump();

    /// <summary>Lets go of the fly button when it is about to be hidden under the player's finger.</summary>
    private void EndFlight()
    {
        if (_jumpActive)
            Jump(false);
    }

    private void BurnFuel()
    {
        JumpTime = MathF.Max(JumpTime - Clock.Delta, 0);
        Hud.RedrawJumpTime(JumpTime / Configuration.Data.JumpTime);
        if (JumpTime <= 0)
            Jump(false);
    }
}
