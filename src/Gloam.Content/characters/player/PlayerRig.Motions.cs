/*
 * Attaches the components that move the head and the hands to the scene object they move. The
 * constructor calls AddMotions twice, for the head as Camera and for Hold as Item, and the type
 * tells most of the motions which of the two they serve. They share the rig's animator, character,
 * inventory, movement and feel manager, so those must have been assigned before the first call.
 */
using Kestrow.Brasswick;

namespace Gloam.Content;

// The procedural motions of the head and of the hands.
internal sealed partial class PlayerRig
{
    private void AddMotions(SceneObject moved, MotionType type)
    {
        moved.Add(new MotionApplier());
        moved.Add(new JumpMotion
        {
            motionType = type,
            feelManager = _feel,
            movementBehaviour = Movement,
            characterAnimator = Animator,
        });
        moved.Add(new LandMotion
        {
            motionType = type,
            feelManager = _feel,
            movementBehaviour = Movement,
            characterAnimator = Animator,
        });
        moved.Add(new RecoilMotion
        {
            motionType = type,
            inventoryBehaviour = Inventory,
            characterBehaviour = Character,
        });
        moved.Add(new LeaningMotion
        {
            motionType = type,
            inventoryBehaviour = Inventory,
            characterBehaviour = Character,
            characterAnimator = Animator,
        });
        moved.Add(new SwayMotion
        {
            motionType = type,
            feelManager = _feel,
            inventoryBehaviour = Inventory,
            characterBehaviour = Character,
            characterAnimator = Animator,
        });
        // The head stops here: lowering the weapon and the stance offset belong to the hands, and
        // PlayerFeel gives the eye a null Offset.
        if (type == MotionType.Camera)
            return;

        moved.Add(new LoweredMotion
        {
            lowerWeapon = _lowering,
            inventoryBehaviour = Inventory,
            characterBehaviour = Character,
        });
        moved.Add(new OffsetMotion
        {
            motionType = type,
            feelManager = _feel,
            inventoryBehaviour = Inventory,
            characterBehaviour = Character,
            characterAnimator = Animator,
        });
    }
}
