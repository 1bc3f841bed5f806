namespace Gloam;

/// <summary>The way to the internet.</summary>
public interface INetwork
{
    /// <summary>Whether the machine is connected to a network at all; no server is asked.</summary>
    bool IsReachable { get; }

    /// <summary>Sends one HTTP GET. The task never fails: trouble is reported in the answer.</summary>
    Task<WebAnswer> Get(string url);
}

/// <summary>The body of an answer, or why there is none.</summary>
public readonly record struct WebAnswer(string Body, string? Error = null)
{
    public static WebAnswer Failed(string error) => new("", error);
}
