using Dorvanko.Server.DataSet;
using Dorvanko.Server.Horses;
using Dorvanko.Server.Tests.Support;

namespace Dorvanko.Server.Tests.DataSet;

/// <summary>The rules over the whole data set, each with a small set that shows its fault and one that does not.</summary>
public class DataSetRulesTests
{
    [Fact]
    public void FindsOneHorseStoredUnderAnOldAndANewSpelling()
    {
        var problem = Assert.Single(Check(Horse.Record("ニットエイト", year: 1964), Horse.Record("ニツトエイト", year: 1964)));
        Assert.Equal("b.jsonl:2: ニツトエイト and ニットエイト at b.jsonl:1 differ only in small kana and share the birth year: one horse stored twice", problem.ToString());

        Assert.Empty(Check(Horse.Record("ハクリヨウ", year: 1950), Horse.Record("ハクリョウ", year: 1990)));
    }

    [Fact]
    public void FindsARaceOfOneYearClaimedByTwoHorsesUnlessTheyDeadHeated()
    {
        var problem = Assert.Single(Check(Win("ダイワメジャー", 2001, "安田記念", 2007, "A"), Win("コンゴウリキシオー", 2002, "安田記念", 2007, "A")));
        Assert.Contains("2007 安田記念 is also claimed by ダイワメジャー at b.jsonl:1", problem.Reason);

        Assert.Empty(Check(Win("アパパネ", 2007, "優駿牝馬（同着）", 2010, "A"), Win("サンテミリオン", 2007, "優駿牝馬（同着）", 2010, "A")));
        Assert.Empty(Check(Win("トレイルブレイザー", 2007, "アルゼンチン共和国杯", 2011, "B"), Win("ルルーシュ", 2008, "アルゼンチン共和国杯", 2012, "B")));
    }

    [Fact]
    public void FindsAGradeThatComesBackAfterTheRaceLeftIt()
    {
        var raised = new[]
        {
            Win("サトノクラウン", 2012, "東京スポーツ杯2歳ステークス", 2014, "C"),
            Win("イクイノックス", 2019, "東京スポーツ杯2歳ステークス", 2021, "B"),
            Win("ガストリック", 2020, "東京スポーツ杯2歳ステークス", 2022, "B"),
        };
        Assert.Empty(Check(raised));

        var problem = Assert.Single(Check([.. raised, Win("シュトラウス", 2021, "東京スポーツ杯2歳ステークス", 2023, "C")]));
        Assert.Equal(4, problem.Location.Line);
        Assert.Contains("2023 東京スポーツ杯2歳ステークス is graded C, which the race left for B by 2022", problem.Reason);
    }

    [Theory]
    [InlineData("シルヴァーホーク", "シルバーホーク")]
    [InlineData("マキャヴェリアン", "マキアヴェリアン")]
    [InlineData("ゴーンウエスト", "ゴーンウェスト")]
    [InlineData("キーパートナー", "キイパートナー")]
    [InlineData("ポリッシュプレセデント", "ポリッシュプレシデント")]
    public void FindsOnePedigreeNameSpelledTwoWays(string registered, string other)
    {
        var problem = Assert.Single(Check(Horse.Record("グラスワンダー").With("f", registered), Horse.Record("ダンスパートナー").With("mf", other)));
        Assert.Contains($"{other} and {registered} at b.jsonl:1", problem.Reason);
    }

    [Fact]
    public void FindsAnAncestorSpelledTwoWaysByItsParents()
    {
        var spelledTwice = Check(
            Horse.Record("アイルハヴアナザー").With("f", "フラワーアレイ").With("ff", "ディストーテッドヒューマー").With("fff", "フォーティナイナー").With("ffm", "ドロウアパート"),
            Horse.Record("ウインマーベル").With("m", "ディストーテッドユーモア").With("mf", "フォーティナイナー").With("mm", "ドロウアパート"));
        Assert.Contains("one horse spelled two ways", Assert.Single(spelledTwice).Reason);

        // Full siblings with lines of their own are two horses.
        Assert.Empty(Check(
            Horse.Record("ダンスインザダーク", year: 1993).With("f", "サンデーサイレンス").With("m", "ダンシングキイ"),
            Horse.Record("ダンスインザムード", year: 2001).With("f", "サンデーサイレンス").With("m", "ダンシングキイ")));
    }

