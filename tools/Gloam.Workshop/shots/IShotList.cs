namespace Gloam.Workshop;

/// <summary>The shots of one topic. Every class that implements this is found and taken by the shots command.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
