namespace Velto.Framework;

/// <summary>The workers' own cells by name: a write through the table changes what the worker reads.</summary>
public sealed class ManipulatorData
{
    private ManipulatorDataDictionary data = [];

    public void FillData(IEnumerable<ManipulatorWorker> workers)
    {
        data = [];
        foreach (var worker in workers)
        {
            foreach (var cell in worker.GetFields())
            {
                if (cell is null) continue;
                cell.GetStringValue();
                // Nobody can ask for a cell without a name, so several of them do not clash.
                if (cell.Name.Length == 0 || data.TryAdd(cell.Name, cell)) continue;
                throw new ArgumentException(
                    $"'{worker.Owner.Name}' has two cells named '{cell.Name}'; rename the one of {worker.GetType().Name}.");
            }
        }
    }

    public M_Data GetData(string name) => data[name];

    public T Get<T>(string name) => (T)GetData(name).GetValue()!;

    /// <summary>Writes the named cell; a name that no worker has is ignored.</summary>
    public void Set<T>(string name, T value) => data.GetValueOrDefault(name)?.SetValue(value);

    /// <summary>Turns every cell's text back into its value.</summary>
    public void ReValidate()
    {
        foreach (var cell in data.Values) cell.SetValue();
    }
}

/// <summary>A table from cell name to cell.</summary>
public sealed class ManipulatorDataDictionary : Dictionary<string, M_Data>;
