using Dorvanko.Engine;
using Dorvanko.Game.Content;
using Dorvanko.Game.Director;
using Dorvanko.Game.Model;
using Dorvanko.Game.Save;
using Dorvanko.Game.Tests.Support;
using static Dorvanko.Game.Director.GameEnum;

namespace Dorvanko.Game.Tests.Menus;

public class PopUpTests
{
    private const string Attention = "PopUps/ShiritoriAttentionCanvas";
    private const string Credits = "PopUps/GameCreditsCanvas";
    private const string Confirm = "PopUps/DeleteDataConfirmCanvas";

    [Fact]
    public void The_rule_explanation_ok_is_accepted_while_the_battle_start_holds_lock_three()
    {
        using var game = MenuGame.Start();
        game.Tap(TitleLayout.BattleStartButton);
        game.Advance(MenuGame.Fade + 0.05f);
        Assert.True(MenuGame.Canvas(game, Attention).ActiveSelf);
        Assert.True(MenuGame.IsHeld(ExclusiveAnimation.TransitScene));

        GameDirectorFacade.Instance.OnUserClickShiritoriAttentionOKButton();
        Assert.Equal(["ShiritoriAttentionFacade", "GameSEFacade"], game.Log.Calls("OnUserClickShiritoriAttentionOKButton_Back"));
        game.Advance(2 * MenuGame.Fade);
        Assert.False(MenuGame.Canvas(game, Attention).ActiveSelf);
        Assert.False(MenuGame.IsAnyHeld);
    }

    [Fact]
    public void Any_tap_on_the_explanation_is_its_ok_and_it_shows_the_message_of_the_rule()
    {
        using var game = MenuGame.Start();
        game.Tap(TitleLayout.BattleStartButton);
        game.Advance(3 * MenuGame.Fade);
        var switcher = GameDirectorFacade.Instance.ShiritoriAttentionFacade.AttentionMessageObjectSwitcher;
        Assert.Equal([true, false], switcher.SwitchObjectsArray.Select(o => o!.ActiveSelf));

        game.Tap(new RectF(360f, 300f, 10f, 10f));
        Assert.Single(game.Log.Calls("OnUserClickShiritoriAttentionOKButton_Back"), "ShiritoriAttentionFacade");
    }

    [Fact]
    public void The_credits_open_from_the_title_close_under_another_transition_and_with_esc()
    {
        using var game = MenuGame.Start();
        MenuGame.Press(game, "Title/TitleMenuCanvas", "ShowCredits");
        Assert.True(MenuGame.Canvas(game, Credits).ActiveSelf);
        Assert.True(MenuGame.IsHeld(ExclusiveAnimation.TransitScene));

        // The close is accepted while the opening transition still holds lock 3.
        MenuGame.Press(game, Credits, "Close");
        Assert.Equal(["GameCreditsFacade", "GameSEFacade"], game.Log.Calls("OnUserClick_ShowCreditsPanelCloseButton_Back"));
        game.Advance(2 * MenuGame.Fade);
        Assert.False(MenuGame.Canvas(game, Credits).ActiveSelf);

        MenuGame.Press(game, "Title/TitleMenuCanvas", "ShowCredits");
        game.Advance(MenuGame.Fade + 0.05f);
        game.Scene.Keys.Press(Key.Escape);
        game.Advance(MenuGame.Fade + 0.05f);
        Assert.False(MenuGame.Canvas(game, Credits).ActiveSelf);
    }

    [Fact]
    public void The_credits_name_every_package_the_game_is_built_with()
    {
        var text = string.Join("\n", CreditsText.Lines.Select(l => l.Text));
        foreach (var part in new[] { "MonoGame", "FontStashSharp", "SkiaSharp", "TextCopy", "Microsoft.Data.Sqlite", "SQLitePCLRaw", "CsvHelper", "System.CommandLine", "M+ FONTS", ".NET", "Dorvanko チーム" })
        {
            Assert.Contains(part, text);
        }
    }

    private static TestGame OpenConfirm(ISaveStore store)
    {
        var game = MenuGame.Start(store);
        MenuGame.OpenTitleMenu(game, "ViewRecord");
        MenuGame.Press(game, "Menus/PlayerRecordCanvas", "ResetData");
        Assert.Contains("Reset Data", game.Log.Lines);
        game.Advance(MenuGame.Fade + 0.05f);
        Assert.True(MenuGame.Canvas(game, Confirm).ActiveSelf);
        return game;
    }

    [Fact]
    public void No_and_esc_close_the_confirmation_and_keep_the_data()
    {
        var store = new MemorySaveStore();
        store.SaveInt("EasySaveKey_TrySum_Lv1", 5);
        using var game = OpenConfirm(store);
        game.Scene.Keys.Press(Key.Escape);
        Assert.Equal(["DeleteDataConfirmFacade", "GameSEFacade"], game.Log.Calls("OnUserClickDeleteDataNoButton_Back"));
        game.Advance(MenuGame.Fade + 0.05f);
        Assert.False(MenuGame.Canvas(game, Confirm).ActiveSelf);
        Assert.True(MenuGame.Canvas(game, "Menus/PlayerRecordCanvas").ActiveSelf);
        Assert.Equal(5, PlayerRecordManager.Instance.TrySum_Lv1);

        // The record view is on top again: the next Esc closes it.
        game.Scene.Keys.Press(Key.Escape);
        Assert.Single(game.Log.Calls("OnUserClickPlayerRecordViewCloseButton_Back"), "PlayerRecordFacade");
    }

