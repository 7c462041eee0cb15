using Dorvanko.Engine;
using Dorvanko.Game.Director;
using Dorvanko.Game.Model;
using Dorvanko.Game.Save;
using static Dorvanko.Game.Director.GameEnum;
using static Dorvanko.Game.Tests.Director.BattleGame;

namespace Dorvanko.Game.Tests.Director;

public class EnemyTurnTests
{
    [Fact]
    public async Task Next_in_the_prologue_asks_for_the_first_horse_which_waits_for_the_transition()
    {
        await using var battle = await StartAsync();
        battle.StartBattle();
        battle.Reply("/first", HorseJson("ダンスパートナー"));
        battle.Log.Clear();

        battle.Press(MiniFukidashiButton.Next);

        Assert.Contains("Enemy Turn", battle.Log.Lines);
        Assert.Equal(
            ["CurrentGameSceneManager", "MiniFukidashiFacade", "DekaFukidashiFacade", "GameSEFacade"],
            battle.Log.Calls("OnUserClickMiniFukidashiNextButton_Back"));
        Assert.Equal(["EnemyAIFacade"], battle.Log.Calls("OnUserClickMiniFukidashiNextButton_FirstTurn_Back"));
        Assert.Equal(GameScene.Battle_WaitEnemyAnswer, CurrentScene);
        Assert.True(IsHeld(ExclusiveAnimation.WaitEnemyAnswer));
        Assert.True(IsHeld(ExclusiveAnimation.TransitScene));

        battle.AwaitResult("OnGetFirstHorseSuccess");
        Assert.False(IsHeld(ExclusiveAnimation.WaitEnemyAnswer));
        Assert.True(IsHeld(ExclusiveAnimation.WaitOtherAnimationEnd));
        Assert.Empty(battle.Log.Calls("OnGetFirstHorseSuccess_Back"));

        battle.Advance(0.33f);
        Assert.Equal(
            ["GetHorseDataManager", "CurrentShiritoriStateManager", "CurrentGameSceneManager", "CurrentShiritoriHintManager",
             "ShiritoriLogManager", "PlayerInputTextManager", "PrizeBattleStateManager",
             "DekaFukidashiFacade", "HorseNameInputFieldFacade", "EnemyCharacterFacade", "PlayerCharacterFacade",
             "GameSEFacade", "BackgroundImageFacade", "GameEffectFacade", "PrizeBattleUIFacade"],
            battle.Log.Calls("OnGetFirstHorseSuccess_Back"));
        Assert.Equal(GameScene.Battle_PlayerTurn, CurrentScene);
        Assert.Equal(1, CurrentShiritoriStateManager.Instance.Turn);
        Assert.Equal("ダンスパートナー,", ShiritoriLogManager.Instance.ShiritoriLogText);
        Assert.False(IsHeld(ExclusiveAnimation.WaitOtherAnimationEnd));
        Assert.True(IsHeld(ExclusiveAnimation.TransitScene));
        battle.Advance(Fade);
        Assert.False(IsAnyHeld);
    }

    [Fact]
    public async Task Enter_presses_next_while_the_balloon_offers_it_and_not_in_the_players_turn()
    {
        await using var battle = await StartAsync();
        battle.StartBattle();
        battle.Reply("/first", HorseJson("ダンスパートナー"));
        // The first Enter is the rules explanation's OK, which lies on top.
        battle.Game.Scene.Keys.Press(Key.Enter);
        battle.Advance(Fade + 0.05f);
        battle.Log.Clear();

        battle.Game.Scene.Keys.Press(Key.Enter);
        Assert.Contains("MiniFukidashiFacade", battle.Log.Calls("OnUserClickMiniFukidashiNextButton_Back"));

        battle.AwaitResult("OnGetFirstHorseSuccess");
        battle.Advance(0.8f);
        Assert.Equal(GameScene.Battle_PlayerTurn, CurrentScene);
        battle.Log.Clear();
        battle.Game.Scene.Keys.Press(Key.Enter);
        Assert.Empty(battle.Log.Calls("OnUserClickMiniFukidashiNextButton_Back"));
    }

    [Fact]
    public async Task Next_is_refused_in_scenes_without_a_next_step_and_while_other_locks_are_held()
    {
        await using var battle = await StartAsync();
        battle.ToFirstPlayerTurn("ダンスパートナー");
        battle.Log.Clear();

        battle.Press(MiniFukidashiButton.Next);

        Assert.Empty(battle.Log.Calls("OnUserClickMiniFukidashiNextButton_Back"));
        Assert.Equal(GameScene.Battle_PlayerTurn, CurrentScene);
        Assert.False(IsAnyHeld);

        battle.Type("ナリタブライアン");
        battle.Press(HorseNameInputFieldButton.OK);
        battle.Press(MiniFukidashiButton.Next);
        Assert.Empty(battle.Log.Calls("OnUserClickMiniFukidashiNextButton_Back"));
        Assert.Equal(GameScene.Battle_CheckPlayerAnswer, CurrentScene);
    }

