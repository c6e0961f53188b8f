using BubbleReef.Desktop.Platform;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Tests;

public class LinkOpenerTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org", true)]
    [InlineData("HTTPS://EXAMPLE.ORG/a?b=c&d=e#top", true)]
    [InlineData("https://example.org/a%20b", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("example.org", false)]
    [InlineData("ftp://example.org/file", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.org", false)]
    [InlineData("--help", false)]
    [InlineData("-https://example.org", false)]
    [InlineData("https://", false)]
    [InlineData("https:///path", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("https://example.org/\n--new-window", false)]
    [InlineData("https://example.org/;rm -rf ~", false)]
    [InlineData("https://user:secret@example.org", false)]
    [InlineData(" https://example.org", false)]
    public void Only_plain_web_addresses_may_open(string? address, bool allowed) =>
        Assert.Equal(allowed, LinkOpener.IsAllowed(address));

    [Fact]
    public void Very_long_addresses_are_refused() =>
        Assert.False(LinkOpener.IsAllowed("https://example.org/" + new string('a', LinkOpener.MaxAddressLength)));

    [Fact]
    public void A_refused_address_never_reaches_the_opener_and_is_logged()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            bool asked = false;
            var opener = new LinkOpener(() => { asked = true; return "/bin/false"; });
            Assert.False(opener.Open("file:///etc/passwd"));
            Assert.False(asked);
            Assert.Contains(log.Lines, l => l.StartsWith("Link refused") && l.Contains("file:///etc/passwd"));

            var missing = new LinkOpener(() => null);
            Assert.False(missing.Open("https://example.org"));
            Assert.Contains("Link not opened, xdg-open is not installed: https://example.org", log.Lines);
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void The_address_goes_to_the_opener_as_one_argument()
    {
        // A stand-in opener that writes its arguments, one per line, to a file.
        var dir = Directory.CreateTempSubdirectory("reef-link").FullName;
        try
        {
            var script = Path.Combine(dir, "opener");
            var output = Path.Combine(dir, "args.txt");
            File.WriteAllText(script, $"#!/bin/sh\nfor a in \"$@\"; do echo \"[$a]\" >> '{output}'; done\n");
            File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            var opener = new LinkOpener(() => script);
            const string address = "https://example.org/a?x=1&y=$(id)'\"";
            Assert.True(opener.Open(address));
            for (int i = 0; i < 100 && !File.Exists(output); i++) Thread.Sleep(20);
            Thread.Sleep(50);
            Assert.Equal(new[] { $"[{address}]" }, File.ReadAllLines(output));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
