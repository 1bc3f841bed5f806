namespace Gloam.Engine;

/// <summary>What has happened between two colliders.</summary>
internal enum Touch
{
    TriggerEntered,
    TriggerExited,
    ContactBegan,
    ContactStayed,
}
