using Dorvanko.Kana;
using Dorvanko.Server.Store;

namespace Dorvanko.Server.Opponents;

/// <summary>
/// A look-ahead over the names an opponent knows. For the game, names with the same first and next character are
/// alike, so a position is the count of unused known names per pair of characters, and a move takes one from a
/// pair. The side to move at a character that has no names left loses; further on than the search looks, a side
/// is the safer the more names it has to answer with.
/// </summary>
internal sealed class ChainSearch
{
    /// <summary>How many positions one move may weigh; a deeper look that would cost more is not begun or not used.</summary>
    public const int PositionBudget = 20_000;

    private const string Alphabet = ShiritoriCharacterChecker.PlainSet + ShiritoriCharacterChecker.VoicedSet;
    private const int Win = 1_000_000;

    // Past a score of names a side is safe enough; counting further would only make the search chase large counts.
    private const int SafeOptions = 20;

    private static readonly Dictionary<char, int> Positions = Alphabet.Select((c, i) => (c, i)).ToDictionary(pair => pair.c, pair => pair.i);

    private readonly int[,] counts = new int[Alphabet.Length, Alphabet.Length];
    private readonly int[] options = new int[Alphabet.Length];
    private readonly List<int[]> moveBuffers = [];
    private int positions;

    private ChainSearch(RestrictionView view, Knowledge knowledge, BattleState state)
    {
        foreach (var first in Alphabet)
        {
            foreach (var group in view.GroupsBeginningWith(first))
            {
                Add(first, group.Next, view.CountKnown(group, knowledge));
            }
        }

        foreach (var name in state.Used)
        {
            if (name.IsPlayable && name.For(view.Restriction) is not null && view.Knows(name, knowledge))
            {
                Add(name.First, name.Next, -1);
            }
        }
    }

    /// <summary>The search over what an opponent of this knowledge knows is left in the battle.</summary>
    public static ChainSearch Of(RestrictionView view, Knowledge knowledge, BattleState state) => new(view, knowledge, state);

    /// <summary>
    /// The next character of the best move from <paramref name="first"/>, looking up to <paramref name="plies"/>
    /// moves ahead; among moves of equal worth the one that leaves the other side the fewest names, then any.
    /// Null when no known name is left to move with.
    /// </summary>
    public char? BestNext(char first, int plies, Random random)
    {
        if (!Positions.TryGetValue(first, out var from) || options[from] == 0)
        {
            return null;
        }

        List<int> best = [.. Moves(from, 0).ToArray()];
        for (var depth = 1; depth <= plies; depth++)
        {
            positions = 0;
            var worths = new List<(int Next, int Worth)>();
            foreach (var next in Moves(from, 0))
            {
                Take(from, next);
                worths.Add((next, -Worth(next, depth - 1, -Win, Win, 1)));
                Put(from, next);
            }

            if (positions > PositionBudget)
            {
                break;
            }

            var top = worths.Max(move => move.Worth);
            best = [.. worths.Where(move => move.Worth == top).Select(move => move.Next)];
            if (Math.Abs(top) > Win / 2)
            {
                break;
            }
        }

        var fewest = best.Min(next => options[next] - (next == from ? 1 : 0));
        var choices = best.Where(next => options[next] - (next == from ? 1 : 0) == fewest).ToList();
        return Alphabet[choices[random.Next(choices.Count)]];
    }

    /// <summary>Negamax with alpha-beta: the worth of the position to the side to move at <paramref name="at"/>.</summary>
    private int Worth(int at, int plies, int alpha, int beta, int ply)
    {
        positions++;
        if (options[at] == 0)
        {
            // A loss further off is better than a near one: the other side may yet slip.
            return -Win + ply;
        }

        if (plies == 0 || positions > PositionBudget)
        {
            return Math.Min(options[at], SafeOptions);
        }

        var best = -Win;
        foreach (var next in Moves(at, ply))
        {
            Take(at, next);
            var worth = -Worth(next, plies - 1, -beta, -alpha, ply + 1);
            Put(at, next);
            best = Math.Max(best, worth);
            alpha = Math.Max(alpha, best);
            if (alpha >= beta)
            {
                break;
            }
        }

        return best;
    }

    /// <summary>
    /// The characters a move from <paramref name="at"/> can lead to, those that leave the fewest replies first, in
    /// the buffer of one depth of the search: a move weighs thousands of positions.
    /// </summary>
    private ReadOnlySpan<int> Moves(int at, int ply)
    {
        while (moveBuffers.Count <= ply)
        {
            moveBuffers.Add(new int[Alphabet.Length]);
        }

        var moves = moveBuffers[ply];
        var count = 0;
        for (var next = 0; next < Alphabet.Length; next++)
        {
            if (counts[at, next] > 0)
            {
                // Insertion by replies: the lists are short.
                var place = count++;
                while (place > 0 && options[moves[place - 1]] > options[next])
                {
                    moves[place] = moves[place - 1];
                    place--;
                }

                moves[place] = next;
            }
        }

        return moves.AsSpan(0, count);
    }

    private void Add(char first, char next, int count)
    {
        if (Positions.TryGetValue(first, out var from) && Positions.TryGetValue(next, out var to))
        {
            counts[from, to] += count;
            options[from] += count;
        }
    }

    private void Take(int from, int to)
    {
        counts[from, to]--;
        options[from]--;
    }

    private void Put(int from, int to)
    {
        counts[from, to]++;
        options[from]++;
    }
}
