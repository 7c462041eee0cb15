using Dorvanko.Kana;
using Dorvanko.Server.Horses;

namespace Dorvanko.Server.DataSet;

/// <summary>
/// The rules every row of the horse data set obeys. Rows are checked one at a time against the rows
/// accepted before them, so ids and horses stay unique across all files of a set.
/// </summary>
internal sealed class DataLint
{
    public const int EarliestYear = 1900;
    public const int MostRaces = 500;
    public const long MostPrizeUnits = 100_000_000;
    public const int FirstWinAge = 2;
    public const int LastWinAge = 12;

    private static readonly HashSet<string> SexCodes = ["0", "1", "2", "3"];
    private static readonly HashSet<string> CoatCodes = [.. Enumerable.Range(0, 12).Select(code => code.ToString("00"))];
    private static readonly string[] NameFields = [HorseFields.Bamei, .. HorseFields.Pedigree];
    private static readonly int[] NameFieldIndexes = [.. NameFields.Select(HorseFields.IndexOf)];

    // Longest first, so that VIII is not read as a name ending in III.
    private static readonly string[] RegistrationNumerals = ["VIII", "VII", "III", "IX", "VI", "IV", "II", "V"];

    private readonly int latestYear;
    private readonly Dictionary<string, RowLocation> ids = [];
    private readonly Dictionary<(string Name, string Year), RowLocation> horses = [];

    public DataLint(int latestYear) => this.latestYear = latestYear;

    public DataLint()
        : this(DateTime.UtcNow.Year)
    {
    }

    /// <summary>Checks every row; the rows that pass and the problems of those that do not.</summary>
    public static (List<(HorseRecord Record, RowLocation Location)> Accepted, List<LintProblem> Problems) CheckAll(
        DataLint lint, IEnumerable<SourceRow> rows)
    {
        var accepted = new List<(HorseRecord, RowLocation)>();
        var problems = new List<LintProblem>();
        foreach (var row in rows)
        {
            var found = lint.Check(row);
            if (found.Count == 0)
            {
                accepted.Add((row.Record!, row.Location));
            }

            problems.AddRange(found);
        }

        return (accepted, problems);
    }

    /// <summary>Makes a row known without checking it, so later rows may not repeat it.</summary>
    public void Remember(HorseRecord horse, RowLocation location)
    {
        ids.TryAdd(horse.Id, location);
        horses.TryAdd((horse.Bamei, horse.Seinen), location);
    }

    /// <summary>The row's problems; a row without any is remembered.</summary>
    public IReadOnlyList<LintProblem> Check(SourceRow row)
    {
        if (row.Record is not { } horse)
        {
            return [new LintProblem(row.Location, row.Error ?? "unreadable row")];
        }

        var reasons = new List<string>();
        CheckNames(horse, reasons);
        CheckId(horse, reasons);
        CheckCodes(horse, reasons);
        CheckNumbers(horse, reasons);
        CheckWins(horse, reasons);
        CheckWinOrder(horse, reasons);
        CheckNotes(horse, row.Notes, reasons);
        if (horses.TryGetValue((horse.Bamei, horse.Seinen), out var twin))
        {
            reasons.Add($"the same horse ({horse.Bamei}, born {Shown(horse.Seinen)}) is already at {twin}");
        }

        if (reasons.Count == 0)
        {
            Remember(horse, row.Location);
        }

        return reasons.Count == 0 ? [] : [.. reasons.Select(reason => new LintProblem(row.Location, reason))];
    }

    private static void CheckNames(HorseRecord horse, List<string> reasons)
    {
        if (horse.Bamei.Length == 0)
        {
            reasons.Add("bamei is empty");
        }

        for (var i = 0; i < NameFields.Length; i++)
        {
            var name = horse[NameFieldIndexes[i]];
            // An imported horse whose name was taken is registered with a Roman numeral (ジョコンダII); only a
            // parent carries one here, since a player cannot type it.
            var isParent = i > 0;
            if (!IsKatakana(isParent ? WithoutRegistrationNumeral(name) : name))
            {
                reasons.Add(isParent
                    ? $"{NameFields[i]} \"{name}\" is not full-width katakana without spaces, with at most a Roman numeral II to IX after it"
                    : $"{NameFields[i]} \"{name}\" is not full-width katakana without spaces");
            }
        }
    }

    private static string WithoutRegistrationNumeral(string name)
    {
        var numeral = RegistrationNumerals.FirstOrDefault(numeral => name.Length > numeral.Length && name.EndsWith(numeral, StringComparison.Ordinal));
        return numeral is null ? name : name[..^numeral.Length];
    }

    private static bool IsKatakana(string name)
    {
        foreach (var c in name)
        {
            if (!KatakanaNormalizer.IsTargetCharacter(c))
            {
                return false;
            }
        }

        return true;
    }

