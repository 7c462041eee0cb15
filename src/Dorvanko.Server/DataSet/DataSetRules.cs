using Dorvanko.Kana;
using Dorvanko.Server.Horses;

namespace Dorvanko.Server.DataSet;

/// <summary>
/// The rules that look at the data set as a whole, after every row has passed the row rules: spellings of
/// one horse, races won by two horses, grades of one race over the years, the ages of parents and the ancestors
/// a horse shares with its parent's own record.
/// </summary>
internal static class DataSetRules
{
    /// <summary>A parent is older than its offspring, but not by more than this.</summary>
    public const int MostParentAge = 30;

    private static readonly (string Field, string Role)[] ParentFields = [("f", "sire"), ("m", "dam")];

    public static List<LintProblem> Check(
        IReadOnlyList<(HorseRecord Record, RowLocation Location)> horses, IReadOnlyDictionary<RowLocation, DataNotes> notes)
    {
        // The rules read the set and write only their own list, so they run side by side; their problems are
        // joined in the same order as one after another.
        var wins = Wins(horses).ToList();
        Action<List<LintProblem>>[] rules =
        [
            problems => KanaTwins(horses, problems),
            problems => RaceClaims(wins, problems),
            problems => GradeSpans(wins, problems),
            problems => PedigreeSpellings(horses, problems),
            problems => ParentAges(horses, notes, problems),
            problems => AncestorsOfParents(horses, notes, problems),
        ];
        var found = rules.Select(_ => new List<LintProblem>()).ToArray();
        Parallel.For(0, rules.Length, rule => rules[rule](found[rule]));
        return [.. found.SelectMany(problems => problems).OrderBy(problem => problem.Location.Source, StringComparer.Ordinal).ThenBy(problem => problem.Location.Line)];
    }

    /// <summary>One horse stored under an old and a new spelling: the names differ only in small kana.</summary>
    private static void KanaTwins(IReadOnlyList<(HorseRecord Record, RowLocation Location)> horses, List<LintProblem> problems)
    {
        var seen = new Dictionary<(string, string), (HorseRecord Record, RowLocation Location)>();
        foreach (var horse in horses)
        {
            var key = (SmallKana.Enlarged(horse.Record.Bamei), horse.Record.Seinen);
            if (!seen.TryAdd(key, horse))
            {
                var first = seen[key];
                problems.Add(new LintProblem(horse.Location,
                    $"{horse.Record.Bamei} and {first.Record.Bamei} at {first.Location} differ only in small kana and share the birth year: one horse stored twice"));
            }
        }
    }

    /// <summary>A race of one year has one winner; a dead heat is written into both horses' race names.</summary>
    private static void RaceClaims(List<Win> wins, List<LintProblem> problems)
    {
        foreach (var claim in wins.GroupBy(win => (win.RaceKey, win.Year)).Where(group => group.Count() > 1))
        {
            var winners = claim.DistinctBy(win => win.Horse.Location).ToList();
            if (winners.Count < 2 || winners.All(win => RaceNames.IsDeadHeat(win.Race)))
            {
                continue;
            }

            foreach (var win in winners.Skip(1))
            {
                problems.Add(new LintProblem(win.Horse.Location,
                    $"{win.Year} {win.Race} is also claimed by {winners[0].Horse.Record.Bamei} at {winners[0].Horse.Location}"));
            }
        }
    }

    /// <summary>
    /// A race keeps a grade for one unbroken run of years: it may be raised or lowered, but a grade that comes
    /// back after another is a slip in one of the years.
    /// </summary>
    private static void GradeSpans(List<Win> wins, List<LintProblem> problems)
    {
        foreach (var race in wins.Where(win => win.Grade.Length > 0).GroupBy(win => win.RaceKey))
        {
            var years = race.OrderBy(win => win.Year).ToList();
            var ended = new HashSet<string>();
            for (var i = 1; i < years.Count; i++)
            {
                var (before, win) = (years[i - 1], years[i]);
                if (win.Grade == before.Grade)
                {
                    continue;
                }

                ended.Add(before.Grade);
                if (ended.Contains(win.Grade))
                {
                    var earlier = years.First(other => other.Grade == win.Grade);
                    problems.Add(new LintProblem(win.Horse.Location,
                        $"{win.Year} {win.Race} is graded {win.Grade}, which the race left for {before.Grade} by {before.Year} ({before.Horse.Record.Bamei}); {win.Grade} is last seen in {earlier.Year}"));
                }
            }
        }
    }

