using Dorvanko.Desktop.Fonts;

namespace Dorvanko.Desktop.Tests.Fonts;

public class FontLocatorTests
{
    private const string Mplus = "/usr/share/fonts/opentype/mplus/Mplus1-Regular.otf";
    private const string MplusBold = "/usr/share/fonts/opentype/mplus/Mplus1-Bold.otf";
    private const string Noto = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const string VlGothic = "/usr/share/fonts/truetype/vlgothic/VL-Gothic-Regular.ttf";

    [Theory]
    [InlineData(":file=/usr/share/fonts/opentype/mplus/Mplus1-Regular.otf:index=0\n", Mplus, 0)]
    [InlineData(":file=/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc:index=2\n", Noto, 2)]
    [InlineData(":file=/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf\n", DejaVu, 0)]
    [InlineData("  :file=/odd:path/with colon.ttf:index=1  ", "/odd:path/with colon.ttf", 1)]
    public void ParsesFcMatchAnswers(string output, string path, int index) =>
        Assert.Equal(new FontFace(path, index), FcMatchOutput.ParseFace(output));

    [Theory]
    [InlineData("")]
    [InlineData("Fontconfig error: cannot load default config file\n")]
    [InlineData(":file=\n")]
    public void AnAnswerWithoutAFileIsNoFace(string output) => Assert.Null(FcMatchOutput.ParseFace(output));

    [Fact]
    public void FontconfigsJapaneseMatchIsUsedWithItsBoldFace()
    {
        var locator = Locator(fcMatch: pattern => pattern.Contains("weight=bold") ? $":file={MplusBold}:index=0" : $":file={Mplus}:index=0",
            japanese: [Mplus, MplusBold]);

        var choice = locator.Locate(null);

        Assert.Equal(new FontChoice(new FontFace(Mplus), new FontFace(MplusBold)), choice);
    }

    [Fact]
    public void AFontconfigMatchWithoutKanaIsPassedOverForAKnownPath()
    {
        var locator = Locator(fcMatch: _ => $":file={DejaVu}:index=0", japanese: [Noto], files: [DejaVu, Noto]);

        var choice = locator.Locate(null);

        Assert.Equal(new FontChoice(new FontFace(Noto), null), choice);
    }

    [Fact]
    public void WithoutFcMatchTheKnownPathsAreTriedInOrder()
    {
        var locator = Locator(fcMatch: _ => null, japanese: [Mplus, MplusBold, Noto]);

        Assert.Equal(new FontChoice(new FontFace(Mplus), new FontFace(MplusBold)), locator.Locate(null));
    }

    [Fact]
    public void TheSameFaceForBoldMeansNoBoldFace()
    {
        var locator = Locator(fcMatch: _ => $":file={Noto}:index=0", japanese: [Noto]);

        Assert.Equal(new FontChoice(new FontFace(Noto), null), locator.Locate(null));
    }

    [Fact]
    public void NoJapaneseFontAnywhereIsNull() =>
        Assert.Null(Locator(fcMatch: _ => $":file={DejaVu}", japanese: [], files: [DejaVu]).Locate(null));

    [Fact]
    public void TheCommandLineFontComesFirstAndBringsItsBoldSibling()
    {
        var locator = Locator(fcMatch: _ => throw new InvalidOperationException("fontconfig is not asked"), japanese: ["/my/Font-Regular.otf", "/my/Font-Bold.otf"]);

        Assert.Equal(new FontChoice(new FontFace("/my/Font-Regular.otf"), new FontFace("/my/Font-Bold.otf")), locator.Locate("/my/Font-Regular.otf"));
    }

    [Fact]
    public void AMissingCommandLineFontIsAnError()
    {
        var locator = Locator(fcMatch: _ => null, japanese: [Mplus]);

        Assert.Throws<FileNotFoundException>(() => locator.Locate("/nowhere/font.otf"));
    }

    [Fact]
    public void ACommandLineFontWithoutKanaIsAnError()
    {
        var locator = Locator(fcMatch: _ => null, japanese: [Mplus], files: [Mplus, DejaVu]);

        var error = Assert.Throws<InvalidDataException>(() => locator.Locate(DejaVu));
        Assert.Contains(DejaVu, error.Message);
    }

    [Fact]
    public void TheMessageForNoFontNamesThePackage() =>
        Assert.Contains("fonts-mplus", FontLocator.MissingFontMessage);

    [Fact]
    public void WithoutAJapaneseFontAnyFontIsFoundToSaySo()
    {
        var locator = Locator(fcMatch: _ => $":file={DejaVu}:index=0", japanese: [], files: [DejaVu]);

        Assert.Null(locator.Locate(null));
        Assert.Equal(new FontChoice(new FontFace(DejaVu), null), locator.LocateAny());
        Assert.Null(Locator(fcMatch: _ => null, japanese: []).LocateAny());
    }

    [Theory]
    [InlineData(new[] { Noto, VlGothic }, null)] // the main face has the symbols itself
    [InlineData(new[] { VlGothic }, VlGothic)]
    [InlineData(new string[0], null)] // fontconfig's best answer lacks them too
    public void AFaceForTheSymbolsTheMainFaceLacksIsLookedFor(string[] withSymbols, string? expected)
    {
        var locator = Locator(fcMatch: pattern => pattern == SymbolCoverage.FontconfigPattern ? $":file={VlGothic}:index=0" : $":file={Noto}:index=0",
            japanese: [Noto, VlGothic], symbols: withSymbols);

        Assert.Equal(expected is null ? null : new FontFace(expected), locator.Locate(null)!.Symbols);
    }

    private static FontLocator Locator(Func<string, string?> fcMatch, string[] japanese, string[]? files = null, string[]? symbols = null)
    {
        var existing = new HashSet<string>(files ?? japanese);
        return new FontLocator(
            arguments => fcMatch(arguments[0]),
            face => japanese.Contains(face.Path),
            existing.Contains,
            symbols is null ? null : face => symbols.Contains(face.Path));
    }
}
