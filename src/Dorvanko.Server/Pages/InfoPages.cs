using System.Text;
using Dorvanko.Credits;

namespace Dorvanko.Server.Pages;

/// <summary>
/// The game's own pages: the privacy policy, and the about page the desktop's review button opens in place of a
/// store page (a desktop has no store app to review the game in).
/// </summary>
public static class InfoPages
{
    public const string PrivacyPath = "/privacy/";
    public const string AboutPath = "/about/";

    /// <param name="contactAddress">Where players send problems; empty when whoever hands out the game takes them.</param>
    public static string Privacy(string contactAddress)
    {
        var html = new StringBuilder();
        PageFrame.Begin(html, "プライバシーポリシー - Dorvanko");
        html.Append("<h1 id=\"privacy\">プライバシーポリシー</h1>\n")
            .Append("<p>Dorvanko は、あなたのパソコンの中だけで遊ぶ ゲームです。アカウントも 広告の追跡も ありません。</p>\n")
            .Append("<h2>このゲームが 保存するもの</h2>\n<p>データフォルダ（Linux では <code>$XDG_DATA_HOME/dorvanko</code>、")
            .Append("ふつうは <code>~/.local/share/dorvanko</code>。Windows と macOS では ローカルのアプリデータの <code>dorvanko</code>）に、")
            .Append("次のファイルを置きます。</p>\n<ul>\n")
            .Append("<li><code>save.json</code>：相手ごとの せいせき、解放した相手や ルール、重複チェックの せってい、こたえた馬の きろく（登録番号・馬名・回数など）</li>\n")
            .Append("<li><code>settings.json</code>：あなたが 書いたときだけ ある、ゲームの せってい</li>\n")
            .Append("<li><code>dorvanko.log</code>：動きの きろく（問題を しらべるため）。入力した馬名が ふくまれることが あります</li>\n")
            .Append("<li><code>horses.db</code>：馬のデータベース（ゲームに ついてくる データから 作ります）</li>\n</ul>\n")
            .Append("<h2>外に 送るもの</h2>\n<p>ゲームサーバーへの 問い合わせ（相手の馬、こたえの たしかめ、ヒント）だけです。")
            .Append("送るのは 相手のレベル、しばり、その対戦で 出た馬名、こたえた馬名です。ふつうは ゲームの中で 動く サーバー")
            .Append("（このパソコンの 127.0.0.1）が こたえるので、何も パソコンの外へ 出ません。")
            .Append("<code>--server</code> で 別のサーバーを 指定したときだけ、そのサーバーへ 送られます。</p>\n")
            .Append("<p>馬のページ・検索・このページを ひらくと、ブラウザが そのページを 読みこみます。</p>\n")
            .Append("<h2>データの 消しかた</h2>\n<p>ゲームの「せいせき」画面の「データをけす」で、せいせき・きろく・せっていを すべて 消せます。")
            .Append("ファイルごと 消したいときは、ゲームを とじてから データフォルダを 消してください。</p>\n");
        Contact(html, contactAddress);
        PageFrame.End(html);
        return html.ToString();
    }

    /// <param name="version">The version the page names.</param>
    /// <param name="contactAddress">Where players send feedback; empty when whoever hands out the game takes it.</param>
    public static string About(string version, string contactAddress)
    {
        var html = new StringBuilder();
        PageFrame.Begin(html, "Dorvanko について");
        html.Append("<h1 id=\"about\">Dorvanko</h1>\n")
            .Append("<p>名馬の名前で しりとりバトル！ バージョン <span id=\"version\">").Append(PageFrame.Encode(version)).Append("</span></p>\n")
            .Append(contactAddress.Length == 0
                ? "<p>パソコン版には ストアの レビューが ないので、ご感想は このゲームを あなたに わたした人へ どうぞ。</p>\n"
                : "<p>パソコン版には ストアの レビューが ないので、ご感想は 下の あて先へ どうぞ。</p>\n")
            .Append("<h2>クレジット</h2>\n<p>つくった人：Dorvanko チーム（企画・プログラム・絵・音・馬のデータ）</p>\n<table id=\"credits\">\n");
        foreach (var credit in PackageCredits.Libraries.Concat(PackageCredits.Fonts))
        {
            html.Append("<tr><td>").Append(PageFrame.Encode(credit.Part)).Append("</td><td>").Append(PageFrame.Encode(credit.Licence)).Append("</td></tr>\n");
        }
        html.Append("</table>\n<p>馬のデータは、公開されている レースの記録をもとに Dorvanko チームが まとめました。")
            .Append("絵と音は すべて ゲームのプログラムが 起動のときに 描いて 合成しています。</p>\n");
        Contact(html, contactAddress);
        PageFrame.End(html);
        return html.ToString();
    }

    private static void Contact(StringBuilder html, string contactAddress)
    {
        html.Append("<h2>お問い合わせ・不具合の ご報告</h2>\n");
        if (contactAddress.Length == 0)
        {
            html.Append("<p id=\"contact\">何をしたときに どうなったかを 書きとめて、データフォルダの <code>dorvanko.log</code> を 添えて、")
                .Append("このゲームを あなたに わたした人へ 送ってください。</p>\n");
            return;
        }
        var address = PageFrame.Encode(contactAddress);
        html.Append("<p><a id=\"contact\" href=\"mailto:").Append(address).Append("\">").Append(address)
            .Append("</a> へ、何をしたときに どうなったかと、できれば データフォルダの <code>dorvanko.log</code> を 添えて 送ってください。</p>\n");
    }
}
