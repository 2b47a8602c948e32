/*
 * Tries the web and link gateways with addresses that should pass and others that should be
 * refused. Web requests go to a loopback server that records what reaches it, and links go to a
 * list in place of the system.
 */
namespace Tinsel.Tests;

/// <summary>The two ways out of the game, web requests and links.</summary>
public class GatewayTests
{
    [Fact]
    public void Only_a_trusted_secure_answer_within_its_limits_arrives() =>
        Play.Engine(game =>
        {
            using var server = new LoopbackServer();
            server.Serve("/page", "four");
            server.Stall("/stalled");
            // Gives the text, or null when the download ended in an error. The wait ends only if
            // Completed is raised on the frame thread. The default cap of 4 is just enough for the
            // page's text, so a cap of 3 must refuse it.
            string? Fetch(string address, int cap = 4, float seconds = 60)
            {
                var download = Web.Get(address, sizeCap: cap, timeLimit: TimeSpan.FromSeconds(seconds));
                var arrived = false;
                download.Completed += () => arrived = World.IsFrameThread;
                game.WaitForNetwork(() => arrived);
                return download.Error is null ? download.Text : null;
            }

            Assert.Null(Fetch(server.Address.Replace("https", "http") + "/page"));
            Assert.Null(Fetch("file:///etc/hostname"));
            // Must come before the first good fetch: it shows that the plain http address was
            // refused without reaching the server.
            Assert.Empty(server.Requests);
            Assert.Equal("four", Fetch($"{server.Address}/page"));
            Assert.Null(Fetch($"{server.Address}/page", cap: 3));
            Assert.Null(Fetch($"{server.Address}/missing"));
            Assert.Null(Fetch($"{server.Address}/stalled", seconds: 0.5f));
            // The page that arrived a moment ago must be refused once the tests' trust is taken
            // away.
            Web.TrustedInTests = null;
            Assert.Null(Fetch($"{server.Address}/page"));
        });

    [Fact]
    public void Only_web_and_store_addresses_reach_the_system() =>
        Play.Engine(game =>
        {
            List<string> opened = [];
            Links.Opener = opened.Add;
            game.Expect("is not a web or store address");
            string[] addresses =
            [
                "",
                "/bin/sh",
                "--help",
                "file:///etc/passwd",
                "javascript:x()",
                "https://a.test/b c",
                "market://details?id=a.b",
            ];
            Array.ForEach(addresses, Links.Open);
            // Only the last two of the seven pass, and the space in the web address is handed over
            // as %20.
            Assert.Equal(["https://a.test/b%20c", "market://details?id=a.b"], opened);
        });
}
