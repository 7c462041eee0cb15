using Dorvanko.Engine;
using Dorvanko.Engine.Device;
using Dorvanko.Game.Director;
using Dorvanko.Game.Services;
using Dorvanko.Game.Services.Sharing;
using Dorvanko.Game.Ui;

namespace Dorvanko.Game.Content;

/// <summary>
/// Sharing: the floating share button in the bottom-left corner, the share service, and the desktop's share sheet
/// with the picture's preview, the text and its three buttons.
/// </summary>
public static class ShareContent
{
    public const string ShareButtonLabel = "シェア";
    public const string SheetHeading = "シェアする";
    public const string CopyLabel = "テキストをコピー";
    public const string OpenFolderLabel = "フォルダをひらく";
    public const string CloseLabel = "とじる";

    public static readonly RectF ShareButtonRect = new(12f, 664f, 120f, 46f);
    public static readonly RectF SheetRect = new(220f, 40f, 840f, 640f);
    public static readonly RectF CopyRect = new(262f, 598f, 250f, 60f);
    public static readonly RectF OpenFolderRect = new(530f, 598f, 250f, 60f);
    public static readonly RectF CloseRect = new(798f, 598f, 220f, 60f);

    private static readonly RectF HeadingRect = new(260f, 56f, 760f, 44f);
    private static readonly RectF PreviewFrameRect = new(394f, 104f, 492f, 282f);
    private static readonly RectF PreviewRect = new(400f, 110f, 480f, 270f);
    private static readonly RectF TextRect = new(262f, 398f, 756f, 110f);
    private static readonly RectF NoteRect = new(262f, 512f, 756f, 72f);

    public sealed record Built(MySocialConnectorFacade Connector, ShareScreenshotButtonFacade Button);

    public static Built Build(SceneObject buttonLayer, SceneObject sheetLayer, SceneObject facades, GameDirectorFacade director,
        GameOptions options)
    {
        var connectorObject = new SceneObject(nameof(MySocialConnectorFacade), facades);
        var connector = connectorObject.AddComponent<MySocialConnectorFacade>();
        var sharer = connectorObject.AddComponent<MySocialConnectorSharer>();
        sharer.MySocialConnectorFacadeObject = connectorObject;
        sharer.Folders = options.Screenshots;
        sharer.UtcNow = options.UtcNow;
        sharer.ShareSheet = options.ShareSheet ?? BuildSheet(sheetLayer, options);
        connector.GameDirectorFacade = director;
        connector.MySocialConnectorSharer = sharer;
        return new Built(connector, BuildButton(buttonLayer, director));
    }

    private static ShareScreenshotButtonFacade BuildButton(SceneObject layer, GameDirectorFacade director)
    {
        var canvas = UiFactory.Layer(layer, "ShareScreenShotCanvas");
        var facadeObject = new SceneObject(nameof(ShareScreenshotButtonFacade), layer);
        var facade = facadeObject.AddComponent<ShareScreenshotButtonFacade>();
        var button = UiFactory.Button(canvas, ButtonStyle.Secondary with { FontSize = 24f, CornerRadius = 23f }, "ShareScreenShot",
            ShareButtonRect, ShareButtonLabel, facadeObject);
        facade.GameDirectorFacade = director;
        facade.ShareButtonObject = button;
        facade.ShareScreenShotCanvasObject = canvas;
        return facade;
    }

    private static DesktopShareSheet BuildSheet(SceneObject layer, GameOptions options)
    {
        var frame = PopUpContent.Build(layer, "ShareSheetCanvas", Palette.PanelOutline, SheetRect);
        var sheetObject = new SceneObject(nameof(DesktopShareSheet), layer);
        var sheet = sheetObject.AddComponent<DesktopShareSheet>();
        var space = frame.CanvasSpace;

        UiFactory.Label(space, "Heading", HeadingRect, SheetHeading, 32f, Palette.Text, bold: true);
        var previewFrame = UiFactory.Panel(space, "PreviewFrame", PreviewFrameRect, Palette.White, Palette.PanelOutline, 6f);
        previewFrame.RaycastTarget = false;
        var preview = UiFactory.Placed(space, "Preview", PreviewRect).AddComponent<Image>();
        preview.Sprite = new Sprite(ScreenCapture.LatestSpriteKey);
        preview.RaycastTarget = false;
        var text = UiFactory.Label(space, "ShareText", TextRect, "", 22f, Palette.Text, align: TextAlign.TopLeft);
        text.Wrap = true;
        var note = UiFactory.Label(space, "Note", NoteRect, "", 18f, Palette.Blue, align: TextAlign.TopLeft);
        note.Wrap = true;

        var style = ButtonStyle.Secondary with { FontSize = 24f, CornerRadius = 20f };
        UiFactory.Button(space, style, DesktopShareSheet.CopyTextId, CopyRect, CopyLabel, sheetObject);
        var openFolder = UiFactory.Button(space, style, DesktopShareSheet.OpenFolderId, OpenFolderRect, OpenFolderLabel, sheetObject);
        UiFactory.Button(space, ButtonStyle.Primary with { FontSize = 28f, CornerRadius = 20f }, DesktopShareSheet.CloseId,
            CloseRect, CloseLabel, sheetObject).AddComponent<EscapeKeyButton>().Owner.AddComponent<EnterKeyButton>();

        sheet.SheetCanvasObject = frame.Canvas;
        sheet.SheetCanvasFader = frame.Fader;
        sheet.PreviewImage = preview;
        sheet.ShareTextLabel = text;
        sheet.NoteLabel = note;
        sheet.OpenFolderButtonObject = openFolder;
        sheet.CopyToClipboard = options.CopyToClipboard;
        sheet.OpenFolder = options.OpenFolder;
        frame.Canvas.SetActive(false);
        return sheet;
    }
}
