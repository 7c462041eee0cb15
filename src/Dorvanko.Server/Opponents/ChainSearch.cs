using Dorvanko.Kana;
using Dorvanko.Server.Store;

namespace Dorvanko.Server.Opponents;

/// <summary>
/// A look-ahead over the names left in a battle. For the game, names with the same first and next character are
/// alike, so a position is the count of unused names per pair of characters, and a move takes one from a pair.
/// The opponent moves with the names it knows; the player is taken to know every name, since a player who knows
/// what the opponent does not is the one it must not walk into. The side to move at a character that has no
/// names left loses; further on than the search looks, a side is the safer the more names it has to answer with.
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

    private const int Opponent = 0;
    private const int Player = 1;

    // Per side: the names left per pair of characters, and per first character.
    private readonly int[,,] counts = new int[2, Alphabet.Length, Alphabet.Length];
    private readonly int[,] options = new int[2, Alphabet.Length];
    private readonly List<int[]> moveBuffers = [];
    private int positions;

    private ChainSearch(RestrictionView view, Knowledge knowledge, BattleState state)
    {
        foreach (var first in Alphabet)
        {
            foreach (var group in view.GroupsBeginningWith(first))
            {
                Add(Opponent, first, group.Next, view.CountKnown(group, knowledge));
                Add(Player, first, group.Next, group.Names.Length);
            }
        }

        foreach (var name in state.Used)
        {
            if (name.IsPlayable && name.For(view.Restriction) is not null)
            {
                Add(Player, name.First, name.Next, -1);
                if (view.Knows(name, knowledge))
                {
                    Add(Opponent, name.First, name.Next, -1);
                }
            }
        }
    }

    /// <summary>The search over what is left in the battle for an opponent of this knowledge and the player.</summary>
    public static ChainSearch Of(RestrictionView view, Knowledge knowledge, BattleState state) => new(view, knowledge, state);

    /// <summary>
    /// The next character of the best move from <paramref name="first"/>, looking up to <paramref name="plies"/>
    /// moves ahead; among moves of equal worth the one that leaves the other side the fewest names, then any.
    /// Null when no known name is left to move with.
    /// </summary>
    public char? BestNext(char first, int plies, Random random)
    {
        if (!Positions.TryGetValue(first, out var from) || options[Opponent, from] == 0)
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
                var alsoKnown = Take(ply: 0, from, next);
                worths.Add((next, -Worth(next, depth - 1, -Win, Win, 1)));
                Put(from, next, alsoKnown);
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

        var fewest = best.Min(next => RepliesAfter(from, next));
        var choices = best.Where(next => RepliesAfter(from, next) == fewest).ToList();
        return Alphabet[choices[random.Next(choices.Count)]];
    }

    /// <summary>Negamax with alpha-beta: the worth of the position to the side to move at <paramref name="at"/>.</summary>
    private int Worth(int at, int plies, int alpha, int beta, int ply)
    {
        positions++;
        var side = SideAt(ply);
        if (options[side, at] == 0)
        {
            // A loss further off is better than a near one: the other side may yet slip.
            return -Win + ply;
        }

        if (plies == 0 || positions > PositionBudget)
        {
            return Math.Min(options[side, at], SafeOptions);
        }

        var best = -Win;
        foreach (var next in Moves(at, ply))
        {
            var alsoKnown = Take(ply, at, next);
            var worth = -Worth(next, plies - 1, -beta, -alpha, ply + 1);
            Put(at, next, alsoKnown);
            best = Math.Max(best, worth);
            alpha = Math.Max(alpha, best);
            if (alpha >= beta)
            {
                break;
            }
        }

        return best;
    }

    private static int SideAt(int ply) => ply % 2 == 0 ? Opponent : Player;

    /// <summary>How many names the player has to answer with after the opponent's move from one character to the next.</summary>
    private int RepliesAfter(int from, int next) => options[Player, next] - (next == from ? 1 : 0);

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

        var side = SideAt(ply);
        var replying = 1 - side;
        var moves = moveBuffers[ply];
        var count = 0;
        for (var next = 0; next < Alphabet.Length; next++)
        {
            if (counts[side, at, next] > 0)
            {
                // Insertion by replies: the lists are short.
                var place = count++;
                while (place > 0 && options[replying, moves[place - 1]] > options[replying, next])
                {
                    moves[place] = moves[place - 1];
                    place--;
                }

                moves[place] = next;
            }
        }

        return moves.AsSpan(0, count);
    }

    private void Add(int side, char first, char next, int count)
    {
        if (Positions.TryGetValue(first, out var from) && Positions.TryGetValue(next, out var to))
        {
            counts[side, from, to] += count;
            options[side, from] += count;
        }
    }

    /// <summary>
    /// One name of a pair used by the side moving at <paramref name="ply"/>. The opponent's name is one the player
    /// knows too; the player's is one the opponent does not know while any is left. Says whether a name the opponent
    /// knows was used, for <see cref="Put"/>.
    /// </summary>
    private bool Take(int ply, int from, int to)
    {
        Change(Player, from, to, -1);
        var alsoKnown = SideAt(ply) == Opponent || counts[Opponent, from, to] > counts[Player, from, to];
        if (alsoKnown)
        {
            Change(Opponent, from, to, -1);
        }

        return alsoKnown;
    }

    private void Put(int from, int to, bool alsoKnown)
    {
        Change(Player, from, to, 1);
        if (alsoKnown)
        {
            Change(Opponent, from, to, 1);
        }
    }

    private void Change(int side, int from, int to, int by)
    {
        counts[side, from, to] += by;
        options[side, from] += by;
    }
}
