using Dorvanko.Engine;
using Dorvanko.Game.Director;
using Dorvanko.Game.Save;
using Dorvanko.Game.Tests.Support;
using Dorvanko.Game.Views.Battle;
using static Dorvanko.Game.Director.GameEnum;
using static Dorvanko.Game.Tests.Director.BattleGame;

namespace Dorvanko.Game.Tests.Director;

/// <summary>A 10-turn prize battle against the fake server: the panel, the results button, the show and the verdict.</summary>
public class PrizeBattleTests
{
    // showPrizeQuickJumpInterval
    private const float I = 0.5f;

    private static readonly Dictionary<string, string> PrizeRule = new()
    {
        ["GameSettingsManager.shiritoriRule"] = "Prize",
        ["GameSettingsManager.prizeRuleTurn"] = "10",
    };

    private static readonly string[] EnemyNames = ["アイネスフウジン", "イナリワン", "ウオッカ", "エアグルーヴ", "オグリキャップ"];
    private static readonly string[] PlayerNames = ["カツラギエース", "キタサンブラック", "クロフネ", "ケイエスミラクル", "コントレイル"];

    private static PrizeBattleUIFacade Panel => GameDirectorFacade.Instance.PrizeBattleUIFacade;

    private static ShowPrizeBattleResultsAnimator Show =>
        GameDirectorFacade.Instance.DekaFukidashiFacade.ShowPrizeBattleResultsAnimator;

    private static string LeftTurn => Panel.LeftTurnTextSetter.TextComponent_TMP!.Value;

    private static Text PlayerTotal => Panel.Owner.GetRequired<PrizeBattlePrizeTextSetter>().TotalPlayerPrizeTextComponent;

    private static Text EnemyTotal => Panel.Owner.GetRequired<PrizeBattlePrizeTextSetter>().TotalEnemyPrizeTextComponent;

    /// <summary>
    /// Five horses a side, each side's prizes in hundreds of yen; the running totals are read before each of the
    /// player's answers. Ends with the last answer accepted and lock 5 still held.
    /// </summary>
    private static List<(string Turns, string Player, string Enemy)> PlayToLastAnswer(
        BattleGame battle, int enemyPrize, int playerPrize, bool closeRulesWithEnter = false)
    {
        var seen = new List<(string, string, string)>();
        battle.StartBattle();
        if (closeRulesWithEnter)
        {
            battle.Game.Scene.Keys.Press(Key.Enter);
            battle.Advance(Fade + 0.05f);
        }
        Assert.Equal("あと10ターン", LeftTurn);
        battle.Reply("/first", HorseJson(EnemyNames[0], prize: enemyPrize.ToString()));
        battle.Press(MiniFukidashiButton.Next);
        battle.AwaitResult("OnGetFirstHorseSuccess");
        for (var i = 0; i < 5; i++)
        {
            if (i > 0)
            {
                battle.Reply("/next-prize", HorseJson(EnemyNames[i], prize: enemyPrize.ToString()));
                battle.Press(MiniFukidashiButton.Next);
                battle.AwaitResult("OnGetNextHorseSuccess");
            }
            battle.Advance(2f);
            Assert.Equal(GameScene.Battle_PlayerTurn, CurrentScene);
            seen.Add((LeftTurn, PlayerTotal.Value, EnemyTotal.Value));
            battle.Reply("/check", "[" + HorseJson(PlayerNames[i], prize: playerPrize.ToString()) + "]");
            battle.Type(PlayerNames[i]);
            battle.Press(HorseNameInputFieldButton.OK);
            battle.AwaitResult("OnCheckShiritoriAnswerSuccess");
            if (i < 4)
            {
                battle.Advance(CharacterAttackAndWalkHold + 0.1f);
            }
        }
        return seen;
    }

    [Fact]
    public async Task The_panel_counts_the_turns_down_hides_the_totals_late_and_the_last_answer_offers_the_results()
    {
        await using var battle = await StartAsync(PrizeRule);
        var seen = PlayToLastAnswer(battle, enemyPrize: 5_000, playerPrize: 4_000);

        // A horse's 500,000 yen climbs at 10,000 a frame, so two seconds show the whole of it.
        Assert.Equal(
        [
            ("あと9ターン", "0万", "50万"), ("あと7ターン", "40万", "100万"), ("あと5ターン", "80万", "150万"),
            ("あと3ターン", "120万", "200万"), ("あと1ターン", "？？？？？", "？？？？？"),
        ], seen);
        Assert.Equal("あと0ターン", LeftTurn);
        Assert.Equal(["MiniFukidashiFacade"], battle.Log.Calls("OnCheckShiritoriAnswerSuccess_PrizeRuleBattleEnd_Back"));
        Assert.Equal((int)MiniFukidashiType.ShowPrizeBattleResult,
            GameDirectorFacade.Instance.MiniFukidashiFacade.MiniFukidashiSwitcher.SwitchObjectsArray.FindIndex(o => o is { ActiveSelf: true }));
        Assert.True(IsHeld(ExclusiveAnimation.CharacterAttackAndWalk));
    }

