using Dorvanko.Credits;
using Dorvanko.Game.Views.Menus;

namespace Dorvanko.Game.Content;

/// <summary>Who made the game and what it is made with, under which licence: the packages the build really uses.</summary>
public static class CreditsText
{
    public static IReadOnlyList<CreditLine> Lines { get; } =
    [
        new("つくった人", true),
        new("Dorvanko チーム — 企画・プログラム・絵・音・馬のデータ", false),
        new("ゲームエンジンと ライブラリ", true),
        .. PackageCredits.Libraries.Select(Entry),
        new("文字", true),
        .. PackageCredits.Fonts.Select(Entry),
        new("馬のデータ", true),
        new("公開されている レースの記録をもとに Dorvanko チームが まとめたもの", false),
        new("絵と音", true),
        new("すべて このゲームのプログラムが 起動のときに 描いて 合成しています", false),
    ];

    private static CreditLine Entry(PackageCredit credit) =>
        new(credit.Author.Length == 0 ? $"{credit.Name} — {credit.Licence}" : $"{credit.Part}, {credit.Licence}", false);
}
