namespace Gloam.Desktop;

/// <summary>The machine cannot show the game. The message is one sentence for the player.</summary>
internal sealed class NoGraphicsException(string message) : Exception(message);
