namespace Gloam.Engine;

// What the colliders beneath an object ask of it every time they move: whether any of its components carries them,
// and the first such component that is a body. Kept until a component is added, removed or switched.
public sealed partial class SceneObject
{
    private bool _carrierIsKnown;
    private bool _carriesColliders;
    private Body? _carryingBody;

    internal bool CarriesColliders(out Body? body)
    {
        if (!_carrierIsKnown)
            LearnCarrier();
        body = _carryingBody;
        return _carriesColliders;
    }

    internal void ForgetCarrier() => _carrierIsKnown = false;

    private void LearnCarrier()
    {
        (_carriesColliders, _carryingBody) = (false, null);
        foreach (var component in ComponentSpan)
        {
            if (!component.CarriesColliders)
                continue;
            _carriesColliders = true;
            _carryingBody ??= component as Body;
        }

        _carrierIsKnown = true;
    }
}
