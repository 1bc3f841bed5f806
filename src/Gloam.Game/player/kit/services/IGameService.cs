namespace Kestrow.Brasswick;

/// <summary>Marks what the <see cref="ServiceLocator"/> can hold.</summary>
public interface IGameService;
