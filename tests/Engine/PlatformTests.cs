namespace PonyTamer.Tests.Engine;

public class PlatformTests
{
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/env", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_web_addresses_reach_the_browser(string address, string? expected)
    {
        string? opened = null;
        App.Browser = page => opened = page.AbsoluteUri;
        App.OpenLink(address);
        // The browser hook is static, so it is cleared before another test can meet it.
        App.Browser = null;
        Assert.Equal(expected, opened);
    }

    [Fact]
    public void Forms_and_json_arrive_as_sent()
    {
        using var server = new LoopbackServer(_ => (200, "fine"));
        using HttpCall form = HttpCall.PostForm(server.Address + "/hook", [("username", "Debug Bot"), ("content", "a&b")]);
        Assert.Equal(new(200, "fine", null), form.Outcome);
        using HttpCall json = HttpCall.PostJson(server.Address + "/Pony", """{"name":"é"}""");
        Assert.False(json.Outcome.Failed);
        // In the form a space turns into a plus and the ampersand is escaped, or it would split
        // the field. The JSON arrives with its accent unchanged.
        Assert.Equal(
            [
                new("POST", "/hook", "application/x-www-form-urlencoded", "username=Debug+Bot&content=a%26b"),
                new LoopbackServer.Request("POST", "/Pony", "application/json", """{"name":"é"}"""),
            ],
            server.Requests);
    }

    [Fact]
    public void A_failure_is_reported_without_the_address()
    {
        using var refusing = new LoopbackServer(_ => (500, ""));
        using var silent = new LoopbackServer(_ => null);
        // Four ways to fail: an error status, a server that gives no reply within 0.2 seconds, a
        // port where normally nothing listens, and text that is no address.
        foreach (string address in (string[])[refusing.Address, silent.Address, "http://127.0.0.1:1", "nonsense"])
        {
            using HttpCall call = HttpCall.Get(address + "/secret", TimeSpan.FromSeconds(0.2));
            // The type check also fails on a null error, so a call that wrongly succeeded cannot
            // pass.
            Assert.DoesNotMatch("secret|127", Assert.IsType<string>(call.Outcome.Error));
        }
    }
}
