using System.Numerics;
using Dorvanko.Engine;
using Dorvanko.Game.Director;
using Dorvanko.Game.Ui;
using Dorvanko.Game.Views.Battle;
using static Dorvanko.Game.Director.GameEnum;

namespace Dorvanko.Game.Content;

/// <summary>
/// The small balloon under the big one, its tail toward Sara: it carries the player's way on. Four panels, one shown at a
/// time: Next; the win and lose panels with the record line and the way back to the title; the prize results button.
/// </summary>
public static class MiniFukidashiContent
{
    private static readonly RectF PanelRect = new(0f, 0f, FukidashiLayout.MiniBody.Width, FukidashiLayout.MiniBody.Height);
    private static readonly RectF EndHeading = new(16f, 12f, 126f, 50f);
    private static readonly RectF SdCharacter = new(146f, 6f, 56f, 60f);
    private static readonly RectF RecordLine = new(208f, 12f, 120f, 50f);
    private static readonly RectF PrizeHeading = new(16f, 10f, 308f, 36f);
    public static readonly RectF PrizeResultsButton = new(50f, 52f, 240f, 76f);
    private static readonly ButtonStyle PrizeResultsStyle = ButtonStyle.Primary with { FontSize = 36f };
    private static readonly ButtonStyle EndButtonStyle = ButtonStyle.Secondary with { FontSize = 20f, CornerRadius = 16f };

    public static MiniFukidashiFacade Build(SceneObject layer, GameDirectorFacade director)
    {
        var canvas = UiFactory.Layer(layer, "MiniFukidashiCanvas");
        canvas.AddComponent<CanvasGroup>();
        var fader = canvas.AddComponent<CanvasFader>();
        fader.TargetCanvas = canvas;
        var facadeObject = new SceneObject(nameof(MiniFukidashiFacade), layer);
        var facade = facadeObject.AddComponent<MiniFukidashiFacade>();

        BuildBody(canvas);
        var panels = BalloonParts.Area(canvas, "Panels", FukidashiLayout.MiniBody);
        var results = facadeObject.AddComponent<BattleTotalResultsSetter>();
        var switcher = facadeObject.AddComponent<GameObjectSwitcher>();
        switcher.SwitchObjectsArray.Add(NextPanel(panels, facadeObject));
        switcher.SwitchObjectsArray.Add(EndPanel(panels, MiniFukidashiType.PlayerWin, "勝ち！", Palette.Red, results, facadeObject));
        var losePanel = EndPanel(panels, MiniFukidashiType.PlayerLose, "負け…", Palette.Blue, results, facadeObject);
        switcher.SwitchObjectsArray.Add(losePanel);
        switcher.SwitchObjectsArray.Add(PrizeResultsPanel(panels, facadeObject));
        switcher.Switch(-1);

        facade.MiniFukidashiCanvasObject = canvas;
        facade.GameDirectorFacade = director;
        facade.MiniFukidashiSwitcher = switcher;
        facade.MiniFukidashiCanvasFader = fader;
        facade.BattleTotalResultsSetter = results;
        facade.WaitButtonObject = UiFactory.Button(losePanel, EndButtonStyle, "Wait", FukidashiLayout.MiniWaitButton, "まった！", facadeObject);
        return facade;
    }

    private static void BuildBody(SceneObject canvas)
    {
        var rect = FukidashiLayout.MiniBody;
        var body = UiFactory.Placed(canvas, "Body", rect);
        var local = BalloonParts.Centred(rect);
        var shadow = UiFactory.Panel(body, "Shadow", local with { Y = local.Y + 5f }, Palette.Shadow, Palette.Shadow, FukidashiLayout.MiniCornerRadius);
        shadow.OutlineColor = null;
        shadow.RaycastTarget = false;
        var fill = UiFactory.Panel(body, "Fill", local, Palette.BalloonFill, Palette.BalloonOutline, FukidashiLayout.MiniCornerRadius);
        fill.RaycastTarget = false;
        // The tail points down-right as drawn; a quarter turn clockwise points it down-left, at Sara.
        var tail = new SceneObject("Tail", body);
        tail.Transform.Size = new Vector2(FukidashiLayout.TailWidth * 0.7f, FukidashiLayout.TailHeight * 0.7f);
        tail.Transform.Pivot = new Vector2(0.5f, 0f);
        tail.Transform.LocalPosition = new Vector3(-local.Width / 2f + FukidashiLayout.TailOverlap * 0.7f, 22f, 0f);
        tail.Transform.RotationZ = 90f;
        var image = tail.AddComponent<Image>();
        image.Sprite = new Sprite("ui/balloon-tail");
        image.RaycastTarget = false;
    }

    private static SceneObject NextPanel(SceneObject panels, SceneObject facadeObject)
    {
        var panel = BalloonParts.Area(panels, nameof(MiniFukidashiType.Next), PanelRect);
        // A panel's one button: Enter goes on as a tap would.
        UiFactory.Button(panel, ButtonStyle.Primary, "Next", FukidashiLayout.MiniNextButton, "つぎへ", facadeObject)
            .AddComponent<EnterKeyButton>();
        return panel;
    }

    private static SceneObject EndPanel(SceneObject panels, MiniFukidashiType type, string heading, Rgba headingColor,
        BattleTotalResultsSetter results, SceneObject facadeObject)
    {
        var panel = BalloonParts.Area(panels, type.ToString(), PanelRect);
        UiFactory.Label(panel, "Heading", EndHeading, heading, 38f, headingColor, bold: true);
        var sd = UiFactory.Placed(panel, "SdCharacter", SdCharacter).AddComponent<Image>();
        sd.PreserveAspect = true;
        sd.RaycastTarget = false;
        results.SdCharacterImageComponentsArray.Add(sd);
        var record = UiFactory.Label(panel, "TotalResults", RecordLine, "", 30f, Palette.Text, bold: true, TextAlign.Left);
        results.TotalResultsTextComponentsArray.Add(record);
        UiFactory.Button(panel, EndButtonStyle, "ToTitle", FukidashiLayout.MiniToTitleButton, "タイトルへ", facadeObject);
        UiFactory.Button(panel, EndButtonStyle, "ShowLog", FukidashiLayout.MiniShowLogButton, "きろく", facadeObject);
        UiFactory.Button(panel, EndButtonStyle, "ShareResults", FukidashiLayout.MiniShareResultsButton, "シェア", facadeObject);
        return panel;
    }

    private static SceneObject PrizeResultsPanel(SceneObject panels, SceneObject facadeObject)
    {
        var panel = BalloonParts.Area(panels, nameof(MiniFukidashiType.ShowPrizeBattleResult), PanelRect);
        UiFactory.Label(panel, "Heading", PrizeHeading, "全ターン終了！", 26f, Palette.Text, bold: true);
        UiFactory.Button(panel, PrizeResultsStyle, "ShowPrizeBattleResults", PrizeResultsButton, "結果発表！", facadeObject)
            .AddComponent<EnterKeyButton>();
        return panel;
    }
}
