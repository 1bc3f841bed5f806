/*
 * Flies the bot on a jetpack whose remaining seconds are held in _jumpTime. One endless coroutine
 * waits for that time, climbs in bursts, cuts the engine and signals the landing once OnFrame,
 * which also makes the bot fall, reports footing. ResetFlight must run before that coroutine
 * starts anew, so that an interrupted flight does not carry over.
 */
namespace Gloam;

public sealed partial class Human
{
    private const float ClimbSpeed = 10;
    private const float LandingSeconds = 0.3f;

    private static readonly AnimatorKey JumpStart = "JumpStart";

    private List<ParticleEmitter> _jetpackFlame = [];
    private float _jumpTime;
    private bool _jumpActive;

    // Noted straight after the frame's fall, since the level step that follows it touches no ground.
    private bool _hasFooting;

    private bool CanFly => _jumpTime > 0 && !IsDead && !RoundEnded;

    private IEnumerable<Wait> Coroutine_Jumping()
    {
        while (true)
        {
            yield return Wait.Until(() => CanFly);
            yield return Wait.Seconds(Dice.Between(5f, 10f));

            var duration = Dice.Between(4f, 8f);
            _jetpackFlame.ForEach(static flame => flame.Play());
            // With 3 seconds of flight left and a draw of 6, CanFly ends the burst after about 3.
            for (var elapsed = 0f; elapsed < duration && CanFly; elapsed += Clock.Delta)
            {
                _jumpActive = true;
                _myAnimator.SetTrigger(JumpStart);
                _jumpTime -= Clock.Delta;
                _myController.Move(Vector3.UnitY * (ClimbSpeed * Clock.Delta));
                yield return Wait.NextFrame;
            }

            CutEngine();
            yield return Wait.Until(() => _hasFooting);

            SignalLanding();
            yield return Wait.Seconds(LandingSeconds);
            _jumpActive = false;
        }
    }

    // A bot that died in the air comes back on its feet, without its jetpack.
    private void ResetFlight()
    {
        _jumpTime = 0;
        CutEngine();
        if (_jumpActive)
            SignalLanding();
        _jumpActive = false;
    }

    private void CutEngine()
    {
        _jetpackFlame.ForEach(static flame => flame.Stop());
        // Time may outlast a burst, so the pack stays visible until it is spent.
        if (_jumpTime <= 0)
            _jetpackObject.Active = false;
    }

    private void SignalLanding()
    {
        // The climb sets JumpStart every frame, so one may still be pending and would start the
        // jump again after landing.
        _myAnimator.ResetTrigger(JumpStart);
        _myAnimator.SetTrigger("JumpEnd");
    }
}
