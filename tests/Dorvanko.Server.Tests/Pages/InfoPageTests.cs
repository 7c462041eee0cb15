using Dorvanko.Credits;
using System.Net;
using Dorvanko.Server.Pages;
using Dorvanko.Server.Tests.Support;

namespace Dorvanko.Server.Tests.Pages;

public class InfoPageTests(GameServerFixture fixture) : IClassFixture<GameServerFixture>
{
    private HttpClient Client => fixture.Server.Client;

    private async Task<string> PageAsync(string path)
    {
        using var response = await Client.GetAsync(path);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("text/html", response.Content.Headers.ContentType?.MediaType);
        return await response.Content.ReadAsStringAsync();
    }

    [Fact]
    public async Task ThePrivacyPageSaysWhatIsKeptWhereWhatLeavesAndHowToDeleteAndReport()
    {
        var html = await PageAsync(InfoPages.PrivacyPath);
        foreach (var part in new[] { "<h1 id=\"privacy\">", "save.json", "settings.json", "dorvanko.log", "~/.local/share/dorvanko",
                     "127.0.0.1", "--server", "データをけす", "id=\"contact\"", NoAddressReport })
        {
            Assert.Contains(part, html);
        }
    }

    [Fact]
    public async Task TheAboutPageGivesTheVersionTheCreditsAndWhereToSendFeedback()
    {
        var html = await PageAsync(InfoPages.AboutPath);
        var version = typeof(InfoPages).Assembly.GetName().Version!.ToString(3);
        Assert.Contains($"<span id=\"version\">{version}</span>", html);
        var encoder = System.Text.Encodings.Web.HtmlEncoder.Create(System.Text.Unicode.UnicodeRanges.All);
        Assert.All(PackageCredits.Libraries.Concat(PackageCredits.Fonts), credit =>
        {
            Assert.Contains(encoder.Encode(credit.Part), html);
            Assert.Contains(encoder.Encode(credit.Licence), html);
        });
        Assert.Contains(NoAddressReport, html);
        Assert.DoesNotContain("mailto:", html);
    }

    // With no contact address set, a player reports to whoever gave them the game, with the log attached.
    private const string NoAddressReport = "データフォルダの <code>dorvanko.log</code> を 添えて、このゲームを あなたに わたした人へ 送ってください。";

    [Theory]
    [InlineData("help@example.org", "help@example.org")]
    [InlineData("a\"b<c>@example.org", "a&quot;b&lt;c&gt;@example.org")]
    public void ASetContactAddressIsTheMailLinkOfBothPages(string address, string encoded)
    {
        foreach (var html in new[] { InfoPages.Privacy(address), InfoPages.About("1.0.0", address) })
        {
            Assert.Contains($"<a id=\"contact\" href=\"mailto:{encoded}\">{encoded}</a>", html);
            Assert.Contains("dorvanko.log", html);
            Assert.DoesNotContain("わたした人", html);
        }
    }
}