    /// <summary>
    /// A horse named in pedigrees is spelled one way: two names are one spelled two ways when they differ only
    /// in how a foreign sound is written, or when they begin alike and have the same sire and dam (full
    /// siblings that both have a line of their own are told apart by it).
    /// </summary>
    private static void PedigreeSpellings(IReadOnlyList<(HorseRecord Record, RowLocation Location)> horses, List<LintProblem> problems)
    {
        var firstUse = new Dictionary<string, RowLocation>();
        var bySound = new Dictionary<string, string>();
        var byParents = new Dictionary<(string, string), List<string>>();
        var rows = horses.Select(horse => horse.Record.Bamei).ToHashSet();
        var byVowelMask = new Dictionary<string, string>();
        foreach (var (record, location) in horses)
        {
            foreach (var (name, sire, dam) in NamedHorses(record))
            {
                if (!firstUse.TryAdd(name, location))
                {
                    continue;
                }

                var sound = ForeignSpelling.Key(name);
                if (bySound.TryGetValue(sound, out var other) && other != name)
                {
                    problems.Add(new LintProblem(location, $"{name} and {other} at {firstUse[other]} are one name spelled two ways"));
                }
                else
                {
                    bySound.TryAdd(sound, name);
                    if (OneVowelApart(byVowelMask, name) is { } near && !(rows.Contains(near) && rows.Contains(name)))
                    {
                        problems.Add(new LintProblem(location, $"{name} and {near} at {firstUse[near]} differ in the vowel of one letter: one name spelled two ways"));
                    }
                }

                if (sire.Length == 0 || dam.Length == 0)
                {
                    continue;
                }

                var siblings = byParents.TryGetValue((sire, dam), out var list) ? list : byParents[(sire, dam)] = [];
                if (siblings.FirstOrDefault(sibling => SameStart(sibling, name) && !(rows.Contains(sibling) && rows.Contains(name))) is { } twin)
                {
                    problems.Add(new LintProblem(location, $"{name} and {twin} at {firstUse[twin]}, both by {sire} out of {dam}, are one horse spelled two ways"));
                }

                siblings.Add(name);
            }
        }
    }

    /// <summary>Every horse the record names, with its sire and dam where the record gives them.</summary>
    private static IEnumerable<(string Name, string Sire, string Dam)> NamedHorses(HorseRecord record)
    {
        foreach (var (name, sire, dam) in NamedFields)
        {
            if (record[name].Length > 0)
            {
                yield return (record[name], sire < 0 ? "" : record[sire], dam < 0 ? "" : record[dam]);
            }
        }
    }

    /// <summary>
    /// The places of the horse, its parents and grandparents in a record, each with the places of its sire and dam
    /// where the record gives them (-1 where it does not). The horse's own name is never empty.
    /// </summary>
    private static readonly (int Name, int Sire, int Dam)[] NamedFields =
    [
        (HorseFields.IndexOf(HorseFields.Bamei), HorseFields.IndexOf("f"), HorseFields.IndexOf("m")),
        .. HorseFields.Pedigree.Select(field => field.Length < 3
            ? (HorseFields.IndexOf(field), HorseFields.IndexOf(field + "f"), HorseFields.IndexOf(field + "m"))
            : (HorseFields.IndexOf(field), -1, -1)),
    ];

    /// <summary>Long names that differ in the vowel of one letter are one name; short ones may well be two.</summary>
    private const int LongName = 9;

    private static readonly string[] KanaRows =
    [
        "アイウエオ", "カキクケコ", "サシスセソ", "タチツテト", "ナニヌネノ", "ハヒフヘホ", "マミムメモ", "ヤユヨ", "ラリルレロ",
        "ワヲ", "ガギグゲゴ", "ザジズゼゾ", "ダヂヅデド", "バビブベボ", "パピプペポ",
    ];

    private const char FirstKatakana = '\u30A0';
    private const int KatakanaCount = 0x60;

    /// <summary>The row in <see cref="KanaRows"/> of each katakana from U+30A0, -1 for a letter of none.</summary>
    private static readonly sbyte[] RowOfKatakana =
    [
        .. Enumerable.Range(0, KatakanaCount).Select(offset => (sbyte)Array.FindIndex(KanaRows, row => row.Contains((char)(FirstKatakana + offset)))),
    ];

    /// <summary>What stands in a key for the blanked letter of each row.</summary>
    private static readonly string[] RowMarks = [.. KanaRows.Select((_, row) => $"\u0001{row}\u0001")];

