namespace Tarnel.Game.Backend.Login;

public interface IBackendPersistence
{
    /// <summary>The player id of the last login, in this run or an earlier one; empty before the first.</summary>
    IReactiveProperty<string> MostRecentBackendId { get; }
}
