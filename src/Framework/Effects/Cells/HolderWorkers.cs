namespace Velto.Framework;

/// <summary>Gives an effect a cell that exists only to be read and written by name.</summary>
public abstract class M_DataHolder<TCell>(TCell cell) : ManipulatorWorker where TCell : M_Data
{
    protected const string CellName = "HeldValue";

    public TCell HeldValue { get; init; } = cell;

    public override IReadOnlyList<M_Data?> GetFields() => [HeldValue];
}

/// <summary>Holds a colour.</summary>
public sealed class M_DataColorHolder() : M_DataHolder<M_DataColor>(new(CellName));

/// <summary>Holds an object.</summary>
public sealed class M_DataObjectHolder() : M_DataHolder<M_DataObject>(new(CellName));

/// <summary>Holds a place in the scene.</summary>
public sealed class M_DataTransformHolder() : M_DataHolder<M_DataTransform>(new(CellName));

/// <summary>Holds a vector.</summary>
public sealed class M_DataVector3Holder() : M_DataHolder<M_DataVector3>(new(CellName));

/// <summary>Lists a cell of another effect as its own, so that one write reaches both.</summary>
public sealed class M_DataGetterFromManipulator : ManipulatorWorker
{
    public required Manipulator Manipulator { get; init; }
    public required string DataName { get; init; }

    public override IReadOnlyList<M_Data?> GetFields() => [Manipulator.GetData(DataName)];
}