    private void CheckId(HorseRecord horse, List<string> reasons)
    {
        var id = horse.Id;
        if (id.Length != 10 || !id.All(char.IsAsciiDigit))
        {
            reasons.Add($"kettoutourokubangou \"{id}\" is not ten digits");
        }
        else if (ids.TryGetValue(id, out var first))
        {
            reasons.Add($"kettoutourokubangou {id} is already used at {first}");
        }
    }

    private static void CheckCodes(HorseRecord horse, List<string> reasons)
    {
        CheckCode(horse, HorseFields.Seibetsucode, SexCodes, reasons);
        CheckCode(horse, HorseFields.Keirocode, CoatCodes, reasons);
        for (var win = 1; win <= 3; win++)
        {
            var field = HorseFields.WinGrade(win);
            var code = horse[field];
            if (code.Length > 0 && (code.Length != 1 || !RaceGrades.ValidCodes.Contains(code[0])))
            {
                reasons.Add($"{field} \"{code}\" is not a grade code ({RaceGrades.ValidCodes})");
            }
        }
    }

    private static void CheckCode(HorseRecord horse, string field, HashSet<string> codes, List<string> reasons)
    {
        var code = horse[field];
        if (code.Length > 0 && !codes.Contains(code))
        {
            reasons.Add($"{field} \"{code}\" is not one of {string.Join(", ", codes)}");
        }
    }

    private void CheckNumbers(HorseRecord horse, List<string> reasons)
    {
        Number(horse, HorseFields.Seinen, EarliestYear, latestYear, reasons);
        var races = Number(horse, HorseFields.Tsuusanracesuu, 0, MostRaces, reasons);
        var wins = Number(horse, HorseFields.Tsuusanshourisuu, 0, MostRaces, reasons);
        Number(horse, HorseFields.Kakutokushoukin, 0, MostPrizeUnits, reasons);
        if (races is { } run && wins is { } won && won > run)
        {
            reasons.Add($"{won} wins in {run} races");
        }
    }

    private void CheckWins(HorseRecord horse, List<string> reasons)
    {
        var birth = Digits(horse.Seinen);
        for (var win = 1; win <= 3; win++)
        {
            var field = HorseFields.WinYear(win);
            var earliest = birth is { } born ? born + FirstWinAge : EarliestYear + FirstWinAge;
            var latest = birth is { } bornToo ? Math.Min(bornToo + LastWinAge, latestYear) : latestYear;
            Number(horse, field, earliest, latest, reasons);
        }
    }

    private static void CheckNotes(HorseRecord horse, DataNotes notes, List<string> reasons)
    {
        if (notes.Source.Length > 0 && !Provenance.Kinds.Contains(notes.Source))
        {
            reasons.Add($"{DataNotes.SourceKey} \"{notes.Source}\" is not one of {string.Join(", ", Provenance.Kinds)}");
        }

        foreach (var field in notes.Namesakes)
        {
            if (!DataNotes.ParentFields.Contains(field) || horse[field].Length == 0)
            {
                reasons.Add($"{DataNotes.NamesakesKey} \"{field}\" is not a parent the line names");
            }
        }
    }

    /// <summary>Principal wins fill the first slots, best grade first, and within a grade the earliest year first.</summary>
    private static void CheckWinOrder(HorseRecord horse, List<string> reasons)
    {
        for (var win = 2; win <= 3; win++)
        {
            var before = WinSlot(horse, win - 1);
            var slot = WinSlot(horse, win);
            if (slot.Filled && !before.Filled)
            {
                reasons.Add($"principal win {win} is filled but win {win - 1} is empty");
            }
            else if (slot.Filled && (slot.Rank, slot.Year).CompareTo((before.Rank, before.Year)) < 0)
            {
                reasons.Add($"principal win {win} ({slot.Year} {slot.Race}) comes before win {win - 1} in grade and year order");
            }
        }
    }

    private static (bool Filled, int Rank, long Year, string Race) WinSlot(HorseRecord horse, int win)
    {
        var race = horse[HorseFields.WinRaceName(win)];
        var year = horse[HorseFields.WinYear(win)];
        return (race.Length > 0 || year.Length > 0, RaceGrades.OrderRank(horse[HorseFields.WinGrade(win)]), Digits(year) ?? 0, race);
    }

    /// <summary>The field's number when it is one in range; empty text is allowed and gives nothing.</summary>
    private static long? Number(HorseRecord horse, string field, long least, long most, List<string> reasons)
    {
        var text = horse[field];
        if (text.Length == 0)
        {
            return null;
        }

        if (Digits(text) is not { } value)
        {
            reasons.Add($"{field} \"{text}\" is not a number");
            return null;
        }

        if (value < least || value > most)
        {
            reasons.Add($"{field} {value} is outside {least}..{most}");
            return null;
        }

        return value;
    }

    private static long? Digits(string text) =>
        text.Length is > 0 and <= 12 && text.All(char.IsAsciiDigit) ? long.Parse(text) : null;

    private static string Shown(string year) => year.Length > 0 ? year : "in an unknown year";
}
