using Dorvanko.Desktop.Fonts;
using FontStashSharp;

namespace Dorvanko.Desktop.Rendering;

/// <summary>The regular and bold font systems; glyphs are rasterised on demand at the sizes that are drawn.</summary>
public sealed class FontBook : IDisposable
{
    private readonly FontSystem regular;
    private readonly FontSystem? bold;

    public FontBook(FontChoice choice)
    {
        var symbols = choice.Symbols?.ReadBytes();
        regular = Load(choice.Regular, symbols);
        bold = choice.Bold is null ? null : Load(choice.Bold, symbols);
    }

    /// <summary>True when bold text has its own face; otherwise the renderer thickens the regular one.</summary>
    public bool HasBold => bold is not null;

    public SpriteFontBase Get(float size, bool isBold) =>
        (isBold && bold is not null ? bold : regular).GetFont(MathF.Max(1f, MathF.Round(size)));

    public void Dispose()
    {
        regular.Dispose();
        bold?.Dispose();
    }

    /// <summary>A glyph the face lacks is taken from the symbols face, added after it.</summary>
    private static FontSystem Load(FontFace face, byte[]? symbols)
    {
        var system = new FontSystem(new FontSystemSettings { PremultiplyAlpha = true });
        system.AddFont(face.ReadBytes());
        if (symbols is not null)
            system.AddFont(symbols);
        return system;
    }
}
