using System.Buffers;
using System.Globalization;
using Dorvanko.Server.Horses;
using Dorvanko.Server.Opponents;
using Dorvanko.Server.Store;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Primitives;

namespace Dorvanko.Server.Http;

/// <summary>The form fields of one game request, read within the limits and checked field by field.</summary>
internal sealed class GameForm
{
    public const string EnemyLevel = "enemy_level";
    public const string Restriction = "restriction";
    public const string Logs = "logs";
    public const string NextCharacter = "next_character";
    public const string UserAnswer = "user_answer";

    internal static readonly string TooLong = $"the form is over {RequestLimits.FormBytes / 1024} KB";

    private readonly Dictionary<string, StringValues> fields;

    private GameForm(Dictionary<string, StringValues> fields)
    {
        this.fields = fields;
        foreach (var (name, values) in fields)
        {
            if (values.Count > 1)
            {
                throw new BadRequestException($"{name} is given more than once");
            }

            if (name != Logs && values.ToString().Length > RequestLimits.FieldCharacters)
            {
                throw new BadRequestException($"{name} is over {RequestLimits.FieldCharacters} characters");
            }
        }
    }

    /// <summary>A form made of the given fields rather than read from a request; checked the same way.</summary>
    public static GameForm Of(params (string Name, string Value)[] fields) =>
        new(fields.ToDictionary(field => field.Name, field => new StringValues(field.Value)));

    /// <summary>Reads the body, never more than the form limit, as an URL-encoded or multipart form.</summary>
    public static async Task<GameForm> ReadAsync(HttpRequest request)
    {
        if (request.ContentLength > RequestLimits.FormBytes)
        {
            LetKestrelDrain(request);
            throw new BadRequestException(TooLong);
        }

        try
        {
            return new GameForm(await ReadFieldsAsync(request));
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw new BadRequestException(TooLong);
        }
        catch (Exception e) when (e is BadHttpRequestException or IOException)
        {
            // Kestrel's framing errors: a bad chunk size (an IOException when it overflows), a chunk cut short, a reset.
            throw new BadRequestException($"the body cannot be read: {OneLine(e.Message)}");
        }
    }

    /// <summary>
    /// A declared body over the limit is refused unread; Kestrel then drains it, so that the client, still sending,
    /// reads the answer instead of a reset connection. A declared length beyond the drain limit is not waited for.
    /// </summary>
    private static void LetKestrelDrain(HttpRequest request)
    {
        if (request.ContentLength <= RequestLimits.DrainedBytes
            && request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
        {
            limit.MaxRequestBodySize = request.ContentLength;
        }
    }

    private static async Task<Dictionary<string, StringValues>> ReadFieldsAsync(HttpRequest request)
    {
        // One byte past the limit is enough to know the form is too long; the rest is never read.
        var reader = request.BodyReader;
        var read = await reader.ReadAtLeastAsync(RequestLimits.FormBytes + 1);
        var body = read.Buffer;
        try
        {
            if (body.Length > RequestLimits.FormBytes)
            {
                throw new BadRequestException(TooLong);
            }

            return IsMultipart(request)
                ? await ReadMultipartAsync(request, new MemoryStream(body.ToArray(), writable: false))
                : UrlEncodedForm.Parse(body.IsSingleSegment ? body.FirstSpan : body.ToArray());
        }
        finally
        {
            reader.AdvanceTo(body.End);
        }
    }

    private static string OneLine(string message) => message.Split('\n')[0].Trim().TrimEnd('.').ToLowerInvariant();

    /// <summary>The opponent level, required, within the endpoint's range.</summary>
    public int Level(int lowest, int highest) => Number(EnemyLevel, lowest, highest);

    /// <summary>The restriction code, required: 0 all, 1 graded winners, 2 G1 winners.</summary>
    public int RestrictionCode() => Number(Restriction, RaceGrades.AnyHorse, RaceGrades.G1Winner);

    /// <summary>The text of an optional field, empty when absent.</summary>
    public string Text(string name) => fields.TryGetValue(name, out var value) ? value.ToString() : "";

    /// <summary>
    /// The names of the battle log that the store holds; each name is followed by a comma, so empty parts
    /// are dropped. Every name is checked against the limits, held or not.
    /// </summary>
    public HashSet<ChainName> UsedNames(HorseIndex index)
    {
        var logs = Text(Logs).AsSpan();
        var used = new HashSet<ChainName>(Math.Min(logs.Count(','), RequestLimits.LogNames));
        var count = 0;
        foreach (var range in logs.Split(','))
        {
            var name = logs[range].Trim();
            if (name.IsEmpty)
            {
                continue;
            }

            if (++count > RequestLimits.LogNames)
            {
                throw new BadRequestException($"logs holds more than {RequestLimits.LogNames} names");
            }

            if (name.Length > RequestLimits.FieldCharacters)
            {
                throw new BadRequestException($"a name in logs is over {RequestLimits.FieldCharacters} characters");
            }

            if (index.FindName(name) is { } held)
            {
                used.Add(held);
            }
        }

        return used;
    }

    public BattleState Battle(HorseIndex index) => new(RestrictionCode(), Text(NextCharacter), UsedNames(index));

    private static bool IsMultipart(HttpRequest request) =>
        request.ContentType?.StartsWith("multipart/form-data", StringComparison.OrdinalIgnoreCase) == true;

    private static async Task<Dictionary<string, StringValues>> ReadMultipartAsync(HttpRequest request, MemoryStream body)
    {
        try
        {
            request.Body = body;
            var form = await request.ReadFormAsync();
            return form.ToDictionary(pair => pair.Key, pair => pair.Value);
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException or IOException)
        {
            // The body is already in memory, so these come from its content: a bad boundary, a cut part, too many values.
            throw new BadRequestException($"the form cannot be read ({e.Message})");
        }
    }

    private int Number(string name, int lowest, int highest)
    {
        var text = Text(name);
        if (text.Length == 0)
        {
            throw new BadRequestException($"{name} is missing");
        }

        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            || value < lowest || value > highest)
        {
            throw new BadRequestException($"{name} must be a number from {lowest} to {highest}");
        }

        return value;
    }
}
