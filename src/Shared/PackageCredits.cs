namespace Dorvanko.Credits;

/// <summary>
/// What the game and its server are made with, who made it and under which licence: one list, compiled into both,
/// for the game's credits panel and the server's about page.
/// </summary>
internal static class PackageCredits
{
    public static IReadOnlyList<PackageCredit> Libraries { get; } =
    [
        new(".NET 10 / ASP.NET Core / Kestrel", "Microsoft", "MIT License"),
        new("MonoGame 3.8 (DesktopGL)", "MonoGame Team", "Microsoft Public License"),
        new("SDL2", "Sam Lantinga", "zlib License"),
        new("OpenAL Soft", "", "GNU LGPL"),
        new("NVorbis", "Andrew Ward", "MIT License"),
        new("FontStashSharp 1.3", "FontStashSharp Team", "zlib License"),
        new("StbImageSharp / StbTrueTypeSharp", "", "Unlicense または MIT License"),
        new("Cyotek.Drawing.BitmapFont", "Cyotek", "MIT License"),
        new("SkiaSharp 3", "Microsoft", "MIT License"),
        new("TextCopy", "TextCopy contributors", "MIT License"),
        new("Microsoft.Data.Sqlite", "Microsoft", "MIT License"),
        new("SQLitePCLRaw", "Eric Sink", "Apache License 2.0"),
        new("SQLite", "", "パブリックドメイン"),
        new("CsvHelper", "Josh Close", "Microsoft Public License または Apache License 2.0"),
        new("System.CommandLine", "Microsoft", "MIT License"),
    ];

    public static IReadOnlyList<PackageCredit> Fonts { get; } =
    [
        new("M+ FONTS (M+ 1)", "M+ FONTS Project", "SIL Open Font License 1.1"),
        new("VL Gothic (記号)", "Project Vine", "M+ FONTS / さざなみ / BSD 3-Clause License"),
    ];
}

/// <summary>One work the game uses; its author is empty where the work is known by its name alone.</summary>
internal sealed record PackageCredit(string Name, string Author, string Licence)
{
    /// <summary>The name with its author, as the credits name it.</summary>
    public string Part => Author.Length == 0 ? Name : $"{Name} — {Author}";
}
