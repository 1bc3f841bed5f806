using System.Net.NetworkInformation;
using System.Text;

namespace Gloam.Desktop;

/// <summary>Real HTTP requests, cut off when an answer is too slow or too large.</summary>
internal sealed class HttpNetwork : INetwork
{
    public const int MaxAnswerBytes = 64 << 10;

    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(5);

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public Task<WebAnswer> Get(string url) => WebAddress.Parse(url) is { } address
        ? Task.Run(() => Fetch(address))
        : Task.FromResult(WebAnswer.Failed($"No request was sent: {WebAddress.ForLog(url)} is not a web address."));

    private async Task<WebAnswer> Fetch(Uri address)
    {
        try
        {
            using var client = new HttpClient { Timeout = TimeLimit, MaxResponseContentBufferSize = MaxAnswerBytes };
            using var response = await client.GetAsync(address);
            var body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
            return new WebAnswer(Encoding.UTF8.GetString(body));
        }
        catch (Exception problem)
        {
            // Whatever went wrong, the caller's next step is the same, and it waits for an answer.
            return WebAnswer.Failed(problem.Message);
        }
    }
}
