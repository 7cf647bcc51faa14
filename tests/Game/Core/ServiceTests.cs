/*
 * Logs one screen through GoogleAnalytics to a listener on a free loopback port and compares the
 * request line that arrives with the expected query.
 */
using System.Net;
using System.Net.Sockets;
using Dromoria.Core;

namespace Dromoria.Tests.CoreTests;

public sealed class ServiceTests
{
    [Fact]
    public async Task AnAnalyticsHitCarriesItsEscapedTitle()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        string[] settings =
            [$"--Analytics:Host=http://{listener.LocalEndpoint}", "--Analytics:PropertyId=P1", "--Analytics:BundleId=b"];
        Session.Play(_ => GoogleAnalytics.LogScreen("Bet Value:5&x"), new SessionOptions { Settings = settings });

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        // The listener started before the session, so the connection waits in its backlog until it
        // is accepted here.
        using var client = await listener.AcceptTcpClientAsync(patience.Token);
        // The cid is matched by its shape alone; the title's space, colon and ampersand must
        // arrive as +, %3A and %26.
        Assert.Matches(
            @"^GET /collect\?v=1&ul=en-us&t=appview&sr=800x480&an=Fennalo&a=448166238&tid=P1&aid=b&cid=\w{32}&_u=\.sB&av=1\.0"
            + @"&_v=ma1b3&cd=Bet\+Value%3A5%26x&qt=2500&z=185 ",
            await new StreamReader(client.GetStream()).ReadLineAsync(patience.Token));
    }
}
