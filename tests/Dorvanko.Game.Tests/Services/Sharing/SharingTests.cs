using Dorvanko.Engine;
using Dorvanko.Game.Director;
using Dorvanko.Game.Services;
using Dorvanko.Game.Services.Sharing;
using Dorvanko.Game.Tests.Director;
using Dorvanko.Game.Tests.Support;
using static Dorvanko.Game.Director.GameEnum;

namespace Dorvanko.Game.Tests.Services.Sharing;

public class SharingTests
{
    private static readonly byte[] Picture = [0x89, 0x50, 0x4E, 0x47];

    private sealed class ShareGame : IDisposable
    {
        public ShareGame(Dictionary<string, string>? settings = null)
        {
            Game = new TestGame(settings, services: new TestServices());
            Directory.CreateDirectory(Folders.DataDirectory);
        }

        public TestGame Game { get; }

        public Engine.Device.ScreenshotFolders Folders => Game.Services.Screenshots;

        public string Screenshot => Folders.PicturePath(MySocialConnectorFacade.ScreenshotFileName);

        public DesktopShareSheet Sheet => Game.Scene.FindAll<DesktopShareSheet>(true).Single();

        public ShareScreenshotButtonFacade Button => GameDirectorFacade.Instance.ShareScreenshotButtonFacade;

        /// <summary>One frame, then what the host does after drawing it: the screenshots asked for are written.</summary>
        public void DrawnFrame(bool isCaptureWritten = true)
        {
            Game.Scene.Loop.Advance(TestGame.Frame);
            foreach (var path in Game.Scene.Capture.TakePending())
            {
                if (isCaptureWritten)
                {
                    File.WriteAllBytes(path, Picture);
                }
            }
        }

        public void Dispose()
        {
            Game.Dispose();
            foreach (var folder in new[] { Folders.DataDirectory, Folders.PicturesDirectory })
            {
                if (Directory.Exists(folder))
                {
                    Directory.Delete(folder, recursive: true);
                }
            }
        }
    }