    [Fact]
    public async Task Next_while_the_characters_still_walk_sends_the_request_and_the_answer_waits_for_the_walk()
    {
        await using var battle = await StartAsync();
        battle.ToFirstPlayerTurn("ダンスパートナー");
        battle.Reply("/check", HorseJson("ナリタトップロード"));
        battle.Type("ナリタトップロード");
        battle.Press(HorseNameInputFieldButton.OK);
        battle.AwaitResult("OnCheckShiritoriAnswerSuccess");
        battle.Advance(0.5f);
        Assert.True(IsHeld(ExclusiveAnimation.CharacterAttackAndWalk));
        battle.Reply("/next", HorseJson("ドウデュース"));
        battle.Log.Clear();

        battle.Press(MiniFukidashiButton.Next);
        Assert.Equal(["EnemyAIFacade"], battle.Log.Calls("OnUserClickMiniFukidashiNextButton_NotFirstTurn_Back"));
        battle.AwaitResult("OnGetNextHorseSuccess");
        battle.Advance(0.5f);
        Assert.Empty(battle.Log.Calls("OnGetNextHorseSuccess_Back"));
        Assert.True(IsHeld(ExclusiveAnimation.WaitOtherAnimationEnd));

        battle.Advance(CharacterAttackAndWalkHold - 1f + 0.2f);
        Assert.Equal(
            ["GetHorseDataManager", "CurrentShiritoriStateManager", "CurrentGameSceneManager", "CurrentShiritoriHintManager",
             "ShiritoriLogManager", "PrizeBattleStateManager",
             "DekaFukidashiFacade", "EnemyCharacterFacade", "PlayerCharacterFacade", "GameSEFacade", "BackgroundImageFacade",
             "GameEffectFacade", "PrizeBattleUIFacade", "HorseNameInputFieldFacade"],
            battle.Log.Calls("OnGetNextHorseSuccess_Back"));
        Assert.Equal(3, CurrentShiritoriStateManager.Instance.Turn);
        Assert.Equal("ス", CurrentShiritoriStateManager.Instance.GetNextCharacter());
        Assert.Equal(GameScene.Battle_PlayerTurn, CurrentScene);
    }

    public static TheoryData<string, string, string, LoseType, string> Losses => new()
    {
        // The opponent may name a horse ending in "ン"; the player's repeat of it loses by "ン", not by the repeat.
        { "ナリタブライアン", "ナリタブライアン", "A", LoseType.N, "ン！！！" },
        { "ナイスネイチャ", "ナイスネイチャ", "A", LoseType.Duplicate, "さっきも出た！！！" },
        { "ダンスパートナー", "ナイスネイチャ", "B", LoseType.ViolateRestriction, "しばり違反！！！" },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public async Task An_accepted_answer_can_still_lose_at_next(string firstHorse, string answer, string gradeCode, LoseType loseType, string line)
    {
        await using var battle = await StartAsync();
        var settings = GameSettingsManager.Instance;
        settings.OnUserClickFollowing_Setting2_Back();
        Assert.Equal(ShiritoriRestriction.G1Only, settings.ShiritoriRestriction);
        battle.ToFirstPlayerTurn(firstHorse);
        battle.AnswerAccepted(answer, gradeCode);
        battle.Log.Clear();

        battle.Press(MiniFukidashiButton.Next);

        Assert.Contains(line, battle.Log.Lines);
        Assert.Equal(GameScene.Battle_PlayerLose, CurrentScene);
        Assert.Equal(loseType, CurrentGameSceneManager.Instance.CurrentLoseType);
        var operation = "OnUserClickMiniFukidashiNextButton_PlayerLose_" + loseType + "_Back";
        Assert.Equal(
            ["CurrentGameSceneManager", "PlayerRecordManager", "MiniFukidashiFacade", "DekaFukidashiFacade",
             "BackgroundImageFacade", "PlayerCharacterFacade", "EnemyCharacterFacade", "GameSEFacade"],
            battle.Log.Calls(operation));
        Assert.DoesNotContain(battle.Server.Received, form => form.Path == "/next");
        Assert.Equal(1, PlayerRecordManager.Instance.TrySum_Lv1);
        Assert.Equal(0, PlayerRecordManager.Instance.WinSum_Lv1);
        Assert.True(IsHeld(ExclusiveAnimation.TransitScene));
        battle.Advance(Fade + 0.02f);
        Assert.False(IsAnyHeld);
    }

    [Fact]
    public async Task Under_the_prize_rule_nothing_breaks_the_restriction_and_a_repeat_tells_the_prize_display()
    {
        await using var battle = await StartAsync();
        var settings = GameSettingsManager.Instance;
        settings.OnUserClickFollowing_Setting2_Back();
        settings.OnUserClickFollowing_Setting1_Back();
        Assert.Equal(ShiritoriRule.Prize, settings.ShiritoriRule);
        battle.ToFirstPlayerTurn("ダンスパートナー");
        battle.AnswerAccepted("ナイスネイチャ", gradeCode: "B");
        battle.Reply("/next-prize", HorseJson("チュウワウィザード"));
        battle.Log.Clear();

        battle.Press(MiniFukidashiButton.Next);
        Assert.Equal(["EnemyAIFacade"], battle.Log.Calls("OnUserClickMiniFukidashiNextButton_PrizeBattle_NotFirstTurn_Back"));
        battle.AwaitResult("OnGetNextHorseSuccess");
        battle.Advance(0.8f);

        battle.AnswerAccepted("ダンスパートナー");
        battle.Log.Clear();
        battle.Press(MiniFukidashiButton.Next);
        Assert.Equal(LoseType.Duplicate, CurrentGameSceneManager.Instance.CurrentLoseType);
        Assert.Equal(["PrizeBattleUIFacade"], battle.Log.Calls("OnUserClickMiniFukidashiNextButton_PlayerLose_Duplicate_PrizeBattle_Back"));
    }
}
