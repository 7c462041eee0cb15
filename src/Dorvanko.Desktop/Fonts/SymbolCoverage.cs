using SkiaSharp;

namespace Dorvanko.Desktop.Fonts;

/// <summary>Whether a face has the symbols the game's texts use beyond kana and kanji.</summary>
public static class SymbolCoverage
{
    public const string Sample = "【】";

    /// <summary>The fontconfig pattern of a Japanese face with the sample's characters.</summary>
    public const string FontconfigPattern = ":lang=ja:charset=3010 3011";

    public static bool Covers(FontFace face)
    {
        using var typeface = SKTypeface.FromFile(face.Path, face.Index);
        return typeface is not null && typeface.ContainsGlyphs(Sample);
    }
}
