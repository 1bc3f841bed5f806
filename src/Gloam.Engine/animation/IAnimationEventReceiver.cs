namespace Gloam.Engine;

/// <summary>A component that is told the events of the clips which the animator on its object plays.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(in AnimationEvent animationEvent);
}
