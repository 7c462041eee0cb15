using Dorvanko.Server.Http;
using Dorvanko.Server.Tests.Support;

namespace Dorvanko.Server.Tests.Http;

/// <summary>Bodies whose framing is broken, sent over a raw socket: each is a client fault, answered 400 in one line.</summary>
public class MalformedBodyTests(GameServerFixture fixture) : IClassFixture<GameServerFixture>
{
    /// <summary>Chunks that follow the head of a chunked request and can be answered.</summary>
    public static TheoryData<string, string> BrokenChunks => new()
    {
        { "a chunk size that overflows", "FFFFFFFFFFFFFFFFFFFFFFFF\r\nuser_answer=a\r\n0\r\n\r\n" },
        { "a chunk size that overflows a long", "10000000000000000\r\nuser_answer=a\r\n0\r\n\r\n" },
        { "a chunk size that is not hexadecimal", "zz\r\nuser_answer=a\r\n0\r\n\r\n" },
        { "a chunk longer than its size", "3\r\nuser_answer=a\r\n0\r\n\r\n" },
    };

    /// <summary>Bodies the client stops sending in the middle of: there is no one left to answer.</summary>
    public static TheoryData<string, string> TruncatedChunks => new()
    {
        { "a truncated chunk", "20\r\nuser_answer=a" },
        { "a body that ends before the last chunk", "d\r\nuser_answer=a\r\n" },
    };

    private RunningServer Server => fixture.Server;

    [Theory]
    [MemberData(nameof(BrokenChunks))]
    public async Task ABrokenChunkedBodyIsAClientFault(string what, string chunks)
    {
        using var raw = await RawHttp.ConnectAsync(Server.Host.BaseAddress);
        await raw.SendAsync(RawHttp.ChunkedHead(Server.Host.Paths.CheckAnswer) + chunks);

        var (status, body) = await raw.ReadResponseAsync();

        Assert.True(status == 400, $"{what}: {status} {body}");
        Assert.StartsWith("the body cannot be read", body);
        Assert.EndsWith("\n", body);
        Assert.DoesNotContain('\n', body.TrimEnd('\n'));
    }

    [Theory]
    [MemberData(nameof(TruncatedChunks))]
    public async Task ABodyCutShortIsNoServerFault(string what, string chunks)
    {
        using var raw = await RawHttp.ConnectAsync(Server.Host.BaseAddress);
        await raw.SendAsync(RawHttp.ChunkedHead(Server.Host.Paths.CheckAnswer) + chunks);
        raw.EndSending();

        Assert.True(await raw.IsClosedByServerAsync(), what);
        Assert.DoesNotContain("HTTP/1.1 5", raw.Received);
    }

    [Fact]
    public async Task AChunkedBodyIsReadNoFurtherThanTheFormLimit()
    {
        using var raw = await RawHttp.ConnectAsync(Server.Host.BaseAddress);
        await raw.SendAsync(RawHttp.ChunkedHead(Server.Host.Paths.CheckAnswer) + "4\r\nlogs\r\n");
        var chunk = $"400\r\n{new string('a', 1024)}\r\n";
        for (var i = 0; i < RequestLimits.FormBytes / 1024 + 4; i++)
        {
            await raw.SendAsync(chunk);
        }

        var (status, body) = await raw.ReadResponseAsync();

        Assert.Equal(400, status);
        Assert.Equal(GameForm.TooLong + "\n", body);
        // The rest of the body is not waited for: the server ends the connection instead of reading on.
        Assert.True(await raw.IsClosedByServerAsync());
    }

    [Fact]
    public async Task ADeclaredBodyOverTheLimitIsRefusedAndTheConnectionKept()
    {
        using var raw = await RawHttp.ConnectAsync(Server.Host.BaseAddress);
        var tooLong = "logs=" + new string('a', RequestLimits.FormBytes + 4_000);
        var fits = "user_answer=" + Uri.EscapeDataString("ダンスパートナー");
        string Post(string form) =>
            $"POST {Server.Host.Paths.CheckAnswer} HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: {form.Length}\r\n\r\n{form}";

        await raw.SendAsync(Post(tooLong));
        var refused = await raw.ReadResponseAsync();
        await raw.SendAsync(Post(fits));
        var answered = await raw.ReadResponseAsync();

        Assert.Equal((400, GameForm.TooLong + "\n"), refused);
        Assert.Equal(200, answered.Status);
        Assert.Equal("ダンスパートナー", Answer.Name(answered.Body));
    }

    [Fact]
    public async Task EachBadRequestIsOneLineOfTheLogWithoutAStackTrace()
    {
        using var folder = new DataFolder();
        folder.Write("a.jsonl", [Horse.Record("ダンスパートナー")]);
        var (server, address) = await ServerProcess.ServeAsync("--urls", "http://127.0.0.1:0", "--data-dir", folder.Database, "--source-dir", folder.Source);
        var requests = 0;
        using (server)
        {
            foreach (var (chunks, stop) in BrokenChunks.Select(row => ((string)row[1], false)).Concat(TruncatedChunks.Select(row => ((string)row[1], true))))
            {
                using var raw = await RawHttp.ConnectAsync(address);
                await raw.SendAsync(RawHttp.ChunkedHead(ServerPaths.Current.CheckAnswer) + chunks);
                if (stop)
                {
                    raw.EndSending();
                }

                await raw.IsClosedByServerAsync();
                requests++;
            }

            Assert.Equal(0, await server.TerminateAsync());
        }

        var log = (await server.OutputAfterStartAsync()).Split('\n');
        Assert.Equal(requests, log.Count(line => line.Contains("refused POST " + ServerPaths.Current.CheckAnswer)));
        Assert.DoesNotContain(log, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
        Assert.DoesNotContain(log, line => line.StartsWith("fail:", StringComparison.Ordinal));
    }
}