    /// <summary>
    /// A name seen before that differs from this one only in the vowel of one letter, found through keys that
    /// blank out one letter at a time but keep its consonant row; the name's own keys are added.
    /// </summary>
    private static string? OneVowelApart(Dictionary<string, string> byVowelMask, string name)
    {
        if (name.Length < LongName)
        {
            return null;
        }

        string? near = null;
        for (var i = 0; i < name.Length; i++)
        {
            var row = name[i] - FirstKatakana is >= 0 and < KatakanaCount ? RowOfKatakana[name[i] - FirstKatakana] : -1;
            if (row < 0)
            {
                continue;
            }

            var key = string.Concat(name.AsSpan(0, i), RowMarks[row], name.AsSpan(i + 1));
            if (!byVowelMask.TryAdd(key, name) && byVowelMask[key] != name)
            {
                near ??= byVowelMask[key];
            }
        }

        return near;
    }

    private static bool SameStart(string a, string b) => a != b && a.Length >= 4 && b.Length >= 4 && a[..4] == b[..4];

    /// <summary>
    /// A parent named in the data set must be born before its offspring, and not more than 30 years before:
    /// a name that only fits another horse points at the wrong horse. A line that says its parent is a namesake
    /// of the set's horse is believed.
    /// </summary>
    private static void ParentAges(
        IReadOnlyList<(HorseRecord Record, RowLocation Location)> horses, IReadOnlyDictionary<RowLocation, DataNotes> notes,
        List<LintProblem> problems)
    {
        var births = horses.Where(horse => horse.Record.BirthYear > 0)
            .ToLookup(horse => horse.Record.Bamei, horse => horse.Record.BirthYear);
        foreach (var (record, location) in horses)
        {
            var born = record.BirthYear;
            foreach (var (field, role) in ParentFields)
            {
                var parent = record[field];
                var years = births[parent];
                if (born == 0 || !years.Any() || years.Any(year => IsParentAge(born - year))
                    || notes.GetValueOrDefault(location)?.Namesakes.Contains(field) == true)
                {
                    continue;
                }

                problems.Add(new LintProblem(location,
                    $"{role} {parent} is born in {string.Join(" or ", years)}, not 1 to {MostParentAge} years before {record.Bamei} ({born}): another horse of the same name (mark it in \"{DataNotes.NamesakesKey}\" if so)"));
            }
        }
    }

    public static bool IsParentAge(int years) => years is >= 1 and <= MostParentAge;

    /// <summary>
    /// A horse's grandparents and great-grandparents are its parent's own parents and grandparents: where the set
    /// holds the parent, both records must name the same horses (a slip copies another sire's line).
    /// </summary>
    private static void AncestorsOfParents(
        IReadOnlyList<(HorseRecord Record, RowLocation Location)> horses, IReadOnlyDictionary<RowLocation, DataNotes> notes,
        List<LintProblem> problems)
    {
        var byName = horses.Where(horse => horse.Record.BirthYear > 0).ToLookup(horse => horse.Record.Bamei);
        var parentsOwn = HorseFields.Pedigree.Where(field => field.Length < 3).ToArray();
        foreach (var (record, location) in horses)
        {
            foreach (var (field, role) in ParentFields)
            {
                if (notes.GetValueOrDefault(location)?.Namesakes.Contains(field) == true
                    || ParentRow(byName, record, field) is not { } parent)
                {
                    continue;
                }

                foreach (var own in parentsOwn)
                {
                    var (here, there) = (record[field + own], parent.Record[own]);
                    if (here.Length > 0 && there.Length > 0 && here != there)
                    {
                        problems.Add(new LintProblem(location,
                            $"{field + own} {here} disagrees with {role} {parent.Record.Bamei} at {parent.Location}, whose {own} is {there}"));
                    }
                }
            }
        }
    }

    /// <summary>The one horse of the set that the parent field can name, or null when none or several fit.</summary>
    private static (HorseRecord Record, RowLocation Location)? ParentRow(
        ILookup<string, (HorseRecord Record, RowLocation Location)> byName, HorseRecord record, string field)
    {
        var born = record.BirthYear;
        var fitting = born == 0 ? [] : byName[record[field]].Where(parent => IsParentAge(born - parent.Record.BirthYear)).Take(2).ToList();
        return fitting.Count == 1 ? fitting[0] : null;
    }

    /// <summary>A principal win with a year, with the key of its race.</summary>
    private readonly record struct Win(string Race, string RaceKey, int Year, string Grade, (HorseRecord Record, RowLocation Location) Horse);

    private static IEnumerable<Win> Wins(IReadOnlyList<(HorseRecord Record, RowLocation Location)> horses)
    {
        foreach (var horse in horses)
        {
            for (var win = 1; win <= 3; win++)
            {
                var race = horse.Record[HorseFields.WinRaceName(win)];
                if (race.Length > 0 && int.TryParse(horse.Record[HorseFields.WinYear(win)], out var year))
                {
                    yield return new Win(race, RaceNames.Key(race), year, horse.Record[HorseFields.WinGrade(win)], horse);
                }
            }
        }
    }
}
