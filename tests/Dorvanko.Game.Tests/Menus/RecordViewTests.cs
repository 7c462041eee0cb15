using Dorvanko.Engine;
using Dorvanko.Game.Director;
using Dorvanko.Game.Model;
using Dorvanko.Game.Save;
using Dorvanko.Game.Tests.Support;
using Dorvanko.Game.Views.Records;
using static Dorvanko.Game.Director.GameEnum;

namespace Dorvanko.Game.Tests.Menus;

public class RecordViewTests
{
    private const string View = "Menus/PlayerRecordCanvas";

    private static HorseLogData Horse(string id, string name, int num, RaceGrade grade = RaceGrade.NOTHING) =>
        new(id, name, grade, Sex.MALE, 2001, 123_450_000, num);

    private static MemorySaveStore StoreWith(IEnumerable<HorseLogData> history, params string[] unlocked)
    {
        var store = new MemorySaveStore();
        store.SaveMap("EasySaveKey_AllPlayerAnswerLogDictionary", history.ToDictionary(h => h.Kettoutourokubangou, h => h.ToJson()));
        foreach (var key in unlocked)
        {
            store.SaveBool("EasySaveKey_IsReleased_" + key, true);
        }
        return store;
    }

    private static TestGame OpenRecords(MemorySaveStore? store = null)
    {
        var game = MenuGame.Start(store);
        MenuGame.OpenTitleMenu(game, "ViewRecord");
        return game;
    }

    private static VirtualList ListOf(TestGame game, string panel) =>
        MenuGame.Canvas(game, View + "/Inner/" + panel + "/List").GetRequired<VirtualList>();