    [Fact]
    public async Task Enter_asks_for_the_results_once_every_turn_is_played()
    {
        await using var battle = await StartAsync(PrizeRule);
        PlayToLastAnswer(battle, enemyPrize: 5_000, playerPrize: 4_000, closeRulesWithEnter: true);
        battle.Log.Clear();

        battle.Game.Scene.Keys.Press(Key.Enter);

        Assert.Contains("MiniFukidashiFacade", battle.Log.Calls("OnUserClickShowPrizeBattleResults_Back"));
        Assert.Equal(GameScene.ShowPrizeBattleResults_Animation, CurrentScene);
    }

    [Fact]
    public async Task The_results_reveal_the_last_digit_first_and_the_oku_count_last_then_a_first_prize_win_unlocks_the_warning()
    {
        await using var battle = await StartAsync(PrizeRule);
        // 5 × 246,912,000 yen = 12億3456万; 5 × 10,000,000 yen = 5000万.
        PlayToLastAnswer(battle, enemyPrize: 100_000, playerPrize: 2_469_120);
        battle.Log.Clear();

        // Pressed while the characters still walk (lock 5): taken.
        battle.Press(MiniFukidashiButton.ShowPrizeBattleResults);

        Assert.Contains("結果発表～～！！！！", battle.Log.Lines);
        Assert.Equal(
            ["CurrentGameSceneManager", "DekaFukidashiFacade", "MiniFukidashiFacade", "GameSEFacade", "PrizeBattleUIFacade"],
            battle.Log.Calls("OnUserClickShowPrizeBattleResults_Back"));
        Assert.Equal(GameScene.ShowPrizeBattleResults_Animation, CurrentScene);
        Assert.True(IsHeld(ExclusiveAnimation.ShowPrizeBattleResults));
        Assert.False(Show.PlayerPrizeTextObject.ActiveSelf);
        Assert.Equal((int)DekaFukidashiMessageType.ShowPrizeBattleResults, Balloon.ShownMessage);

        var shown = new List<(string Player, string Enemy)>();
        foreach (var step in new[] { 1f, I, I, I, I })
        {
            battle.Advance(step);
            shown.Add((Show.PlayerPrizeTextComponentsArray[^1].Value, Show.EnemyPrizeTextComponentsArray[^1].Value));
        }
        Assert.Equal(
        [
            ("???億\r\n　????万円", "???億\r\n　????万円"), ("???億\r\n　???6万円", "???億\r\n　???0万円"),
            ("???億\r\n　??56万円", "???億\r\n　??00万円"), ("???億\r\n　?456万円", "???億\r\n　?000万円"),
            ("???億\r\n　3456万円", "???億\r\n　5000万円"),
        ], shown);
        Assert.True(Show.ChibiEnemyCharacterObjectsArray[0].ActiveSelf && !Show.ChibiEnemyCharacterObjectsArray[1].ActiveSelf);
        Assert.Equal(GameScene.ShowPrizeBattleResults_Animation, CurrentScene);

        battle.Advance(2f);
        Assert.Equal("12億\r\n　3456万円", Show.PlayerPrizeTextComponentsArray[0].Value);
        Assert.Equal("0億\r\n　5000万円", Show.EnemyPrizeTextComponentsArray[0].Value);
        Assert.Contains("PLAYER WIN!!!", battle.Log.Lines);
        Assert.Equal(
            ["CurrentGameSceneManager", "PlayerGameProgressManager", "PlayerRecordManager", "DekaFukidashiFacade",
             "PlayerCharacterFacade", "EnemyCharacterFacade", "MiniFukidashiFacade", "GameSEFacade", "GameEffectFacade"],
            battle.Log.Calls("OnEndShowPrizeResultsAnimation_PlayerWin_Back"));
        Assert.Equal(GameScene.ShowPrizeBattleResults_PlayerWin, CurrentScene);
        Assert.False(IsHeld(ExclusiveAnimation.ShowPrizeBattleResults));
        Assert.Equal((1, 1), (PlayerRecordManager.Instance.TrySum_Lv1, PlayerRecordManager.Instance.WinSum_Lv1));
        Assert.True(PlayerGameProgressManager.Instance.IsReleased_CheckDuplicate);

        // The pop-up comes getProgressPopUpWaitDuration after the end of the show, under lock 7.
        Assert.True(IsHeld(ExclusiveAnimation.ShowGetProgressPopUp));
        battle.Advance(0.9f);
        Assert.Empty(battle.Log.Calls("OnGetNextHorseSuccess_PlayerWin_ProgressDuplicateChecker_Back"));
        battle.Advance(0.2f);
        Assert.Equal(["GetProgressPopUpFacade", "GameSEFacade"],
            battle.Log.Calls("OnGetNextHorseSuccess_PlayerWin_ProgressDuplicateChecker_Back"));
        battle.Advance(Fade + 0.35f);
        Assert.False(IsAnyHeld);
        battle.PressPopUpOK();
        battle.Advance(Fade + 0.05f);

        battle.Press(MiniFukidashiButton.ToTitle);
        Assert.Equal(["PrizeBattleUIFacade"], battle.Log.Calls("OnUserClickMiniFukidashiToTitleButton_PlayerWin_PrizeBattle_Back"));
        battle.Advance(2 * Fade + 0.05f);
        Assert.Equal(GameScene.Title, CurrentScene);
    }

