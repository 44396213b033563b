using System.Text.Json;
using Tarnel.Game.Economy.Bottlenecks;

namespace Tarnel.Tools.Balance;

/// <summary>When something happened: how long after the first start, and after how much play.</summary>
public sealed record Moment(TimeSpan Age, TimeSpan Played);

/// <summary>What a playthrough has measured so far. It lies beside the savegame, so that a run can be taken up again.</summary>
public sealed class Diary
{
    private const string FileName = "balance-diary.json";

    public TimeSpan Age { get; set; }

    public TimeSpan Played { get; set; }

    public Dictionary<string, Moment> Moments { get; init; } = [];

    /// <summary>The longest time in the first hour between two purchases.</summary>
    public TimeSpan LongestWait { get; set; }

    /// <summary>The seconds of the first hour for which each part held the income back.</summary>
    public Dictionary<BottleneckType, double> Bottlenecks { get; init; } = [];

    /// <summary>Each event's play, by the event's id.</summary>
    public Dictionary<int, string> Events { get; init; } = [];

    /// <summary>Kept here because each new event starts its own tutorials again.</summary>
    public HashSet<string> FinishedTutorials { get; init; } = [];

    public double HighestNetWorth { get; set; }

    /// <summary>Each recipe and grade that was bought, in order.</summary>
    public List<Payback> Paybacks { get; init; } = [];

    /// <summary>The rounds of the factories so far, kept so that a run taken up again gives the older factories the same turns.</summary>
    public int Rounds { get; set; }

    public static Diary Open(string? folder) => folder is not null && File.Exists(Path.Combine(folder, FileName))
        ? JsonSerializer.Deserialize<Diary>(File.ReadAllText(Path.Combine(folder, FileName)))!
        : new Diary();

    public bool Has(string milestone) => Moments.ContainsKey(milestone);

    public void Save(string? folder)
    {
        if (folder is not null)
        {
            File.WriteAllText(Path.Combine(folder, FileName), JsonSerializer.Serialize(this));
        }
    }
}
