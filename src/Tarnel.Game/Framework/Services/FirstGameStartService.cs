using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Framework.Services;

/// <summary>Notes the first quit in the preferences.</summary>
public sealed class FirstGameStartService(IDispatcher? dispatcher) : AbstractDisposable, IFirstGameStartService, IInitializable
{
    private const string FirstGameStartKey = "IsFirstGameStart";

    private readonly IDispatcher _dispatcher = dispatcher.OrThrowArgumentNull("dispatcher");

    public bool IsFirstGameStart { get; private set; }

    public void Initialize()
    {
        var preferences = Stage.Current.Preferences;
        IsFirstGameStart = preferences.GetInt(FirstGameStartKey, true.ToInt()).ToBool();

        // Not held by the disposer: the first quit is noted even when the services are torn down ahead of it.
        _dispatcher.OnApplicationQuit().Take(1).Subscribe(_ => preferences.SetInt(FirstGameStartKey, false.ToInt()));
    }
}
