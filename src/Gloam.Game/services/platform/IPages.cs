namespace Gloam;

/// <summary>Opens web pages outside the game.</summary>
public interface IPages
{
    void Open(string url);
}
