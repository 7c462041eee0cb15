using Dorvanko.Engine;
using Dorvanko.Game.Director;
using Dorvanko.Game.Save;
using Dorvanko.Game.Tests.Support;
using Dorvanko.Game.Views.Menus;
using static Dorvanko.Game.Director.GameEnum;

namespace Dorvanko.Game.Tests.Menus;

public class SettingsViewTests
{
    private const string View = "Menus/GameSettingsCanvas";

    private static GameSettingsReflesher Reflesher => GameDirectorFacade.Instance.GameSettingsFacade.GameSettingsReflesher;

    private static TestGame OpenSettings(params string[] unlocked)
    {
        var store = new MemorySaveStore();
        foreach (var key in unlocked)
        {
            store.SaveBool("EasySaveKey_IsReleased_" + key, true);
        }
        var game = MenuGame.Start(store);
        MenuGame.OpenTitleMenu(game, "Settings");
        return game;
    }

    private static string[] Locks() =>
        new[] { ("1", Reflesher.LockImageObject_Setting1), ("2", Reflesher.LockImageObject_Setting2),
                ("3", Reflesher.LockImageObject_Setting3), ("OK", Reflesher.LockImageObject_OKButton) }
            .Where(l => l.Item2.ActiveSelf).Select(l => l.Item1).ToArray();

    [Fact]
    public void The_view_opens_with_the_launch_settings_and_the_scene_follows_it()
    {
        using var game = OpenSettings();
        Assert.True(MenuGame.Canvas(game, View).ActiveSelf);
        Assert.Equal(GameScene.GameSettings, CurrentGameSceneManager.Instance.CurrentGameScene);
        Assert.Equal(["ルール", "普通のルール", "しばり", "なし", "重複チェック", "OFF"],
            [Reflesher.Settings1LabelTextComponent.Value, Reflesher.Settings1TextComponent.Value,
             Reflesher.Settings2LabelTextComponent.Value, Reflesher.Settings2TextComponent.Value,
             Reflesher.Settings3LabelTextComponent.Value, Reflesher.Settings3TextComponent.Value]);
        Assert.Empty(Locks());
        Assert.True(Reflesher.BgmOnImageObject.ActiveSelf);
        Assert.False(Reflesher.BgmOffImageObject.ActiveSelf);
        Assert.False(Reflesher.AlertMessageObject.ActiveSelf);
    }

    [Fact]
    public void Arrows_and_the_sound_take_no_lock_so_quick_presses_all_count()
    {
        using var game = OpenSettings();
        foreach (var id in new[] { "Following_Setting2", "Following_Setting2", "Following_Setting2", "Previous_Setting2", "BgmSetting" })
        {
            MenuGame.Press(game, View, id);
            Assert.False(MenuGame.IsAnyHeld);
        }
        Assert.Equal(ShiritoriRestriction.GradeOnly, GameSettingsManager.Instance.ShiritoriRestriction);
        Assert.Equal("重賞馬のみ", Reflesher.Settings2TextComponent.Value);
        Assert.True(Reflesher.AlertMessageObject.ActiveSelf);
        Assert.False(GameSettingsManager.Instance.IsBgmOn);
        Assert.True(Reflesher.BgmOffImageObject.ActiveSelf);
        Assert.False(Reflesher.BgmOnImageObject.ActiveSelf);
        Assert.Contains("GameBgmFacade", game.Log.Calls("OnUserClickBgmSetting_Back"));
    }