    [Fact]
    public async Task Equal_totals_lose_by_prize_without_the_revival_and_lead_back_to_the_title()
    {
        await using var battle = await StartAsync(PrizeRule);
        PlayToLastAnswer(battle, enemyPrize: 100_000, playerPrize: 100_000);
        battle.Press(MiniFukidashiButton.ShowPrizeBattleResults);
        battle.Log.Clear();

        battle.Advance(1f + 4 * I + 2f + 0.05f);

        Assert.Contains("PLAYER LOSE...", battle.Log.Lines);
        Assert.Equal(
            ["CurrentGameSceneManager", "PlayerRecordManager", "DekaFukidashiFacade", "PlayerCharacterFacade",
             "EnemyCharacterFacade", "MiniFukidashiFacade", "GameSEFacade", "GameEffectFacade"],
            battle.Log.Calls("OnEndShowPrizeResultsAnimation_PlayerLose_Back"));
        Assert.Equal((GameScene.ShowPrizeBattleResults_PlayerLose, LoseType.PrizeLess),
            (CurrentScene, CurrentGameSceneManager.Instance.CurrentLoseType));
        Assert.False(IsAnyHeld);
        Assert.Equal((1, 0), (PlayerRecordManager.Instance.TrySum_Lv1, PlayerRecordManager.Instance.WinSum_Lv1));
        Assert.Equal("0億\r\n　5000万円", Show.PlayerPrizeTextComponentsArray[0].Value);
        Assert.False(GameDirectorFacade.Instance.MiniFukidashiFacade.WaitButtonObject?.ActiveSelf ?? false);

        battle.Press(MiniFukidashiButton.ToTitle);
        battle.Advance(2 * Fade + 0.05f);
        Assert.Equal(GameScene.Title, CurrentScene);
        Assert.False(Panel.PrizeBattleUICanvasObject.ActiveSelf);
    }

    [Fact]
    public async Task The_results_button_is_dropped_while_another_lock_than_5_is_held()
    {
        await using var battle = await StartAsync(PrizeRule);
        PlayToLastAnswer(battle, enemyPrize: 100_000, playerPrize: 100_001);
        ExclusiveAnimationManager.Instance.OnStartExclusiveAnimation((int)ExclusiveAnimation.TransitScene);

        battle.Press(MiniFukidashiButton.ShowPrizeBattleResults);

        Assert.Equal(GameScene.Battle_ShowPlayerAnswer, CurrentScene);
        ExclusiveAnimationManager.Instance.OnEndExclusiveAnimation((int)ExclusiveAnimation.TransitScene);
        battle.Press(MiniFukidashiButton.ShowPrizeBattleResults);
        Assert.Equal(GameScene.ShowPrizeBattleResults_Animation, CurrentScene);
    }

    [Fact]
    public async Task The_debug_switch_offers_the_results_after_any_answer_under_the_normal_rule()
    {
        await using var battle = await StartAsync(new Dictionary<string, string>
        {
            ["DebugModeManager.isShowPrizeBatteleResultsAnimationTest"] = "true",
        });
        battle.ToFirstPlayerTurn("ダンスパートナー");
        battle.Reply("/check", "[" + HorseJson("ナリタブライアン", prize: "1") + "]");
        battle.Type("ナリタブライアン");
        battle.Press(HorseNameInputFieldButton.OK);
        battle.AwaitResult("OnCheckShiritoriAnswerSuccess");

        Assert.Equal(["MiniFukidashiFacade"], battle.Log.Calls("OnCheckShiritoriAnswerSuccess_PrizeRuleBattleEnd_Back"));
        battle.Press(MiniFukidashiButton.ShowPrizeBattleResults);
        battle.Advance(1f + 4 * I + 2f + 0.05f);
        // 100 yen against the first horse's 100,000: the totals decide as under the prize rule.
        Assert.Equal(GameScene.ShowPrizeBattleResults_PlayerLose, CurrentScene);
        Assert.Empty(battle.Log.Calls("OnUserClickMiniFukidashiToTitleButton_PlayerLose_PrizeBattle_Back"));
    }

    [Fact]
    public async Task Surrender_under_the_prize_rule_ends_the_battle_without_results_and_fades_the_panel()
    {
        await using var battle = await StartAsync(PrizeRule);
        battle.ToFirstPlayerTurn("ダンスパートナー");
        battle.Log.Clear();

        battle.Press(HorseNameInputFieldButton.Surrender);
        battle.Advance(Fade + 0.05f);

        Assert.Equal(["PrizeBattleUIFacade"], battle.Log.Calls("OnUserClickInputHorseNameSurrenderButton_PrizeBattle_Back"));
        Assert.Equal(LoseType.Surrender, CurrentGameSceneManager.Instance.CurrentLoseType);
        Assert.False(Panel.PrizeBattleUICanvasObject.ActiveSelf);
        Assert.Empty(battle.Log.Calls("OnUserClickShowPrizeBattleResults_Back"));
    }
}
