/*
 * Hands an address to the launcher only once WebAddress.Parse has accepted it as http or https,
 * and logs the outcome through ForLog, which leaves out any password and query.
 */
using SDL;

namespace Gloam.Desktop;

/// <summary>Opens web pages through a launcher, which answers whether it could.</summary>
internal sealed class Browser(Func<Uri, bool> launch) : IPages
{
    public static Browser OfTheSystem { get; } = new(address => SDL3.SDL_OpenURL(address.AbsoluteUri));

    public void Open(string url)
    {
        if (WebAddress.Parse(url) is not { } address)
            GameLog.Warning($"{WebAddress.ForLog(url)} is not opened, since it is not an http or https address.");
        else if (launch(address))
            GameLog.Info($"Opened {WebAddress.ForLog(address)}");
        else
            GameLog.Warning($"No browser could open {WebAddress.ForLog(address)}");
    }
}
