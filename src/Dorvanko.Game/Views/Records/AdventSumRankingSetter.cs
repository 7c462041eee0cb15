using System.Reflection;
using Dorvanko.Engine;
using Dorvanko.Game.Core;
using Dorvanko.Game.Save;
using Dorvanko.Game.Views.Lists;

namespace Dorvanko.Game.Views.Records;

/// <summary>Fills the answer-count ranking from the answer history.</summary>
public sealed class AdventSumRankingSetter : Component
{
    public MyScrollerController AdventNumRankingScrollerController { get; set; } = null!;

    /// <summary>The line shown instead of the rows before the player has answered any horse.</summary>
    public SceneObject? NoHistoryObject { get; set; }

    public void Set()
    {
        GameTrace.Write(this, MethodBase.GetCurrentMethod()!);
        var history = AllPlayerAnswerLogManager.Instance.AllPlayerAnswerLogDictionary.Values;
        var ranking = AnswerRankings.CountRanking(history);
        AdventNumRankingScrollerController.SetList(ranking);
        NoHistoryObject?.SetActive(ranking.Count == 0);
    }
}
