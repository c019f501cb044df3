/*
 * Parses every data file, then loads each one that no other file uses, and gathers the faults
 * instead of stopping at the first. FindFaults does the work in a game that is not booted; Load
 * picks how a file is read by its name or contents, and Uses finds the files that a document
 * refers to.
 */
using System.CommandLine;

namespace Velto.Playtest;

/// <summary>Loads every data file and reports every fault.</summary>
public sealed class CheckVerb() : Verb("check", "Loads every data file and reports every fault.")
{
    /// <summary>The folders whose files are neither assets nor templates, and what each is read as.</summary>
    private static readonly Dictionary<string, Type> OwnForms = new()
    {
        ["models/"] = typeof(Mesh),
    };

    public static List<string> FindFaults(DriverOptions options)
    {
        using var driver = new GameDriver(options with { Boot = false });
        var faults = new List<string>();
        var names = options.Data.Names().Where(name => Try(name, () => options.Data.Document(name))).ToList();

        // A file that others use may lean on its surroundings and its parameters, so it is checked where it is used.
        var parts = names.SelectMany(name => Uses(options.Data.Document(name))).ToHashSet();
        // Only names that parsed get this far, so a file with broken syntax is reported once and
        // not loaded again.
        foreach (var name in names.Except(parts)) Try(name, () => Load(driver.Game.Assets, name));
        // Several files can lead to the same fault in a shared one, which should count once.
        return [.. faults.Distinct()];

        bool Try(string name, Action load)
        {
            try
            {
                load();
                return true;
            }
            catch (Exception fault)
            {
                // The message of a DataException is reported as it stands; any other exception
                // gets the file's name and its full trace.
                faults.Add(fault is DataException ? fault.Message : $"{name}.yaml: {fault}");
                return false;
            }
        }
    }

    protected override Outcome Run(ParseResult arguments, DriverOptions options)
    {
        var faults = FindFaults(options);
        faults.ForEach(Console.Error.WriteLine);
        return new Outcome(faults.Count == 0, new { files = options.Data.Names().Count(), errors = faults.Count });
    }

    private static void Load(AssetLibrary assets, string name)
    {
        var reader = new DataReader(assets, null);
        var document = assets.Folder.Document(name);
        if (name is "colors" or "curves")
        {
            foreach (var (_, value) in document.Fields) reader.Read(name == "colors" ? typeof(Color) : typeof(Curve), value);
        }
        else if (OwnForms.FirstOrDefault(form => name.StartsWith(form.Key)).Value is { } type)
        {
            // Passes the file's name as a scalar, the way another document would refer to the
            // model.
            reader.Read(type, new DataScalar(document.File, 1, name));
        }
        else if (document["type"] != null)
        {
            assets.Load<Asset>(name);
        }
        else
        {
            // The value is thrown away; Prototype is read so that faults in making it surface
            // here.
            _ = assets.Load<Template>(name).Prototype;
        }
    }

    /// <summary>
    /// Walks lists and maps to any depth. A use field with a plain value yields that name, while
    /// one that holds a list or map is searched like any other field.
    /// </summary>
    private static IEnumerable<string> Uses(DataNode node) => node switch
    {
        DataList => node.Items.SelectMany(Uses),
        DataMap => node.Fields.SelectMany(field => field is { Name: "use", Value: DataScalar file } ? [file.Text] : Uses(field.Value)),
        _ => [],
    };
}