    [Theory]
    [InlineData(new[] { 5, 5, 5, 2 }, new[] { 1, 1, 1, 4 })]
    [InlineData(new[] { 9, 7, 7, 3 }, new[] { 1, 2, 2, 4 })]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2, 3 })]
    public void Equal_counts_share_a_rank(int[] counts, int[] ranks)
    {
        var history = counts.Select((n, i) => Horse("id" + i, "ウマ" + i, n));
        Assert.Equal(ranks, AnswerRankings.CountRanking(history).Select(r => r.Rank));
    }

    [Fact]
    public void The_ranking_stops_at_fifty_rows_even_through_a_tie()
    {
        var history = Enumerable.Range(0, 60).Select(i => Horse("id" + i, "ウマ" + i, i < 45 ? 100 - i : 3)).ToList();
        var rows = AnswerRankings.CountRanking(history);
        Assert.Equal(50, rows.Count);
        Assert.Equal(Enumerable.Range(0, 50), rows.Select(r => r.Num));
        Assert.Equal(46, rows[^1].Rank);
    }

    [Fact]
    public void The_kana_list_holds_seventy_initials_each_with_its_most_answered_horse()
    {
        var rows = AnswerRankings.KanaList([
            Horse("1", "アイネスフウジン", 3), Horse("2", "アーモンドアイ", 8), Horse("3", "ヴィクトワールピサ", 1),
            Horse("4", "ァイ", 9), Horse("5", "", 4), Horse("6", "Secretariat", 2)]);
        Assert.Equal(70, rows.Count);
        Assert.Equal(AnswerRankings.KanaOrder, string.Concat(rows.Select(r => r.InitialCharacter)));
        Assert.Equal("アーモンドアイ", rows[0].HorseLogData!.HorseName);
        Assert.Equal("ヴィクトワールピサ", rows[69].HorseLogData!.HorseName);
        Assert.Equal(2, rows.Count(r => r.HorseLogData is not null));
    }

    [Fact]
    public void The_view_opens_on_the_records_with_locked_opponents_as_silhouettes()
    {
        var store = StoreWith([], "Lv2");
        store.SaveInt("EasySaveKey_TrySum_Lv1", 3);
        store.SaveInt("EasySaveKey_WinSum_Lv1", 2);
        store.SaveInt("EasySaveKey_TrySum_Lv2", 4);
        store.SaveInt("EasySaveKey_TrySum_Lv3", 7);
        using var game = OpenRecords(store);
        var setter = GameDirectorFacade.Instance.PlayerRecordFacade.PlayerRecordPanelSetter;

        Assert.Equal(0, PlayerRecordPanelManager.Instance.SelectMenuIndex);
        Assert.Equal("3戦2勝", setter.BattleResultsTextComponent_Lv1.Value);
        Assert.Equal(["UNICO", "4戦0勝"], [setter.CharacterNameTextComponent_Lv2.Value, setter.BattleResultsTextComponent_Lv2.Value]);
        Assert.Equal(Rgba.White, setter.CharacterImageComponent_Lv2.Color);
        Assert.Equal(["?????", "0戦0勝"], [setter.CharacterNameTextComponent_Lv3.Value, setter.BattleResultsTextComponent_Lv3.Value]);
        Assert.Equal(Rgba.Black, setter.CharacterImageComponent_Lv3.Color);
        Assert.Equal(Rgba.Black, setter.CharacterImageComponent_Lv4.Color);
        Assert.Equal([true, false, false], setter.InnerPanelObjectsArray.Select(p => p.ActiveSelf));
    }

    [Fact]
    public void Tab_two_holds_lock_three_for_two_fades_and_the_others_for_one_and_the_selected_tab_does_nothing()
    {
        using var game = OpenRecords(StoreWith([Horse("1", "アーモンドアイ", 2, RaceGrade.G1)]));
        game.Log.Clear();

        MenuGame.Press(game, View, "PlayerRecordSelect_Tab1");
        Assert.False(MenuGame.IsAnyHeld);
        Assert.DoesNotContain("Tab1", game.Log.Lines);
        Assert.Empty(game.Log.Calls("OnUserClickPlayerRecordViewTab1Button_Back"));

        MenuGame.Press(game, View, "PlayerRecordSelect_Tab2");
        Assert.Contains("Tab2", game.Log.Lines);
        Assert.Equal(["PlayerRecordPanelManager", "PlayerRecordFacade", "GameSEFacade"], game.Log.Calls("OnUserClickPlayerRecordViewTab2Button_Back"));
        game.Advance(MenuGame.Fade * 1.5f);
        Assert.True(MenuGame.IsHeld(ExclusiveAnimation.TransitScene));
        game.Advance(MenuGame.Fade * 0.6f);
        Assert.False(MenuGame.IsAnyHeld);
        Assert.Equal(1, ListOf(game, "AdventRankingPanel").DataSource!.Count);
        game.Log.Clear();
        MenuGame.Press(game, View, "PlayerRecordSelect_Tab2");
        Assert.Empty(game.Log.Calls("OnUserClickPlayerRecordViewTab2Button_Back"));

        MenuGame.Press(game, View, "PlayerRecordSelect_Tab3");
        game.Advance(MenuGame.Fade + 0.05f);
        Assert.False(MenuGame.IsAnyHeld);
        Assert.Equal(2, PlayerRecordPanelManager.Instance.SelectMenuIndex);
        Assert.Equal(70, ListOf(game, "GojuuonRankingPanel").DataSource!.Count);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_answer_count_ranking_says_so_when_no_horse_was_answered_yet(int answered, bool lineShown)
    {
        using var game = OpenRecords(StoreWith(Enumerable.Range(0, answered).Select(i => Horse("id" + i, "ウマ" + i, 1))));
        MenuGame.Press(game, View, "PlayerRecordSelect_Tab2");
        game.Advance(MenuGame.Fade * 2.5f);

        Assert.Equal(lineShown, MenuGame.Canvas(game, View + "/Inner/AdventRankingPanel/NoHistory").ActiveSelf);
        Assert.Equal(answered, ListOf(game, "AdventRankingPanel").DataSource!.Count);
    }

    [Fact]
    public void The_highlight_slides_to_the_selected_tab_whose_caption_turns_white()
    {
        using var game = OpenRecords();
        var focus = GameDirectorFacade.Instance.PlayerRecordFacade.PlayerRecordPanelTabFocusSwitcher;
        MenuGame.Press(game, View, "PlayerRecordSelect_Tab3");
        game.Advance(MenuGame.Fade * 2.5f);
        Assert.Equal(focus.TabPositionTransformsArray[2].LocalPosition.X, focus.FocusTransform.LocalPosition.X, 2);
        Assert.Equal([false, false, true], focus.TabTextComponentsArray.Select(t => t.Color == Rgba.White));
    }

    [Fact]
    public void Ranking_rows_show_the_horse_and_their_page_button_opens_its_page()
    {
        var history = Enumerable.Range(0, 30).Select(i => Horse("20190" + i.ToString("D5"), "テストホース" + i, 40 - i, i == 0 ? RaceGrade.G1 : RaceGrade.NOTHING));
        using var game = OpenRecords(StoreWith(history));
        MenuGame.Press(game, View, "PlayerRecordSelect_Tab2");
        game.Advance(MenuGame.Fade * 2.5f);

        var list = ListOf(game, "AdventRankingPanel");
        var first = list.VisibleRows[0].GetRequired<AdventRankingCellView>();
        Assert.Equal(["1.", "テストホース0", "40", "牡", "2001", "1億2345万", "G1"],
            [first.RankTextComponent.Value, first.Fields.HorseNameTextComponent.Value, first.Fields.AdventNumTextComponent.Value,
             first.Fields.SexTextComponent.Value, first.Fields.BirthYearTextComponent.Value, first.Fields.PrizeTextComponent.Value,
             first.Fields.GradeTextComponent.Value]);
        Assert.True(first.Fields.TrophyOmageObject.ActiveSelf && first.Fields.G1ImageObject.ActiveSelf);

        list.VisibleRows[1].FindChild("ToNetkeiba")!.GetRequired<Clickable>().RaiseClick();
        Assert.Equal(["http://127.0.0.1:5000/horse/2019000001/"], game.OpenedUrls);

        // Rows are reused as the list scrolls: a reused row shows no grade of the horse it showed before.
        list.ScrollOffset = list.MaxScrollOffset;
        list.ScrollOffset = 0f;
        list.ScrollBy(60f);
        Assert.All(list.VisibleRows.Select(r => r.GetRequired<AdventRankingCellView>()), row =>
        {
            Assert.Equal("", row.Fields.GradeTextComponent.Value);
            Assert.False(row.Fields.TrophyOmageObject.ActiveSelf);
        });
    }

    [Fact]
    public void Kana_rows_without_history_say_so_without_a_page_button()
    {
        using var game = OpenRecords(StoreWith([Horse("1", "アーモンドアイ", 2)]));
        MenuGame.Press(game, View, "PlayerRecordSelect_Tab3");
        game.Advance(MenuGame.Fade * 2.5f);
        var rows = ListOf(game, "GojuuonRankingPanel").VisibleRows.Select(r => r.GetRequired<GojuuonRankingCellView>()).ToList();
        Assert.Equal(["ア", "アーモンドアイ"], [rows[0].InitialCharacterTextComponent.Value, rows[0].Fields.HorseNameTextComponent.Value]);
        Assert.True(rows[0].NetkeibaButtonObject.ActiveSelf);
        Assert.Equal(["イ", "履歴なし", ""], [rows[1].InitialCharacterTextComponent.Value, rows[1].Fields.HorseNameTextComponent.Value, rows[1].Fields.AdventNumTextComponent.Value]);
        Assert.Equal(35f, rows[1].Fields.HorseNameTextComponent.FontSize);
        Assert.False(rows[1].NetkeibaButtonObject.ActiveSelf);
    }

    [Theory]
    [InlineData("アイウエオカキクケコ", 30f)]
    [InlineData("アイウエオカキクケ", 35f)]
    public void Long_names_are_drawn_smaller(string name, float size) => Assert.Equal(size, HorseRowFields.NameFontSize(name));

    [Fact]
    public void The_wheel_the_keys_and_a_drag_scroll_the_list_in_view()
    {
        using var game = OpenRecords();
        MenuGame.Press(game, View, "PlayerRecordSelect_Tab3");
        game.Advance(MenuGame.Fade * 2.5f);
        var list = ListOf(game, "GojuuonRankingPanel");
        var centre = list.Transform.WorldPosition;
        var point = new System.Numerics.Vector2(centre.X, centre.Y);

        Assert.True(game.Scene.Pointer.Scroll(point, 90f));
        Assert.Equal(90f, list.ScrollOffset);
        game.Scene.Keys.Press(Key.Down);
        Assert.Equal(150f, list.ScrollOffset);
        game.Scene.Keys.Press(Key.End);
        Assert.Equal(list.MaxScrollOffset, list.ScrollOffset);
        game.Scene.Keys.Press(Key.PageUp);
        Assert.Equal(list.MaxScrollOffset - list.Transform.Size.Y, list.ScrollOffset, 2);
        game.Scene.Keys.Press(Key.Home);
        Assert.Equal(0f, list.ScrollOffset);

        game.Scene.Pointer.Down(point);
        game.Scene.Pointer.Move(point with { Y = point.Y - 100f });
        game.Scene.Pointer.Up(point with { Y = point.Y - 100f });
        Assert.Equal(100f, list.ScrollOffset);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void Close_and_esc_close_the_view_like_its_button(Key key)
    {
        using var game = OpenRecords();
        game.Scene.Keys.Press(key);
        Assert.Equal(["PlayerRecordFacade", "GameSEFacade"], game.Log.Calls("OnUserClickPlayerRecordViewCloseButton_Back"));
        Assert.True(MenuGame.IsHeld(ExclusiveAnimation.TransitScene));
        game.Advance(MenuGame.Fade + 0.05f);
        Assert.False(MenuGame.Canvas(game, View).ActiveSelf);

        // Nothing is open now: Esc does nothing on the title.
        game.Log.Clear();
        game.Scene.Keys.Press(Key.Escape);
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains("OnUserClick", StringComparison.Ordinal));
    }
}
