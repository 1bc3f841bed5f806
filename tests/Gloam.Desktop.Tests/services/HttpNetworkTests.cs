using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gloam.Desktop.Tests;

public sealed class HttpNetworkTests
{
    private const string Body = """{"countryCode":"DE"}""";

    [Fact]
    public async Task A_good_answer_is_handed_over()
    {
        var answer = await Ask($"HTTP/1.1 200 OK\r\nContent-Length: {Body.Length}\r\n\r\n{Body}");

        Assert.Equal(new WebAnswer(Body), answer);
    }

    [Theory]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 500\r\n\r\n" + Body)]
    [InlineData("Good evening.\r\n\r\n")]
    public async Task A_broken_answer_is_a_failure(string response) => Assert.NotNull((await Ask(response)).Error);

    [Fact]
    public async Task A_huge_answer_is_a_failure()
    {
        var answer = await Ask("HTTP/1.1 200 OK\r\n\r\n" + new string(' ', HttpNetwork.MaxAnswerBytes) + Body);

        Assert.NotNull(answer.Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 500\r\n\r\n" + Body)]
    public async Task An_answer_that_stalls_is_given_up(string beginning) =>
        Assert.NotNull((await Ask(beginning, stalls: true)).Error);

    /// <summary>Asks a server on this machine that sends the given bytes and then hangs up or stalls.</summary>
    private static async Task<WebAnswer> Ask(string response, bool stalls = false)
    {
        using var server = new TcpListener(IPAddress.Loopback, port: 0);
        server.Start();
        var network = new HttpNetwork { TimeLimit = stalls ? TimeSpan.FromSeconds(1) : Tool.Patience };
        var answer = network.Get($"http://{server.LocalEndpoint}/json");
        var accepting = server.AcceptTcpClientAsync();

        // On a busy machine the short time limit can pass before the connection is made.
        if (await Task.WhenAny(accepting, answer) == answer)
            return await answer;

        using var client = await accepting;
        using var request = new StreamReader(client.GetStream());
        while (!string.IsNullOrEmpty(await request.ReadLineAsync()))
        {
        }

        await client.Client.SendAsync(Encoding.ASCII.GetBytes(response));
        if (!stalls)
            client.Client.Shutdown(SocketShutdown.Send);
        return await answer.WaitAsync(Tool.Patience);
    }
}
