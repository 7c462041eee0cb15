using Dorvanko.Engine;
using Dorvanko.Game.Director;
using Dorvanko.Game.Director.Routing;
using Dorvanko.Game.Ui;
using Dorvanko.Game.Views.Menus;
using Dorvanko.Game.Views.Records;

namespace Dorvanko.Game.Content;

/// <summary>The record view: three tabs, the record per opponent, the two rankings, erase-data and close.</summary>
public static class PlayerRecordContent
{
    public const string Heading = "せいせき";
    public static readonly string[] TabCaptions = ["たいせん成績", "よく使った馬", "五十音"];
    public static readonly string[] TabIdentifiers = ["PlayerRecordSelect_Tab1", "PlayerRecordSelect_Tab2", "PlayerRecordSelect_Tab3"];
    public static readonly RectF Panel = new(60f, 50f, 1160f, 630f);
    public static readonly RectF[] Tabs = [new(190f, 96f, 300f, 52f), new(490f, 96f, 300f, 52f), new(790f, 96f, 300f, 52f)];
    public static readonly RectF Inner = new(90f, 160f, 1100f, 434f);
    public static readonly RectF List = new(90f, 200f, HorseRowContent.Width, 394f);
    public static readonly RectF ResetDataRect = new(100f, 608f, 220f, 56f);
    public static readonly RectF CloseRect = new(520f, 608f, 240f, 56f);

    private static readonly string[] OpponentSprites = ["chara/chibi", "chara/unico", "chara/pega", "chara/masamune"];
    private static readonly Rgba TabFocus = Rgba.FromHex("#3B82C4");

    public static PlayerRecordFacade Build(SceneObject parent, GameDirectorFacade director)
    {
        var frame = MenuFrame.Build(parent, "PlayerRecordCanvas", Panel, Heading, Palette.Red);
        var canvas = frame.Canvas;
        var facadeObject = new SceneObject(nameof(PlayerRecordFacade), parent);
        var facade = facadeObject.AddComponent<PlayerRecordFacade>();

        var focus = facadeObject.AddComponent<PlayerRecordPanelTabFocusSwitcher>();
        BuildTabs(canvas, focus, facadeObject);

        var inner = UiFactory.Layer(canvas, "Inner");
        inner.AddComponent<CanvasGroup>();
        var innerFader = inner.AddComponent<CanvasFader>();
        innerFader.TargetCanvas = inner;

        var setter = facadeObject.AddComponent<PlayerRecordPanelSetter>();
        setter.InnerPanelObjectsArray.Add(RecordsPanel(inner, setter));
        var advent = facadeObject.AddComponent<AdventSumRankingSetter>();
        var adventPanel = RankingPanel(inner, "AdventRankingPanel", "順位", out var adventList, () => AdventRow(facadeObject));
        setter.InnerPanelObjectsArray.Add(adventPanel);
        advent.AdventNumRankingScrollerController = adventList;
        advent.NoHistoryObject = UiFactory.Label(adventPanel, "NoHistory", new RectF(List.X, List.Y + 120f, List.Width, 90f),
            NoHistoryText, 30f, Palette.Text).Owner;
        var gojuuon = facadeObject.AddComponent<GojuuonRankingSetter>();
        setter.InnerPanelObjectsArray.Add(RankingPanel(inner, "GojuuonRankingPanel", "頭文字",
            out var gojuuonList, () => GojuuonRow(facadeObject)));
        gojuuon.GojuuonRankingScrollerController = gojuuonList;

        var reset = ButtonStyle.Secondary with { TextColor = Palette.Red, FontSize = 24f, CornerRadius = 18f };
        UiFactory.Button(canvas, reset, "ResetData", ResetDataRect, "データをけす", facadeObject);
        UiFactory.Button(canvas, ButtonStyle.Primary with { FontSize = 30f, CornerRadius = 20f }, "Close", CloseRect,
            "とじる", facadeObject).AddComponent<EscapeKeyButton>().Owner.AddComponent<EnterKeyButton>();

        facade.PlayerRecordCanvasObject = canvas;
        facade.GameDirectorFacade = director;
        facade.PlayerRecordCavasFader = frame.Fader;
        facade.PlayerRecordPanelSetter = setter;
        facade.PlayerRecordPanelTabFocusSwitcher = focus;
        facade.InnerCanvasFader = innerFader;
        facade.AdventSumRankingSetter = advent;
        facade.GojuuonRankingSetter = gojuuon;
        return facade;
    }

