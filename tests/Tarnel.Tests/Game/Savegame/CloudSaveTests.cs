using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Cloud;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Tests.Game.Savegame;

public sealed class CloudSaveTests : StageTest, IDeviceAuthenticationService, IConnectivityService, ICloudSaveConnection
{
    private readonly ReactiveProperty<bool> _isAuthenticated = new(true);
    private readonly ReactiveProperty<bool> _isConnected = new(true);
    private readonly List<string> _uploads = [];
    private readonly CloudSaveService _service;
    private bool _refusesKey;

    public CloudSaveTests()
    {
        _service = new CloudSaveService(this, this, this, new EngineConsoleLogger());
        _service.Initialize();
    }

    IReadOnlyReactiveProperty<bool> IDeviceAuthenticationService.IsAuthenticated => _isAuthenticated;

    IReadOnlyReactiveProperty<string?> IDeviceAuthenticationService.BackendId { get; } = new ReactiveProperty<string?>("player");

    IReadOnlyReactiveProperty<bool> IConnectivityService.IsConnected => _isConnected;

    [Fact]
    public void Saves_made_offline_wait_and_only_the_newest_goes_up_once_the_player_is_logged_in_and_online()
    {
        (_isAuthenticated.Value, _isConnected.Value) = (false, false);
        foreach (var save in (string[])["first", "second", "third"])
        {
            _service.SaveToCloud("id", save);
        }

        _isAuthenticated.Value = true;
        Assert.Empty(_uploads);
        _isConnected.Value = true;
        _isConnected.Value = false;
        _isConnected.Value = true;
        Assert.Equal(["id:third"], _uploads);

        _service.SaveToCloud("id", "fourth");
        Assert.Equal(["id:third", "id:fourth"], _uploads);
    }

    [Fact]
    public void A_refused_upload_is_logged_and_left_to_the_next_save()
    {
        _refusesKey = true;
        Logged.Expect("no key today");
        _service.SaveToCloud("id", "first");
        Assert.Contains(Logged.Errors, entry => entry.Message == "no key today");

        _isConnected.Value = false;
        _isConnected.Value = true;
        _refusesKey = false;
        Assert.Empty(_uploads);
        _service.SaveToCloud("id", "second");
        Assert.Equal(["id:second"], _uploads);
    }

    public override void Dispose()
    {
        _service.Dispose();
        base.Dispose();
    }

    bool IConnectivityService.CheckIfConnected() => _isConnected.Value;

    IObservable<string> ICloudSaveConnection.GetCloudSaveKey(string savegameId) =>
        _refusesKey ? Observable.Throw<string>(new InvalidOperationException("no key today")) : Observable.Return(savegameId);

    IObservable<Unit> ICloudSaveConnection.UploadCloudSave(string key, string serializedSavegame)
    {
        _uploads.Add($"{key}:{serializedSavegame}");
        return Observable.Return(Unit.Default);
    }
}
