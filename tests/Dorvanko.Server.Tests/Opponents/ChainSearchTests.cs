using Dorvanko.Server.Opponents;
using Dorvanko.Server.Store;

namespace Dorvanko.Server.Tests.Opponents;

public class ChainSearchTests
{
    // From カ the opponent can send the player to ル, whose one reply leaves the opponent nothing after プ, or to
    // ス, whose two replies both leave it a name to go on with.
    private static readonly HorseIndex Index = new([
        .. new[] { "カル", "カス", "ルプ", "スア", "スイ", "アカ", "イカ" }
            .Select((name, position) => new IndexedHorse(position, 9_000_000_000 + position, name, 2000, 0, 0)),
    ]);

    private static readonly Knowledge Everything = new(int.MaxValue, int.MaxValue);

    [Theory]
    [InlineData(1, new string[0], 'ル')] // the fewest replies, blind to what comes after
    [InlineData(2, new string[0], 'ス')] // sees that the player's one reply after ル leaves it nothing
    [InlineData(8, new string[0], 'ス')]
    [InlineData(1, new[] { "ルプ" }, 'ル')] // the player has no reply at all: a win at any depth
    [InlineData(8, new[] { "ルプ" }, 'ル')]
    public void TheSearchWeighsThePlayersAnswers(int plies, string[] used, char expected)
    {
        var state = new BattleState(0, "カ", used.Select(name => Index.FindName(name)!).ToHashSet());

        for (var seed = 0; seed < 10; seed++)
        {
            Assert.Equal(expected, ChainSearch.Of(Index.View(0), Everything, state).BestNext('カ', plies, new Random(seed)));
        }
    }

    [Fact]
    public void NothingKnownLeftIsNoMove()
    {
        var state = new BattleState(0, "カ", new[] { "カル", "カス" }.Select(name => Index.FindName(name)!).ToHashSet());

        Assert.Null(ChainSearch.Of(Index.View(0), Everything, state).BestNext('カ', 8, new Random(1)));
    }
}