    [Theory]
    [InlineData(new string[0], new[] { "Following_Setting1" }, new[] { "1", "2", "OK" })]
    [InlineData(new[] { "PrizeBattleMode" }, new[] { "Following_Setting1" }, new string[0])]
    [InlineData(new[] { "PrizeBattleMode" }, new[] { "Following_Setting1", "Following_Setting3" }, new[] { "3", "OK" })]
    [InlineData(new[] { "PrizeBattleMode", "CheckDuplicate" }, new[] { "Following_Setting1", "Following_Setting3" }, new string[0])]
    [InlineData(new string[0], new[] { "Following_Setting1", "Previous_Setting1" }, new string[0])]
    [InlineData(new string[0], new[] { "Following_Setting1", "Following_Setting3" }, new[] { "1", "2", "3", "OK" })]
    public void Locked_choices_are_marked_and_stop_the_back_button(string[] unlocked, string[] presses, string[] locks)
    {
        using var game = OpenSettings(unlocked);
        foreach (var id in presses)
        {
            MenuGame.Press(game, View, id);
        }
        Assert.Equal(locks, Locks());

        MenuGame.Press(game, View, "BackToTitle");
        game.Advance(MenuGame.Fade + 0.05f);
        var isLeft = locks.Length == 0;
        Assert.Equal(isLeft, !MenuGame.Canvas(game, View).ActiveSelf);
        Assert.Equal(isLeft ? GameScene.Title : GameScene.GameSettings, CurrentGameSceneManager.Instance.CurrentGameScene);
    }

    [Fact]
    public void The_prize_rule_shows_its_turns_and_keeps_the_restriction_apart_and_never_the_alert()
    {
        using var game = OpenSettings("PrizeBattleMode");
        MenuGame.Press(game, View, "Following_Setting2");
        MenuGame.Press(game, View, "Following_Setting1");
        Assert.False(Reflesher.AlertMessageObject.ActiveSelf);
        MenuGame.Press(game, View, "Previous_Setting2");
        Assert.Equal(["賞金ルール", "ターン数", "50"],
            [Reflesher.Settings1TextComponent.Value, Reflesher.Settings2LabelTextComponent.Value, Reflesher.Settings2TextComponent.Value]);
        Assert.Equal(PrizeRuleTurn._50, GameSettingsManager.Instance.PrizeRuleTurn);
        Assert.Equal(ShiritoriRestriction.G1Only, GameSettingsManager.Instance.ShiritoriRestriction);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void Back_to_title_holds_one_fade_and_gives_the_title_back(Key? key)
    {
        using var game = OpenSettings();
        if (key is { } pressed)
        {
            game.Scene.Keys.Press(pressed);
        }
        else
        {
            MenuGame.Press(game, View, "BackToTitle");
        }
        Assert.True(MenuGame.IsHeld(ExclusiveAnimation.TransitScene));
        MenuGame.Press(game, View, "Following_Setting1");
        Assert.Equal(ShiritoriRule.Normal, GameSettingsManager.Instance.ShiritoriRule);
        game.Advance(MenuGame.Fade + 0.05f);
        Assert.False(MenuGame.IsAnyHeld);
        Assert.False(MenuGame.Canvas(game, View).ActiveSelf);

        // The title works again: the battle starts.
        game.Tap(Dorvanko.Game.Content.TitleLayout.BattleStartButton);
        Assert.Equal(GameScene.Battle_Prologue, CurrentGameSceneManager.Instance.CurrentGameScene);
    }

    [Fact]
    public void The_chosen_rule_and_turns_reach_the_battle()
    {
        using var game = OpenSettings("PrizeBattleMode");
        MenuGame.Press(game, View, "Following_Setting1");
        MenuGame.Press(game, View, "Following_Setting2");
        MenuGame.Press(game, View, "BackToTitle");
        game.Advance(MenuGame.Fade + 0.05f);
        game.Tap(Dorvanko.Game.Content.TitleLayout.BattleStartButton);
        game.Advance(3 * MenuGame.Fade);
        Assert.Equal(ShiritoriRule.Prize, GameSettingsManager.Instance.ShiritoriRule);
        Assert.Equal(PrizeRuleTurn._20, GameSettingsManager.Instance.PrizeRuleTurn);
        Assert.Single(game.Log.Calls("OnUserClickBattleStart_PrizeShiritoriAttention_Back"), nameof(ShiritoriAttentionFacade));
    }
}