    [Fact]
    public void FindsAParentThatCannotBeTheHorseOfThatName()
    {
        var child = Horse.Record("マインドユアビスケッツ", year: 2013).With("f", "ポッセ");
        var oldPosse = Horse.Record("ポッセ", year: 1977);

        Assert.Contains("sire ポッセ is born in 1977, not 1 to 30 years before マインドユアビスケッツ (2013)", Assert.Single(Check(oldPosse, child)).Reason);
        Assert.Contains("dam ローブデコルテ is born in 2004", Assert.Single(Check(
            Horse.Record("ローブデコルテ", year: 2004), Horse.Record("ダイワテキサス", year: 1993).With("m", "ローブデコルテ"))).Reason);
        Assert.Empty(Check(oldPosse, Horse.Record("ポッセ", year: 2000), child));

        var noted = new Dictionary<RowLocation, DataNotes> { [new RowLocation("b.jsonl", 2)] = new DataNotes("", ["f"]) };
        Assert.Empty(DataSetRules.Check([(oldPosse, new RowLocation("b.jsonl", 1)), (child, new RowLocation("b.jsonl", 2))], noted));
    }

    [Fact]
    public void FindsAnAncestorThatDisagreesWithTheParentsOwnRecord()
    {
        var kingHalo = Horse.Record("キングヘイロー", year: 1995).With("f", "ダンシングブレーヴ").With("m", "グッバイヘイロー").With("ff", "リファール");
        var copiedLine = Horse.Record("メーデイア", year: 2008).With("f", "キングヘイロー").With("ff", "キングマンボ").With("fm", "グッバイヘイロー").With("fff", "ミスタープロスペクター");

        var problems = Check(kingHalo, copiedLine);
        Assert.Equal(
            ["ff キングマンボ disagrees with sire キングヘイロー at b.jsonl:1, whose f is ダンシングブレーヴ",
             "fff ミスタープロスペクター disagrees with sire キングヘイロー at b.jsonl:1, whose ff is リファール"],
            problems.Select(problem => problem.Reason));

        Assert.Empty(Check(kingHalo, copiedLine.With("ff", "ダンシングブレーヴ").With("fff", "")));
        // A parent marked as a namesake, or a name two horses of the right age could be, links to no record.
        var noted = new Dictionary<RowLocation, DataNotes> { [new RowLocation("b.jsonl", 2)] = new DataNotes("", ["f"]) };
        Assert.Empty(DataSetRules.Check([(kingHalo, new RowLocation("b.jsonl", 1)), (copiedLine, new RowLocation("b.jsonl", 2))], noted));
        Assert.Empty(Check(kingHalo, Horse.Record("キングヘイロー", year: 1996), copiedLine));
    }

    [Fact]
    public void LongVowelsStillTellNamesApart()
    {
        Assert.Equal(ForeignSpelling.Key("シルヴァーホーク"), ForeignSpelling.Key("シルバーホーク"));
        Assert.NotEqual(ForeignSpelling.Key("ベラミロード"), ForeignSpelling.Key("ベラミーロード"));
        Assert.NotEqual(ForeignSpelling.Key("シェリル"), ForeignSpelling.Key("シェリール"));
    }

    private static HorseRecord Win(string name, int born, string race, int year, string grade) =>
        Horse.Record(name, year: born).With(HorseFields.WinYear(1), year.ToString()).With(HorseFields.WinRaceName(1), race).With(HorseFields.WinGrade(1), grade);

    private static List<LintProblem> Check(params HorseRecord[] horses) =>
        DataSetRules.Check([.. horses.Select((horse, i) => (horse, new RowLocation("b.jsonl", i + 1)))], new Dictionary<RowLocation, DataNotes>());
}
