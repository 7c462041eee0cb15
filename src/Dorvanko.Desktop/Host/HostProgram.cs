using Dorvanko.Desktop.Art;
using Dorvanko.Desktop.Audio;
using Dorvanko.Desktop.Fonts;
using Dorvanko.Desktop.Options;
using Dorvanko.Engine;
using Dorvanko.Game.Config;
using Microsoft.Xna.Framework.Input;

namespace Dorvanko.Desktop.Host;

/// <summary>
/// The program's course: read the command line and settings, open the data folder and the log, find a Japanese
/// font, then run the window. Anything the user can fix ends with one line, the usage where it helps, and exit code 2.
/// </summary>
public static class HostProgram
{
    public const int BadStart = 2;
    public const string SaveFileName = "save.json";
    public const string LogFileName = "dorvanko.log";
    public const string ServerFolderName = "server";

    public static int Run(IReadOnlyList<string> args, string version, Func<GameStart, Scene> createScene)
    {
        HostOptions options;
        try
        {
            options = HostOptionsParser.Parse(args);
        }
        catch (OptionsException e)
        {
            Console.Error.WriteLine($"Dorvanko: {e.Message}");
            Console.Error.WriteLine(HostOptionsParser.Usage);
            Console.Error.WriteLine($"see '{HostOptionsParser.Program} --help'");
            return BadStart;
        }
        if (options.ShowHelp)
        {
            HostOptionsParser.WriteHelp(Console.Out);
            return 0;
        }

        // The font search, the server (building its web host takes a while) and the sprites' painting run on workers
        // while the window opens, started in the order they are needed; the scene waits for the server.
        var fontSearch = Task.Run(() => new FontLocator(FcMatchRunner.Run, JapaneseCoverage.Covers, File.Exists, SymbolCoverage.Covers).Locate(options.FontPath));
        var sounds = new SoundLibrary();
        var dataDirectory = options.DataDirectory ?? JsonFileSaveStore.DefaultDirectory();
        try
        {
            Directory.CreateDirectory(dataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Refuse($"cannot use the data folder {dataDirectory}: {e.Message}");
        }

        using var log = new HostLog(Path.Combine(dataDirectory, LogFileName)) { TraceOnTerminal = options.Verbose };
        DesktopWindow? window = null;
        using var signals = new StopSignals(() => window?.RequestClose());

        var server = Task.Run(() => options.ServerUrl is { } url
            ? GameServerConnection.Discover(url)
            : GameServerConnection.StartEmbedded(Path.Combine(dataDirectory, ServerFolderName)));
        var sprites = new SpritePixels();

        IReadOnlyDictionary<string, string> userSettings;
        FontChoice? font;
        try
        {
            userSettings = SettingsFile.Merge(SettingsFile.Read(Path.Combine(dataDirectory, SettingsFile.FileName)), options.Settings);
            log.TraceOnTerminal = HostLog.AsksForTrace(options.Verbose, userSettings);
            font = fontSearch.GetAwaiter().GetResult();
        }
        catch (OptionsException e)
        {
            return Refuse(log, e.Message);
        }
        catch (Exception e) when (e is FileNotFoundException or InvalidDataException)
        {
            return Refuse(log, e.Message);
        }
        // Without a Japanese font the window can still say so, in English, with any font there is.
        StartFailure? failure = null;
        if (font is null)
        {
            failure = StartFailure.NoJapaneseFont();
            log.Error(failure.Detail);
            font = new FontLocator(FcMatchRunner.Run, JapaneseCoverage.Covers, File.Exists).LocateAny();
            if (font is null)
                return BadStart;
        }
        else
        {
            Log.Notice(font.Symbols is { } symbols
                ? $"text is drawn with {font.Regular.Path}, symbols it lacks with {symbols.Path}"
                : $"text is drawn with {font.Regular.Path}");
        }

        using var stopServer = new ServerStopper(server);
        AlsaMessages.Silence();
        IHostAudio audio = options.RecordAudioPath is { } wav ? new WavRecordingAudioOutput(sounds, wav) : new MonoGameAudioOutput(sounds);
        var saveStore = new JsonFileSaveStore(Path.Combine(dataDirectory, SaveFileName));
        var notices = SaveNotices.Watch(saveStore);

        // The window opens while the server starts; the scene waits only for the server's addresses.
        Scene CreateScene()
        {
            if (failure is not null)
                return failure.Screen(() => window?.RequestClose());
            GameServerConnection connection;
            try
            {
                connection = server.GetAwaiter().GetResult();
            }
            catch (Exception e)
            {
                // Whatever stopped the server, the game cannot go on without it.
                Log.Write(e.ToString());
                return Fail(options.ServerUrl is { } given
                    ? StartFailure.ServerUnreachable(given, e)
                    : StartFailure.EmbeddedServerFailed(e, Path.Combine(dataDirectory, LogFileName)));
            }
            Log.Notice($"game server: {connection.Settings["GameUrl.getFirstHorseUrl"]}");
            // The player's own settings win over the server's addresses.
            var settings = SettingsFile.Merge(connection.Settings, userSettings);
            if (connection.Ready.IsFaulted)
                return Fail(ServerFailed(connection.Ready.Exception));
            try
            {
                var game = createScene(new GameStart(saveStore, settings, version) { Audio = audio, Notices = notices, DataDirectory = dataDirectory });
                return game;
            }
            catch (ConfigException e)
            {
                return Fail(StartFailure.BadSettings(e.Message));
            }
        }

        // The first scene is built on a worker while the window and its graphics open.
        Scene Shown(Task<Scene> building)
        {
            var first = building.GetAwaiter().GetResult();
            // The horse database is built while the title shows: a build that fails replaces the game with its failure.
            if (failure is null)
                _ = server.Result.Ready.ContinueWith(opening => window?.ReplaceScene(() => Fail(ServerFailed(opening.Exception))),
                    CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
            return first;
        }

        StartFailure ServerFailed(AggregateException? error) =>
            StartFailure.EmbeddedServerFailed(error!.GetBaseException(), Path.Combine(dataDirectory, LogFileName));

        Scene Fail(StartFailure why)
        {
            failure = why;
            log.Error(why.Detail);
            return why.Screen(() => window?.RequestClose());
        }

        if (!OpenGlLibrary.IsPresent())
            return Refuse(log, OpenGlLibrary.MissingMessage);
        try
        {
            // A stop asked for before the window existed: no window, or one that closes at its first frame.
            if (signals.Requested)
                return 0;
            var firstScene = Task.Run(CreateScene);
            window = new DesktopWindow(new WindowPlan(() => Shown(firstScene), font, options.ScreenshotPath, options.Frames ?? 1, sprites, audio));
            if (signals.Requested)
                window.RequestClose();
            window.KeyPressed += key =>
            {
                if (failure is not null && key is Keys.Escape or Keys.Enter)
                    window.RequestClose();
            };
            window.Run();
        }
        catch (Exception e) when (window is not { HasGraphics: true })
        {
            Log.Write(e.ToString());
            return Refuse(log, $"the window could not be opened ({e.Message.ReplaceLineEndings(" ")}): it needs a display and OpenGL (Debian: apt-get install libgl1-mesa-dri)");
        }
        finally
        {
            window?.Dispose();
            saveStore.WritePending();
        }
        return failure is null ? 0 : BadStart;
    }

    private static int Refuse(HostLog log, string message)
    {
        log.Error(message);
        return BadStart;
    }

    private static int Refuse(string message)
    {
        Console.Error.WriteLine($"Dorvanko: {message}");
        return BadStart;
    }
}