    [Fact]
    public void Yes_empties_the_real_save_store_and_a_restart_finds_nothing_of_the_old_player()
    {
        using var folder = new TempFolder();
        var path = folder.File("save.json");
        var store = new JsonFileSaveStore(path);
        store.SaveInt("EasySaveKey_TrySum_Lv1", 7);
        store.SaveInt("EasySaveKey_WinSum_Lv1", 3);
        foreach (var key in new[] { "Lv2", "Lv3", "Lv4", "PrizeBattleMode", "CheckDuplicate" })
        {
            store.SaveBool("EasySaveKey_IsReleased_" + key, true);
        }
        store.SaveBool("EasySaveKey_IsCheckDuplicate", true);
        store.SaveMap("EasySaveKey_AllPlayerAnswerLogDictionary", new Dictionary<string, string>
        {
            ["2019105219"] = new HorseLogData("2019105219", "コントレイル", RaceGrade.G1, Sex.MALE, 2017, 1_000_000, 4).ToJson(),
        });

        using (var game = OpenConfirm(store))
        {
            GameDirectorFacade.Instance.OnUserClick(EnemyButton.Enemy);
            game.Advance(3 * MenuGame.Fade);
            Assert.Equal(2, BattleModeManager.Instance.EnemyLevel);
            MenuGame.Press(game, "Menus/PlayerRecordCanvas", "ResetData");
            game.Advance(MenuGame.Fade + 0.05f);
            game.Log.Clear();

            MenuGame.Press(game, Confirm, "DeleteData_Yes");
            Assert.Equal(
                ["AllPlayerAnswerLogManager", "GameSettingsManager", "PlayerGameProgressManager", "PlayerRecordManager",
                 "BattleModeManager", "GameSEFacade", "PlayerRecordFacade", "DeleteDataConfirmFacade", "EnemyCharacterFacade", "TitleMenuFacade"],
                game.Log.Calls("OnUserClickDeleteDataYesButton_Back"));

            // Every title input is refused for two fades.
            game.Advance(MenuGame.Fade * 1.9f);
            Assert.True(MenuGame.IsHeld(ExclusiveAnimation.TransitScene));
            game.Log.Clear();
            MenuGame.Press(game, "Menus/PlayerRecordCanvas", "Close");
            GameDirectorFacade.Instance.OnUserClick(TitleMenuButton.BattleStart);
            Assert.DoesNotContain("Battle Start", game.Log.Lines);
            Assert.Empty(game.Log.Calls("OnUserClickPlayerRecordViewCloseButton_Back"));
            game.Advance(MenuGame.Fade * 0.2f);
            Assert.False(MenuGame.IsAnyHeld);

            Assert.False(MenuGame.Canvas(game, Confirm).ActiveSelf);
            Assert.Equal("0戦0勝", GameDirectorFacade.Instance.PlayerRecordFacade.PlayerRecordPanelSetter.BattleResultsTextComponent_Lv1.Value);
            Assert.Equal("1", GameDirectorFacade.Instance.EnemyCharacterFacade.EnemyLevelTextSetter.TextComponent_TMP!.Value);
            Assert.False(game.Scene.Find("Title/TitleMenuCanvas/ChangeEnemy")!.ActiveSelf);
        }

        using var restarted = MenuGame.Start(new JsonFileSaveStore(path));
        Assert.Equal((0, 0), (PlayerRecordManager.Instance.TrySum_Lv1, PlayerRecordManager.Instance.WinSum_Lv1));
        var progress = PlayerGameProgressManager.Instance;
        Assert.False(progress.IsReleased_Lv2 || progress.IsReleased_Lv3 || progress.IsReleased_Lv4
            || progress.IsReleased_PrizeBattleMode || progress.IsReleased_CheckDuplicate);
        Assert.False(GameSettingsManager.Instance.IsCheckDuplicate);
        Assert.Empty(AllPlayerAnswerLogManager.Instance.AllPlayerAnswerLogDictionary);
        Assert.Equal(1, BattleModeManager.Instance.EnemyLevel);
        Assert.False(restarted.Scene.Find("Title/TitleMenuCanvas/ChangeEnemy")!.ActiveSelf);
        Assert.Equal([true, false, false, false],
            GameDirectorFacade.Instance.EnemyCharacterFacade.EnemyCharacterChangeAnimator.EnemyTransforms.Select(t => t.Owner.ActiveSelf));
    }

    [Fact]
    public void Enter_confirms_the_explanation_and_never_erases_the_data()
    {
        using var game = MenuGame.Start();
        game.Tap(TitleLayout.BattleStartButton);
        game.Advance(3 * MenuGame.Fade);
        game.Scene.Keys.Press(Key.Enter);
        Assert.Single(game.Log.Calls("OnUserClickShiritoriAttentionOKButton_Back"), "ShiritoriAttentionFacade");

        using var records = OpenConfirm(new MemorySaveStore());
        records.Scene.Keys.Press(Key.Enter);
        Assert.Empty(records.Log.Calls("OnUserClickDeleteDataYesButton_Back"));
        Assert.True(MenuGame.Canvas(records, Confirm).ActiveSelf);
        // Nor does it reach the records' close button under the question.
        Assert.Empty(records.Log.Calls("OnUserClickPlayerRecordViewCloseButton_Back"));
    }
}
