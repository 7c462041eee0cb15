using Dorvanko.Engine;
using Dorvanko.Game.Director;
using Dorvanko.Game.Ui;
using Dorvanko.Game.Views.Menus;

namespace Dorvanko.Game.Content;

/// <summary>The settings view: the rule, the restriction or turns, the duplicate check, the sound, the way back.</summary>
public static class SettingsContent
{
    public const string Heading = "せってい";
    public const string AlertText = "しばりがあると、勝っても 新しい相手や ルールは ふえないよ";
    public const string BackLabel = "タイトルへ";
    public const string LockNoteText = "カギのついた せっていは まだ えらべないよ。もどしてね";

    private static readonly ButtonStyle Arrow = ButtonStyle.Secondary with { FontSize = 30f, CornerRadius = 20f };
    private static readonly Rgba MutedFill = Rgba.FromHex("#D9D2C7");

    public static GameSettingsFacade Build(SceneObject parent, GameDirectorFacade director)
    {
        var frame = MenuFrame.Build(parent, "GameSettingsCanvas", SettingsLayout.Panel, Heading, Palette.Blue);
        var canvas = frame.Canvas;
        var facadeObject = new SceneObject(nameof(GameSettingsFacade), parent);
        var facade = facadeObject.AddComponent<GameSettingsFacade>();
        var reflesher = facadeObject.AddComponent<GameSettingsReflesher>();

        (reflesher.Settings1LabelTextComponent, reflesher.Settings1TextComponent, reflesher.LockImageObject_Setting1) =
            Row(canvas, 0, "Setting1", facadeObject);
        (reflesher.Settings2LabelTextComponent, reflesher.Settings2TextComponent, reflesher.LockImageObject_Setting2) =
            Row(canvas, 1, "Setting2", facadeObject);
        (reflesher.Settings3LabelTextComponent, reflesher.Settings3TextComponent, reflesher.LockImageObject_Setting3) =
            Row(canvas, 2, "Setting3", facadeObject);
        (reflesher.BgmOnImageObject, reflesher.BgmOffImageObject) = SoundRow(canvas, facadeObject);

        var alert = UiFactory.Label(canvas, "AlertMessage", SettingsLayout.Alert, AlertText, 24f, Palette.Red, bold: true);
        reflesher.AlertMessageObject = alert.Owner;

        var back = UiFactory.Button(canvas, ButtonStyle.Primary with { FontSize = 32f, CornerRadius = 22f }, "BackToTitle",
            SettingsLayout.BackToTitle, BackLabel, facadeObject);
        back.AddComponent<EscapeKeyButton>();
        back.AddComponent<EnterKeyButton>();
        reflesher.OkButtonImageComponent = back.GetRequired<Clickable>();
        // The back button's lock comes with a note, so the player knows why the button does not answer.
        var backLock = UiFactory.Layer(canvas, "Lock_OKButton");
        LockMark(backLock, "LockMark", SettingsLayout.BackLock).SetActive(true);
        UiFactory.Label(backLock, "LockNote", SettingsLayout.LockNote, LockNoteText, 22f, Palette.BalloonOutline, bold: true);
        backLock.SetActive(false);
        reflesher.LockImageObject_OKButton = backLock;

        facade.GameSettingsCanvasObject = canvas;
        facade.GameDirectorFacade = director;
        facade.GameSettingsReflesher = reflesher;
        facade.GameSettingsCanvasFader = frame.Fader;
        return facade;
    }

    private static (Text Label, Text Value, SceneObject Lock) Row(SceneObject canvas, int row, string setting,
        SceneObject facadeObject)
    {
        var label = UiFactory.Label(canvas, setting + "Label", SettingsLayout.InRow(SettingsLayout.Label, row), "", 30f,
            Palette.Text, bold: true, TextAlign.Left);
        UiFactory.Button(canvas, Arrow, "Previous_" + setting, SettingsLayout.InRow(SettingsLayout.PreviousArrow, row), "◀", facadeObject);
        var plate = UiFactory.Panel(canvas, setting + "Plate", SettingsLayout.InRow(SettingsLayout.Value, row),
            Palette.BalloonFill, Palette.PanelOutline, 20f);
        plate.RaycastTarget = false;
        var value = UiFactory.Label(canvas, setting + "Value", SettingsLayout.InRow(SettingsLayout.Value, row), "", 30f,
            Palette.Text, bold: true);
        UiFactory.Button(canvas, Arrow, "Following_" + setting, SettingsLayout.InRow(SettingsLayout.FollowingArrow, row), "▶", facadeObject);
        var lockMark = LockMark(canvas, "Lock_" + setting, SettingsLayout.InRow(SettingsLayout.RowLock, row));
        return (label, value, lockMark);
    }

    /// <summary>One switch with two faces: gold with a note while the music plays, grey while it is off.</summary>
    private static (SceneObject On, SceneObject Off) SoundRow(SceneObject canvas, SceneObject facadeObject)
    {
        UiFactory.Label(canvas, "BgmLabel", SettingsLayout.InRow(SettingsLayout.Label, 3), "サウンド", 30f, Palette.Text,
            bold: true, TextAlign.Left);
        var rect = SettingsLayout.InRow(SettingsLayout.Value, 3);
        var button = UiFactory.Button(canvas, ButtonStyle.Secondary, "BgmSetting", rect, "", facadeObject);
        var local = new RectF(-rect.Width / 2f, -rect.Height / 2f, rect.Width, rect.Height);
        var body = button.FindChild("Body")!;
        return (Face(body, "BgmOn", local, Palette.Gold, Palette.GoldOutline, "オン"),
            Face(body, "BgmOff", local, MutedFill, Palette.PanelOutline, "オフ"));
    }

    private static SceneObject Face(SceneObject body, string name, RectF local, Rgba fill, Rgba outline, string text)
    {
        var face = UiFactory.Panel(body, name, local, fill, outline, 18f);
        face.RaycastTarget = false;
        UiFactory.Label(face.Owner, "Label", new RectF(-local.Width / 2f, -local.Height / 2f, local.Width, local.Height),
            text, 30f, Palette.Text, bold: true);
        return face.Owner;
    }

    public static SceneObject LockMark(SceneObject parent, string name, RectF rect)
    {
        var image = UiFactory.Placed(parent, name, rect).AddComponent<Image>();
        image.Sprite = new Sprite("ui/lock");
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Owner.SetActive(false);
        return image.Owner;
    }
}
