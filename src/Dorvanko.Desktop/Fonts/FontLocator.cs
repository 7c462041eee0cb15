namespace Dorvanko.Desktop.Fonts;

/// <summary>
/// Finds a font with Japanese glyphs: the one named on the command line, then what fontconfig offers, then the
/// places Debian's Japanese font packages install to.
/// </summary>
/// <param name="runFcMatch">Runs fc-match with the given arguments and returns what it printed, or null when it cannot run.</param>
/// <param name="coversJapanese">Whether a face has kana and kanji.</param>
/// <param name="fileExists">Whether a file is there.</param>
/// <param name="coversSymbols">Whether a face has the symbols of <see cref="SymbolCoverage"/>; without it no symbols face is looked for.</param>
public sealed class FontLocator(
    Func<IReadOnlyList<string>, string?> runFcMatch, Func<FontFace, bool> coversJapanese, Func<string, bool> fileExists,
    Func<FontFace, bool>? coversSymbols = null)
{
    public const string MissingFontMessage =
        "Dorvanko needs a Japanese font and found none: install the Debian package fonts-mplus (apt-get install fonts-mplus) or pass --font PATH.";

    private const string PreferredPattern = "M PLUS 1:lang=ja";

    public static readonly IReadOnlyList<FontChoice> KnownFonts =
    [
        Pair("/usr/share/fonts/opentype/mplus/Mplus1-Regular.otf", "/usr/share/fonts/opentype/mplus/Mplus1-Bold.otf"),
        Pair("/usr/share/fonts/truetype/mplus/mplus-1p-regular.ttf", "/usr/share/fonts/truetype/mplus/mplus-1p-bold.ttf"),
        Pair("/usr/share/fonts/opentype/ipafont-gothic/ipagp.ttf", null),
        Pair("/usr/share/fonts/opentype/ipafont-gothic/ipag.ttf", null),
        Pair("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"),
        Pair("/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf", null),
    ];

    /// <summary>The font to use, or null when the machine has none that can show Japanese.</summary>
    /// <exception cref="FileNotFoundException">The font named on the command line is not there.</exception>
    /// <exception cref="InvalidDataException">The font named on the command line cannot show Japanese.</exception>
    public FontChoice? Locate(string? commandLinePath)
    {
        // Its own fc-match process, run alongside the main look-up.
        var symbols = coversSymbols is null ? null : Task.Run(SymbolFace);
        var choice = LocateMain(commandLinePath);
        if (choice is null || symbols is null || coversSymbols!(choice.Regular))
            return choice;
        var face = symbols.GetAwaiter().GetResult();
        return face is null || face == choice.Regular ? choice : choice with { Symbols = face };
    }

    private FontChoice? LocateMain(string? commandLinePath)
    {
        if (commandLinePath is not null)
            return FromCommandLine(commandLinePath);
        var fromFontconfig = FromFontconfig();
        if (fromFontconfig is not null)
            return fromFontconfig;
        var known = KnownFonts.FirstOrDefault(choice => Usable(choice.Regular));
        return known is null ? null : WithExistingBold(known);
    }

    private FontFace? SymbolFace()
    {
        var face = Match(SymbolCoverage.FontconfigPattern);
        return face is not null && fileExists(face.Path) && coversSymbols!(face) ? face : null;
    }

    /// <summary>Any font fontconfig has, Japanese or not: enough to tell the player that a Japanese one is missing.</summary>
    public FontChoice? LocateAny()
    {
        var face = Match("sans");
        return face is not null && fileExists(face.Path) ? new FontChoice(face, null) : null;
    }

    private FontChoice FromCommandLine(string path)
    {
        if (!fileExists(path))
            throw new FileNotFoundException($"font file not found: {path}", path);
        if (!coversJapanese(new FontFace(path)))
            throw new InvalidDataException($"the font {path} cannot show Japanese text");
        var boldSibling = path.Replace("Regular", "Bold", StringComparison.Ordinal);
        var bold = boldSibling != path && fileExists(boldSibling) ? new FontFace(boldSibling) : null;
        return new FontChoice(new FontFace(path), bold);
    }

    private FontChoice? FromFontconfig()
    {
        // Each look-up is a process of its own that takes tens of milliseconds: the bold one runs alongside.
        var boldMatch = Task.Run(() => Match(PreferredPattern + ":weight=bold"));
        var regular = Match(PreferredPattern);
        if (regular is null || !Usable(regular))
            return null;
        var bold = boldMatch.GetAwaiter().GetResult();
        return new FontChoice(regular, bold is not null && bold != regular && Usable(bold) ? bold : null);
    }

    private FontFace? Match(string pattern)
    {
        var output = runFcMatch([pattern, "file", "index"]);
        return output is null ? null : FcMatchOutput.ParseFace(output);
    }

    private bool Usable(FontFace face) => fileExists(face.Path) && coversJapanese(face);

    private FontChoice WithExistingBold(FontChoice choice) =>
        choice.Bold is not null && fileExists(choice.Bold.Path) ? choice : choice with { Bold = null };

    private static FontChoice Pair(string regular, string? bold) =>
        new(new FontFace(regular), bold is null ? null : new FontFace(bold));
}
