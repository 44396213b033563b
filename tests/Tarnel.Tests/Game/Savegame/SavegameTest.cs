/*
 * Gives each test a container of savegame services and the means to play several runs in one test.
 * Get resolves from the current container; Load throws that container away, binds a new one and
 * loads what the last run left on disk; Start goes on to the first save. Stage, EventBus and
 * Outside are shared by the successive containers, so files, subscriptions and recorded uploads
 * carry over from run to run. A service fetched with Get before Load belongs to the disposed
 * container and must be fetched again.
 */
using Autofac;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Cloud;
using Tarnel.Game.Savegame.Files;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.NewGame;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Startup.Events;
using Tarnel.Game.Startup.Installers;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Crashes;

namespace Tarnel.Tests.Game.Savegame;

/// <summary>Base of the savegame tests: the real pipeline, bound as the game binds it, over a temporary data folder.</summary>
public abstract class SavegameTest : StageTest
{
    private IContainer _container;

    /// <summary>
    /// Bind needs Stage, EventBus and Outside. They are there by now, because field initializers
    /// and the base constructor run before this body.
    /// </summary>
    protected SavegameTest() => _container = Bind();

    protected string MainFile => Get<SavegamePathResolver>().GetSavegameFilePath();

    protected string BackupFile => Get<SavegamePathResolver>().GetBackupSavegameFilePath();

    protected Backend Outside { get; } = new();

    /// <summary>
    /// Keeps the first line of each logged error, so a stack trace after the message does not
    /// matter to a comparison; TrimEnd also drops the carriage return of a Windows line end.
    /// </summary>
    protected IEnumerable<string> ErrorLines => Logged.Errors.Select(entry => entry.Message.Split('\n')[0].TrimEnd());

    public override void Dispose()
    {
        // Disposed before the base, so that the services go while the stage they were given is
        // still there.
        _container.Dispose();
        GC.SuppressFinalize(this);
        base.Dispose();
    }

    /// <summary>
    /// Returns the reactive property and not its number, so a test can read the cash, change it,
    /// and hold on to it while the game runs.
    /// </summary>
    protected static ReactiveProperty<double> CashOf(BaseSavegame savegame) =>
        savegame.PayloadSavegame.GetFactorySavegame(Factory.GeneralFactory).CashSavegame.Amount;

    protected T Get<T>()
        where T : notnull => _container.Resolve<T>();

    protected BaseSavegameData NewGame() => Get<SavegameBuilder>().CreateBaseSavegameData();

    protected string FileOf(BaseSavegameData data) => Get<EngineJsonSavegameSerializer>().SerializeSavegameDto(data);

    protected string FileWithCash(double cash)
    {
        var savegame = new BaseSavegame(NewGame());
        // Set through the wrapper, which writes through to the record behind it; that record is
        // what gets serialized on the next line.
        CashOf(savegame).Value = cash;
        return FileOf(savegame.SavegameData);
    }

    protected BaseSavegame Decode(string text) => new(Get<EngineJsonSavegameDeserializer>().DeserializeSavegameDto(text, out _));

    protected double CashIn(string path) => CashOf(Decode(File.ReadAllText(path))).Value;

    /// <summary>Ends the run without a quit, as a crash does, and loads in a new one.</summary>
    protected BaseSavegame Load()
    {
        _container.Dispose();
        _container = Bind();
        var saver = Get<SavegameSaver>();
        // The saver is initialized first and then given the loaded savegame. The assignment below
        // also yields that savegame as the return value.
        saver.Initialize();
        return saver.BaseSavegame = Get<SavegameLoader>().LoadSavegame();
    }

    /// <summary>Loads, and runs the frame of the first save.</summary>
    protected BaseSavegame Start()
    {
        var savegame = Load();
        EventBus.Publish(new OnGameSceneIntializedEvent());
        Step();
        return savegame;
    }

    private IContainer Bind()
    {
        var builder = new ContainerBuilder();
        var loggers = new LoggerFactory(LogLevel.Trace).AddLogger(new EngineConsoleLogger());
        object[] instances =
        [
            Stage, EventBus, Outside, loggers, loggers.CreateLogger(""), TimeService.GetInstance(),
            GameTables.Shared, .. GameTables.Shared.All,
        ];
        foreach (var instance in instances)
        {
            // Each instance is found under its own type and each interface it implements.
            // ExternallyOwned keeps the container from disposing it, which matters because Load
            // disposes the container and binds the same instances again.
            builder.RegisterInstance(instance).As([instance.GetType(), .. instance.GetType().GetInterfaces()]).ExternallyOwned();
        }

        builder.Single<RxDispatcher>();
        builder.Single<SystemInfoService>();
        builder.SingleOfEach<AbstractImporter>();
        SavegameInstaller.Install(builder);
        return builder.Build();
    }

    /// <summary>Notes what leaves the device.</summary>
    protected sealed class Backend : ICloudSaveService, ICrashReporter
    {
        public List<string> Uploads { get; } = [];

        public List<string> CrashReports { get; } = [];

        public void SaveToCloud(string savegameId, string serializedSavegame) => Uploads.Add(serializedSavegame);

        public void RecordCustomException(string name, string reason, string stackTrace) => CrashReports.Add(name);

        /// <summary>
        /// From here on the members throw instead of doing nothing, so that a test notices when the
        /// pipeline starts to call one of them.
        /// </summary>
        public void SetUserIdentifier(string identifier) => throw new NotSupportedException();

        public void SetKeyValue(string key, string value) => throw new NotSupportedException();

        public void Log(string line) => throw new NotSupportedException();

        public void LogCustomEvent(string name, IReadOnlyDictionary<string, object> attributes) => throw new NotSupportedException();

        public void LogLevelStart(string level) => throw new NotSupportedException();

        public void LogLevelEnd(string level) => throw new NotSupportedException();

        public void Crash() => throw new NotSupportedException();
    }
}
