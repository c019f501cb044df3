namespace Velto.Engine;

/// <summary>A type with a data form of its own, such as a colour or a model.</summary>
public interface IDataValue<TSelf>
{
    static abstract TSelf Read(DataNode node, DataReader reader);
}

/// <summary>A value that reads data into the instance its owner made, and so keeps that instance's defaults.</summary>
public interface IDataTarget
{
    void ReadFrom(DataNode node, DataReader reader);
}

/// <summary>Something authored with rules beyond its fields' types.</summary>
public interface IDataChecked
{
    /// <summary>What is wrong with the values just read, or null. Objects that it refers to may not be filled yet.</summary>
    string? FindFault();
}

/// <summary>A data file with a <c>type</c>. A game loads it once and shares it by reference.</summary>
public abstract class Asset
{
    /// <summary>The asset's <c>name</c>, or else its file's. Stored keys are built from it, so a rename loses progress.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}

/// <summary>A file that is known to exist, but is loaded only when it is needed.</summary>
public sealed class AssetReference<T>(string name) : IDataValue<AssetReference<T>> where T : class
{
    public string Name => name;

    public static AssetReference<T> Read(DataNode node, DataReader reader)
    {
        reader.Folder.Require(node.Text, node);
        return new(node.Text);
    }

    public T Load() => Game.Current.Assets.Load<T>(name);
}
