namespace Gloam.Workshop;

/// <summary>The sandbox's car and building pieces.</summary>
internal sealed class SandboxShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("building-pieces", _ => ContactSheet.Show(
            [.. Configuration.Data.ConstructObjects.Select(piece => piece.Preview!), Configuration.Data.GetCarInfo(0).Preview!])),
    ];
}
