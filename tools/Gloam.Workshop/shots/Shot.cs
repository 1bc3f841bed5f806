namespace Gloam.Workshop;

/// <summary>A named picture, and how to arrange a fresh, empty world for it.</summary>
internal sealed record Shot(string Name, Action<Studio> Arrange);