    [Fact]
    public void A_screenshot_share_hides_the_button_waits_for_the_new_picture_and_ends_when_the_sheet_closes()
    {
        using var share = new ShareGame();
        File.WriteAllText(share.Screenshot, "an old picture");
        share.Game.Log.Clear();

        GameDirectorFacade.Instance.OnUserClickShareScreenShotButton();

        Assert.Equal(["ScreenshotTypeManager", "ShareScreenshotButtonFacade", "MySocialConnectorFacade"],
            share.Game.Log.Calls("OnUserClickShareScreenShotButton_Back"));
        Assert.False(share.Button.ShareButtonObject.ActiveSelf);
        Assert.False(File.Exists(share.Screenshot));
        Assert.False(share.Sheet.IsOpen);

        share.DrawnFrame();
        share.DrawnFrame();

        Assert.True(share.Sheet.IsOpen);
        Assert.Equal(Picture, File.ReadAllBytes(share.Screenshot));
        var kept = Assert.Single(Directory.GetFiles(share.Folders.PicturesDirectory));
        Assert.Equal("dorvanko-2024-05-26-", Path.GetFileName(kept)[..20]);
        Assert.Equal(Picture, File.ReadAllBytes(kept));
        Assert.Equal(ShareTexts.GameName, share.Sheet.ShareTextLabel.Value);
        Assert.Equal(DesktopShareSheet.SavedNote + kept, share.Sheet.NoteLabel.Value);

        share.Game.Tap(Content.ShareContent.CopyRect);
        Assert.Equal([ShareTexts.GameName], share.Game.Services.Clipboard);
        Assert.Equal(DesktopShareSheet.CopiedNote, share.Sheet.NoteLabel.Value);
        share.Game.Tap(Content.ShareContent.OpenFolderRect);
        Assert.Equal([share.Folders.PicturesDirectory], share.Game.Services.OpenedFolders);
        Assert.Empty(share.Game.Log.Calls("OnCompleteShareScreenshot"));

        share.Game.Tap(Content.ShareContent.CloseRect);

        Assert.Equal(["MySocialConnectorFacade", "GameDirectorFacade"], share.Game.Log.Calls("OnCompleteShareScreenshot"));
        Assert.DoesNotContain("DekaFukidashiFacade", share.Game.Log.Calls("OnCompleteShareScreenshot_Back"));
        Assert.True(share.Button.ShareButtonObject.ActiveSelf);
        Assert.False(share.Sheet.IsOpen);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void Esc_and_enter_close_the_sheet(Key key)
    {
        using var share = new ShareGame();
        GameDirectorFacade.Instance.OnUserClickShareScreenShotButton();
        share.DrawnFrame();
        share.DrawnFrame();
        Assert.True(share.Sheet.IsOpen);

        share.Game.Scene.Keys.Press(key);

        Assert.False(share.Sheet.IsOpen);
        Assert.True(share.Button.ShareButtonObject.ActiveSelf);
    }

    [Fact]
    public void A_capture_that_never_comes_is_given_up_and_the_text_is_shared_alone()
    {
        using var share = new ShareGame();
        GameDirectorFacade.Instance.OnUserClickShareScreenShotButton();

        for (var t = 0f; t < MySocialConnectorSharer.CaptureTimeLimitSeconds - 0.1f; t += TestGame.Frame)
        {
            share.DrawnFrame(isCaptureWritten: false);
        }
        Assert.False(share.Sheet.IsOpen);
        share.Game.Advance(0.2f);

        Assert.True(share.Sheet.IsOpen);
        Assert.Equal(DesktopShareSheet.NoPictureNote, share.Sheet.NoteLabel.Value);
        Assert.False(share.Sheet.OpenFolderButtonObject.ActiveSelf);
        Assert.False(share.Sheet.PreviewImage.Owner.ActiveSelf);
        Assert.Contains(share.Game.Log.Lines, l => l.StartsWith("スクリーンショットが保存できませんでした", StringComparison.Ordinal));

        share.Game.Tap(Content.ShareContent.CloseRect);
        Assert.True(share.Button.ShareButtonObject.ActiveSelf);
    }

    [Fact]
    public void With_the_button_switched_off_it_is_hidden_at_start_and_comes_back_after_a_share()
    {
        using var share = new ShareGame(new() { ["DebugModeManager.isNoShowTweetButton"] = "true" });
        Assert.False(share.Button.ShareButtonObject.ActiveSelf);
        Assert.True(share.Button.ShareScreenShotCanvasObject.ActiveSelf);

        GameDirectorFacade.Instance.OnUserClickShareScreenShotButton();
        share.DrawnFrame();
        share.DrawnFrame();
        share.Game.Tap(Content.ShareContent.CloseRect);

        Assert.True(share.Button.ShareButtonObject.ActiveSelf);
    }

    [Fact]
    public async Task Sharing_a_result_names_the_last_horse_and_gives_the_balloon_back_when_done()
    {
        await using var battle = await BattleGame.StartAsync();
        var folders = battle.Game.Services.Screenshots;
        Directory.CreateDirectory(folders.DataDirectory);
        battle.ToFirstPlayerTurn("ダンスパートナー");
        battle.Reply("/check", "");
        battle.Type("ナナシノウマ");
        battle.Press(HorseNameInputFieldButton.OK);
        battle.AwaitResult("OnCheckShiritoriAnswerSuccess");
        battle.Advance(BattleGame.Fade + 0.05f);
        battle.Log.Clear();

        battle.Press(MiniFukidashiButton.ShareResults);

        Assert.Equal(["ScreenshotTypeManager", "ShareScreenshotButtonFacade", "DekaFukidashiFacade", "MySocialConnectorFacade"],
            battle.Log.Calls("OnUserClickShareResultsButton_Back"));
        Assert.False(BattleGame.IsAnyHeld);
        battle.Game.Scene.Loop.Advance(TestGame.Frame);
        foreach (var path in battle.Game.Scene.Capture.TakePending())
        {
            File.WriteAllBytes(path, Picture);
        }
        battle.Game.Scene.Loop.Advance(TestGame.Frame);
        var sheet = battle.Game.Scene.FindAll<DesktopShareSheet>(true).Single();
        Assert.StartsWith("【ダンスパートナー 2000年生 0戦0勝 ", sheet.ShareTextLabel.Value);
        Assert.EndsWith("円】 Dorvanko", sheet.ShareTextLabel.Value);

        battle.Game.Tap(Content.ShareContent.CloseRect);

        Assert.Equal(["ShareScreenshotButtonFacade", "DekaFukidashiFacade"], battle.Log.Calls("OnCompleteShareScreenshot_Back"));
        Directory.Delete(folders.DataDirectory, recursive: true);
        if (Directory.Exists(folders.PicturesDirectory))
        {
            Directory.Delete(folders.PicturesDirectory, recursive: true);
        }
    }
}
