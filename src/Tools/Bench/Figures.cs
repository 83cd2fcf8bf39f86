using System.Text.Json;

namespace Ropewake.Tools.Bench;

/// <summary>What the trials found, by name. As text it is one line of JSON.</summary>
internal sealed class Figures
{
    private readonly OrderedDictionary<string, double> values = [];

    /// <summary>Of two figures under one name, the greater counts.</summary>
    public void Add(string name, double value) => values[name] = Math.Max(Math.Round(value, 3), values.GetValueOrDefault(name));

    public void AddPeakMemory(System.Diagnostics.Process process)
    {
        process.Refresh();
        Add("peakMegabytes", Math.Round(process.PeakWorkingSet64 / (double)(1 << 20)));
    }

    public override string ToString() => JsonSerializer.Serialize(values);
}
