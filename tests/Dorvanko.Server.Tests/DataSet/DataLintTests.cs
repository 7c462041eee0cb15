using Dorvanko.Server.DataSet;
using Dorvanko.Server.Horses;
using Dorvanko.Server.Tests.Support;

namespace Dorvanko.Server.Tests.DataSet;

public class DataLintTests
{
    private const int ThisYear = 2026;

    [Theory]
    [InlineData("bamei", "", "bamei is empty")]
    [InlineData("bamei", "ダンス パートナー", "not full-width katakana")]
    [InlineData("bamei", "だんすぱーとなー", "not full-width katakana")]
    [InlineData("bamei", "ﾀﾞﾝｽ", "not full-width katakana")]
    [InlineData("bamei", "ディープ・インパクト", "not full-width katakana")]
    [InlineData("m", "Sadler's Wells", "m \"Sadler's Wells\" is not full-width katakana")]
    [InlineData("m", "II", "m \"II\" is not full-width katakana")]
    [InlineData("m", "ジョコンダXI", "m \"ジョコンダXI\" is not full-width katakana")]
    [InlineData("bamei", "ジョコンダII", "bamei \"ジョコンダII\" is not full-width katakana")]
    [InlineData("kettoutourokubangou", "", "is not ten digits")]
    [InlineData("kettoutourokubangou", "123456789", "is not ten digits")]
    [InlineData("kettoutourokubangou", "12345678９0", "is not ten digits")]
    [InlineData("seinen", "1899", "seinen 1899 is outside")]
    [InlineData("seinen", "2027", "seinen 2027 is outside")]
    [InlineData("seinen", "二千", "seinen \"二千\" is not a number")]
    [InlineData("seibetsucode", "4", "seibetsucode \"4\" is not one of")]
    [InlineData("seibetsucode", " 1", "seibetsucode \" 1\" is not one of")]
    [InlineData("keirocode", "1", "keirocode \"1\" is not one of")]
    [InlineData("keirocode", "12", "keirocode \"12\" is not one of")]
    [InlineData("omonakachikura1_gradecode", "a", "is not a grade code")]
    [InlineData("omonakachikura1_gradecode", "AB", "is not a grade code")]
    [InlineData("tsuusanracesuu", "-1", "tsuusanracesuu \"-1\" is not a number")]
    [InlineData("tsuusanracesuu", "501", "tsuusanracesuu 501 is outside")]
    [InlineData("tsuusanshourisuu", "11", "11 wins in 10 races")]
    [InlineData("kakutokushoukin", "100000001", "kakutokushoukin 100000001 is outside")]
    [InlineData("kakutokushoukin", "1,000", "is not a number")]
    [InlineData("omonakachikura1_nen", "2001", "omonakachikura1_nen 2001 is outside 2002..2012")]
    [InlineData("omonakachikura1_nen", "2013", "omonakachikura1_nen 2013 is outside 2002..2012")]
    public void RejectsABadValueWithTheReason(string field, string value, string reason)
    {
        var problems = new DataLint(ThisYear).Check(Row(Horse.Record("ダンスパートナー", grade: "A").With(field, value)));

        Assert.Contains(problems, problem => problem.Reason.Contains(reason) && problem.Location.Line == 7);
    }

    [Theory]
    [InlineData("seinen")]
    [InlineData("seibetsucode")]
    [InlineData("keirocode")]
    [InlineData("tsuusanracesuu")]
    [InlineData("kakutokushoukin")]
    [InlineData("omonakachikura1_nen")]
    [InlineData("omonakachikura1_gradecode")]
    [InlineData("f")]
    public void AllowsUnknownFactsToBeEmpty(string field) =>
        Assert.Empty(new DataLint(ThisYear).Check(Row(Horse.Record("ダンスパートナー", grade: "A").With(field, ""))));

    [Theory]
    [InlineData("m", "ジョコンダII")]
    [InlineData("mm", "ルパンIII")]
    [InlineData("fm", "アテネIV")]
    public void AllowsAParentRegisteredWithARomanNumeral(string field, string name) =>
        Assert.Empty(new DataLint(ThisYear).Check(Row(Horse.Record("ダンスパートナー", grade: "A").With(field, name))));

