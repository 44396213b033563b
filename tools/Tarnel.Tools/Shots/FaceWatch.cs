namespace Tarnel.Tools.Shots;

/// <summary>
/// Judges the faces of the lanes over time. Those who walk may cross in front of one another as people do, for a moment; but nobody
/// stands with his face covered, nobody keeps another's face covered for longer than a crossing takes, and no cart's amount lies
/// over a face at all.
/// </summary>
public sealed class FaceWatch
{
    /// <summary>How long a crossing may keep a face covered, in seconds of play.</summary>
    public const double Crossing = 0.5;

    private Dictionary<(string Cover, string Covered, bool IsAmount), double> _since = [];

    /// <summary>What is wrong with the faces covered at <paramref name="moment"/>, in seconds from the start of the watch.</summary>
    public IEnumerable<string> Look(double moment, IEnumerable<FaceCover> covers)
    {
        var since = new Dictionary<(string, string, bool), double>();
        var problems = new List<string>();
        foreach (var cover in covers)
        {
            var key = (cover.Cover, cover.Covered, cover.IsAmount);
            var start = since[key] = _since.GetValueOrDefault(key, moment);
            if (cover.IsAmount || cover.Stands)
            {
                problems.Add(cover.ToString());
            }
            else if (moment - start > Crossing)
            {
                problems.Add($"{cover} for longer than a crossing");
            }
        }

        _since = since;
        return problems;
    }
}