    private static void BuildTabs(SceneObject canvas, PlayerRecordPanelTabFocusSwitcher focus, SceneObject facadeObject)
    {
        var track = UiFactory.Panel(canvas, "TabTrack", new RectF(Tabs[0].X, Tabs[0].Y, Tabs[2].X + Tabs[2].Width - Tabs[0].X, Tabs[0].Height),
            Palette.BalloonFill, Palette.PanelOutline, 26f);
        track.RaycastTarget = false;
        var highlight = UiFactory.Panel(canvas, "TabFocus", Tabs[0], TabFocus, Rgba.FromHex("#2C6399"), 26f);
        highlight.RaycastTarget = false;
        focus.FocusTransform = highlight.Transform;
        for (var i = 0; i < Tabs.Length; i++)
        {
            var marker = UiFactory.Placed(canvas, "TabPosition" + (i + 1), Tabs[i]);
            focus.TabPositionTransformsArray.Add(marker.Transform);
            var tab = UiFactory.Placed(canvas, TabIdentifiers[i], Tabs[i]);
            tab.AddComponent<GameObjectIdentifier>().ID = TabIdentifiers[i];
            var clickable = tab.AddComponent<Clickable>();
            var router = tab.AddComponent<UserClickEvent>();
            router.FacadeObjectsArray.Add(facadeObject);
            router.Bind(clickable);
            var caption = UiFactory.Label(tab, "Caption", new RectF(-Tabs[i].Width / 2f, -Tabs[i].Height / 2f, Tabs[i].Width, Tabs[i].Height),
                TabCaptions[i], 28f, Palette.Blue, bold: true);
            focus.TabTextComponentsArray.Add(caption);
        }
    }

    private static SceneObject RecordsPanel(SceneObject inner, PlayerRecordPanelSetter setter)
    {
        var panel = UiFactory.Layer(inner, "RecordsPanel");
        var cards = new (Text Name, Image Picture, Text Results)[4];
        for (var i = 0; i < 4; i++)
        {
            var card = new RectF(Inner.X + i * 281f, Inner.Y + 10f, 255f, 410f);
            UiFactory.Panel(panel, "Card" + (i + 1), card, Palette.BalloonFill, Palette.PanelOutline, 24f).RaycastTarget = false;
            var level = UiFactory.Panel(panel, "Level" + (i + 1), new RectF(card.X + 70f, card.Y + 14f, 115f, 40f), Palette.Gold, Palette.GoldOutline, 20f);
            level.RaycastTarget = false;
            UiFactory.Label(panel, "LevelText" + (i + 1), new RectF(card.X + 70f, card.Y + 14f, 115f, 40f), "Lv." + (i + 1), 26f, Palette.Text, bold: true);
            var picture = UiFactory.Placed(panel, "Picture" + (i + 1), new RectF(card.X + 20f, card.Y + 60f, 215f, 210f)).AddComponent<Image>();
            picture.Sprite = new Sprite(OpponentSprites[i]);
            picture.PreserveAspect = true;
            picture.RaycastTarget = false;
            var name = UiFactory.Label(panel, "Name" + (i + 1), new RectF(card.X, card.Y + 278f, card.Width, 50f),
                PlayerRecordPanelSetter.OpponentNames[i], 32f, Palette.BalloonOutline, bold: true);
            var results = UiFactory.Label(panel, "Results" + (i + 1), new RectF(card.X, card.Y + 334f, card.Width, 56f),
                "0戦0勝", 38f, Palette.Red, bold: true);
            cards[i] = (name, picture, results);
        }
        setter.BattleResultsTextComponent_Lv1 = cards[0].Results;
        (setter.CharacterNameTextComponent_Lv2, setter.CharacterImageComponent_Lv2, setter.BattleResultsTextComponent_Lv2) = cards[1];
        (setter.CharacterNameTextComponent_Lv3, setter.CharacterImageComponent_Lv3, setter.BattleResultsTextComponent_Lv3) = cards[2];
        (setter.CharacterNameTextComponent_Lv4, setter.CharacterImageComponent_Lv4, setter.BattleResultsTextComponent_Lv4) = cards[3];
        return panel;
    }

    private const string NoHistoryText = "まだ こたえた馬が いないよ。\nバトルで 馬の名前を こたえてみよう！";

    private static SceneObject RankingPanel(SceneObject inner, string name, string firstCaption,
        out Views.Lists.MyScrollerController controller, Func<SceneObject> row)
    {
        var panel = UiFactory.Layer(inner, name);
        HorseRowContent.Header(panel, List, firstCaption);
        controller = ListContent.Scroller(panel, "List", List, HorseRowContent.Height, row);
        return panel;
    }

    private static SceneObject AdventRow(SceneObject facadeObject)
    {
        var row = new SceneObject("AdventRankingRow");
        var view = row.AddComponent<AdventRankingCellView>();
        view.RankTextComponent = HorseRowContent.Build(row, view.Fields, facadeObject, out _);
        return row;
    }

    private static SceneObject GojuuonRow(SceneObject facadeObject)
    {
        var row = new SceneObject("GojuuonRankingRow");
        var view = row.AddComponent<GojuuonRankingCellView>();
        view.InitialCharacterTextComponent = HorseRowContent.Build(row, view.Fields, facadeObject, out var pageButton);
        view.NetkeibaButtonObject = pageButton;
        return row;
    }
}
