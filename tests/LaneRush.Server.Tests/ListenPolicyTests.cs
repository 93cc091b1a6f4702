/*
 * Pins down which listen addresses the server accepts, by giving ListenPolicy.Problem a list of
 * URLs and whether a certificate is set, and expecting null just for the allowed ones.
 */
using LaneRush.Server.Hosting;

namespace LaneRush.Server.Tests;

public sealed class ListenPolicyTests
{
    [Theory]
    [InlineData("http://127.0.0.1:5080", false, true)]
    [InlineData("http://localhost:5080", false, true)]
    [InlineData("http://[::1]:5080", false, true)]
    [InlineData("http://127.0.0.1:5080;http://[::1]:5080", false, true)]
    [InlineData("http://0.0.0.0:5080", false, false)]
    [InlineData("http://192.168.1.4:5080", false, false)]
    [InlineData("http://+:5080", false, false)]
    [InlineData("http://0.0.0.0:5080", true, false)]
    [InlineData("https://127.0.0.1:5443", false, false)]
    [InlineData("https://0.0.0.0:5443", true, true)]
    [InlineData("https://*:5443;http://127.0.0.1:5080", true, true)]
    [InlineData("https://*:5443;http://0.0.0.0:5080", true, false)]
    [InlineData("ftp://127.0.0.1:21", true, false)]
    public void PlainHttpIsForLoopbackOnlyAndHttpsNeedsACertificate(string urls, bool certificate, bool allowed)
    {
        // One bad address refuses the whole list: HTTPS on all interfaces passes beside loopback
        // HTTP, but not beside HTTP on all interfaces.
        var problem = ListenPolicy.Problem(urls.Split(';'), certificate);
        Assert.Equal(allowed, problem == null);
    }
}
