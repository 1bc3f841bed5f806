/*
 * Turns input-action phases into requests for the character's actions. Handlers for single presses
 * act on Performed and ask the matching CanPlay method before they start anything. Aiming only
 * records a wish, which ReadInput weighs against CanAim in each frame. Most handlers do nothing
 * while the cursor is free.
 */
namespace Kestrow.Brasswick;

// Handlers for an input-action map. The touch controls bind none of them.
public sealed partial class Character
{
    internal bool holdToAim = true;

    private bool cursorLocked = true;
    private bool tutorialTextVisible;

    public override bool IsCursorLocked() => cursorLocked;
    public override bool IsTutorialTextVisible() => tutorialTextVisible;

    public void OnTryPlayReload(InputContext context)
    {
        if (IsPerformed(context) && CanPlayAnimationReload())
            PlayReloadAnimation();
    }

    public void OnTryInspect(InputContext context)
    {
        if (IsPerformed(context) && CanPlayAnimationInspect())
            Inspect();
    }

    public void OnTryAiming(InputContext context)
    {
        if (!cursorLocked)
            return;

        // With holdToAim, Started and Canceled set the wish to follow the button. Without it, each
        // Performed flips the wish. Other pairs, such as Performed while holding to aim, keep the
        // present value.
        HoldingButtonAim = (context.Phase, holdToAim) switch
        {
            (InputPhase.Started, true) => true,
            (InputPhase.Canceled, true) => false,
            (InputPhase.Performed, false) => !HoldingButtonAim,
            _ => HoldingButtonAim,
        };
    }

    public void OnTryHolster(InputContext context)
    {
        if (!cursorLocked || !CanPlayAnimationHolster())
            return;

        // A weapon in hand is put away only on Performed, while one already away is also drawn on
        // Started.
        if (context.Phase == InputPhase.Performed || (context.Phase == InputPhase.Started && holstered))
        {
            SetHolstered(!holstered);
            // Blocks firing, aiming and weapon changes until AnimationEndedHolster. It is set for
            // both directions, putting away and drawing.
            holstering = true;
        }
    }

    public void OnTryThrowGrenade(InputContext context)
    {
        if (IsPerformed(context) && CanPlayAnimationGrenadeThrow())
            PlayGrenadeThrow();
    }

    public void OnTryMelee(InputContext context)
    {
        if (IsPerformed(context) && CanPlayAnimationMelee())
            PlayMelee();
    }

    /// <summary>The one handler that works while the cursor is free, or it could never be locked again.</summary>
    public void OnLockCursor(InputContext context)
    {
        if (context.Phase == InputPhase.Performed)
            cursorLocked = !cursorLocked;
    }

    public void OnUpdateTutorial(InputContext context)
    {
        // The "or" joins the two phases inside the pattern, so the cursor must be locked for
        // either. The text shows from Started until Canceled, and a cursor freed in between leaves
        // it as it was.
        if (cursorLocked && context.Phase is InputPhase.Started or InputPhase.Canceled)
            tutorialTextVisible = context.Phase == InputPhase.Started;
    }

    // These actions arrive through the stick, the look zone and the display's buttons, so the map's are ignored.
    public void OnTryFire(InputContext context) { }
    public void OnTryRun(InputContext context) { }
    public void OnTryJump(InputContext context) { }
    public void OnTryInventoryNext(InputContext context) { }
    public void OnMove(InputContext context) { }
    public void OnLook(InputContext context) { }

    /// <summary>
    /// Started and Canceled are dropped, so one press does not trigger an action twice.
    /// </summary>
    private bool IsPerformed(InputContext context) => cursorLocked && context.Phase == InputPhase.Performed;
}
