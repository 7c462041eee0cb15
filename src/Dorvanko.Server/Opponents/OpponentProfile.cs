using Dorvanko.Server.Store;

namespace Dorvanko.Server.Opponents;

/// <summary>
/// What one opponent knows and how it chooses. <c>KnownShare</c> is the most famous part of the horses meeting the
/// restriction that it knows; <c>KnownPerInitial</c> how many of the best known names of each first character it
/// knows whatever their fame, so that a player who aims at rare characters still meets a rising strength;
/// <c>LookAheadChance</c> how often it weighs its moves rather than naming any horse it knows, and
/// <c>LookAheadPlies</c> how many moves ahead it then looks (1: the move that leaves the player the fewest replies;
/// 2: also the player's best answer to it; more as far as the search affords); <c>PrizeSample</c> how many horses
/// it weighs under the prize rule (0: all of them).
/// </summary>
internal sealed record OpponentProfile(
    int Level, string Character, double KnownShare, int KnownPerInitial, double LookAheadChance, int LookAheadPlies, int PrizeSample)
{
    public const int LowestLevel = 1;
    public const int HighestLevel = 4;

    private static readonly OpponentProfile[] Levels =
    [
        new(1, "Chibi", KnownShare: 0.20, KnownPerInitial: 3, LookAheadChance: 0.0, LookAheadPlies: 0, PrizeSample: 1),
        new(2, "Unico", KnownShare: 0.50, KnownPerInitial: 6, LookAheadChance: 0.8, LookAheadPlies: 1, PrizeSample: 2),
        new(3, "Pega", KnownShare: 0.80, KnownPerInitial: 15, LookAheadChance: 1.0, LookAheadPlies: 2, PrizeSample: 4),
        new(4, "Masamune", KnownShare: 1.00, KnownPerInitial: int.MaxValue, LookAheadChance: 1.0, LookAheadPlies: 8, PrizeSample: 0),
    ];

    public static OpponentProfile ForLevel(int level) => Levels[level - LowestLevel];

    /// <summary>How many of the names that meet a restriction, counted from the most famous, this opponent knows.</summary>
    public int KnownNames(RestrictionView view) => (int)Math.Ceiling(KnownShare * view.All.Length);

    /// <summary>
    /// What this opponent knows of the names that meet a restriction: its share of them, so that under "G1 winners
    /// only" a weaker opponent still knows fewer of them, and its best known few of every first character.
    /// </summary>
    public Knowledge Knowledge(RestrictionView view)
    {
        var known = KnownNames(view);
        // The view lists its names most famous first; the first it does not know sets the fame line.
        var fameLine = known < view.All.Length ? view.All[known].FameFor(view.Restriction) : int.MaxValue;
        return new Knowledge(fameLine, KnownPerInitial);
    }
}
