namespace Gloam;

/// <summary>A door that the player opens and closes with the door button while standing near it.</summary>
public sealed class Door : Component
{
    internal Animator _animator = null!;

    public bool Opened { get; set; }

    public void MoveDoor(bool open)
    {
        Opened = open;
        _animator.SetBool("Opened", open);
    }

    protected override void OnTriggerEntered(Collider other) => OfferTo(other, inReach: true);

    protected override void OnTriggerExited(Collider other) => OfferTo(other, inReach: false);

    private void OfferTo(Collider other, bool inReach)
    {
        if (other.Tag == Tags.Player)
            Interface.Instance.Windows.Game.ShowDoorButton(this, inReach);
    }
}