    [Fact]
    public void AcceptsThePrincipalWinWindowEdges()
    {
        var horse = Horse.Record("ダンスパートナー", grade: "A", year: 2000)
            .With(HorseFields.WinYear(1), "2002")
            .With(HorseFields.WinYear(2), "2012")
            .With(HorseFields.WinGrade(2), "L");

        Assert.Empty(new DataLint(ThisYear).Check(Row(horse)));
    }

    [Fact]
    public void IdsAndHorsesStayUniqueAcrossRows()
    {
        var lint = new DataLint(ThisYear);
        var first = Horse.Record("ダンスパートナー", id: "1992101234", year: 1992);
        Assert.Empty(lint.Check(Row(first, "a.jsonl", 1)));

        var sameId = lint.Check(Row(Horse.Record("ナリタブライアン", id: "1992101234"), "b.jsonl", 4));
        var sameHorse = lint.Check(Row(Horse.Record("ダンスパートナー", year: 1992), "b.jsonl", 5));
        var sameNameOtherYear = lint.Check(Row(Horse.Record("ダンスパートナー", year: 2015), "b.jsonl", 6));

        Assert.Equal("b.jsonl:4: kettoutourokubangou 1992101234 is already used at a.jsonl:1", Assert.Single(sameId).ToString());
        Assert.Contains("already at a.jsonl:1", Assert.Single(sameHorse).Reason);
        Assert.Empty(sameNameOtherYear);
    }

    [Theory]
    [InlineData("A", "2005", "A", "2004", "principal win 2 (2004 第二記念) comes before win 1")]
    [InlineData("C", "2004", "A", "2006", "principal win 2 (2006 第二記念) comes before win 1")]
    [InlineData("A", "2004", "A", "2004", null)]
    [InlineData("A", "2005", "C", "2004", null)]
    [InlineData("F", "2005", "B", "2004", null)]
    [InlineData("", "2004", "", "2005", null)]
    public void KeepsPrincipalWinsInGradeThenYearOrder(string firstGrade, string firstYear, string secondGrade, string secondYear, string? reason)
    {
        var horse = Horse.Record("ダンスパートナー", grade: firstGrade, year: 2000)
            .With(HorseFields.WinYear(1), firstYear)
            .With(HorseFields.WinRaceName(2), "第二記念").With(HorseFields.WinYear(2), secondYear).With(HorseFields.WinGrade(2), secondGrade);

        var problems = new DataLint(ThisYear).Check(Row(horse));

        if (reason is null)
        {
            Assert.Empty(problems);
        }
        else
        {
            Assert.StartsWith(reason, Assert.Single(problems).Reason);
        }
    }

    [Fact]
    public void ALaterWinNeedsTheEarlierSlotsFilled()
    {
        var horse = Horse.Record("ダンスパートナー", year: 2000).With(HorseFields.WinRaceName(2), "第二記念").With(HorseFields.WinYear(2), "2004");

        Assert.Equal("principal win 2 is filled but win 1 is empty", Assert.Single(new DataLint(ThisYear).Check(Row(horse))).Reason);
    }

    [Theory]
    [InlineData("encyclopedia", "", null)]
    [InlineData("results-database", "f m", null)]
    [InlineData("wikipedia", "", "source \"wikipedia\" is not one of")]
    [InlineData("", "ff", "namesakes \"ff\" is not a parent the line names")]
    public void ChecksTheNotesOfALine(string source, string namesakes, string? reason)
    {
        var horse = Horse.Record("ダンスパートナー", year: 2000).With("f", "サンデーサイレンス").With("m", "ダンシングキイ");
        var notes = new DataNotes(source, namesakes.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        var problems = new DataLint(ThisYear).Check(new SourceRow(new RowLocation("a.jsonl", 1), horse, null, notes));

        if (reason is null)
        {
            Assert.Empty(problems);
        }
        else
        {
            Assert.Contains(reason, Assert.Single(problems).Reason);
        }
    }

    [Fact]
    public void ReportsAnUnreadableRowByItsLine()
    {
        var problem = Assert.Single(new DataLint(ThisYear).Check(SourceRow.Unreadable(new RowLocation("a.jsonl", 3), "not valid JSON")));
        Assert.Equal("a.jsonl:3: not valid JSON", problem.ToString());
    }

    private static SourceRow Row(HorseRecord horse, string source = "horses.jsonl", int line = 7) =>
        SourceRow.Read(new RowLocation(source, line), horse);
}
