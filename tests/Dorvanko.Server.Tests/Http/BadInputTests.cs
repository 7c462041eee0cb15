using Dorvanko.Server.Http;
using System.Net;
using System.Text;
using Dorvanko.Server.Tests.Support;

namespace Dorvanko.Server.Tests.Http;

public class BadInputTests(GameServerFixture fixture) : IClassFixture<GameServerFixture>
{
    private static readonly string TooManyNames = string.Concat(Enumerable.Repeat("ナミダ,", RequestLimits.LogNames + 1));
    private RunningServer Server => fixture.Server;

    public static TheoryData<string, string, string> Forms => new()
    {
        { "next-horse", "enemy_level=1&restriction=0&logs=" + new string('a', RequestLimits.FormBytes), GameForm.TooLong },
        { "check-answer", "user_answer=ア&logs=" + Uri.EscapeDataString(TooManyNames), $"logs holds more than {RequestLimits.LogNames} names" },
        { "next-horse", "enemy_level=1&restriction=0&logs=" + Uri.EscapeDataString(new string('ア', 65) + ","), "a name in logs is over 64 characters" },
        { "next-horse", "enemy_level=1&restriction=0&next_character=" + new string('x', 65), "next_character is over 64 characters" },
        { "check-answer", "user_answer=" + new string('x', 65), "user_answer is over 64 characters" },
        { "first-horse", "enemy_level=5&restriction=0", "enemy_level must be a number from 1 to 4" },
        { "first-horse", "enemy_level=0&restriction=0", "enemy_level must be a number from 1 to 4" },
        { "next-horse", "enemy_level=-1&restriction=0&next_character=ア", "enemy_level must be a number from 0 to 4" },
        { "next-horse-prize", "enemy_level=0&restriction=0&next_character=ア", "enemy_level must be a number from 1 to 4" },
        { "next-horse", "enemy_level=one&restriction=0", "enemy_level must be a number from 0 to 4" },
        { "next-horse", "enemy_level=99999999999&restriction=0", "enemy_level must be a number from 0 to 4" },
        { "first-horse", "restriction=0", "enemy_level is missing" },
        { "first-horse", "enemy_level=1&restriction=3", "restriction must be a number from 0 to 2" },
        { "next-horse", "enemy_level=1&restriction=-1", "restriction must be a number from 0 to 2" },
        { "next-horse-prize", "enemy_level=1", "restriction is missing" },
        { "first-horse", "enemy_level=1&enemy_level=2&restriction=0", "enemy_level is given more than once" },
        { "first-horse", string.Join("&", Enumerable.Range(0, 1100).Select(i => $"k{i}=1")), "the form has more than 1024 fields" },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public async Task IsRefusedWithAOneLineReason(string endpoint, string form, string reason)
    {
        using var response = await Post(endpoint, form, "application/x-www-form-urlencoded");

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        var body = await response.Content.ReadAsStringAsync();
        Assert.StartsWith(reason, body);
        Assert.DoesNotContain('\n', body.TrimEnd('\n'));

        var after = await Server.PostForTextAsync(Server.Host.Paths.CheckAnswer, ("user_answer", "ダンスパートナー"));
        Assert.Equal("ダンスパートナー", Answer.Name(after));
    }

    [Fact]
    public async Task ALogOfTheMostNamesOfTheLongestSpellingIsAnswered()
    {
        var log = string.Concat(Enumerable.Repeat(new string('ア', 9) + ",", RequestLimits.LogNames - 1)) + "ナミダ,";
        var form = "user_answer=" + Uri.EscapeDataString("ダンスパートナー") + "&logs=" + Uri.EscapeDataString(log);

        using var response = await Post("check-answer", form, "application/x-www-form-urlencoded");

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("ダンスパートナー", Answer.Name(await response.Content.ReadAsStringAsync()));
    }

    [Fact]
    public async Task ABodyOverTheLimitWithoutALengthIsRefused()
    {
        var content = new StreamContent(new MemoryStream(Encoding.ASCII.GetBytes("user_answer=" + new string('a', RequestLimits.FormBytes + 4_000))));
        content.Headers.ContentType = new("application/x-www-form-urlencoded");
        using var request = new HttpRequestMessage(HttpMethod.Post, Server.Host.Paths.CheckAnswer) { Content = content };
        request.Headers.TransferEncodingChunked = true;

        using var response = await Server.Client.SendAsync(request);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        Assert.Equal(GameForm.TooLong + "\n", await response.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task AMultipartFormIsReadToo()
    {
        using var form = new MultipartFormDataContent { { new StringContent("ダンスパートナー"), "user_answer" } };

        using var response = await Server.Client.PostAsync(Server.Host.Paths.CheckAnswer, form);

        Assert.Equal("ダンスパートナー", Answer.Name(await response.Content.ReadAsStringAsync()));
    }

    [Fact]
    public async Task NoInputGetsAServerError()
    {
        var random = new Random(20_240_601);
        string[] types = ["application/x-www-form-urlencoded", "multipart/form-data; boundary=x", "multipart/form-data", "text/plain", "application/json"];
        string[] pieces = ["enemy_level=", "restriction=", "logs=", "next_character=", "user_answer=", "&", "=", "%", "%E3%82", "%ZZ", "ア", ",", "--x\r\n", "\r\n", "1", "4", "-", "\0"];
        string[] endpoints = ["first-horse", "next-horse", "next-horse-prize", "check-answer"];
        for (var i = 0; i < 300; i++)
        {
            var body = string.Concat(Enumerable.Range(0, random.Next(1, 30)).Select(_ => pieces[random.Next(pieces.Length)]));
            using var response = await Post(endpoints[i % endpoints.Length], body, types[random.Next(types.Length)]);

            Assert.True(response.StatusCode is HttpStatusCode.OK or HttpStatusCode.BadRequest, $"{response.StatusCode} for {body}");
        }
    }

    private Task<HttpResponseMessage> Post(string endpoint, string form, string contentType)
    {
        var content = new StringContent(form, Encoding.UTF8);
        content.Headers.ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse(contentType);
        return Server.Client.PostAsync($"{ServerPaths.Prefix}/{endpoint}", content);
    }
}
