namespace Dorvanko.Server.Http;

/// <summary>The bounds on what a client may send.</summary>
internal static class RequestLimits
{
    // Room for the longest battle a store allows in practice: a log of LogNames names of nine percent-encoded
    // katakana each (about 84 bytes a name), with the other fields.
    public const int FormBytes = 192 * 1024;

    /// <summary>The most of a declared body over the form limit that is drained, unread, after refusing it.</summary>
    public const int DrainedBytes = 1024 * 1024;
    // A battle past a few hundred names is already rare; a log ten times longer is refused so that Retry is never
    // the only way on for a long battle, and a form stays small.
    public const int LogNames = 2_000;
    public const int FieldCharacters = 64;
}
